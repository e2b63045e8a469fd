/*
 * Takes the charger through waking, charging, standby and finish, by swapping lights and loops
 * around timed waits. Truvask_On, Truvask_Button, Truvask and Lumbask_Finish each start one such
 * sequence with Run, and the sequences share the same lights and the charge and standby loops.
 * Reset_Finisher_Button deals only with the slots and the robots' buttons for them.
 */
namespace Beltworks.Scenes.Brunda;

// The charger. Its operations do not test each other's results: the scene's buttons decide their order.
public sealed partial class KingLumbaskController
{
    public const double WakeTime = 2.5, ChargeTime = 0.8, StandbyDelay = 1.2, FinishDelay = 0.8;

    /// <summary>The three slots, shown when filled.</summary>
    public required IReadOnlyList<SceneObject> Charge_Button { get; init; }

    public required SceneObject Finisher_Button { get; init; }
    public required SceneObject Finish_Light_Active { get; init; }
    public required SceneObject Finish_Light_Loop { get; init; }
    public required SceneObject Finish_Color_Light_Active { get; init; }
    public required SceneObject Finish_Color_Light_Loop { get; init; }
    public required SceneObject Finish_Color_Light { get; init; }
    public required AudioSource Finisher_Charge_Loop { get; init; }
    public required AudioSource Finisher_Standby_Loop { get; init; }
    public required AudioSource Lumbask_Finish_Sound { get; init; }

    public void Truvask_On() => Run(WakeCharger());

    public void Truvask_Button()
    {
        Finish_Light_Loop.Hide();
        Run(Charge(ChargeTime, reveals: null, Finisher_Charge_Loop));
    }

    public void Truvask()
    {
        // With two of the three slots filled, the press does nothing.
        if (Charge_Button.All(slot => slot.IsActive)) Run(Charge(StandbyDelay, Finisher_Button, Finisher_Standby_Loop));
    }

    public void Lumbask_Finish() => Run(Finish());

    public void Reset_Finisher_Button()
    {
        // Goes slot by slot across the robots, so each robot needs at least as many charge buttons
        // as there are slots here.
        for (var slot = 0; slot < Charge_Button.Count; slot++) Robots.Select(robot => robot.Charge_Button[slot]).Show();
        Charge_Button.Hide();
    }

    IEnumerable<Wait> WakeCharger()
    {
        Finish_Light_Active.Show();
        Finisher_Charge_Loop.Stop();
        yield return Wait.Seconds(WakeTime);
        Finish_Light_Active.Hide();
        Finish_Light_Loop.Show();
        Finisher_Charge_Loop.Play();
    }

    IEnumerable<Wait> Charge(double seconds, SceneObject? reveals, AudioSource loop)
    {
        // The charge loop is stopped whichever loop follows: it either starts afresh or gives way
        // to standby.
        Finish_Color_Light_Active.Show();
        Finish_Color_Light_Loop.Hide();
        Finisher_Charge_Loop.Stop();
        yield return Wait.Seconds(seconds);
        reveals?.Show();
        Finish_Color_Light_Active.Hide();
        Finish_Color_Light_Loop.Show();
        loop.Play();
    }

    IEnumerable<Wait> Finish()
    {
        Finish_Color_Light_Loop.Hide();
        Finish_Light_Active.Show();
        Finisher_Charge_Loop.Stop();
        // Both loops are stopped, as the finish does not check which one is playing.
        Finisher_Standby_Loop.Stop();
        yield return Wait.Seconds(FinishDelay);
        Finish_Color_Light.Show();
        Lumbask_Finish_Sound.Play();
        // Counted from the press, Finish_Light_Active goes off at 0.8 + 3 = 3.8 seconds and
        // Finish_Color_Light at 9.
        yield return Wait.Seconds(3);
        Finish_Light_Active.Hide();
        yield return Wait.Seconds(5.2);
        Finish_Color_Light.Hide();
    }
}
