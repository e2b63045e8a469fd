using System.Globalization;
using System.Reflection;

namespace Beltworks.Benchmarks;

/// <summary>
/// The first transformation or finisher after a scene opens, as a player first meets it: each in a fresh process, so that nothing is
/// decoded beforehand, and every frame drawn from the press that sets it off until it has played.
/// </summary>
static class FirstSpectacle
{
    /// <summary>A frame this much longer than the middle one is felt as a hitch.</summary>
    internal const double MostOverMedian = 2.5;

    internal const double MostMilliseconds = 16;

    /// <summary>The targets are for the first size; the second is for comparison, so one run of it will do.</summary>
    static readonly (int Width, int Height, int Runs)[] Sizes = [(1280, 720, 3), (1920, 1080, 1)];

    public static void Measure(IReadOnlyList<Series> all)
    {
        Console.WriteLine($"{"First spectacle",-20}{"window",11}{"longest ms",18}{"99% ms",16}{"median ms",16}{"longest/median",18}{"waited",8}{"late",6}{"cover ms",10}");
        var (worst, over, cover) = (0.0, 0, 0.0);
        foreach (var (width, height, count) in Sizes)
        {
            foreach (var series in all)
            {
                var runs = Enumerable.Range(0, count).Select(_ => RunApart(series, width, height)).OfType<Result>().ToList();
                if (runs.Count == 0)
                {
                    Console.WriteLine($"{series.Title,-20}{$"{width}×{height}",11}   no spectacle reached");
                    continue;
                }

                string Span(Func<Result, double> of, string format) => $"{runs.Min(of).ToString(format, CultureInfo.InvariantCulture)}–{runs.Max(of).ToString(format, CultureInfo.InvariantCulture)}";
                Console.WriteLine($"{series.Title,-20}{$"{width}×{height}",11}{Span(run => run.Longest, "0.0"),18}{Span(run => run.P99, "0.0"),16}" +
                    $"{Span(run => run.Median, "0.0"),16}{Span(run => run.Longest / run.Median, "0.00"),18}{runs.Max(run => run.Unready),8}{runs.Max(run => run.Late),6}{Span(run => run.Cover, "0.0"),10}");
                if (width == Sizes[0].Width)
                {
                    worst = Math.Max(worst, runs.Max(run => run.Longest / run.Median));
                    cover = Math.Max(cover, runs.Max(run => double.IsNaN(run.Cover) ? 0 : run.Cover / run.Median));
                    over += runs.Count(run => run.Longest > MostMilliseconds || run.Longest > MostOverMedian * run.Median);
                }
            }
        }

        Console.WriteLine($"At {Sizes[0].Width}×{Sizes[0].Height}, the longest frame is at most {worst:0.00} times the median; {over} runs miss the targets ({MostMilliseconds} ms, {MostOverMedian} times the median). " +
            $"The frame that first showed the banner's cover took at most {cover:0.00} times the median.");
    }

    /// <summary>Measures in this process, and prints one line for <see cref="RunApart"/> to read.</summary>
    public static void RunHere(Series series, int width, int height)
    {
        using var game = new WindowedGame(new(width, height));
        if (game.FirstSpectacle(series) is not var (frames, unready, late, cover)) return;
        Console.WriteLine(FormattableString.Invariant($"{frames.Max()} {frames.Percentile(99)} {frames.Percentile(50)} {unready} {late} {cover ?? double.NaN}"));
    }

    static Result? RunApart(Series series, int width, int height)
    {
        var start = new ProcessStartInfo(Environment.ProcessPath!) { RedirectStandardOutput = true, UseShellExecute = false };
        foreach (var argument in (string[])[Assembly.GetExecutingAssembly().Location, "first-here", series.Key, $"{width}", $"{height}"]) start.ArgumentList.Add(argument);
        using var process = Process.Start(start)!;
        var output = process.StandardOutput.ReadToEnd();
        process.WaitForExit();
        var figures = output.Split('\n', StringSplitOptions.RemoveEmptyEntries).LastOrDefault()?.Split(' ');
        if (process.ExitCode != 0 || figures is not [var longest, var p99, var median, var unready, var late, var cover]) return null;
        static double Number(string text) => double.Parse(text, CultureInfo.InvariantCulture);
        return new(Number(longest), Number(p99), Number(median), int.Parse(unready, CultureInfo.InvariantCulture), int.Parse(late, CultureInfo.InvariantCulture), Number(cover));
    }

    /// <param name="Cover">The frame that first showed the banner's cover; NaN where it did not show.</param>
    record Result(double Longest, double P99, double Median, int Unready, int Late, double Cover);
}
