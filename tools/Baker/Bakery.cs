using System.Collections.Concurrent;
using System.Security.Cryptography;
using System.Text;

namespace Beltworks.Baker;

/// <summary>Fills a content folder with bundles and their catalogue. Only what changed is baked or packed again.</summary>
public sealed class Bakery(string folder)
{
    readonly BakeCache cache = new(CacheFolder(folder));

    public static string CacheFolder(string content) => Path.Combine(content, "cache");

    /// <summary>Bakes every recipe into the cache, on all cores.</summary>
    /// <param name="advance">Called once for each recipe, from any thread.</param>
    /// <exception cref="RecipeException">Names every recipe that failed, one a line.</exception>
    public void Bake(IEnumerable<BundlePlan> plans, Action? advance = null)
    {
        var faults = new ConcurrentBag<string>();
        var jobs = plans.SelectMany(plan => plan.Recipes.Select(recipe => (plan.AssetId, Recipe: recipe)));

        // Handed out one by one, since a song takes a thousand times as long as a cached icon.
        var cores = new ParallelOptions { MaxDegreeOfParallelism = Environment.ProcessorCount };
        Parallel.ForEach(Partitioner.Create(jobs, EnumerablePartitionerOptions.NoBuffering), cores, job =>
        {
            try
            {
                cache.Ensure(job.Recipe);
            }
            catch (Exception error) when (!error.IsFileError() || error is FileNotFoundException)
            {
                faults.Add($"{job.AssetId}: {(error is RecipeException ? "" : $"{NameOf(job.Recipe)}: ")}{error.Message}");
            }

            advance?.Invoke();
        });

        if (!faults.IsEmpty) throw new RecipeException(string.Join('\n', faults.Distinct().Order()));
    }

    /// <summary>Writes the bundles, and last the catalogue, so that an interruption leaves the earlier content whole.</summary>
    public Catalogue Pack(IReadOnlyList<BundlePlan> plans)
    {
        Directory.CreateDirectory(folder);
        foreach (var leftover in Directory.GetFiles(folder, $"*{AtomicFile.TemporarySuffix}")) File.Delete(leftover);

        var builtIn = plans.Where(plan => plan.AssetId == Catalogue.BuiltIn).SelectMany(plan => plan.Recipes).Select(recipe => recipe.Key).ToHashSet();
        var entries = new CatalogueEntry[plans.Count];
        Parallel.For(0, plans.Count, i =>
        {
            var (assetId, recipes) = plans[i];
            entries[i] = Pack(assetId, [.. recipes.DistinctBy(recipe => recipe.Key).Where(recipe => assetId == Catalogue.BuiltIn || !builtIn.Contains(recipe.Key))]);
        });

        var catalogue = new Catalogue(entries);
        catalogue.Write(folder);
        return catalogue;
    }

    CatalogueEntry Pack(string assetId, Recipe[] recipes)
    {
        // A receipt remembers which bundle came of these very ingredients.
        var ingredients = string.Join(' ', recipes.Select(BakeCache.FileName).Order(StringComparer.Ordinal).Prepend(assetId));
        var receipt = Path.Combine(CacheFolder(folder), $"{Convert.ToHexStringLower(SHA256.HashData(Encoding.UTF8.GetBytes(ingredients)), 0, 12)}.receipt");
        if (File.Exists(receipt) && Intact(assetId, File.ReadAllText(receipt)) is { } unchanged) return unchanged;

        var entry = Catalogue.WriteBundle(folder, assetId, recipes.Select(recipe => (recipe.Key, cache.Read(recipe))));
        AtomicFile.WriteText(receipt, entry.FileName);
        return entry;
    }

    CatalogueEntry? Intact(string assetId, string fileName)
    {
        var path = Path.Combine(folder, fileName);
        return File.Exists(path) && CatalogueEntry.For(assetId, File.ReadAllBytes(path)) is var entry && entry.FileName == fileName ? entry : null;
    }

    static string NameOf(Recipe recipe) => recipe switch
    {
        Sprite sprite => $"Picture '{sprite.Name}'",
        Clip { Words: { } words } => $"Sound \"{words}\"",
        Clip clip => $"A wordless sound of {clip.Length:0.###} s",
        _ => recipe.GetType().Name,
    };
}
