/*
 * Checks the tables that decide which calls the Vorins belt plays, in what order and after what
 * waits. Buckles are put in by showing their markers, such as L_Jet or R_Fire, and an operation is
 * then called by name. Heard returns the timed calls of the long sequences, while Steps returns
 * the untimed cues that an operation makes at once. Later cases check that clips fit the waits
 * that follow them, and that delayed hides work on the children present when they were started.
 */
using Beltworks.Scenes.Vorins;

namespace Beltworks.Tests;

/// <summary>The irregular rows and waits of the two-slot belt, with the markers set by hand.</summary>
public sealed class VorinsTableTests : IDisposable
{
    const string Transformation = "Vorin_DriverSoundController.Dual_On_Impact";

    /// <summary>
    /// xUnit makes a new instance for every case and disposes of it afterwards, so markers shown in
    /// one case don't reach the next.
    /// </summary>
    readonly Rehearsal game = Rehearsal.Open("Vorins");

    /// <summary>
    /// The order is the table's and not left before right: Skandi on the right is called before
    /// Vorins on the left, which has to wait for Ready_Fight at 5.61. A buckle on both sides is
    /// announced twice, and the second Spear starts 0.9 after the first one's Ready_Fight.
    /// </summary>
    [Theory]
    [InlineData("L_Laser", "")]
    [InlineData("L_Boost R_Zombie", "1 Boost_On, 1.01 Zombie_On")]
    [InlineData("L_Spear R_Spear", "0.9 Spear_On, 5.9 Ready_Fight, 6.8 Spear_On, 10.6 Ready_Fight")]
    [InlineData("L_BoostMK_III R_CrossVorins_X", "0.3 CrossVorins_X_On")]
    [InlineData("L_Vorins R_Skandi", "0.01 Skandi_On, 5.61 Ready_Fight, 5.62 Vorins_On")]
    public void SetBucklesAreAnnouncedInTableOrder(string shown, string heard) =>
        Assert.Equal(heard, Heard(shown, "Vorin_DriverSoundController.DesireSoundController"));

    /// <summary>
    /// Usually the left call comes at 2.3, then the right one, then the fight call: Ketra at 2.3,
    /// Ludrak at 12.3, ready at 22.3. Jet is called first and with its left voice even when it sits
    /// on the right. Some pairs have one joint call instead, such as BoostAndMagnum_On. Two buckles
    /// on one side match two rows, so with Beat and Laser a second call follows at 3.3.
    /// </summary>
    [Theory]
    [InlineData("L_Arnet R_Bazooka", "2.3 L_Arnet_On, 7 R_Bazooka_On, 12 Dual_Ready_Fight")]
    [InlineData("L_Skandi R_Skandi", "2.3 L_Skandi_On, 9.6 R_Skandi_On, 15.2 Dual_Ready_Fight")]
    [InlineData("L_Ketra R_Ludrak", "2.3 L_Ketra_On, 12.3 R_Ludrak_On, 22.3 Dual_Ready_Fight")]
    [InlineData("L_Bazooka R_Jet", "2.3 L_Jet_On, 3.1 R_Bazooka_On")]
    [InlineData("L_Jet R_Vorins", "2.3 L_Jet_On, 2.31 R_Vorins_On")]
    [InlineData("L_BoostMK2 R_Jet", "2.3 L_Jet_On, 3.1 R_BoostMK2_On")]
    [InlineData("L_BoostMK2 R_BoostMK2", "2.3 L_BoostMK2_On, 10.6 R_BoostMK2_On")]
    [InlineData("L_BoostMK_III R_BoostMK_III", "2.3 L_BoostMK_III_On, 7.8 R_BoostMK_III_On")]
    [InlineData("L_Magnum R_BoostMK_III", "2.3 BoostAndMagnum_On")]
    [InlineData("L_BoostMK_III R_Magnum", "2.3 L_Boost_On, 10.3 R_Magnum_On")]
    [InlineData("L_BoostMK2 R_Beat", "2.3 L_Boost_On, 10.3 R_Beat_On")]
    [InlineData("L_Ninja R_BoostMK_III", "2.3 L_Ninja_On, 6.3 R_Boost_On")]
    [InlineData("L_Ninja R_Fantasy", "2.3 NinjaAndBoost_On")]
    [InlineData("L_Magnum R_Zombie R_Super_Buckle", "2.3 L_Magnum_On, 8.8 R_Zombie_On, 8.8 Magnum")]
    [InlineData("L_Beat L_Laser R_BoostMK2", "2.3 BeatAndBoost_On, 3.3 LaserAndBoost_On")]
    public void APairIsCalledByItsRow(string shown, string heard) => Assert.Equal($"0 Dual_On, {heard}", Heard(shown, Transformation));

    [Fact]
    public void ARowThatHasBegunPlaysOutAndLaterRowsSeeTheChange()
    {
        // The swap comes while the Ninja and Boost row is in its first wait. That row still plays
        // its call at 2.3, after which the Fantasy row finds its markers, plays Dual_On and makes
        // its own call 2.3 later, at 4.6.
        game.Show("L_Ninja", "R_Boost").Call(Transformation).Hide("R_Boost").Show("R_Fantasy");

        // The timeline opens after the call, so the first Dual_On at 0 is not in it.
        Assert.Equal("2.3 NinjaAndBoost_On, 2.3 Dual_On, 4.6 NinjaAndBoost_On", game.Timeline(_ => { }, 6));
    }

    /// <summary>
    /// Each side's standby sound is stopped as its voice starts. Main_Hyper on the right repeats
    /// the left buckle's voice for the other side, as with Jet, but on the left it adds nothing to
    /// Special.
    /// </summary>
    [Theory]
    [InlineData("L_Jet R_Fire", "play VicSound, play L_Jet_V, stop L_Jet_S, play R_Fire_V, stop Fire_S")]
    [InlineData("L_Jet R_Main_Hyper", "play VicSound, play L_Jet_V, stop L_Jet_S, play Hyper, stop L_Jet_V, play R_Jet_V, stop L_Jet_S")]
    [InlineData("R_Special L_Main_Hyper", "play VicSound, play R_Special_V, stop Special_S")]
    public void TheFinisherTradesStandbyForVoices(string shown, string steps) => Assert.Equal(steps, Steps(shown, "Vorin_Victory.VictoryData"));

    /// <summary>
    /// Hyper repeats the voice for the other side here too. Set_R takes another path than Set_L: it
    /// hides GVicObj, plays GrandStrike_Sound and stops the voice before starting it again.
    /// </summary>
    [Theory]
    [InlineData("R_V3", "play GVicSound, play R_V3_V")]
    [InlineData("R_Bazooka L_Hyper", "play GVicSound, play L_Bazooka_V, play Hyper, stop L_Bazooka_V, play R_Bazooka_V")]
    [InlineData("L_Boost Set_L", "play GVicSound, play L_Boost_V")]
    [InlineData("L_Boost Set_R", "hide GVicObj, play GrandStrike_Sound, stop L_Boost_V, play L_Boost_V")]
    public void TheGrandFinisherPicksItsVoices(string shown, string steps) => Assert.Equal(steps, Steps(shown, "Vorin_GrandVictoryController.GrandVictoryData"));

    [Fact]
    public void NoCallOutlastsTheWaitThatFollowsIt()
    {
        var sequencer = game.Find<Vorin_DriverSoundController>();
        // A null wait passes, because comparing a number with null gives false. The extra 0.001
        // absorbs rounding in the clip lengths.
        void AssertFits(AudioSource call, double? wait) => Assert.False(call.Clip!.Length > wait + 0.001, $"{call.Object.Name} outlasts {wait} s");

        // Jet on the left is given no time at all.
        var pairs = from left in PairTable.LeftOrder.Except([Buckle.Jet])
                    from right in PairTable.RightOrder
                    where PairTable.Combination(left, right) is null
                    select PairTable.Row(left, right);
        foreach (var row in pairs)
        {
            // The first call is looked up among the left voices and must end within the gap before
            // the second; the second, from the right voices, must end before the fight call.
            AssertFits(sequencer.Calls[Side.L, row.First], row.Gap);
            AssertFits(sequencer.Calls[Side.R, row.Second], row.ReadyWait);
        }

        foreach (var row in SetTable.Rows) AssertFits(sequencer.Announcements[row.Buckle], row.ReadyWait);
    }

    [Fact]
    public void DelayedHidesTakeTheChildrenOfTheMoment()
    {
        // Add returns the new child, so Parent leads back to the object that the component should
        // act on. The null entries check that gaps in the lists are passed over.
        using var fixture = Rehearsal.Open(root =>
        {
            var (soon, late) = (root.Add("Soon").Add("A").Parent, root.Add("Late").Add("B").Parent);
            root.Attach(new Vorin_HideObject { targetSceneObject = soon });
            root.Attach(new Vorin_HideObjectsList { Hide_List = [null, late], Destroy_List = [late, null] });
        });

        // B is hidden at once, shown again and hidden a second time at 1 second. Newcomer joins
        // Soon after the hide was started but before it acts at 0.25, so only A may go.
        Assert.Equal("0 B, 0.25 A, 1 B", fixture.Timeline(
            _ => fixture.Call("Vorin_HideObject.Destroy_Impact").Call("Vorin_HideObjectsList.HideImpacts").Show("B").Find("Soon").Add("Newcomer"), 2, "hide"));
    }

    public void Dispose() => game.Dispose();

    /// <summary>Without the standby music, which is the stage's doing.</summary>
    string Heard(string shown, string operation) => string.Join(", ", game.Show(shown.Split()).Timeline(_ => game.Call(operation), 25)
        .Split(", ").Where(cue => !cue.EndsWith("_S", StringComparison.Ordinal)));

    /// <summary>
    /// Markers are shown before the record is cleared, so the steps hold only what the operation
    /// does. No time passes after the call, so anything it delays is left out.
    /// </summary>
    string Steps(string shown, string operation) => string.Join(", ", game.Show(shown.Split()).Afresh().Call(operation).Cues.Select(cue => $"{cue.Verb} {cue.Name}"));
}
