/*
 * Picks one benchmark by the first argument and exits with 0, or with 2 and a usage line if the
 * arguments fit none.
 */
using System.Globalization;
using Beltworks.Benchmarks;
using Beltworks.Scenes;

// Started by ./benchmark, which bakes first and supplies a screen and a sound server.
switch (args)
{
    case ["logic"]:
        FrameLogic.Measure(AllSeries.List);
        break;
    // Any further arguments are series keys; with none, all series are measured.
    case ["window", .. var keys]:
        using (var game = new WindowedGame()) game.Measure([.. AllSeries.List.Where(series => keys is [] || keys.Contains(series.Key))]);
        break;
    case ["first", .. var keys]:
        FirstSpectacle.Measure([.. AllSeries.List.Where(series => keys is [] || keys.Contains(series.Key))]);
        break;
    // Run by FirstSpectacle in a process of its own for each measurement; the key must match
    // exactly one series, or Single throws.
    case ["first-here", var key, var width, var height]:
        FirstSpectacle.RunHere(AllSeries.List.Single(series => series.Key == key), int.Parse(width, CultureInfo.InvariantCulture), int.Parse(height, CultureInfo.InvariantCulture));
        break;
    case ["launch", var gameFile]:
        Launches.Measure(gameFile);
        break;
    default:
        Console.Error.WriteLine("usage: ./benchmark");
        return 2;
}

return 0;
