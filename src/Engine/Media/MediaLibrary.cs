namespace Beltworks.Engine;

/// <summary>All the media that the game can reach now, from whichever sources are mounted.</summary>
public sealed class MediaLibrary : IMediaSource
{
    readonly List<IMediaSource> sources = [];

    public void Mount(IMediaSource source) => sources.Add(source);

    public void Unmount(IMediaSource source) => sources.Remove(source);

    public byte[]? Read(Recipe recipe) => sources.Select(source => source.Read(recipe)).FirstOrDefault(bytes => bytes is not null);
}
