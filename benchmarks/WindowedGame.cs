using System.Runtime;
using Beltworks.Desktop;
using Beltworks.Shell;

namespace Beltworks.Benchmarks;

/// <summary>The game in its real window and on its real bundles, drawn as fast as it goes.</summary>
sealed class WindowedGame : IDisposable
{
    const int SpectacleFrames = 300;

    /// <summary>How long to go on drawing for the banner's cover to show, after the spectacle.</summary>
    const int BannerFrames = 1200;

    /// <summary>A virtual machine's neighbours come and go; the middle of a few runs says more than any one.</summary>
    const int Spectacles = 3;
    const int MostPresses = 200;
    const int SceneChanges = 100;

    readonly Bundle builtIn;
    readonly Window window;
    readonly Rehearsal game;
    readonly Presenter presenter;

    /// <summary>When the next frame at the game's rate is due, in <see cref="Stopwatch"/> ticks.</summary>
    long nextFrame;

    /// <param name="size">The window's, in pixels; by default the canvas's at the display's scale.</param>
    public WindowedGame(Vector2? size = null)
    {
        NativeHeap.GiveBackLargeBlocks();
        var media = new MediaLibrary();
        var content = ContentSource.For(Folders.Content, "");
        media.Mount(builtIn = Bundle.Open(Path.Combine(Folders.Content, content.Catalogue.Find(Catalogue.BuiltIn)!.FileName)));
        window = Window.Open(media);
        if (size is { } pixels) window.Resize(pixels);
        game = Rehearsal.Open(BuiltInScenes.Menu, platform => platform with { Media = media, Content = content, Audio = new Mixer(media) });
        presenter = new(game.World, window.Renderer);
    }

    static double ResidentMegabytes => Environment.WorkingSet / 1e6;

    static double ManagedMegabytes => GC.GetGCMemoryInfo().TotalCommittedBytes / 1e6;

    public void Measure(IReadOnlyList<Series> all)
    {
        foreach (var series in all) game.World.Delivery.Download(series.Key);
        game.World.Delivery.WaitForTransfers();

        Console.WriteLine($"{"In the window",-20}{"open ms",12}{"reload ms",12}{"idle fps",12}{"spectacle fps",16}{"lowest",10}{"resident MB",14}{"managed MB",12}");
        foreach (var series in all)
        {
            OpenMenu();
            var open = Timing.Milliseconds(() => Open(series));
            var reload = Timing.Milliseconds(() => ChangeScene(() => game.World.Scenes.Reload()));

            // The rest of its pictures load behind the first frames.
            FrameRate(60);
            var idle = FrameRate(120);
            var spectacles = Enumerable.Range(0, Spectacles).Select(_ => Spectacle()).Order().ToArray();
            Console.WriteLine($"{series.Title,-20}{open,12:0}{reload,12:0}{idle,12:0}{spectacles[Spectacles / 2],16:0}{spectacles[0],10:0}{ResidentMegabytes,14:0}{ManagedMegabytes,12:0}");
        }

        // Whole rounds of the same scenes, so that the peaks can be compared.
        var peaks = new List<double>();
        while (peaks.Count * all.Count * 2 < SceneChanges) peaks.Add(all.Max(Visit));
        Console.WriteLine($"Most resident MB in each round of scene changes: {string.Join(", ", peaks.Select(peak => $"{peak:0}"))}");
    }

    /// <summary>
    /// From the menu, opens the scene and follows the hints, drawing every frame at the game's own rate, as its loop does, until a
    /// transformation or finisher fills the stage: drawn faster than that, the game would race its pictures' loading, which a player
    /// never does. Returns how long each frame took to draw from the press that set it off until it has played, how many pictures a frame
    /// waited for, how many it went without, and the frame that first showed the banner's cover, which comes some seconds after the first
    /// press. Frames that miss the targets are told on the error stream, with what they waited for.
    /// </summary>
    public FirstRun? FirstSpectacle(Series series)
    {
        FrameRate(60);
        game.World.Delivery.Download(series.Key);
        game.World.Delivery.WaitForTransfers();
        Open(series);
        var cover = game.FindAll("KitBannerCover").Single().Get<Image>()!;
        double? coverFrame = null;
        double Timed(List<string> traces)
        {
            var wasShown = cover.Sprite is not null;
            var milliseconds = Traced(traces, isPaced: true);
            if (!wasShown && cover.Sprite is not null) coverFrame = milliseconds;
            AwaitNextFrame();
            return milliseconds;
        }

        var monkey = new Monkey(game) { Obedience = 0.9 };
        for (var press = 0; press < MostPresses; press++)
        {
            var (frames, traces, unready, late) = (new List<double>(), new List<string>(), window.Renderer.Textures.Unready, window.Renderer.Textures.Late);
            monkey.Touch();
            for (var step = 0; step < Rehearsal.StepsPerSecond / 2; step++)
            {
                frames.Add(Timed(traces));
                if (game.World.Find<Guide>() is not { IsUpstaged: true }) continue;
                for (var rest = 0; rest < SpectacleFrames; rest++) frames.Add(Timed(traces));
                Tell(series, frames, traces);
                var run = new FirstRun(frames, window.Renderer.Textures.Unready - unready, window.Renderer.Textures.Late - late, coverFrame);
                for (var rest = 0; rest < BannerFrames && coverFrame is null; rest++) Timed([]);
                return run with { Cover = coverFrame };
            }
        }

        return null;
    }

    /// <summary>Each frame that misses a target, waited for a picture or a collection, went without a picture, or compiled code.</summary>
    static void Tell(Series series, List<double> frames, List<string> traces)
    {
        var median = frames.Percentile(50);
        for (var i = 0; i < frames.Count; i++)
        {
            var isSlow = frames[i] > Benchmarks.FirstSpectacle.MostMilliseconds || frames[i] > Benchmarks.FirstSpectacle.MostOverMedian * median;
            if (isSlow || Tells(traces[i], "unready") || Tells(traces[i], "late") || Tells(traces[i], "GC") || Tells(traces[i], "compiled"))
                Console.Error.WriteLine(FormattableString.Invariant($"  {series.Key} frame {i} {frames[i]:0.0} ms: {traces[i]}"));
        }
    }

    /// <summary>Whether one of a frame's events, as <see cref="Traced"/> joins them, is of this kind, and not merely names a picture with the word in it.</summary>
    static bool Tells(string trace, string kind) =>
        trace.StartsWith($"{kind} ", StringComparison.Ordinal) || trace.Contains($"; {kind} ", StringComparison.Ordinal);

    public void Dispose()
    {
        game.Dispose();
        window.Dispose();
        builtIn.Dispose();
    }

    double Visit(Series series)
    {
        OpenMenu();
        Open(series);
        FrameRate(30);
        return ResidentMegabytes;
    }

    void OpenMenu() => ChangeScene(() => game.World.Scenes.Load(BuiltInScenes.Menu));

    void Open(Series series) => ChangeScene(() => game.World.Delivery.LoadScene(new(series.Key, series.Scene)));

    /// <summary>Returns when the new scene's first frame is on the screen.</summary>
    void ChangeScene(Action ask)
    {
        var before = game.Root;
        ask();
        while (game.Root == before) Frame();
    }

    /// <summary>The frame rate of the same transformation each time, from a fresh start of the scene.</summary>
    double Spectacle()
    {
        ChangeScene(() => game.World.Scenes.Reload());
        FrameRate(30);
        return PlayToSpectacle() ? FrameRate(SpectacleFrames) : double.NaN;
    }

    /// <summary>Follows the hints until a transformation or finisher fills the stage.</summary>
    bool PlayToSpectacle()
    {
        var monkey = new Monkey(game) { Obedience = 0.9 };
        for (var press = 0; press < MostPresses; press++)
        {
            monkey.Touch();
            for (var step = 0; step < 2 * Rehearsal.StepsPerSecond; step++)
            {
                game.World.Step(Timing.Frame);
                if (game.World.Find<Guide>() is { IsUpstaged: true }) return true;
            }

            FrameRate(10);
        }

        return false;
    }

    /// <summary>Draws a frame, and notes what it made, waited for or went without, the methods it compiled, and any collection.</summary>
    /// <param name="isPaced">Whether frames come at the game's rate, so that each is shown as soon as it is drawn, as the game's loop shows it.</param>
    double Traced(List<string> traces, bool isPaced = false)
    {
        var events = new List<string>();
        var maker = window.Renderer.Maker;
        maker.Traced = events.Add;
        var collections = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        var (compiled, compiling) = (JitInfo.GetCompiledMethodCount(currentThread: true), JitInfo.GetCompilationTime(currentThread: true));
        var (allCompiled, allCompiling) = (JitInfo.GetCompiledMethodCount(), JitInfo.GetCompilationTime());
        var milliseconds = Timing.Milliseconds(() => Frame(isBehind: !isPaced));
        maker.Traced = null;
        var (methods, time) = (JitInfo.GetCompiledMethodCount(currentThread: true) - compiled, JitInfo.GetCompilationTime(currentThread: true) - compiling);
        if (methods > 0) events.Add(FormattableString.Invariant($"compiled {methods} {time.TotalMilliseconds:0.0}"));

        // The runtime compiles hot methods again on a core of its own, which GL's threads then lack.
        var (elsewhere, elsewhereTime) = (JitInfo.GetCompiledMethodCount() - allCompiled - methods, JitInfo.GetCompilationTime() - allCompiling - time);
        if (elsewhere > 0) events.Add(FormattableString.Invariant($"recompiled {elsewhere} {elsewhereTime.TotalMilliseconds:0.0}"));
        var after = (GC.CollectionCount(0), GC.CollectionCount(1), GC.CollectionCount(2));
        if (after != collections) events.Add($"GC {after.Item1 - collections.Item1}/{after.Item2 - collections.Item2}/{after.Item3 - collections.Item3}");
        traces.Add(string.Join("; ", events.Where(each => !each.StartsWith("upload", StringComparison.Ordinal) || !each.EndsWith(" 0.0", StringComparison.Ordinal) && !each.EndsWith(" 0.1", StringComparison.Ordinal))));
        return milliseconds;
    }

    double FrameRate(int frames) => frames * 1000 / Enumerable.Range(0, frames).Sum(_ => Timing.Milliseconds(() => Frame()));

    /// <param name="isBehind">Drawn as fast as it goes, the game is always behind.</param>
    void Frame(bool isBehind = true)
    {
        game.World.Step(Timing.Frame);
        presenter.Show(isBehind);
        game.Cues.Clear();
    }

    /// <summary>Waits out the rest of the frame's time, as the game's loop does. A frame that ran over lets the next start at once.</summary>
    void AwaitNextFrame()
    {
        nextFrame = Math.Max(nextFrame + (long)(Timing.Frame * Stopwatch.Frequency), Stopwatch.GetTimestamp());
        while (Stopwatch.GetTimestamp() is var now && now < nextFrame)
        {
            var left = TimeSpan.FromSeconds((double)(nextFrame - now) / Stopwatch.Frequency);
            if (left > TimeSpan.FromMilliseconds(2)) Thread.Sleep(left - TimeSpan.FromMilliseconds(1));
            else Thread.Yield();
        }
    }
}

/// <param name="Cover">The frame that first showed the banner's cover, in milliseconds.</param>
sealed record FirstRun(List<double> Frames, int Unready, int Late, double? Cover);
