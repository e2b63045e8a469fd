/*
 * Plays Brevan by tapping its controls, and checks which sounds follow, which loops run on and
 * which controls can be pressed. Choose taps a belt and lets a second pass; a test then picks
 * seeds, locks them and uses Heard to tap one control and list the sounds with times counted from
 * that tap. Loops are asked for with IsPlaying, since a timeline shows only when a sound began.
 * The base class is given the scene's name.
 */
namespace Beltworks.Tests;

public class BrevanTests() : EverySceneTests("Brevan")
{
    [Fact]
    public void ThePrandelBeltCutsBothSeedsAndCallsThemOneAfterTheOther()
    {
        Choose("Prandel").Pick("Pick_QK_02").Tap("PrandelLock2").Pick("Pick_QK_Arnet").Tap("PrandelLock1").Wait(4);
        Assert.True(Game.IsPlaying("Loop_2"));
        // The loop already runs, but the trigger is not offered until PrandelLock2 is tapped once
        // more.
        Assert.False(Game.CanPress("PrandelHenshin"));
        Game.Tap("PrandelLock2").AssertPlayed("QK_Arnet_On", "Lock_On", "Loop_2", "Tavik_Lock_On");

        // The ten seconds let both seeds have their turn, the second at 6.75, before the next
        // control is tapped.
        Assert.Equal("0 Come_On, 0 Splash, 1.5 QK_02_Active, 6.75 QK_Arnet_Tavik_Active_Sound", Heard("PrandelHenshin", 10));
        Assert.False(Game.IsPlaying("Loop_2"));
        Assert.Equal("1.5 QK_02_Au_Lait, 4.5 QK_Arnet_Tavik_Au_Lait_Sound", Heard("PrandelAuLait", 8));
    }

    [Theory]
    [InlineData("Genesis", "GenesisSodaaa", "3.5 Loop_Genesis", "NQK_02_Sound")]
    [InlineData("Barrel", "Soda_2", "4.3 Loop_Standby", "NQK_02_Active")]
    public void APressPoursItsSeedAndANewSeedEmptiesTheJar(string belt, string lever, string loop, string song)
    {
        // The quotation marks are part of the control's name.
        Choose(belt).Tap("\"Energy\"", "Pick_NQK_02");
        Assert.Equal($"0 NQK_Lock_On, {loop}", Heard($"{belt}Lock", 5));
        Game.Tap($"{belt}Valve");

        Assert.Equal($"0 {lever}, 4.7 {song}", Heard($"{belt}Henshin", 10));
        Assert.True(Game.IsShown("NQK_Magenta_Liquid"));
        Assert.Equal("1.5 NQK_02_Sparking", Heard($"{belt}Sparking", 5));
        // Picking another seed undoes what the press brought about: the liquid is hidden, and
        // Squash can no longer be pressed.
        Assert.False(Game.Tap("Pick_NQK_01").IsShown("NQK_Magenta_Liquid"));
        Assert.False(Game.CanPress($"{belt}Squash"));
    }

    [Theory]
    [InlineData("Musou_Holvin", "QK_01", "3 Loop_1", "3.5 Charge_Attack_1", "QK_01_Power")]
    [InlineData("DJ_Ju", "QK_Wistemar", "3.25 DJ_JU_Loop_Standby_1", "3.5 DJ_Ju_Charge_Shoot_1", "QK_Wistemar_Power")]
    [InlineData("DJ_Ju", "QK_Kiwami", "3.25 DJ_JU_Loop_Standby_2", "3.5 DJ_Ju_Charge_Shoot_2", "QK_Kiwami_Power")]
    [InlineData("DJ_Ju_Musou_Holvin_Connect", "QK_Wistemar", "3.25 DJ_JU_Musou_Holvin_Connect_Loop_Standby_1", "1.5 DJ_Ju_Charge_Slash_1", "QK_Wistemar_Power")]
    [InlineData("DJ_Ju_Musou_Holvin_Connect", "QK_Fake_03", "3.25 DJ_JU_Musou_Holvin_Connect_Loop_Standby_2", "3.5 DJ_Ju_Charge_Slash_2", "QK_Fake_03_Charge")]
    [InlineData("Sonic_Arrow", "NQK_01", "3.5 Sonic_Arrow_Loop", "2.5 Sonic_Arrow_Charge_Attack", null)]
    public void FollowingTheGlowTakesAWeaponToItsFinisher(string weapon, string seed, string loop, string attack, string? power)
    {
        Choose("Barrel").Tap($"Tab_{weapon}").Wait(1).Pick($"Pick_{seed}");

        // Only the end is compared, because the name of the lock sound may begin differently from
        // weapon to weapon.
        Assert.EndsWith($"Lock_On, {loop}", Game.Timeline(PressWhatGlows, 4));
        Assert.Equal($"0 {seed}_Charge, {attack}", Game.Timeline(PressWhatGlows, 4));
        // A null power means that there is no third press: for Sonic_Arrow the duel has to be
        // shown after two.
        if (power is not null) Assert.Equal($"0 {power}", Game.Timeline(PressWhatGlows, 2));
        Assert.True(Game.IsShown("KitDuel"));
    }

    [Theory]
    [InlineData("QK_Fake_03", "Fake_Loop")]
    [InlineData("QK_Plorn", "Zakuro_Loop")]
    public void UnlockingOrLeavingTheBeltEndsASpecialLoop(string seed, string loop)
    {
        Choose("Prandel").Pick($"Pick_{seed}");
        // The second pass locks again without picking, so it also shows that Unlock leaves the
        // seed in its place. The five seconds in each pass let the loop begin at 3.5 before it is
        // ended.
        foreach (var way in (string[])["Unlock", "Tab_DJ_Ju"])
        {
            Assert.Equal($"0 Lock_On, 3.5 {loop}", Heard("PrandelLock1", 5));
            Assert.False(Game.Tap(way).IsPlaying(loop));
        }

        Game.AssertPlayed("Lock_Off");
    }

    [Theory]
    [InlineData]
    [InlineData("Unlock")]
    [InlineData("Remove")]
    public void ASeedSwappedBeforeItsLoopStillHasItsLoopBesideTheNewOne(params string[] first)
    {
        // The row without arguments swaps the seed with no step between. The first lock is one
        // second old by then and its loop has yet to start; it starts all the same, and the new
        // lock does not end it.
        Choose("Prandel").Tap("Pick_QK_03", "PrandelLock1").Wait(1).Tap([.. first, "Pick_QK_01", "PrandelLock1"]).Wait(5);

        Assert.True(Game.IsPlaying("Loop_3") && Game.IsPlaying("Loop_1"));
    }

    [Fact]
    public void AWeaponRelockedWithAnotherSeedStillHasTheFirstLoopBesideTheNewOne()
    {
        Choose("Prandel").Tap("Tab_DJ_Ju", "Pick_QK_01", "WeaponLock").Wait(1).Tap("Unlock").Pick("Pick_QK_Wistemar").Tap("WeaponLock").Wait(5);

        // Standby_2 comes from the first lock, with QK_01, and Standby_1 from QK_Wistemar. A DJ_Ju
        // loop begins 3.25 seconds after its lock, so the first was still pending when Unlock was
        // tapped after one.
        Assert.True(Game.IsPlaying("DJ_JU_Loop_Standby_2") && Game.IsPlaying("DJ_JU_Loop_Standby_1"));
    }

    [Fact]
    public void ALockOnThatOutlivesItsWeaponOffersNoTriggerOnTheNext()
    {
        // The weapon is changed straight after the lock, without a wait. Eight seconds are more
        // than the 3.5 that a Sonic_Arrow lock takes to reach its loop, so a late effect would
        // have shown by then.
        Choose("Prandel").Tap("Tab_DJ_Ju", "Pick_QK_01", "WeaponLock", "Tab_Sonic_Arrow").Wait(8);

        Assert.False(Game.CanPress("Sonic_Arrow_Charge_Trigger"));
        Assert.False(Game.IsPlaying("Sonic_Arrow_Loop"));
    }

    /// <summary>
    /// The target is read afresh at each call, so repeated calls follow the guide from one control
    /// to the next. The guide must have a target at that moment.
    /// </summary>
    static void PressWhatGlows(Rehearsal game) => game.Hold(game.Find<Guide>().Target!, 0);

    Rehearsal Choose(string belt) => Game.Tap($"Pick_{belt}").Wait(1);

    string Heard(string control, double seconds) => Game.Timeline(game => game.Tap(control), seconds);
}
