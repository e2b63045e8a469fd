/*
 * Plays a Genesis belt's sounds and switches the groups that go with them, stage by stage from
 * lock-on to finisher. Immediate sounds are played directly, while timed ones go to Run as
 * sequences built by Passes. The seeds to voice are read from Markers at the transformation and
 * again at a finisher, so no method hands a seed to the next. The standby loop queued at lock-on
 * is stopped by the transformation.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>Drives a Genesis belt on its own: no belt choice, no core slot and no Au Lait.</summary>
public sealed class GenesisDriverController : Component
{
    public const double StandbyWait = 4.3;

    public required IReadOnlyDictionary<Seed, SceneObject> Markers { get; init; }
    public required IReadOnlyDictionary<Seed, AudioSource> Voices { get; init; }
    public required IReadOnlyDictionary<(Seed, Level), AudioSource> Finishers { get; init; }
    public required IReadOnlyDictionary<Juice, SceneObject> Liquids { get; init; }

    public required SceneObject Liquid_Header { get; init; }
    public required SceneObject Sound_Header { get; init; }
    public required SceneObject Loop_Header { get; init; }
    public required SceneObject Squash_Header { get; init; }
    public required SceneObject Sparking_Header { get; init; }
    public required SceneObject Soda_Control { get; init; }
    public required SceneObject Soda_2_Control { get; init; }
    public required SceneObject Liquid_Control { get; init; }

    public required AudioSource NQK_Lock_On { get; init; }
    public required AudioSource Soda { get; init; }
    public required AudioSource Soda_2 { get; init; }
    public required AudioSource Liquid { get; init; }
    public required AudioSource Loop_Standby { get; init; }
    public required AudioSource Zip { get; init; }

    public void LockOn_Impact()
    {
        NQK_Lock_On.Play();
        Loop_Header.Show();
        Run(Passes.PlayAfter(StandbyWait, Loop_Standby));
    }

    public void Active_Impact()
    {
        if (Soda_Control.IsActive) Soda.Play();
        if (Soda_2_Control.IsActive) Soda_2.Play();
        if (Liquid_Control.IsActive) Liquid.Play();
    }

    public void Henshin_Impact()
    {
        Liquid_Header.Show();
        Loop_Standby.Stop();
        Loop_Header.Hide();
        Sound_Header.Show();
        // Seeds are served one after another, so their waits add up: an NQK_Liquid seed speaks
        // after 3.5 seconds, another juice after 4.7, and the golden seed after 0.75 + 1.
        Run(Passes.Pour(Seeds.All.In(Markers), Liquids, Zip, Voices));
    }

    public void Squash_Impact()
    {
        // Sparking leaves this group shown.
        Sound_Header.Hide();
        Finish(Level.Squash, Squash_Header, Sparking_Header);
    }

    public void Sparking_Impact() => Finish(Level.Sparking, Sparking_Header, Squash_Header);

    void Finish(Level level, SceneObject shown, SceneObject hidden)
    {
        shown.Show();
        hidden.Hide();
        // The wait comes before each call, so two seeds are heard at 1.5 and 3 seconds. Finishers
        // needs an entry for each seed that has finishers, at both levels used here.
        Run(Passes.Finish(Seeds.All.In(Markers), level, Passes.FinisherWait, Finishers));
    }
}
