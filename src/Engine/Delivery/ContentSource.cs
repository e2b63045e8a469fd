namespace Beltworks.Engine;

/// <summary>Which bundles there are, and where they come from.</summary>
/// <param name="Origin">An http(s) address or a folder that holds the catalogue's files.</param>
public sealed record ContentSource(Catalogue Catalogue, string Origin)
{
    static readonly HttpClient Http = new(new SocketsHttpHandler { MaxResponseDrainSize = 0 }) { Timeout = Timeout.InfiniteTimeSpan };

    /// <summary>How long a download may go without a byte before it fails.</summary>
    public TimeSpan StallLimit { get; init; } = TimeSpan.FromSeconds(15);

    /// <summary>Bytes a second that a download must average, or it fails: a trickle would hold a card for ever.</summary>
    public double LeastRate { get; init; } = 8 * 1024;

    /// <summary>How long a download of so many bytes may take in all.</summary>
    public TimeSpan DeadlineFor(long length) => StallLimit + TimeSpan.FromSeconds(length / LeastRate);

    /// <summary>The source for a folder of baked content. An origin that is a relative path starts at that folder.</summary>
    public static ContentSource For(string contentFolder, string origin) =>
        new(Catalogue.Read(contentFolder), WebAddress(origin) is null ? Path.Combine(contentFolder, origin) : origin);

    internal async Task<Stream> OpenAsync(CatalogueEntry entry, CancellationToken cancel)
    {
        if (WebAddress(Origin) is not { } address) return File.OpenRead(Path.Combine(Origin, entry.FileName));

        var file = new UriBuilder(address) { Path = $"{address.AbsolutePath.TrimEnd('/')}/{entry.FileName}" };
        return await Http.GetStreamAsync(file.Uri, cancel);
    }

    static Uri? WebAddress(string origin) =>
        Uri.TryCreate(origin, UriKind.Absolute, out var address) && address.Scheme is "http" or "https" ? address : null;
}
