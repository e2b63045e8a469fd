using System.Security.Cryptography;

namespace Beltworks.Engine;

/// <summary>The downloaded bundles on disk. A file gets a bundle's name only once it is whole and verified.</summary>
internal sealed class BundleCache(string folder, ContentSource source)
{
    const int ChunkSize = 128 * 1024;

    public string PathOf(CatalogueEntry entry) => Path.Combine(folder, entry.FileName);

    /// <summary>Removes the bundles of earlier versions, and what a killed game left half written.</summary>
    public void Sweep()
    {
        if (!Directory.Exists(folder)) return;
        AtomicFile.Sweep(folder);
        foreach (var path in source.Catalogue.Unlisted(folder)) File.Delete(path);
    }

    /// <summary>Makes sure that the cache holds the bundle, downloading it unless a sound copy is there.</summary>
    public async Task FetchAsync(CatalogueEntry entry, Action<long> received, CancellationToken cancel)
    {
        if (Holds(entry)) return;

        Directory.CreateDirectory(folder);
        if (AtomicFile.IsNoFile(PathOf(entry))) AtomicFile.SetAside(PathOf(entry));
        var temporary = AtomicFile.TemporaryFor(PathOf(entry));
        try
        {
            // No waiting for the disk: a copy that a power cut tears is caught by its hash and fetched again.
            await using (var file = File.Create(temporary)) await DownloadAsync(entry, file, received, cancel);
            File.Move(temporary, PathOf(entry), overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    bool Holds(CatalogueEntry entry)
    {
        try
        {
            using var file = new FileStream(PathOf(entry), FileMode.Open, FileAccess.Read, FileShare.Read, ChunkSize);
            return file.Length == entry.Length && entry.HasHash(SHA256.HashData(file));
        }
        catch (Exception error) when (error.IsFileError())
        {
            return false;
        }
    }

    async Task DownloadAsync(CatalogueEntry entry, Stream file, Action<long> received, CancellationToken cancel)
    {
        var deadline = source.DeadlineFor(entry.Length);
        using var late = new CancellationTokenSource(deadline);
        using var stall = CancellationTokenSource.CreateLinkedTokenSource(cancel, late.Token);
        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        var chunk = new byte[ChunkSize];
        var total = 0L;
        try
        {
            stall.CancelAfter(source.StallLimit);
            await using var body = await source.OpenAsync(entry, stall.Token);
            while (total < entry.Length)
            {
                var count = await body.ReadAsync(chunk.AsMemory(0, (int)Math.Min(ChunkSize, entry.Length - total)), stall.Token);
                if (count == 0) throw new InvalidDataException($"It ended after {total} of {entry.Length} bytes.");

                hash.AppendData(chunk, 0, count);
                file.Write(chunk, 0, count);
                received(total += count);
                stall.CancelAfter(source.StallLimit);
            }

            if (await body.ReadAsync(chunk.AsMemory(0, 1), stall.Token) > 0) throw new InvalidDataException($"It is longer than {entry.Length} bytes.");
        }
        catch (OperationCanceledException) when (!cancel.IsCancellationRequested)
        {
            throw new TimeoutException(late.IsCancellationRequested
                ? $"It came too slowly: {total} of {entry.Length} bytes in {deadline.TotalSeconds:0.#} seconds."
                : $"The origin stalled after {total} of {entry.Length} bytes.");
        }

        if (!entry.HasHash(hash.GetHashAndReset())) throw new InvalidDataException("Its hash is not the one in the catalogue.");
    }
}
