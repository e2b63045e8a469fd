namespace Beltworks.Engine;

/// <summary>A built-in scene on its way in.</summary>
public sealed class SceneLoad
{
    /// <summary>The progress of a scene that has loaded and only waits to be opened.</summary>
    public const float Ready = 0.9f;

    public float Progress { get; internal set; }

    public bool IsDone { get; internal set; }
}
