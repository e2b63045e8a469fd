namespace Beltworks.Engine;

/// <summary>
/// Marks pictures that are wanted soon: those of the images on this object and under it, and those that its images are only given
/// later, such as a hero that appears when called. The window loads them right after the pictures on the screen, before the rest,
/// and those added while the scene runs at once.
/// </summary>
public sealed class LookAhead : Component
{
    readonly List<Sprite> later = [], forgotten = [];
    readonly HashSet<string> keys = [];

    /// <summary>All that was ever added, in order; one forgotten and added again is in it twice.</summary>
    public IReadOnlyList<Sprite> Later => later;

    /// <summary>Those no longer wanted, in order, that the window may let go once they rest.</summary>
    public IReadOnlyList<Sprite> Forgotten => forgotten;

    public LookAhead Add(IEnumerable<Sprite?> pictures)
    {
        foreach (var picture in pictures)
        {
            if (picture is not null && keys.Add(picture.Key)) later.Add(picture);
        }

        return this;
    }

    /// <summary>No longer wanted soon: the choice that would have shown it has changed.</summary>
    public void Forget(Sprite picture)
    {
        if (keys.Remove(picture.Key)) forgotten.Add(picture);
    }

    /// <summary>Whether it is wanted now.</summary>
    public bool Wants(Sprite picture) => keys.Contains(picture.Key);
}
