/*
 * Picks one command by the shape of the arguments and turns the outcome into an exit code: 0 when
 * the command returns, 1 for a recipe or file error, 2 with the usage text when no shape fits.
 * Other exceptions pass through uncaught, so a programming error keeps its stack trace.
 */
using Beltworks.Baker;

const string Usage = """
    ./bake                       bake what changed, and write the bundles and the catalogue to content/
    ./bake SERIES...             only check that these series' recipes bake (BuiltIn for the menu's)
    ./bake --icons WORD...       list the icons whose names contain a word
    ./bake --wav SERIES FOLDER   write a series' sounds as WAV files
    ./bake --sample FOLDER [COUNT [SEED]]
                                 write COUNT spoken clips of each series as the game decodes them (16 by default),
                                 with the bare words beside each, to measure how well the words come through
    ./bake --peaks               decode every clip, and say whether any passes full scale
    """;

try
{
    switch (args)
    {
        case []:
            Commands.BakeAll();
            return 0;
        case ["--icons", _, ..]:
            Commands.SearchIcons(args[1..]);
            return 0;
        case ["--wav", var series, var folder]:
            Commands.WriteWaves(series, folder);
            return 0;
        case ["--sample", var folder, .. var rest] when rest.Length <= 2:
            // Without a seed the clock picks one, so runs differ; give the same seed to repeat a
            // choice.
            Commands.WriteSample(folder, rest.Length > 0 ? int.Parse(rest[0]) : 16, rest.Length > 1 ? int.Parse(rest[1]) : Environment.TickCount);
            return 0;
        case ["--peaks"]:
            Commands.CheckPeaks();
            return 0;
        // Stands after the option cases and takes a first argument that does not start with a
        // dash.
        case [not ['-', ..], ..]:
            Commands.Check(args);
            return 0;
        default:
            Console.Error.WriteLine(Usage);
            return 2;
    }
}
catch (Exception error) when (Causes(error).All(cause => cause is RecipeException || cause.IsFileError()))
{
    // Parallel work can fail many times for one reason, so equal messages are printed once.
    foreach (var message in Causes(error).Select(cause => cause.Message).Distinct()) Console.Error.WriteLine(message);
    return 1;
}

// Flatten opens nested aggregates, so the filter above judges the real errors and not their
// wrappers.
static IEnumerable<Exception> Causes(Exception error) => error is AggregateException several ? several.Flatten().InnerExceptions : [error];
