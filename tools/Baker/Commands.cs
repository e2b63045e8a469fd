/*
 * Carries out the baker's console commands and prints their results. BakeAll and Check turn series
 * into bundle plans and pass them to Bake, which fills the cache and returns the Bakery, so that
 * BakeAll can go on to pack. The other commands look up icon names or write and measure sounds. A
 * series key goes through Find, which throws a RecipeException listing the valid keys if there is
 * no match.
 */
using System.Diagnostics;
using Beltworks.Kit;
using Beltworks.Scenes;
using Spectre.Console;

namespace Beltworks.Baker;

static class Commands
{
    public static void BakeAll()
    {
        var clock = Stopwatch.StartNew();
        // The surveys are held as functions so that the built-in one runs in parallel with the
        // others. AsOrdered keeps its plan first and the series in list order.
        var plans = AllSeries.List.Select(series => (Func<BundlePlan>)(() => Survey.Of(series))).Prepend(Survey.BuiltIn)
            .AsParallel().AsOrdered().Select(survey => survey()).ToList();
        // Baking throws if any recipe fails, so packing is not reached and the earlier bundles
        // stay.
        var bundles = Bake(plans).Pack(plans).Bundles;
        Console.WriteLine($"{bundles.Count} bundles, {bundles.Sum(bundle => bundle.Length) / 1e6:0.0} MB, ready in {clock.Elapsed.TotalSeconds:0.0} s.");
    }

    /// <summary>Leaves the bundles alone: they are only right as a whole, since each counts on the built-in one.</summary>
    public static void Check(IEnumerable<string> keys)
    {
        // The built-in key must match exactly, while Find ignores case.
        var plans = keys.Select(key => key == Catalogue.BuiltIn ? Survey.BuiltIn() : Survey.Of(Find(key))).ToList();
        Bake(plans);
        foreach (var (assetId, recipes) in plans)
        {
            // A recipe used several times in a bundle is counted once.
            var distinct = recipes.DistinctBy(recipe => recipe.Key).ToList();
            var pictures = distinct.OfType<Sprite>().ToList();
            // Four bytes a pixel, with density applied to both sides: a box of 100 by 50 at
            // density 2 takes 4 * 200 * 100 = 80,000 bytes.
            var textureBytes = pictures.Sum(sprite => 4.0 * sprite.Box.Width * sprite.Box.Height * sprite.Density * sprite.Density);
            Console.WriteLine($"{assetId}: {pictures.Count} pictures ({textureBytes / 1e6:0} MB as textures) and {distinct.OfType<Clip>().Count()} sounds are good.");
        }
    }

    public static void SearchIcons(IEnumerable<string> words)
    {
        foreach (var word in words) Console.WriteLine($"{word}: {string.Join(' ', Icons.Search(word))}");
    }

    public static void WriteWaves(string key, string folder) =>
        Console.WriteLine($"{WaveExport.Write(Survey.Build(Find(key)), folder)} sounds are in {folder}.");

    public static void WriteSample(string folder, int perSeries, int seed) =>
        Console.WriteLine($"{Listening.WriteSample(folder, perSeries, seed)} spoken clips and their bare words are in {folder}.");

    public static void CheckPeaks()
    {
        var (clips, over, highest, loudest) = Listening.Peaks();
        Console.WriteLine($"{clips} clips decoded, {over} of them beyond full scale. The highest peak is {highest:0.000}{(loudest is null ? "" : $", in \"{loudest}\"")}.");
    }

    static Series Find(string key) =>
        AllSeries.List.FirstOrDefault(series => series.Key.Equals(key, StringComparison.OrdinalIgnoreCase))
        ?? throw new RecipeException($"There is no series '{key}'. There are: {string.Join(", ", AllSeries.List.Select(series => series.Key))}.");

    static Bakery Bake(List<BundlePlan> plans)
    {
        var bakery = new Bakery(Repository.Content);
        // Output sent to a file or pipe gets no progress bar.
        if (Console.IsOutputRedirected)
        {
            bakery.Bake(plans);
            return bakery;
        }

        AnsiConsole.Progress().AutoClear(true).Start(progress =>
        {
            // Repeated recipes count towards the total, because the bakery calls back once for
            // each, failed ones included, so the bar reaches its end.
            var bar = progress.AddTask("Baking pictures and sounds", maxValue: plans.Sum(plan => plan.Recipes.Count));
            bakery.Bake(plans, () => bar.Increment(1));
        });
        return bakery;
    }
}
