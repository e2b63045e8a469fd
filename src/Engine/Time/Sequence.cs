/*
 * Walks an iterator of waits one step per Advance call, while the scheduler reads IsDue to choose
 * the moment.
 */
namespace Beltworks.Engine;

/// <summary>One run of a timed sequence.</summary>
public sealed class Sequence
{
    readonly IEnumerator<Wait> steps;
    Sequence? awaited;

    internal Sequence(Component host, IEnumerable<Wait> steps)
    {
        Host = host;
        this.steps = steps.GetEnumerator();
    }

    public bool IsDone { get; private set; }

    internal Component Host { get; }

    internal Deadline Deadline { get; private set; }

    /// <summary>
    /// A wait of 0 seconds still lasts until the next frame, because a deadline cannot pass in the
    /// frame that set it. An awaited sequence that was stopped or failed counts as done too.
    /// </summary>
    internal bool IsDue => !IsDone && Deadline.HasPassed(Host.World) && awaited is not { IsDone: false };

    /// <summary>Ends the run without its remaining steps.</summary>
    public void Stop() => IsDone = true;

    internal void Advance()
    {
        try
        {
            if (steps.MoveNext()) (Deadline, awaited) = (Deadline.In(steps.Current.Duration, Host.World), steps.Current.Other);
            else Stop();
        }
        catch (Exception error)
        {
            Stop();
            Host.World.Log.Error(error);
        }
    }
}
