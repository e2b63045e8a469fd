namespace Beltworks.Engine;

/// <summary>Everything that a game takes from outside itself. Tests replace any of it.</summary>
public sealed record Platform
{
    public required string DataFolder { get; init; }

    public Random Random { get; init; } = new();

    public Func<DateTime> WallClock { get; init; } = () => DateTime.UtcNow;

    /// <summary>Asked every frame, so it must be cheap.</summary>
    public Func<bool> IsNetworkReachable { get; init; } = () => true;

    /// <summary>The baked pictures and sounds that are open now. Empty when nothing is baked.</summary>
    public MediaLibrary Media { get; init; } = new();

    /// <summary>What can be downloaded. Without it every download fails.</summary>
    public ContentSource? Content { get; init; }

    /// <summary>Null where nothing can be heard.</summary>
    public IAudioOutput? Audio { get; init; }
}
