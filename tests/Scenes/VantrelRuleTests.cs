/*
 * Runs the card rules of the Vantrel scene on an empty stage, with markers, sounds and buttons
 * made from the card tables alone. A card counts as inserted when its marker is shown, after which
 * the driver is called and its sounds are timed. The two devices differ in pace: the gun takes its
 * cards one after another, with waits, while the belt answers them all at once.
 */
using Beltworks.Scenes.Vantrel;

namespace Beltworks.Tests;

public sealed class VantrelRuleTests : EmptyScene
{
    /// <summary>
    /// Each card's voice starts at 0.3 and its own sound follows after a wait that varies: 1.2
    /// seconds for Arnet, 1.7 for Omrel. The loop comes 0.5 later, and the next card's voice 0.3
    /// after that. Kaijin_Rastel has no sound of its own, so its loop follows the voice directly.
    /// </summary>
    [Theory]
    [InlineData("Arnet FAR_Arnet", "Active_Shoot_Button",
        "0.3 Velmo_Rider, 1.5 Arnet_Sound, 2 Rastel_Loop_Sound, 2.3 Final_Attack_Rider, 4 Arnet_DJ, 4.5 Rastel_Loop_Sound")]
    [InlineData("Omrel", "Active_Shoot_Button", "0.3 Velmo_Rider, 2 Omrel_Sound, 2.5 Rastel_Loop_Sound")]
    [InlineData("FAR_Dresa", "Active_Shoot_Button", "0.3 Final_Attack_Rider, 1.5 Dresa_DJ, 2 Rastel_Loop_Sound")]
    [InlineData("FAR_Rastel", "Dimension_Shoot_Button", "0.3 Final_Attack_Rider, 2 Rastel_DJ, 2.5 Rastel_Loop_Sound")]
    [InlineData("Kaijin_Rastel", "Kaijin_Rastel_Change_Button", "0.3 Kaijin_Velmo_Rider, 0.8 Kaijin_Rastel_Loop_Sound")]
    public void TheGunCallsItsCardsInTurn(string inserted, string button, string heard)
    {
        var gun = Root.Host(new RastelCard
        {
            Cards = Markers(GunCards.All.Select(card => card.Stem)),
            Sounds = Sources(GunCards.All.SelectMany(card => new[] { card.Voice, card.Sound, card.Loop })),
            Buttons = Markers(GunCards.All.Select(card => card.Button)),
        });
        foreach (var stem in inserted.Split(' ')) gun.Cards[stem].Show();

        Assert.Equal(heard, Game.Timeline(_ => gun.Driver(), 6));
        Assert.True(Game.IsShown(button));
    }

    [Fact]
    public void TheBeltAnswersEveryCardAtOnce()
    {
        // Title and belt share these markers, so showing a card once puts it in for both.
        var cards = Markers(BeltCards.All.Select(card => card.Stem));
        var title = Root.Host(new VantrelTitle { Cards = cards, Voices = Sources(["Velmo_Rider", "Final_Attack_Rider"]) });
        var belt = Root.Host(new VantrelCard
        {
            Cards = cards,
            Sounds = Sources(BeltCards.All.Select(card => card.Sound)),
            Effects = Markers(BeltCards.All.Select(card => card.Effect)),
        });
        cards["Arnet"].Show();
        cards["FAR_Fenrik"].Show();

        Assert.Equal("0 Velmo_Rider, 0 Final_Attack_Rider", Game.Timeline(_ => title.DriverCallTitle(), 1));
        Assert.Equal("0 Arnet_Sound, 0 Fenrik_DJ", Game.Timeline(_ => belt.Driver(), 1));
        Assert.True(Game.IsShown("Dirore_2_FAR_EEF"));
    }

    /// <summary>
    /// Cards may lack a name or share one; nulls and repeats are dropped because ToDictionary
    /// throws on a repeated key.
    /// </summary>
    Dictionary<string, SceneObject> Markers(IEnumerable<string?> names) => names.OfType<string>().Distinct().ToDictionary(name => name, name => Root.AddMarker(name));

    /// <summary>
    /// The sources are all given a click, so differences in timing can't come from the length of
    /// the clips.
    /// </summary>
    Dictionary<string, AudioSource> Sources(IEnumerable<string?> names) =>
        names.OfType<string>().Distinct().ToDictionary(name => name, name => Root.AddSound(name, Sfx.Click()));
}
