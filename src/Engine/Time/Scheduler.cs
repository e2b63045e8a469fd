namespace Beltworks.Engine;

/// <summary>Keeps the timed sequences and delayed invocations of a world.</summary>
internal sealed class Scheduler(World world)
{
    readonly List<Sequence> sequences = [];
    readonly List<Invocation> invocations = [];

    public Sequence Start(Component host, IEnumerable<Wait> steps)
    {
        var sequence = new Sequence(host, steps);
        if (host.IsDestroyed || !host.Object.IsActive)
        {
            sequence.Stop();
            return sequence;
        }

        // Listed first, so that a first step which hides the host ends the run.
        host.HasSequences = true;
        sequences.Add(sequence);
        sequence.Advance();
        return sequence;
    }

    public void StopSequences(Component host)
    {
        if (!host.HasSequences) return;
        host.HasSequences = false;
        foreach (var sequence in sequences)
        {
            if (sequence.Host == host) sequence.Stop();
        }
    }

    public void Invoke(Component? host, Action operation, double delay, double? period) =>
        invocations.Add(new(host, operation, period) { Deadline = Deadline.In(delay, world) });

    public void CancelInvocations(Component host)
    {
        foreach (var invocation in invocations) invocation.IsDone |= invocation.Host == host;
    }

    public void Resume()
    {
        while (RunEarliest()) { }
        invocations.RemoveAll(static invocation => invocation.IsOver);
        sequences.RemoveAll(static sequence => sequence.IsDone);
    }

    /// <summary>
    /// What is due runs by its time, so that a slow frame cannot swap "hide after 0.01" and "show
    /// after 0.025". At equal times invocations come first, and each kind in the order of its start.
    /// </summary>
    bool RunEarliest()
    {
        var before = double.PositiveInfinity;
        Invocation? invocation = null;
        Sequence? sequence = null;
        foreach (var each in invocations)
        {
            if (each.IsOver || !each.Deadline.HasPassed(world) || each.Deadline.Time >= before) continue;
            (invocation, before) = (each, each.Deadline.Time - Deadline.Tolerance);
        }

        foreach (var each in sequences)
        {
            if (!each.IsDue || each.Deadline.Time >= before) continue;
            (sequence, before) = (each, each.Deadline.Time - Deadline.Tolerance);
        }

        if (sequence is not null) sequence.Advance();
        else if (invocation is not null) Run(invocation);
        else return false;
        return true;
    }

    void Run(Invocation invocation)
    {
        if (invocation.Period is { } period) invocation.Deadline = new(invocation.Deadline.Time + period, world.Frame);
        else invocation.IsDone = true;
        world.Guard(invocation.Operation);
    }

    sealed record Invocation(Component? Host, Action Operation, double? Period)
    {
        public Deadline Deadline { get; set; }

        public bool IsDone { get; set; }

        public bool IsOver => IsDone || Host is { IsDestroyed: true };
    }
}
