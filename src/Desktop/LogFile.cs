using System.Text;

namespace Beltworks.Desktop;

/// <summary>
/// Keeps the debug log in a UTF-8 file of bounded size, with the one before it as <c>.old</c>.
/// The terminal gets only the first line of the first few different errors.
/// </summary>
public sealed class LogFile(string path, TextWriter terminal, int maxBytes = 512 * 1024) : IDisposable
{
    const int MostErrorsShown = 5;
    const int LongestMessage = 8000;

    readonly Lock gate = new();
    readonly HashSet<string> shown = [];
    FileStream? file;
    bool isClosed;

    /// <summary>Safe from any thread. A log that cannot be written is given up, and the game goes on.</summary>
    public void Write(LogLevel level, string message)
    {
        if (message.Length > LongestMessage) message = message[..LongestMessage];
        lock (gate)
        {
            if (level == LogLevel.Error) Show(message.Split('\n')[0]);
            try
            {
                if (!isClosed) Append(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n"));
            }
            catch (Exception error) when (error.IsFileError())
            {
                Dispose();
            }
        }
    }

    public void Dispose()
    {
        lock (gate)
        {
            isClosed = true;
            file?.Dispose();
        }
    }

    void Show(string error)
    {
        if (shown.Count == MostErrorsShown || !shown.Add(error)) return;
        terminal.WriteLine(error);
        if (shown.Count == MostErrorsShown) terminal.WriteLine($"Further errors go only to {path}");
    }

    void Append(byte[] line)
    {
        file ??= Open();
        if (file.Position + line.Length > maxBytes)
        {
            file.Dispose();
            File.Move(path, $"{path}.old", overwrite: true);
            file = Open();
        }

        file.Write(line);
    }

    // Unbuffered, so that the last lines before a crash are there.
    FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, bufferSize: 0);
    }
}
