using System.Diagnostics;

namespace Beltworks.Engine;

/// <summary>
/// Works out the keys of a scene's clips in the frames' spare time. A clip is found by its key, and its key composes the whole clip:
/// a song's, a millisecond or two. Left to its first play, that would fall in the frame that sets off a transformation.
/// </summary>
public sealed class ClipsAhead
{
    readonly Queue<Clip> pending = [];

    /// <summary>How many clips are still to be worked out.</summary>
    public int Left => pending.Count;

    /// <summary>Those of the sources on these objects and under them, in place of any from the last scene.</summary>
    public void Expect(params IEnumerable<SceneObject> roots)
    {
        pending.Clear();
        foreach (var source in roots.SelectMany(root => root.Subtree()).SelectMany(each => each.Components).OfType<AudioSource>())
        {
            if (source.Clip is { } clip) pending.Enqueue(clip);
        }
    }

    /// <summary>Works out keys until the time is spent; at least one, so that a busy game gets there too.</summary>
    public void Work(TimeSpan time)
    {
        var start = Stopwatch.GetTimestamp();
        while (pending.TryDequeue(out var clip))
        {
            _ = clip.Key;
            if (Stopwatch.GetElapsedTime(start) >= time) return;
        }
    }
}
