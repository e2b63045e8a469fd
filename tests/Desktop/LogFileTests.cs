/*
 * Checks that logging stays bounded and keeps the game running when disk or terminal fail. Most
 * tests write to a LogFile in a temporary folder, with a StringWriter or a failing writer as its
 * terminal. The last one starts the built game as a process of its own and reads the log it
 * leaves. Each test has its own folder, deleted by Dispose.
 */
using System.Diagnostics;
using Beltworks.Desktop;

namespace Beltworks.Tests;

public sealed class LogFileTests : IDisposable
{
    readonly string folder = Directory.CreateTempSubdirectory().FullName;
    readonly StringWriter terminal = new();

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void AFloodOfErrorsFillsNeitherTheDiskNorTheTerminal()
    {
        var path = Path.Combine(folder, "log.txt");
        using (var log = new LogFile(path, terminal, maxBytes: 2000))
        {
            // Each Thai letter takes 3 bytes in UTF-8, so a message has at least 36 bytes and all
            // of them over 36,000. A limit counted in characters would let the files grow too
            // large.
            for (var i = 0; i < 1000; i++) log.Write(LogLevel.Error, $"สวัสดี {i}\n   at somewhere");
        }

        // All files in the folder together may take up to twice maxBytes, and the newest message
        // must be in the main one.
        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1900, 4000);
        Assert.Contains("สวัสดี 999", File.ReadAllText(path));
        Assert.InRange(terminal.ToString().Count('\n'), 1, 10);
    }

    [Fact]
    public void ALogThatCannotBeWrittenStillShowsErrors()
    {
        // A file stands where the log's folder should be, so the log cannot be created.
        var notAFolder = Path.Combine(folder, "file");
        File.WriteAllText(notAFolder, "");
        using var log = new LogFile(Path.Combine(notAFolder, "log.txt"), terminal);

        log.Write(LogLevel.Plain, "quiet");
        log.Write(LogLevel.Error, "loud");

        Assert.Equal("loud", terminal.ToString().Trim());
    }

    [Fact]
    public void NeitherAFullDiskNorABrokenTerminalStopsTheGame()
    {
        // Linux opens /dev/full but fails each write to it for want of space. Leaving the block
        // must not throw either, though the log may still have lines to write.
        using (var log = new LogFile("/dev/full", new FullTerminal()))
        {
            for (var i = 0; i < 3; i++) log.Write(LogLevel.Error, $"error {i}");
            log.Write(LogLevel.Plain, new string('x', 100_000));
        }

        var path = Path.Combine(folder, "log.txt");
        using (var log = new LogFile(path, new FullTerminal())) log.Write(LogLevel.Error, "still written");
        Assert.Contains("still written", File.ReadAllText(path));
    }

    [Fact]
    public void PlainLinesAreBufferedButReachTheFileSoon()
    {
        var path = Path.Combine(folder, "log.txt");
        using var log = new LogFile(path, terminal);
        for (var i = 0; i < 10_000; i++) log.Write(LogLevel.Plain, $"line {i}");
        log.Write(LogLevel.Warning, "warned");
        // Read while the log is still open: a warning takes itself and the lines buffered before
        // it to the file at once.
        Assert.EndsWith("warned\n", File.ReadAllText(path));

        log.Write(LogLevel.Plain, "later");
        // No further line pushes this one out, so it has to arrive by itself; the file is read
        // every 50 milliseconds for up to 5 seconds.
        for (var clock = Stopwatch.StartNew(); !File.ReadAllText(path).EndsWith("later\n"); Thread.Sleep(50))
        {
            Assert.True(clock.Elapsed.TotalSeconds < 5, "The buffered line never reached the file.");
        }
    }

    /// <summary>The built game, which cannot open a window here, with its standard error on a full disk or closed.</summary>
    [Theory]
    [InlineData("2>/dev/full")]
    [InlineData("2>&-")]
    public void TheGameReportsWhyItCannotRunWhateverStandardErrorIs(string redirection)
    {
        // The path is passed as $0, so the shell does not interpret its characters. With exec,
        // dotnet takes the shell's place, and the exit code and the wait are the game's own.
        var start = new ProcessStartInfo("/bin/sh", ["-c", $"exec dotnet \"$0\" >/dev/null {redirection}", Path.Combine(AppContext.BaseDirectory, "Beltworks.dll")])
        {
            Environment = { ["XDG_DATA_HOME"] = folder, ["SDL_VIDEO_DRIVER"] = "none-such", ["DISPLAY"] = null, ["WAYLAND_DISPLAY"] = null },
        };
        using var game = Process.Start(start)!;
        Assert.True(game.WaitForExit(TimeSpan.FromSeconds(60)), "The game neither ran nor gave up.");

        Assert.Equal(1, game.ExitCode);
        // XDG_DATA_HOME points to the test's folder, which is why the game's log is found here.
        Assert.Contains("Beltworks cannot run", File.ReadAllText(Path.Combine(folder, "Beltworks", "log.txt")));
    }

    /// <summary>
    /// Overriding the one-character Write is enough, since TextWriter's other overloads come down
    /// to it.
    /// </summary>
    sealed class FullTerminal : TextWriter
    {
        public override System.Text.Encoding Encoding => System.Text.Encoding.UTF8;

        public override void Write(char value) => throw new IOException("No space left on device");
    }
}
