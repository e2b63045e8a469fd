namespace Beltworks.Kit;

/// <summary>One toy line: what its menu card shows, and how its scene is built.</summary>
public sealed record Series
{
    /// <summary>Ties together its card, its registry flag and its bundle.</summary>
    public required string Key { get; init; }

    public required string Title { get; init; }

    /// <summary>A few words on what its devices are.</summary>
    public required string Subtitle { get; init; }

    /// <summary>A picture of its main device, of any size, for the menu and the ads.</summary>
    public required Sprite Cover { get; init; }

    public required Action<SceneObject> Build { get; init; }

    public SceneDefinition Scene => field ??= new(Key, Build);
}
