using System.Collections.Concurrent;

namespace Beltworks.Engine;

/// <summary>All the media that the game can reach now, from whichever sources are mounted.</summary>
public sealed class MediaLibrary : IMediaSource
{
    readonly List<IMediaSource> sources = [];
    readonly ConcurrentDictionary<string, bool> lacked = [];

    /// <summary>
    /// A recipe that was asked for and that no mounted source has, once for each recipe. Whoever runs the game says where it goes:
    /// the window logs it as an error, so that a picture missing from its bundle is never drawn as nothing in silence.
    /// </summary>
    public event Action<Recipe>? Lacking;

    public void Mount(IMediaSource source) => sources.Add(source);

    public void Unmount(IMediaSource source) => sources.Remove(source);

    /// <summary>Safe from any thread, as far as its sources are.</summary>
    public byte[]? Read(Recipe recipe)
    {
        foreach (var source in sources)
            if (source.Read(recipe) is { } bytes) return bytes;
        if (Lacking is { } lacking && lacked.TryAdd(recipe.Key, true)) lacking(recipe);
        return null;
    }
}
