/*
 * Checks the devices of the Yeld and Birth heroes: which sounds a combination of items gives, when
 * they come and what lights up or merges. Load picks the hero, opens the device's tab and inserts
 * the items in the order written, after which a test works the device and compares the Timeline.
 * Since a slot's call depends on its item and its place, the order of names in the test data
 * matters.
 */
using Beltworks.Scenes.Xelt;

namespace Beltworks.Tests;

public class XeltTests() : EverySceneTests("Yeld")
{
    /// <summary>
    /// The usual calls come at 1.8, 2.35 and 2.9, with the closing sound 1 second later. Ebi_Black
    /// in the last place shortens that second to 0.6, giving 3.5. Taka_Broken puts its own sound at
    /// 1.3 and moves the rest back by 1.3, so 1.8 becomes 3.1 and 3.9 becomes 5.2.
    /// </summary>
    [Theory]
    [InlineData("Taka Tora Batta", "1.8 Taka_Sound, 2.35 Tora_Sound, 2.9 Batta_Sound, 3.9 Hoskin_Sound")]
    [InlineData("Taka_Eternity Kani_Black Zou", "1.8 Taka_Sound, 2.35 Kani_Sound, 2.9 Zou_Sound, 3.9 After_Effect_Sound")]
    [InlineData("Lion Imagine Ebi_Black", "1.8 Lion_Sound, 2.35 Imagine_Sound, 2.9 Ebi_Black_Sound, 3.5 After_Effect_Sound")]
    [InlineData(
        "Taka_Broken Kujaku Condor",
        "1.3 Remvast_TakaBroken_Sound, 3.1 Taka_Sound, 3.65 Kujaku_Sound, 4.2 Condor_Sound, 5.2 After_Effect_Sound")]
    public void TheScanCallsItsMedalsAndLeadsToTheStrike(string medals, string heard)
    {
        Load("Yeld", "XeltDriver", medals);
        Assert.Equal(heard, Game.Timeline(game => game.Tap("Scanner"), 9));

        Game.Tap("ScanningCharge").Wait(1.2);
        // Only the broken medal borrows the plain one's scanning picture: Taka_Broken looks for
        // Taka_Scanning, but Taka_Eternity for Taka_Eternity_Scanning.
        Assert.True(Game.IsShown($"{medals.Split(' ')[0].Replace("_Broken", "")}_Scanning"));
        Assert.True(Game.IsShown("KitDuel"));
    }

    [Fact]
    public void RandomMedalsFillTheDriverAndLeaveNoMarkerBehind()
    {
        Load("Yeld", "XeltDriver", "Taka Kangaroo1");
        Assert.True(Game.IsShown("Kangaroo_Active"));
        Assert.False(Game.IsShown("Driver_B"));

        for (var roll = 0; roll < 30; roll++)
        {
            Assert.True(Game.Tap("Random").IsShown("Driver_B"));
            // The rolls follow each other without an eject, so a marker left over from the
            // previous roll would raise the count above 3.
            Assert.Equal(3, Game.Find<MedalList>().Controls.Values.Count(marker => marker.IsActive));
        }

        Assert.False(Game.Tap("Eject").IsShown("Kangaroo_Active"));
    }

    /// <summary>
    /// Slot 1 waits 3.5 seconds and the others 0.75 each, with Giga_Scan 1 second after the last.
    /// Once slot 1 is emptied, slot 2 leads but keeps its short wait, so the calls come at 0.75 and
    /// 1.5.
    /// </summary>
    [Fact]
    public void OnlyTheFirstSlotOfTheSpinnerWaitsLong()
    {
        Load("Yeld", "Quillarot", "Pelvo_Ari Kangaroo1 Gin");
        Assert.Equal("0 Scaenner_Spin, 3.5 Ari_Sound_1, 4.25 Kangaroo_Sound_2, 5 Gin_Sound_3, 6 Giga_Scan", Game.Timeline(game => game.Tap("Spin"), 9));
        Assert.Equal("0 Scaenner_Spin, 0.75 Kangaroo_Sound_2, 1.5 Gin_Sound_3, 2.5 Giga_Scan", Game.Tap("Slot_1").Timeline(game => game.Tap("Spin"), 4));
    }

    /// <summary>
    /// Purse mutes Yollip_P only, and Wenvald_P needs both jaws. The second row has the purse and a
    /// single jaw, so the lever is silent and the trigger stays locked.
    /// </summary>
    [Theory]
    [InlineData("Pick_Yollip", "0 Yollip_P")]
    [InlineData("Pick_Yollip Purse Set_1_Jaw", "")]
    [InlineData("Pick_Yollip Purse Set_1_Jaw Set_2_Jaw", "0 Wenvald_P")]
    [InlineData("Pick_Yollip Set_1_Jaw Set_2_Jaw", "0 Yollip_P, 0 Wenvald_P")]
    public void TheCoinSilencesTheSealButNotTheJaws(string taps, string heard)
    {
        Load("Yeld", "MedalWeapon", "").Tap(taps.Split(' '));
        Assert.Equal(heard, Game.Timeline(game => game.Tap("Lever"), 1));
        Assert.Equal(heard != "", Game.CanPress("Trigger_Botton"));
    }

    /// <summary>
    /// Crane_Arm is picked twice, which unmarks it. The rest are called 1 second apart in the
    /// driver's order, not in the order of picking.
    /// </summary>
    [Fact]
    public void MarkedPartsAreCalledInTheirOwnOrder()
    {
        Load("Birth", "BirthDriver", "Cell_Blast Crane_Arm Drill_Arm Birth_Henshin Crane_Arm");
        Assert.Equal("1 Birth_Henshin, 2 Drill_Arm, 3 Cell_Blast", Game.Timeline(game => game.Tap("Handle"), 5));
        Assert.True(Game.Tap("Cell_Blast_Trigger").IsShown("KitDuel"));
    }

    /// <summary>
    /// Light, song and merge are chosen separately, so one set of medals can give three names: the
    /// Pelvo medals light Super, sing Pelvo and merge into Folbiva.
    /// </summary>
    [Theory]
    [InlineData("Super_Taka Super_Tora Super_Batta", "Hoskin", "Super_Hoskin", "Super_Hoskin")]
    [InlineData("Pelvo_Mukade Pelvo_Hachi Pelvo_Ari", "Super", "Pelvo", "Folbiva")]
    [InlineData("Taka_Broken Kujaku_Eternity Condor", "Remvast", "Remvast", "Remvast")]
    public void DriverXLightsSingsAndMerges(string medals, string light, string song, string merge)
    {
        Assert.True(Load("Birth", "BirthXDriver", medals).IsShown($"{light}_Light"));
        Assert.False(Game.IsShown("Birth_Light"));
        Assert.True(Game.Tap("CoreBurst").Wait(9).IsShown($"{merge}_CoreBurst"));
        // Calling the impact again after the merge must make no sound.
        Assert.Equal("", Game.Timeline(game => game.Call($"BirthXAbility.{merge}_CoreBurstImpact"), 2));
        Assert.Equal("1 Hoskin_CoreBurst_Sound", Game.Timeline(game => game.Tap("Pick_Hoskin"), 5));
        Assert.Equal($"1 Birth_X_Sound, 9 {song}_Sound", Game.Timeline(game => game.Tap("HandleX"), 20));
    }

    /// <summary>
    /// A regular row sounds at 1, 2.8 and 4.6 and activates its part 0.8 later. Ebi_Black adds
    /// nothing in the third place, and Amazon has no activation, so Zou follows 1 second after it,
    /// at 3.8 instead of 4.6.
    /// </summary>
    [Theory]
    [InlineData("Sai Tora_Legend Ebi_Black", "1 Sai_Sound, 1.8 Canon_Active, 2.8 Tora_Sound, 3.6 Arm_Active")]
    [InlineData("Sasori_Black Amazon Zou", "1 Sasori_Black_Sound, 1.8 Leg_Active, 2.8 Rider_Arm_Sound, 3.8 Zou_Sound, 4.6 Canon_Active")]
    public void TheCoreBurstKeepsItsIrregularRows(string medals, string heard) =>
        Assert.Equal(heard, Load("Birth", "BirthXDriver", medals).Timeline(game => game.Tap("CoreBurst"), 7));

    /// <summary>
    /// A song would begin at 9 seconds, well inside the 20 listened to.
    /// </summary>
    [Fact]
    public void DriverXWithoutACombinationEndsWithItsStandby() =>
        Assert.Equal("1 Birth_X_Sound", Load("Birth", "BirthXDriver", "Lion Imagine Ebi_Black").Timeline(game => game.Tap("HandleX"), 20));

    /// <summary>
    /// The second run repeats the first one's six times 2 seconds later: 1 becomes 3 and 5.4
    /// becomes 7.4.
    /// </summary>
    [Fact]
    public void ASecondCoreBurstRunsBesideTheFirst() => Assert.Equal(
        "1 Taka_Sound, 1.8 Leg_Active, 2.8 Tora_Sound, 3 Taka_Sound, 3.6 Arm_Active, 3.8 Leg_Active, 4.6 Batta_Sound, 4.8 Tora_Sound, "
        + "5.4 Canon_Active, 5.6 Arm_Active, 6.6 Batta_Sound, 7.4 Canon_Active",
        Load("Birth", "BirthXDriver", "Taka Tora Batta").Timeline(game => game.Tap("CoreBurst").Wait(2).Tap("CoreBurst"), 9));

    [Fact]
    public void TheWaterWheelTransformsAndThenFinishes() =>
        Game.Tap("Pick_Aqua").Wait(1).Tap("WaterWheel").Wait(7).Tap("WaterWheel").AssertPlayed("Aqua_Sound", "Aqua_Finisher");

    /// <summary>
    /// Items go in one by one, left to right. An empty string inserts nothing, and picking an item
    /// again is allowed, as the Birth driver's test does.
    /// </summary>
    Rehearsal Load(string hero, string device, string items)
    {
        Game.Tap($"Pick_{hero}").Wait(0.5).Tap($"Tab_{device}").Wait(0.5);
        foreach (var item in items.Split(' ', StringSplitOptions.RemoveEmptyEntries)) Game.Pick($"Pick_{item}");
        return Game.Wait(0.5);
    }
}
