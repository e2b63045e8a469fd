namespace Beltworks.Kit;

/// <summary>One toy line: what its menu card shows, and how its scene is built.</summary>
public sealed record Series
{
    /// <summary>Ties together its card, its registry flag and its bundle.</summary>
    public required string Key { get; init; }

    public required string Title { get; init; }

    /// <summary>A few words on what its devices are.</summary>
    public required string Subtitle { get; init; }

    public required Palette Palette { get; init; }

    /// <summary>A picture of its main device, of any size, for the menu and the ads.</summary>
    public required Sprite Cover { get; init; }

    /// <summary>Its own scenery, over the whole canvas: the first of the backdrops.</summary>
    public Sprite? Backdrop { get; init; }

    /// <summary>The particle that its transformations throw.</summary>
    public Sprite Mote { get; init; } = Motes.Spark;

    /// <summary>The monsters that its finishers strike down, one after another: those that belong in its world.</summary>
    public IReadOnlyList<Foe> Foes { get; init; } = [Foe.Gloom, Foe.Snapper, Foe.Flitter];

    public required Action<Stage> Build { get; init; }

    public SceneDefinition Scene => field ??= new(Key, root => Build(new(root, this)));
}
