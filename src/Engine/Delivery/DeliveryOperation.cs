namespace Beltworks.Engine;

public enum DeliveryStatus
{
    Running,
    Succeeded,
    Failed,

    /// <summary>A scene load that the player no longer wants, having asked for another scene since.</summary>
    Abandoned,
}

/// <summary>A download or a scene load. It ends on the main thread, between frames, and never in the call that began it.</summary>
public sealed class DeliveryOperation
{
    /// <summary>Having every byte is not success yet: they may still fail their check.</summary>
    const float MostUnverified = 0.99f;

    readonly World world;
    readonly Func<float> progress;
    readonly Signal completed = new();

    internal DeliveryOperation(World world, Func<float> progress) => (this.world, this.progress) = (world, progress);

    public DeliveryStatus Status { get; private set; }

    public bool IsDone => Status != DeliveryStatus.Running;

    public bool HasSucceeded => Status == DeliveryStatus.Succeeded;

    /// <summary>The share of the bytes that has arrived. It is 1 only after success.</summary>
    public float PercentComplete => HasSucceeded ? 1 : Math.Min(progress(), MostUnverified);

    /// <summary>Calls a handler once at the end, even if the scene that asked has closed by then.</summary>
    public void WhenDone(Action<DeliveryOperation> handler)
    {
        if (IsDone) world.Post(() => handler(this));
        else completed.Add(() => handler(this));
    }

    internal void End(DeliveryStatus status)
    {
        if (IsDone) return;
        Status = status;
        completed.Raise(world);
    }
}
