/*
 * Measures two waits from outside the game's process: from launch to the first frame, and from
 * releasing a button to hearing a sound. The places to click come from a rehearsal of the menu;
 * each launch then gets the same clicks through X, while a background thread reads the recorder
 * and stamps when sound is heard. That thread and the clicking code share only the two time
 * stamps. The game's log tells when it is ready.
 */
using System.Runtime.InteropServices;

namespace Beltworks.Benchmarks;

/// <summary>Starts the built game as a player would, clicks it through X, and listens at the sound server.</summary>
static class Launches
{
    const int Count = 7;
    const int ClicksEach = 6;

    /// <summary>Beyond this a 16-bit sample is sound.</summary>
    const int Threshold = 60;

    public static void Measure(string gameFile)
    {
        // The button that closes the news and then, in turn, two that open and close a question.
        using var menu = Rehearsal.Open("Menu").Wait(1);
        // Each button is tapped in the rehearsal before the next is looked up, since the next may
        // show only then. Six clicks run CloseNews, Reset, CancelReset, Reset, CancelReset, Reset.
        var clicks = new List<Vector2>();
        foreach (var name in Enumerable.Range(0, ClicksEach).Select(i => i == 0 ? "CloseNews" : i % 2 == 1 ? "Reset" : "CancelReset"))
        {
            clicks.Add(menu.FindAll(name)[0].HitBounds!.Value.Center);
            menu.Tap(name).Wait(1);
        }

        var display = XOpenDisplay(0);
        using var recorder = Start("parec", "--raw --format=s16le --channels=1 --rate=48000 --latency-msec=1 -d @DEFAULT_MONITOR@");
        var lastSound = 0L;
        var firstSound = 0L;
        // Runs until the recorder is killed and its stream ends; being a background thread, it
        // cannot keep the process alive.
        new Thread(() =>
        {
            var buffer = new byte[4096];
            while (recorder.StandardOutput.BaseStream.Read(buffer) is > 0 and var read)
            {
                // A buffer counts as sound if one sample lies outside −60 to 60. A full one holds
                // 2048 samples, about 43 ms at 48 kHz.
                if (!MemoryMarshal.Cast<byte, short>(buffer.AsSpan(0, read)).ContainsAnyExceptInRange<short>(-Threshold, Threshold)) continue;
                Volatile.Write(ref lastSound, Stopwatch.GetTimestamp());
                // Only the first loud buffer after a reset to zero is kept; later ones move
                // lastSound alone.
                Interlocked.CompareExchange(ref firstSound, lastSound, 0);
            }
        })
        { IsBackground = true }.Start();

        // Presses, holds until 0.3 s have passed without sound, then times from the release. The
        // point is used unchanged as screen pixels, so the window must lie where the rehearsal's
        // coordinates match the screen's.
        double ClickToSound(Vector2 point)
        {
            XTestFakeMotionEvent(display, 0, (int)point.X, (int)point.Y, 0);
            XTestFakeButtonEvent(display, 1, 1, 0);
            XFlush(display);
            do Thread.Sleep(Random.Shared.Next(400, 420));
            while (Stopwatch.GetElapsedTime(Volatile.Read(ref lastSound)).TotalSeconds < 0.3);

            // Cleared only once it is quiet, or the tail of an earlier sound would be taken for
            // this click's.
            Volatile.Write(ref firstSound, 0);
            var released = Stopwatch.GetTimestamp();
            XTestFakeButtonEvent(display, 1, 0, 0);
            XFlush(display);
            Await("sound", () => Volatile.Read(ref firstSound) != 0);
            return Stopwatch.GetElapsedTime(released, firstSound).TotalMilliseconds;
        }

        var (launches, firsts, all) = (new List<double>(), new List<double>(), new List<double>());
        for (var i = 0; i < Count; i++)
        {
            var data = Directory.CreateTempSubdirectory("beltworks-");
            var log = Path.Combine(data.FullName, "Beltworks", "log.txt");
            bool HasLogged(string text) => File.Exists(log) && File.ReadAllText(log).Contains(text);

            // The child process inherits this, so each launch starts with an empty data folder and
            // a log of its own.
            Environment.SetEnvironmentVariable("XDG_DATA_HOME", data.FullName);
            var clock = Stopwatch.StartNew();
            using var game = Start("dotnet", $"\"{gameFile}\"");
            try
            {
                Await("the first frame", () => HasLogged("Opened "));
                launches.Add(clock.Elapsed.TotalMilliseconds);
                Await("the menu", () => HasLogged("Opened Menu."));
                Thread.Sleep(1000);
                all.AddRange(clicks.Select(ClickToSound));
                // The first of the six clicks just added.
                firsts.Add(all[^ClicksEach]);
            }
            finally
            {
                // The game must have exited before its folder is deleted; this also holds when a
                // wait times out.
                game.Kill();
                game.WaitForExit();
                data.Delete(recursive: true);
            }
        }

        recorder.Kill();
        Console.WriteLine($"Launch to first frame: {launches.Percentile(50):0} ms (median of {Count})");
        Console.WriteLine($"Click to sound: {all.Percentile(50):0.0} ms (median of {all.Count}); the first click after a launch: {firsts.Percentile(50):0.0} ms");
    }

    static Process Start(string program, string arguments) => Process.Start(new ProcessStartInfo(program, arguments) { RedirectStandardOutput = true })!;

    static void Await(string what, Func<bool> condition)
    {
        // Checks before it sleeps, then every 2 ms, and gives up after 20 seconds.
        for (var clock = Stopwatch.StartNew(); !condition(); Thread.Sleep(2))
        {
            if (clock.Elapsed.TotalSeconds > 20) throw new TimeoutException($"Waited in vain for {what}.");
        }
    }

    [DllImport("libX11.so.6")]
    static extern nint XOpenDisplay(nint name);

    [DllImport("libX11.so.6")]
    static extern int XFlush(nint display);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeMotionEvent(nint display, int screen, int x, int y, nuint delay);

    [DllImport("libXtst.so.6")]
    static extern int XTestFakeButtonEvent(nint display, uint button, int isPress, nuint delay);
}
