using System.Text;
using System.Text.RegularExpressions;

namespace Beltworks.Engine;

/// <summary>Replaces files so that a reader, or a crash, finds either the old content or the new.</summary>
public static partial class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public static void WriteText(string path, string text) => Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)));

    /// <param name="durable">Whether to wait for the disk. A cache that can be rebuilt need not.</param>
    public static void Write(string path, Action<Stream> write, bool durable = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = TemporaryFor(path);
        try
        {
            using (var stream = File.Create(temporary))
            {
                write(stream);
                stream.Flush(durable);
            }

            File.Move(temporary, path, overwrite: true);
        }
        finally
        {
            if (File.Exists(temporary)) File.Delete(temporary);
        }
    }

    /// <summary>A name beside the file for its new content, which <see cref="Sweep"/> knows. It is to be created with no sharing.</summary>
    public static string TemporaryFor(string path) => $"{path}.{Guid.NewGuid():N}{TemporarySuffix}";

    /// <summary>
    /// Removes the temporary files that a killed writer left in a folder. A file that a writer still holds, such as
    /// another copy of the game on the same folder, is left alone.
    /// </summary>
    public static void Sweep(string folder)
    {
        string[] temporaries;
        try
        {
            temporaries = Directory.Exists(folder) ? Directory.GetFiles(folder, $"*{TemporarySuffix}") : [];
        }
        catch (Exception error) when (error.IsFileError())
        {
            return;
        }

        foreach (var path in temporaries.Where(path => TemporaryName().IsMatch(path)))
        {
            try
            {
                // The writer holds its file without sharing, so this fails while it writes.
                using (new FileStream(path, FileMode.Open, FileAccess.ReadWrite, FileShare.None)) File.Delete(path);
            }
            catch (Exception error) when (error.IsFileError())
            {
                // In use, or not ours to remove.
            }
        }
    }

    /// <summary>Reads a small text file whole, or returns null when nothing is there.</summary>
    /// <exception cref="InvalidDataException">What is there is a folder, a link to nothing, or more than <paramref name="mostBytes"/> long.</exception>
    public static string? ReadText(string path, int mostBytes)
    {
        if (IsNoFile(path)) throw new InvalidDataException("It is not a file.");
        if (!File.Exists(path)) return null;

        using var file = File.OpenRead(path);
        if (file.Length > mostBytes) throw new InvalidDataException($"It holds {file.Length} bytes, and no more than {mostBytes} are read.");
        var bytes = new byte[file.Length];
        file.ReadExactly(bytes);
        return Encoding.UTF8.GetString(bytes);
    }

    /// <summary>Whether something that no file can be read from or written over stands at a path: a folder, or a link to nothing.</summary>
    public static bool IsNoFile(string path)
    {
        if (Directory.Exists(path)) return true;
        if (new FileInfo(path) is not { Exists: true, LinkTarget: not null } link) return false;
        try
        {
            return link.ResolveLinkTarget(returnFinalTarget: true) is not { Exists: true };
        }
        catch (IOException)
        {
            // Links that go round in a circle.
            return true;
        }
    }

    /// <summary>Moves a damaged file, or a folder or link in a file's place, out of the way, keeping it for a human to look at, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var isFolder = Directory.Exists(path);
        var aside = $"{path}.damaged";
        for (var n = 2; Directory.Exists(aside) || (isFolder && File.Exists(aside)); n++) aside = $"{path}.damaged{n}";

        if (isFolder) Directory.Move(path, aside);
        else File.Move(path, aside, overwrite: true);
        return aside;
    }

    /// <summary>Whether an error is one that files give in the normal course of things.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;

    [GeneratedRegex(@"\.[0-9a-f]{32}\.tmp\z")]
    private static partial Regex TemporaryName();
}
