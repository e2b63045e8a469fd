using System.Text;

namespace Beltworks.Desktop;

/// <summary>
/// Keeps the debug log in a UTF-8 file of bounded size, with the one before it as <c>.old</c>.
/// The terminal gets only the first line of the first few different errors.
/// </summary>
/// <remarks>
/// Plain lines are buffered and reach the file within <see cref="FlushInterval"/>; warnings and errors reach it at once,
/// so that the lines before a crash are there.
/// </remarks>
public sealed class LogFile : IDisposable
{
    const int MostErrorsShown = 5;
    const int LongestMessage = 8000;
    const int BufferSize = 64 * 1024;
    static readonly TimeSpan FlushInterval = TimeSpan.FromSeconds(1);

    readonly string path;
    readonly int maxBytes;
    readonly Lock gate = new();
    readonly HashSet<string> shown = [];
    readonly Timer flusher;
    TextWriter? terminal;
    FileStream? file;
    bool isClosed;

    public LogFile(string path, TextWriter terminal, int maxBytes = 512 * 1024)
    {
        (this.path, this.terminal, this.maxBytes) = (path, terminal, maxBytes);
        flusher = new(_ => Flush(), null, FlushInterval, FlushInterval);
    }

    /// <summary>Standard error, or nothing when there is none: .NET refuses to hand out one that was closed.</summary>
    public static TextWriter StandardError()
    {
        try
        {
            return Console.Error;
        }
        catch (Exception error) when (error.IsFileError())
        {
            return TextWriter.Null;
        }
    }

    /// <summary>Safe from any thread, and never throws: a log or a terminal that cannot be written is given up, and the game goes on.</summary>
    public void Write(LogLevel level, string message)
    {
        if (message.Length > LongestMessage) message = message[..LongestMessage];
        lock (gate)
        {
            if (level == LogLevel.Error) Show(message.Split('\n')[0]);
            if (isClosed) return;
            try
            {
                Append(Encoding.UTF8.GetBytes($"{DateTime.Now:yyyy-MM-dd HH:mm:ss.fff} {level,-7} {message}\n"));
                if (level != LogLevel.Plain) file!.Flush();
            }
            catch (Exception error) when (error.IsFileError())
            {
                Close();
            }
        }
    }

    /// <summary>Puts what is buffered into the file.</summary>
    public void Flush()
    {
        lock (gate)
        {
            try
            {
                if (!isClosed) file?.Flush();
            }
            catch (Exception error) when (error.IsFileError())
            {
                Close();
            }
        }
    }

    public void Dispose()
    {
        flusher.Dispose();
        lock (gate)
        {
            Flush();
            Close();
        }
    }

    void Close()
    {
        isClosed = true;
        try
        {
            file?.Dispose();
        }
        catch (Exception error) when (error.IsFileError())
        {
            // What was buffered is lost with the file.
        }

        file = null;
    }

    void Show(string error)
    {
        if (terminal is null || shown.Count == MostErrorsShown || !shown.Add(error)) return;
        try
        {
            terminal.WriteLine(error);
            if (shown.Count == MostErrorsShown) terminal.WriteLine($"Further errors go only to {path}");
            terminal.Flush();
        }
        catch (Exception)
        {
            // A full disk or a closed standard error: the file has the error all the same.
            terminal = null;
        }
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

    FileStream Open()
    {
        Directory.CreateDirectory(Path.GetDirectoryName(path)!);
        return new(path, FileMode.Append, FileAccess.Write, FileShare.ReadWrite, BufferSize);
    }
}
