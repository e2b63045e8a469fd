using System.Text;

namespace Beltworks.Engine;

/// <summary>Replaces files so that a reader, or a crash, finds either the old content or the new.</summary>
public static class AtomicFile
{
    public const string TemporarySuffix = ".tmp";

    public static void WriteText(string path, string text) => Write(path, stream => stream.Write(Encoding.UTF8.GetBytes(text)));

    /// <param name="durable">Whether to wait for the disk. A cache that can be rebuilt need not.</param>
    public static void Write(string path, Action<Stream> write, bool durable = true)
    {
        Directory.CreateDirectory(Path.GetDirectoryName(Path.GetFullPath(path))!);
        var temporary = $"{path}.{Guid.NewGuid():N}{TemporarySuffix}";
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

    /// <summary>Moves a damaged file out of the way, keeping it for a human to look at, and returns its new path.</summary>
    public static string SetAside(string path)
    {
        var aside = $"{path}.damaged";
        File.Move(path, aside, overwrite: true);
        return aside;
    }

    /// <summary>Whether an error is one that files give in the normal course of things.</summary>
    public static bool IsFileError(this Exception error) => error is IOException or UnauthorizedAccessException;
}
