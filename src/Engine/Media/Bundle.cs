using System.IO.Compression;

namespace Beltworks.Engine;

/// <summary>
/// A ZIP file of baked media, one entry for each recipe key. It is read in place and never
/// extracted, so an entry's name is only ever a key, not a path.
/// </summary>
public sealed class Bundle : IMediaSource, IDisposable
{
    /// <summary>Fixed, so that the same media always give the same file and the same hash.</summary>
    static readonly DateTimeOffset Stamp = new(2000, 1, 1, 0, 0, 0, TimeSpan.Zero);

    /// <summary>Far more than any baked picture or clip takes. An entry that claims more is damaged.</summary>
    const long MostEntryBytes = 256 * 1024 * 1024;

    /// <summary>The most that deflate can expand; an entry stored as it is has a ratio of 1.</summary>
    const long MostExpansion = 1032;

    readonly ZipArchive archive;
    readonly long size;

    Bundle(ZipArchive archive, long size)
    {
        (this.archive, this.size) = (archive, size);

        // Counting reads the table of contents, so a broken one fails here and not in mid-scene.
        Count = archive.Entries.Count;
    }

    public int Count { get; }

    public static Bundle Open(string path) => Open(File.OpenRead(path));

    /// <summary>Takes over the stream, also when it fails.</summary>
    public static Bundle Open(Stream stream)
    {
        try
        {
            return new(new ZipArchive(stream, ZipArchiveMode.Read), stream.Length);
        }
        catch
        {
            stream.Dispose();
            throw;
        }
    }

    /// <summary>Writes the entries in the order of their keys, uncompressed, since pictures and clips are packed already.</summary>
    public static void Write(Stream stream, IEnumerable<(string Key, byte[] Bytes)> entries)
    {
        using var archive = new ZipArchive(stream, ZipArchiveMode.Create, leaveOpen: true);
        foreach (var (key, bytes) in entries.DistinctBy(entry => entry.Key).OrderBy(entry => entry.Key, StringComparer.Ordinal))
        {
            var entry = archive.CreateEntry(key, CompressionLevel.NoCompression);
            entry.LastWriteTime = Stamp;
            using var content = entry.Open();
            content.Write(bytes);
        }
    }

    /// <summary>Safe from any thread.</summary>
    public byte[]? Read(Recipe recipe)
    {
        lock (archive)
        {
            if (archive.GetEntry(recipe.Key) is not { } entry) return null;

            // The sizes are only what the headers say, so they are bounded before anything is allocated.
            if (entry.CompressedLength > size || entry.Length > Math.Min(MostEntryBytes, entry.CompressedLength * MostExpansion))
                throw new InvalidDataException($"The entry {recipe.Key} claims {entry.Length} bytes from {entry.CompressedLength}.");

            var bytes = new byte[entry.Length];
            using var content = entry.Open();
            content.ReadExactly(bytes);
            return bytes;
        }
    }

    public void Dispose()
    {
        lock (archive) archive.Dispose();
    }
}
