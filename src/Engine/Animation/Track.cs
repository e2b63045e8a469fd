/*
 * Runs a motion's clock on one object, writes the sampled pose and fires the events of the keys it
 * passes. Start comes first, and captures the pose from which a motion without its own start
 * eases. At the end, Advance rewinds a loop or stops on the last pose.
 */
namespace Beltworks.Engine;

/// <summary>One motion playing on one object.</summary>
internal sealed class Track(SceneObject target, Motion motion)
{
    Pose origin;
    double time;
    int nextKey;

    public SceneObject Target => target;

    public bool IsPlaying { get; set; }

    public void Start()
    {
        (origin, time, nextKey, IsPlaying) = (target.Pose, 0, 0, true);
        target.Pose = motion.Sample(0, origin);
    }

    public void Advance(double seconds)
    {
        if (!IsPlaying) return;
        time += seconds;
        target.Pose = motion.Sample(time, origin);

        // An event may stop or restart this very track, so its state is read afresh each time round.
        while (IsPlaying && nextKey < motion.Keys.Length && motion.Keys[nextKey].Time <= time + Deadline.Tolerance)
        {
            // The index moves on before the event runs, so that an event which restarts the track
            // leaves it at 0.
            if (motion.Keys[nextKey++].Event is { } action) target.World.Guard(action);
        }

        if (!IsPlaying || nextKey < motion.Keys.Length) return;
        if (motion.LoopStart is { } loopStart) Rewind(loopStart);
        else (IsPlaying, target.Pose) = (false, motion.Sample(motion.Duration, origin));
    }

    void Rewind(double loopStart)
    {
        // A motion without its own start eases from its last pose in the next round.
        origin = motion.Sample(motion.Duration, origin);
        // Time past the end carries over: a 2 s motion that loops from 0.5 and reaches 2.3 goes on
        // at 0.8.
        time = loopStart + Math.Max(0, time - motion.Duration) % (motion.Duration - loopStart);
        // With a loop start above 0, keys up to it are skipped, so their events do not fire again.
        nextKey = 0;
        while (loopStart > 0 && motion.Keys[nextKey].Time <= loopStart) nextKey++;
    }
}
