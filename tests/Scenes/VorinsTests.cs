/*
 * Plays the Vorins scene through button presses and checks what is heard and shown. A test
 * prepares its belt with Tap, Pick and Wait on the inherited Game, then compares a Timeline, the
 * sounds played or the visibility of objects. Timeline counts seconds from the start of the action
 * handed to it, so presses made earlier shift its numbers. Loops closes several tests by proving
 * that no looping sound outlives its belt or finisher.
 */
using Beltworks.Scenes.Vorins;

namespace Beltworks.Tests;

/// <summary>The four belts, played by taps alone.</summary>
public class VorinsTests() : EverySceneTests("Vorins")
{
    [Fact]
    public void TwoBucklesGoFromTheTrayToTheGrandFinisher()
    {
        Game.Tap("Pick_Hammer").Wait(1).Tap("Pick_Water").Wait(1).Tap("Dial").Wait(14);
        Assert.Equal(["Hammer_S", "Water_S"], Loops());

        // VictorySystem must still be hidden 2.1 seconds after both slots are pressed; the further
        // press of R_Slot is what makes it available to the tap that follows.
        Game.Tap("Finisher").Wait(3).Tap("L_Slot", "R_Slot").Wait(2.1);
        Assert.False(Game.IsShown("VictorySystem"));
        Game.Tap("R_Slot", "VictorySystem").Wait(3);

        Game.AssertPlayed("Hammer_On", "Water_On", "Dual_On", "L_Hammer_On", "R_Water_On", "VicSound", "L_Hammer_V", "R_Water_V", "GVicSound", "L_Hammer_V");
        Assert.Empty(Loops());
        Assert.Empty(Game.Names("muted"));
    }

    [Fact]
    public void EveryBuckleCanBePickedAndTransforms()
    {
        // The rounds share one scene, so Remove must empty the belt before Magnum is picked again.
        // Magnum goes in first so that the buckle under test lands in the right slot, where R_ is
        // looked for.
        foreach (var buckle in Buckles.All)
        {
            Game.Pick("Pick_Magnum").Pick($"Pick_{buckle}");
            Assert.True(Game.IsShown($"R_{buckle}"), $"{buckle} is not in its slot");
            Game.Tap("Revolve").Wait(2.5).Tap("Finisher", "Remove");
        }

        Game.AssertNoErrors();
        Assert.Empty(Game.Names("muted"));
    }

    /// <summary>
    /// Revolve was pressed 1 second before the timeline starts, so L_Hammer_On at 1.3 comes 2.3
    /// seconds after it. Drill arrives while that run is under way, and the run reads the slot late
    /// enough to call L_Drill_On at 7.7 and then Water again at 12.9.
    /// </summary>
    [Fact]
    public void ARunThatIsGoingReadsTheBuckleThatCameInMeanwhile()
    {
        Game.Tap("Pick_Hammer", "Pick_Water", "Revolve").Wait(1);

        Assert.Equal(
            "0 Desire_Driver_Loop, 0.01 Water_On, 0.02 Drill_On, 1.3 L_Hammer_On, 5.4 R_Water_On, 5.4 Dual_On, 7.7 L_Drill_On, 12.9 R_Water_On",
            Game.Timeline(game => game.Tap("Pick_Drill"), 14));
    }

    /// <summary>
    /// A pull sounds 2 seconds later and does not cancel the one before: pulls at 0 and 1 are heard
    /// at 2 and 3.
    /// </summary>
    [Fact]
    public void TwoPullsOfTheBuildersLeverDeployTwice()
    {
        Game.Pick("Pick_PoweredBuilder").Tap("Pick_Gigant_Sword").Wait(3).Tap("PoweredBuilder_Buckle").Wait(3);

        Assert.Equal(
            "2 Deploy_Power_Systems_Gigant_Sword_Sound, 3 Deploy_Power_Systems_Gigant_Sword_Sound",
            Game.Timeline(game => game.Tap("Creation_Lever").Wait(1).Tap("Creation_Lever"), 4));
    }

    [Fact]
    public void TheFeverReelShowsOneResultAndMakesTheFinisherHyper()
    {
        Game.Tap("Pick_Ninja").Pick("Pick_Fever").Tap("FeverLever").Wait(1).Tap("FeverLever").Wait(4);
        Assert.Single(Game.Find<Vorin_FeverSlotRandom>().Results, result => result.IsActive);

        Game.Tap("Revolve").Wait(1).Tap("Finisher").AssertPlayed("run", "Ninja", "VicSound", "Hyper", "R_Ninja_V");
    }

    /// <summary>
    /// The presses fall at 0, gap and twice the gap. At 0.5 the second finishes and the third
    /// starts over as a first press; at 1.5 the second is too late and counts as a first press
    /// itself. The sounds come with the press, so no listening time is needed afterwards.
    /// </summary>
    [Theory]
    [InlineData(0.5, "0 poisonRage, 0.5 poisonRageVictory, 1 poisonRage")]
    [InlineData(1.5, "0 poisonRage, 1.5 poisonRage, 3 poisonRage")]
    public void PoisonFinishesOnlyOnAQuickSecondPress(double gap, string heard) =>
        Assert.Equal(heard, Game.Timeline(game => game.Tap("PoisonVial").Wait(gap).Tap("PoisonVial").Wait(gap).Tap("PoisonVial"), 0));

    [Fact]
    public void TheLaserAndMarkTwoSwapTheirVoicesLoopAndFinishers()
    {
        Game.Pick("Pick_BoostMK2").Tap("Pick_Laser").Wait(2);
        Assert.Equal(["Laser_BoostMK2_Set_Loop"], Loops());

        Game.Tap("Laser_Trigger", "Revolve").Wait(2).Tap("Laser_Finisher_Button").Wait(3).Tap("BoostMK2_Hiden_Button").Wait(3);
        Game.AssertPlayed("Laser_After_Set", "Laser_TriggerWith_Set", "LaserAndBoost_On", "Laser_Finish_Mode_Loop", "Laser_BoostMK2_Finisher_Loop");
        Assert.False(Game.IsShown("BoostMK2_GrandVictory_Button"));
        Assert.Empty(Loops());
    }

    [Fact]
    public void MarkNineJoinsItsHalvesAndPushesMarkThreeOut()
    {
        Game.Pick("Pick_BoostMK_III").Tap("Pick_BoostMK_IX");
        Assert.False(Game.IsShown("L_Buckle"));

        // The left half alone shows Red_Tail_Set; picking the whole buckle afterwards must take it
        // away again.
        Assert.True(Game.Tap("Remove", "Pick_Boost_MK_IX_L").IsShown("Red_Tail_Set"));
        Assert.False(Game.Tap("Pick_BoostMK_IX").IsShown("Red_Tail_Set"));
        Game.Afresh().Tap("Boost_MK_IX_Revolve_On_Button").Wait(3).Tap("Finisher").AssertPlayed("BoostMK_IX_On", "VicSound");
    }

    [Fact]
    public void ALoadedBuilderDeploysItsWeaponAndLeavesNothingBehind()
    {
        Game.Pick("Pick_PoweredBuilder").Tap("Pick_Gigant_Hammer").Wait(2);
        Assert.False(Game.IsShown("Gigant_Hammer_Holder"));

        // Arms is removed in the same moment as it is picked, so its delayed call is still
        // pending. The last timeline would reveal it, or a leftover of Hammer, beside the sword's
        // own two sounds.
        Game.Tap("PoweredBuilder_Buckle", "Creation_Lever").Wait(3).Tap("BuilderFinisher").Wait(3).Tap("Pick_Gigant_Arms", "L_Remove");
        Game.AssertPlayed("Gigant_Hammer_Sound", "Set_Creation_Sound", "Deploy_Power_Systems_Gigant_Hammer_Sound", "Gigant_Strike_Sound", "Creation_Loop_Sound");
        Assert.Empty(Loops());
        Assert.Equal("0 Set_Buckle_Sound, 1.4 Gigant_Sword_Sound", Game.Timeline(game => game.Pick("Pick_PoweredBuilder").Tap("Pick_Gigant_Sword"), 5));
    }

    /// <summary>
    /// The mode follows the number of picks, not of different weapons: picks - 1 swords go in
    /// before the dueler, so 1 means the dueler alone and 4 means three swords first.
    /// </summary>
    [Theory]
    [InlineData(1, "0 Warning_Loop_Shot_Sound, 1.4 Gigant_Dueler_Sound", "Active_Gigant_Dueler_Sound", "Gigant_Strike_Sound")]
    [InlineData(2, "0 Warning_Loop_Sound, 1.4 Hybrid_Sound, 2.5 Gigant_Dueler_Sound", "Active_Gigant_Dueler_Sound", "Gigant_Victory_Sound")]
    [InlineData(4, "0 Warning_Loop_Sound, 1.4 AllMighty_Sound, 2.5 Gigant_Dueler_Sound", "Gigant_AllMighty_Sound", "Gigant_Finisher_Sound")]
    public void AnEmptyBuilderGainsAModeWithEachWeapon(int picks, string called, string activation, string finisher)
    {
        Game.Pick("Pick_PoweredBuilder").Tap("PoweredBuilder_Buckle");
        Assert.Equal("2 WouldYourLikeACustonSelection_Sound", Game.Timeline(game => game.Tap("Warning_Lever"), 3));
        // A weapon's calls end by 2.5 seconds, so waiting 3 keeps them out of the next timeline.
        for (var pick = 1; pick < picks; pick++) Game.Tap("Pick_Gigant_Sword").Wait(3);

        Assert.Equal($"0 Set_Buckle_Sound, {called}", Game.Timeline(game => game.Tap("Pick_Gigant_Dueler"), 6));
        Assert.Equal($"2 {activation}", Game.Timeline(game => game.Tap("Warning_Lever"), 6));
        Assert.Equal($"2 {finisher}", Game.Timeline(game => game.Tap("BuilderFinisher"), 6));
    }

    [Theory]
    [InlineData("Zelpy", "0 Zelpy_Set, 0 Loop_Set, 1 Zelpy_Loading, 2 Primary_Finish_Mode, 2 Primary_Finisher")]
    [InlineData("Premium_Subrin", "0 Premium_Subrin_Set, 1 Premium_Subrin_Loading, 2 Premium_Finish_Mode, 2 Premium_Finisher")]
    public void ACardChoosesTheRisersFinish(string card, string heard)
    {
        Game.Tap("Laser").Wait(1);

        // Both Trigger presses fall at 2 seconds: the first enters the finish mode, the second
        // fires the finisher.
        Assert.Equal(heard, Game.Timeline(game => game.Tap($"Pick_{card}").Wait(1).Tap("LaserOn_button").Wait(1).Tap("Trigger", "Trigger"), 3));
        Assert.Empty(Loops());
    }

    /// <summary>
    /// Glare2 is picked first and its button pressed, yet Gazer is installed before it, each core
    /// taking 1 second.
    /// </summary>
    [Fact]
    public void TheEyeInstallsItsCoresInOrderAndThenOffersToDelete()
    {
        Game.Tap("Vision").Wait(1).Tap("Pick_Glare2", "Pick_Gazer", "Sensor");

        Assert.Equal("0 Install, 1 Gazer_Active, 1 Install, 2 Glare2_Active", Game.Timeline(game => game.Tap("Glare2_Install_UI"), 4));
        Assert.False(Game.Tap("Sensor").IsShown("Gazer_Delete_UI"));
        Assert.False(Game.Tap("Glare2_Delete_UI").IsShown("Glare2_Controller"));
    }

    /// <summary>
    /// Either button starts the whole sequence. The first run sounds at 0, 1, 1 and 2, the second
    /// half a second later at 0.5, 1.5, 1.5 and 2.5, and neither stops the other.
    /// </summary>
    [Fact]
    public void ASecondInstallRunsBesideTheFirst()
    {
        Game.Tap("Vision").Wait(1).Tap("Pick_Glare2", "Pick_Gazer", "Sensor").Wait(1);

        Assert.Equal(
            "0 Install, 0.5 Install, 1 Gazer_Active, 1 Install, 1.5 Gazer_Active, 1.5 Install, 2 Glare2_Active, 2.5 Glare2_Active",
            Game.Timeline(game => game.Tap("Glare2_Install_UI").Wait(0.5).Tap("Gazer_Install_UI"), 2.2));
    }

    [Fact]
    public void TheVaultPaysOutButForgetsACountThatWasCutShort()
    {
        // Copper comes in 1 second after the wheel was turned and cuts the count short, so even 4
        // seconds later the counter cannot be pressed until the wheel is turned again.
        Game.Tap("Zillion").Wait(1).Tap("Pick_Gold", "Wheel").Wait(1).Tap("Pick_Copper").Wait(4);
        Assert.False(Game.CanPress("Counter"));

        Game.Tap("Wheel").Wait(4).Hold("Counter", 1).AssertPlayed("Copper_Song", "Zillion_Jackpot", "Zillion_Finisher");
    }

    [Fact]
    public void ChangingBeltsPutsTheOldOneAwayEmptyAndSilent()
    {
        // Hammer is called 2.3 seconds after Revolve when the belt stays, so 10 seconds are enough
        // to expose a run that survived the change.
        Game.Tap("Pick_Hammer", "Pick_Water", "Revolve", "Vision").Afresh().Wait(10).Tap("Desire");

        Assert.False(Game.IsShown("VisionDriver") || Game.IsShown("L_Hammer"));
        Assert.DoesNotContain("L_Hammer_On", Game.Names("play"));
    }

    /// <summary>
    /// Gives the names of the objects whose looping source is playing, in the order of the scene
    /// tree rather than the order in which they started. Expected lists must follow that order.
    /// </summary>
    List<string> Loops() => [.. Game.Root.Subtree().Where(each => each.Get<AudioSource>() is { Loop: true, IsPlaying: true }).Select(each => each.Name)];
}
