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
            for (var i = 0; i < 1000; i++) log.Write(LogLevel.Error, $"สวัสดี {i}\n   at somewhere");
        }

        Assert.InRange(Directory.GetFiles(folder).Sum(file => new FileInfo(file).Length), 1900, 4000);
        Assert.Contains("สวัสดี 999", File.ReadAllText(path));
        Assert.InRange(terminal.ToString().Count('\n'), 1, 10);
    }

    [Fact]
    public void ALogThatCannotBeWrittenStillShowsErrors()
    {
        var notAFolder = Path.Combine(folder, "file");
        File.WriteAllText(notAFolder, "");
        using var log = new LogFile(Path.Combine(notAFolder, "log.txt"), terminal);

        log.Write(LogLevel.Plain, "quiet");
        log.Write(LogLevel.Error, "loud");

        Assert.Equal("loud", terminal.ToString().Trim());
    }
}
