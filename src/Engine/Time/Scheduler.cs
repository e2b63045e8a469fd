namespace Beltworks.Engine;

/// <summary>Keeps the timed sequences and delayed invocations of a world, in the order of their start.</summary>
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
        for (var i = 0; i < invocations.Count; i++) RunIfDue(invocations[i]);
        for (var i = 0; i < sequences.Count; i++)
        {
            if (sequences[i].IsDue) sequences[i].Advance();
        }

        invocations.RemoveAll(static invocation => invocation.IsDone);
        sequences.RemoveAll(static sequence => sequence.IsDone);
    }

    void RunIfDue(Invocation invocation)
    {
        invocation.IsDone |= invocation.Host is { IsDestroyed: true };
        if (invocation.IsDone || !invocation.Deadline.HasPassed(world)) return;

        if (invocation.Period is { } period) invocation.Deadline = new(invocation.Deadline.Time + period, world.Frame);
        else invocation.IsDone = true;
        world.Guard(invocation.Operation);
    }

    sealed record Invocation(Component? Host, Action Operation, double? Period)
    {
        public Deadline Deadline { get; set; }

        public bool IsDone { get; set; }
    }
}
