/*
 * Plays the Vantrel scene through its own controls, both the belt and the gun reached by
 * Choose_Rastel. A card is picked from the deck, put in by its control and read by working the
 * device: VantrelRButton or VantrelLButton for the belt, RastelDriverTop for the gun. Some cases
 * walk through every card of BeltCards or GunCards in one scene, others cut a run short or change
 * device, and the last ones show cards and call the tables directly, without the controls.
 */
using Beltworks.Scenes.Vantrel;

namespace Beltworks.Tests;

public class VantrelTests() : EverySceneTests("Vantrel")
{
    [Fact]
    public void TheBeltGoesFromAHeroToThatHerosFinisher()
    {
        Load("Fenrik_S").Tap("VantrelRButton").Wait(4);
        Assert.True(Game.IsShown("KitHero"));
        Game.Tap("DrawFinisher").Wait(0.4).Tap("FAR_Fenrik_Control").Wait(1);

        Assert.Equal("0 Fenrik_DJ", Game.Timeline(game => game.Tap("VantrelLButton"), 6));
        Game.AssertPlayed("From_Rider", "Fenrik_S_Sound", "Final_Attack_Rider", "Fenrik_DJ", "KitBlast");
        // The effect has gone again after the six seconds above, and its own button must be able
        // to bring it back.
        Assert.False(Game.IsShown("Dirore_2_FAR_EEF"));
        Assert.True(Game.Tap("Dirore_2_FAR_EEF_Button").IsShown("Dirore_2_FAR_EEF"));
    }

    [Fact]
    public void EveryBeltCardSoundsAloneAndShowsItsEffect()
    {
        // All cards go through the same scene without a reset, so a card that stayed active after
        // its turn would be heard along with the next one.
        foreach (var card in BeltCards.All)
        {
            Game.Pick($"Pick_{card.Stem}").Wait(0.3).Tap(card.Control);
            Assert.Equal($"0 {card.Sound}", Game.Afresh().Timeline(game => game.Tap("VantrelRButton"), 0.1));
            // A card without an effect must show none, and SingleOrDefault throws if more than one
            // appears.
            Assert.Equal(card.Effect, Game.Names("show").SingleOrDefault(name => name.EndsWith("_EEF", StringComparison.Ordinal)));
            Game.AssertNoErrors();
        }
    }

    [Theory]
    [InlineData("PMRT_Vantrel", "VTR_PMRT_EEF", "CloseDeck", "ClosedDeck")]
    [InlineData("VantrelSlash", "VTR_Slash_EEF_Button", "DeckCase", "DeckCase")]
    [InlineData("VantrelBlast", "VTR_Blast_EEF_Button", "Choose_Rastel", "Choose_NeoVantrel")]
    public void ClosingTheDeckOrChangingDeviceEmptiesTheBelt(string stem, string leftOver, string leave, string comeBack)
    {
        // VantrelFinal is picked but not put in, so the belt has to be cleared of a used card and
        // of one still waiting.
        Load(stem).Tap("VantrelRButton").Wait(6).Pick("Pick_VantrelFinal");
        // What must go is the effect or its button, the used card in two forms, and the control of
        // the waiting card. All are first checked to be visible, or their absence later would
        // prove nothing.
        string[] shown = [leftOver, $"{stem}_Raer", $"{stem}_Card", "VantrelFinal_RControl"];
        Assert.All(shown, name => Assert.True(Game.IsShown(name), name));

        Game.Tap(leave).Wait(1).Tap(comeBack).Wait(1);
        Assert.DoesNotContain(shown, Game.IsShown);
        Assert.True(Game.IsShown("OpenDeck"));
    }

    [Fact]
    public void EveryGunCardIsReadByTheSlide()
    {
        Game.Tap("Choose_Rastel").Wait(1);
        foreach (var card in GunCards.All)
        {
            // The control is named after ReaderStem, which can differ from Stem: the card picked
            // as Rastel_Barier is put in with Rastel_Barrier_Control.
            Game.Pick($"Pick_{card.Stem}").Wait(0.3).Tap($"{card.ReaderStem}_Control").Wait(1);
            // The voice starts at 0.3, so a voice time of 1.2 puts the sound at 1.5 and the loop
            // at 2. Without a sound, the loop takes the place at 1.5.
            var afterVoice = 0.3 + card.VoiceTime;
            string[] heard = card.Sound is { } sound
                ? [$"0.3 {card.Voice}", $"{afterVoice:0.##} {sound}", $"{afterVoice + 0.5:0.##} {card.Loop}"]
                : [$"0.3 {card.Voice}", $"{afterVoice:0.##} {card.Loop}"];

            // The window of 2.6 seconds must reach the loop of the card with the longest voice, or
            // its last cue would be missing.
            Assert.Equal(string.Join(", ", heard), Game.Afresh().Timeline(game => game.Tap("RastelDriverTop"), 2.6));
            Assert.True(Game.IsShown(card.Button), card.Stem);
            Game.AssertNoErrors();
        }
    }

    [Theory]
    [InlineData("Rastel_Powered_Up", "Rastel_Change", "Rastel_Loop_Sound")]
    [InlineData("Kaijin_Rastel", "Kaijin_Rastel_Change", "Kaijin_Rastel_Loop_Sound")]
    [InlineData("Rastel_Complete", "Rastel_Complete_Change", "Rastel_Loop_Sound")]
    [InlineData("Pontar", "Active_Shoot", "Rastel_Loop_Sound")]
    public void TheGunGoesFromAHeroToItsFinisher(string stem, string trigger, string loop)
    {
        Game.Tap("Choose_Rastel").Wait(1);
        Load(stem).Tap("RastelDriverTop").Wait(3);
        // Without this check, a loop that never started would pass for one that the trigger
        // stopped.
        Assert.True(Game.IsPlaying(loop));
        Assert.False(Game.Tap($"{trigger}_Button").Wait(4).IsPlaying(loop));

        Game.Tap("DrawFinisher").Wait(0.4).Tap("FAR_Rastel_Control").Wait(1).Tap("RastelDriverTop").Wait(3).Tap("Dimension_Shoot_Button").Wait(2);
        Game.AssertPlayed($"{trigger}_Sound", "Final_Attack_Rider", "Rastel_DJ", "Dimension_Shoot_Sound", "KitBlast");
    }

    [Theory]
    [InlineData("Active_Shoot_Button")]
    [InlineData("Eject")]
    [InlineData("Choose_NeoRastel")]
    public void CuttingTheGunShortLeavesNoLoop(string control)
    {
        // Half a second after the slide the card's voice has begun but its loop is still to come,
        // so the cut falls in the middle of the sequence.
        Game.Tap("Choose_Rastel").Wait(1).Pick("Pick_Rastel_Barier").Wait(0.4).Tap("Rastel_Barrier_Control", "RastelDriverTop").Wait(0.5);

        // Four seconds give a loop or button left pending the time to appear.
        Game.Tap(control).Wait(4);
        Assert.False(Game.IsPlaying("Rastel_Loop_Sound"));
        Assert.False(Game.IsShown("Active_Shoot_Button"));
    }

    [Theory]
    [InlineData("Vantrel", "VantrelFrontPlate")]
    [InlineData("Rastel", "RastelDriverBase")]
    public void EachTabShowsTheLookThatItNames(string device, string part)
    {
        Assert.EndsWith("-neo", Game.Tap($"Choose_Neo{device}").Find(part).Image.Sprite!.Name);
        Assert.DoesNotContain("-neo", Game.Tap($"Choose_{device}").Find(part).Image.Sprite!.Name);
        // Only the table of the chosen device may be visible. Both names are tested, and the list
        // must hold just the one.
        Assert.Equal([device], new[] { "Vantrel", "Rastel" }.Where(name => Game.IsShown($"Table/{name}")));
    }

    /// <summary>Other wiring may put cards in by showing them, and call the tables in any order.</summary>
    [Fact]
    public void CardsShownByOtherWiringBringOutTheirHeroesAndFinishers()
    {
        // The two cards are shown directly, without the deck, and the titles are called by hand.
        // The wait lets the voices pass before the next timeline begins.
        Game.Show("Arnet_Card", "FAR_Fenrik_Card").Call("VantrelTitle.DriverCallTitle").Wait(2);

        Assert.Equal("0 Arnet_Sound, 0 Fenrik_DJ", Game.Afresh().Timeline(game => game.Call("VantrelCard.Driver"), 2));

        // Arnet steps through the door, and Fenrik's final attack lands.
        Assert.Equal(["Door", "Dirore_2_FAR_EEF", "KitHero", "KitDuel"], Game.Names("show").Intersect(["Door", "Dirore_2_FAR_EEF", "KitHero", "KitDuel"]));
        Game.AssertNoErrors();
    }

    [Fact]
    public void TheGunFiresWhateverCardOtherWiringPutIn()
    {
        // The path picks the gun's Arnet_Card, since the belt has a card with the same name. The
        // wait is long enough for the card to be read before the trigger is tapped.
        Game.Tap("Choose_Rastel").Wait(1).Show("Rastel_Cards/Arnet_Card").Call("RastelCard.Driver").Wait(2.5);
        Assert.Contains("Door", Game.Afresh().Tap("Active_Shoot_Button").Wait(0.1).Names("show"));

        // With no card in, the trigger still fires.
        Game.Tap("Eject").Show("Active_Shoot_Button").Tap("Active_Shoot_Button").Wait(1);
        Assert.Contains("KitShot", Game.Names("show"));
        Game.AssertNoErrors();
    }

    /// <summary>
    /// Picks a card and puts it in but doesn't work the device. Use it only where the control is
    /// named after the stem.
    /// </summary>
    Rehearsal Load(string stem) => Game.Pick($"Pick_{stem}").Wait(0.4).Tap($"{stem}_Control").Wait(1);
}
