namespace Beltworks.Engine;

/// <summary>
/// A clip is found by its key, and its key composes the whole clip: a song's, a millisecond or two. Left to its first play, that falls
/// in the frame that sets off a transformation, so the window works out a scene's keys while the scene opens.
/// </summary>
public static class ClipKeys
{
    /// <summary>Works out the keys of the clips of the sources on these objects and under them, hidden or not; returns how many.</summary>
    public static int WorkOut(params IEnumerable<SceneObject> roots)
    {
        var count = 0;
        foreach (var source in roots.SelectMany(root => root.Subtree()).SelectMany(each => each.Components).OfType<AudioSource>())
        {
            if (source.Clip is not { } clip) continue;
            _ = clip.Key;
            count++;
        }

        return count;
    }
}
