/*
 * Sets heroes and books directly through named calls and compares the sounds that follow, with
 * their seconds, against one exact line of text. Load picks the hero, shows the book objects and
 * runs the three CaldreskCheck calls; Hear then calls one operation and returns the timeline. The
 * tests that do not use Hear look at what is shown, at a draw that stays silent, or at the clips
 * and pitch of the name voices. xUnit makes a new instance for each case, so no state passes from
 * one row to the next.
 */
using Beltworks.Scenes.Holvin;

namespace Beltworks.Tests;

/// <summary>The irregular rows and waits of the belt's chains, with the books set directly.</summary>
public sealed class HolvinTableTests : IDisposable
{
    const string Belt = "VodiraSwordDriverController";

    readonly Rehearsal game = Rehearsal.Open("Holvin");

    /// <summary>
    /// The whole line must match, so a missing, extra or shifted sound fails the row. In the
    /// three-book rows the names come half a second apart and the closing sound 0.7 s after the
    /// last: 17.3, 17.8, 18.3, then 19. Book and sound names may be spelled differently, as
    /// EternalPhoenix and EternalPheonix are, and both must stay as they stand.
    /// </summary>
    [Theory]
    [InlineData("Holvin", "EternalPhoenix", "0 Rekka_Draw, 2.5 Book1_Position1_Wonder_Rider, 9.3 FormerDivineBeast")]
    [InlineData("Holvin", "Brave_Dragon Lion_Senki KingOfArthur",
        "0 Rekka_Draw, 2.5 Book3_Wonder_Rider_Start, 17.3 BraveDragon_Name, 17.8 LionSenki_Name, 18.3 KingOfArthur_Name, 19 Book3_Wonder_Rider_End")]
    [InlineData("Holvin", "Brave_Dragon Storm_Eagle KingOfArthur", "0 Rekka_Draw, 2.5 Brave_Dragon_And_Storm_Eagle_Active_Start, 8.2 Versus, " +
        "9.7 BraveDragon_Name, 10.2 StormEagle_Name, 10.7 KingOfArthur_Name, 11.4 Brave_Dragon_And_Storm_Eagle_Active_End")]
    [InlineData("Blades", "Tri_Cerberus Lamp_Do_Ostreva",
        "0 Nagare_Draw, 2.5 Tri_Cerberus_And_Lamp_Do_Ostreva_Active_Start, 11.2 Tri_Cerberus_And_Lamp_Do_Ostreva_Active_End")]
    [InlineData("Kornath", "Tri_Cerberus Needle_Heaghog Lamp_Do_Ostreva", "0 Ikazuchi_Draw, 2.5 Ikazuchi_Wonder_Combo_Active")]
    [InlineData("Holvin", "KinNoBukiGinNoBuki", "0 Rekka_Draw, 0 KinNoBukiGinNoBuki_Active, 2.5 KinNoBukiGinNoBuki_Active")]
    [InlineData("Ombrel", "Dedazori", "0 Vesmarin_Draw, 0 Dedazori_Active_Sound")]
    [InlineData("Ombrel", "Almighty", "0 Vesmarin_Draw, 3 Almighty_Active_Sound")]
    [InlineData("Ombrel", "Element_Dragon", "0 Mashimashi_Draw, 2 Element_Dragon_Active_Sound")]
    [InlineData("Bruvis", "EternalPhoenix", "0 BruvisDrawSword, 5 EternalPheonix")]
    [InlineData("Bruvis", "UltimateBahamut", "0 BruvisDrawSword, 0 EternalPowerBeast")]
    [InlineData("Drovane", "Brask_Dragon", "0 DulveskKurayami, 1.3 DrovaneSwordWithBraskDragon")]
    [InlineData("GarvishAndVerkas", "Quenmir_Night", "0 FlipBook, 2.5 Quenmir_Night_Active_Sound")]
    public void Transformations(string hero, string books, string heard) => Assert.Equal(heard, Hear(hero, books, $"{Belt}.Henshin_Impact"));

    /// <summary>
    /// An empty last argument demands silence for the whole window, as for GekkoKornath's finisher.
    /// Two books in one chain delay each other: Tassel_Dark_Finisher starts at 2.4 and
    /// Omni_Force_Finisher as much again later, at 4.8.
    /// </summary>
    [Theory]
    [InlineData("Holvin", "Primitive_Dragon", $"{Belt}.JQV_Set_Impact", "0 Primitive_Dragon_Set, 1.3 Primitive_Dragon_Loop")]
    [InlineData("Blades", "King_Lion_Daisenki", $"{Belt}.JQV_Set_Impact", "0 Dragonic_Knight_Set, 1.3 Nagare_Loop")]
    [InlineData("Holvin", "Brave_Dragon", $"{Belt}.Finisher_Impact", "2.5 BraveDragon_Name, 3.5 One_Book_Draw_Finisher, 5.1 Fire")]
    [InlineData("Kornath", "", $"{Belt}.Finisher_Impact", "1 Three_Book_Finisher, 2.6 TTTThunder")]
    [InlineData("GekkoKornath", "", $"{Belt}.Finisher_Impact", "")]
    [InlineData("Bruvis", "Brask_Dragon", $"{Belt}.Finisher_Draw_Impact", "0 BruvisDrawSword, 2.5 BraskDragon_Name, 3.5 BruvisFinisherGiri")]
    [InlineData("Holvin", "Almighty Lion_Senki", $"{Belt}.Finisher_Draw_Impact", "0 Rekka_All_Draw, 2.5 Almighty_Finisher_Giri, 3.25 LionSenki_Name")]
    [InlineData("Holvin", "Element_Dragon ShakeHand", $"{Belt}.Extra_Finisher_Draw_Impact",
        "0 Mashimashi_Draw, 2 Element_Dragon_Finisher_Giri, 4.5 Element_Dragon_Finisher_Giri")]
    [InlineData("Ombrel", "", $"{Belt}.Entry_Finisher_Loop_Impact", "3.6 Ikazuchi_Finisher_Loop")]
    [InlineData("Holvin", "XSwordman", "ExtraBookAbilityWithVodira.Extra_Finisher_Ability_Impact", "")]
    [InlineData("Holvin", "Tassel_Dark Omni_Force", "ExtraBookAbilityWithVodira.Extra_Finisher_Ability_Impact",
        "2.4 Tassel_Dark_Finisher, 4.8 Omni_Force_Finisher")]
    [InlineData("Drovane", "JaakuDragon EternalPhoenix", "DrovaneScaner.Scaner",
        "0 JaakuRead, 2 JaakuReadLoop, 2 JaakuRead, 5 EternalPheonix_Name, 6.5 JaakuReadLoop")]
    [InlineData("Bruvis", "", "Holvin_ScanFinisher.Scan_Impact", "0 Bruvis_FinisherScaner, 2.75 Bruvis_FinisherLoop")]
    public void OtherChains(string hero, string books, string operation, string heard) => Assert.Equal(heard, Hear(hero, books, operation));

    /// <summary>
    /// The result does not simply follow the number of books: Brave_Dragon with Storm_Eagle shows
    /// One_Element, while Tri_Cerberus with Storm_Eagle shows Two_Element.
    /// </summary>
    [Theory]
    [InlineData("Tri_Cerberus Needle_Heaghog", "")]
    [InlineData("Brave_Dragon Storm_Eagle", "One_Element")]
    [InlineData("Tri_Cerberus Storm_Eagle", "Two_Element")]
    [InlineData("Tri_Cerberus Storm_Eagle KingOfArthur", "Three_Element")]
    public void ThunderAloneCountsAsNoElement(string books, string shown)
    {
        Load("Holvin", books);
        // Joining the visible names also catches two of them showing at once, since the joined
        // text would match no row.
        Assert.Equal(shown, string.Concat(new[] { "One_Element", "Two_Element", "Three_Element" }.Where(game.IsShown)));
    }

    [Fact]
    public void ASpecialDrawKeepsThePlainOneAwayUntilTheReset()
    {
        Hear("Holvin", "Element_Dragon", $"{Belt}.Henshin_Impact");
        // The book goes without a new round of checks, so the silence that follows comes from the
        // earlier special draw; the same call after ResetDisable plays Rekka_Draw.
        game.Hide("Element_Dragon");
        Assert.Equal("", game.Timeline(_ => game.Call($"{Belt}.Henshin_Impact"), 1));
        Assert.Equal("0 Rekka_Draw", game.Timeline(_ => game.Call($"{Belt}.ResetDisable").Call($"{Belt}.Henshin_Impact"), 1));
    }

    [Fact]
    public void AWeaponHeroKeepsDrovanesPitchAndTheGroupNames()
    {
        var names = game.Find<VodiraSwordDriverController>().Names;
        var (own, group) = (names[NameVoice.LionSenki_Name], names[NameVoice.EpicStory]);
        // The clips are kept before any change, because the same sources are read again afterwards
        // with other clips in them.
        var (ownClip, groupClip) = (own.Clip, group.Clip);

        game.Call("ChangeCharacter.Drovane_Change").Call("ChangeCharacter.Buster_Change");
        // Drovane's pitch of 0.85 outlasts the change to Buster; only the return to Holvin brings
        // back 1 and the first clip.
        Assert.Equal((0.85f, false, true), (own.Pitch, own.Clip == ownClip, group.Clip == groupClip));
        game.Call("ChangeCharacter.Holvin_Change");
        Assert.Equal((1, true), (own.Pitch, own.Clip == ownClip));
    }

    public void Dispose() => game.Dispose();

    void Load(string hero, string books)
    {
        var set = books.Split(' ', StringSplitOptions.RemoveEmptyEntries);
        // One slot object is shown per book, up to three: "Tri_Cerberus Storm_Eagle" also shows
        // First_Caldresk and Second_Caldresk, and an empty text shows none.
        game.Call($"ChangeCharacter.{hero}_Change").Show([.. set, .. new[] { "First_Caldresk", "Second_Caldresk", "Third_Caldresk" }.Take(set.Length)]);
        // The checks come last, so that they meet the hero and the books already in place.
        game.Call("CaldreskCheck.Caldresk_Checker").Call("CaldreskCheck.Caldresk_Element").Call("CaldreskCheck.Many_Element_Impact");
    }

    string Hear(string hero, string books, string operation)
    {
        Load(hero, books);
        // Thirty seconds leave room for the longest chain in the tables, which ends with a sound
        // at 19.
        return game.Timeline(_ => game.Call(operation), 30);
    }
}
