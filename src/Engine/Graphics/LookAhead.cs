namespace Beltworks.Engine;

/// <summary>
/// Marks pictures that are wanted soon: those of the images on this object and under it, and those that its images are only given
/// later, such as a hero that appears when called. The window loads them right after the pictures on the screen, before the rest,
/// and those added while the scene runs at once.
/// </summary>
public sealed class LookAhead : Component
{
    readonly List<Sprite> later = [];
    readonly HashSet<string> keys = [];

    public IReadOnlyList<Sprite> Later => later;

    public LookAhead Add(IEnumerable<Sprite?> pictures)
    {
        foreach (var picture in pictures)
        {
            if (picture is not null && keys.Add(picture.Key)) later.Add(picture);
        }

        return this;
    }
}
