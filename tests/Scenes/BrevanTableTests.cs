/*
 * Checks which sounds Brevan's controllers play, and after how many seconds, for a given set of
 * shown objects. A test chooses a belt, shows or hides objects by name, and calls a handler
 * directly by its component and method name instead of pressing a control. Timeline then lists the
 * sounds with times counted from that call, and the visibility of some objects tells what else the
 * handler changed.
 */
namespace Beltworks.Tests;

/// <summary>The irregular rows and waits of the seed table, with the markers set by hand.</summary>
public sealed class BrevanTableTests : IDisposable
{
    /// <summary>
    /// Ends in the dot, so that a test only adds the method's name to get the text that Call takes.
    /// </summary>
    const string Driver = "PrandelDriverController.";
    const string Solo = "GenesisDriverController.";

    readonly Rehearsal game = Rehearsal.Open("Brevan");

    /// <summary>
    /// Each row gives the belts to choose, the objects to show, the handler to call and the sounds
    /// expected; an empty last column means silence. Sounds follow in the controller's order, not
    /// in that of the shown names: QK_Golden is listed before QK_01 but heard after it, at 3.25
    /// against 1.5. Case counts too, as the belt spelled genesis brings nothing.
    /// </summary>
    [Theory]
    [InlineData("Prandel", "Loop_1_Control Hie_Control Loop_3_Control", Driver + "LockOn_Impact", "0 Lock_On, 3.5 Loop_1, 7 Loop_3")]
    [InlineData("Prandel", "QK_Plorn", Driver + "Fake_Loop_Impact", "0 Lock_On")]
    [InlineData("Prandel", "W_Knife_Control Hie_Control Loop_1_Control", Driver + "Active_Impact", "0 Belmo, 0 Splash, 0 Hie_Knife, 0 Splash, 0 W_Knife")]
    [InlineData("Prandel", "QK_Golden QK_01 NQK_01", Driver + "Henshin_Impact", "1.5 QK_01_Active, 2.25 Zip, 3.25 QK_Golden_Active")]
    [InlineData("Genesis", "QK_01", Driver + "Henshin_Impact", "")]
    [InlineData("Prandel Genesis", "QK_Golden_Tavik_Control NQK_03", Driver + "Tavik_Impact", "1 Mix_Sound, 9.5 Tavik_Peach_Sound, 12.5 QK_Golden_Tavik_Active_Sound")]
    [InlineData("Genesis", "NQK_05 NQK_HEX QK_Golden_Tavik_Control", Driver + "Tavik_Impact", "3.5 NQK_05_Sound, 8.2 NQK_HEX_Sound, 8.95 Zip, 9.95 QK_Golden_Active")]
    [InlineData("genesis", "NQK_05", Driver + "Tavik_Impact", "")]
    [InlineData("Prandel", "QK_00 QK_Drive QK_01 NQK_01", Driver + "Sparking_Impact", "1.5 QK_01_Sparking, 3 QK_Drive_Sparking")]
    [InlineData("", "QK_01 QK_05_Tavik_Control NQK_HEX", Driver + "Squash_Impact", "1.5 NQK_HEX_Squash, 3 QK_05_Squash")]
    [InlineData("Genesis", "QK_01 QK_05_Tavik_Control NQK_HEX", Driver + "Au_Lait_Impact", "1.5 QK_01_Au_Lait")]
    [InlineData("Genesis", "Au_Lait_Header QK_00_Tavik_Control NQK_06", Driver + "Tavik_Au_Lait_Impact", "3 Tavik_Marroon_Au_Lait_Sound")]
    [InlineData("", "QK_00 NQK_06", Solo + "Henshin_Impact", "3.5 NQK_06_Active, 7 QK_00_Active")]
    [InlineData("", "Liquid_Control Soda_Control", Solo + "Active_Impact", "0 Soda, 0 Liquid")]
    [InlineData("", "QK_00 QK_Brevan NQK_02", Solo + "Squash_Impact", "1.5 NQK_02_Squash, 3 QK_Brevan_Squash")]
    [InlineData("", "QK_Arnet QK_01 QK_Arnet_Tavik_Control", "NubrellActive.Nubrell_Impact", "0 QK_Arnet_On, 0 QK_Arnet_On")]
    [InlineData("", "QK_01", "LockOff.Lock_Off_Impact", "")]
    [InlineData("", "Musou_Holvin Connect_Weapone Sonic_Arrow", "MusouHolvin.Charge_Impact", "3.5 Charge_Attack_1, 7 Charge_Attack_2, 9.5 Sonic_Arrow_Charge_Attack")]
    [InlineData("", "DJ_Ju_Musou_Holvin_Connect Sonic_Arrow", "WeaponeLockOff.Lock_Off_Impact", "0 TQK_Lock_Off, 0 NQK_Lock_Off")]
    public void EveryActiveRowPlaysInTurn(string belts, string shown, string operation, string heard)
    {
        // A row with two belts makes both choices in turn before anything is shown.
        foreach (var belt in belts.Split()) Choose(belt);

        // Objects are shown before Timeline starts, so only sounds from the call onwards are
        // listed. The 14 seconds outlast the latest one expected, at 12.5.
        Assert.Equal(heard, game.Show(["Sound_Header", .. shown.Split()]).Timeline(_ => game.Call(operation), 14));
        game.AssertNoErrors();
    }

    [Fact]
    public void ARowThatHasBegunPlaysOutAndLaterRowsSeeTheChange()
    {
        // The objects are swapped right after the call, before the first sound is due at 1.5.
        Choose("Prandel").Show("QK_02").Call(Driver + "Henshin_Impact").Hide("QK_02").Show("QK_01", "QK_Wistemar");
        Assert.False(game.IsShown("Kiwami_QK"));

        // QK_02 is heard although it is hidden by now, and QK_01, shown too late, is not.
        // QK_Wistemar was shown just as late, but its turn was still to come.
        Assert.Equal("1.5 QK_02_Active, 3 QK_Wistemar_Active", game.Timeline(_ => { }, 6));
        Assert.True(game.IsShown("Kiwami_QK"));
    }

    [Theory]
    [InlineData(Driver)]
    [InlineData(Solo)]
    public void ALaterLevelSilencesAnEarlierOneAndOnlySquashEndsTheSong(string controller)
    {
        Choose("Prandel").Show("QK_01", "Sound_Header");
        Assert.True(game.Call(controller + "Sparking_Impact").Wait(0.5).IsShown("Sound_Header"));

        // Sparking's own sound would come 1.5 seconds after its call, which is 1 second into this
        // timeline; its absence shows that Squash cut it off.
        Assert.Equal("1.5 QK_01_Squash", game.Timeline(_ => game.Call(controller + "Squash_Impact"), 3));
        Assert.False(game.IsShown("Sound_Header"));
    }

    [Theory]
    [InlineData("Genesis", "Liquid", "0 GenesisLiquid")]
    [InlineData("Genesis", "soda", "")]
    [InlineData("Prandel", "Liquid", "")]
    public void OnlyTheGenesisBeltVoicesItsLever(string belt, string lever, string heard)
    {
        // Soda is set first, so the row with soda in lower case also shows that an unknown lever
        // does not leave the earlier one to be voiced.
        Choose(belt).Call(Driver + "SodaController", "Soda").Call(Driver + "SodaController", lever);

        Assert.Equal(heard, game.Timeline(_ => game.Call(Driver + "Active_Impact"), 1));
    }

    public void Dispose() => game.Dispose();

    Rehearsal Choose(string belt) => game.Call("PrandelAndGenesisChoise.DriverChoice", belt);
}
