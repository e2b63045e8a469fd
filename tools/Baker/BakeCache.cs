using System.Collections.Concurrent;

namespace Beltworks.Baker;

/// <summary>A folder with one file for each baked recipe. Reading bakes what is missing. Safe from any thread.</summary>
public sealed class BakeCache(string folder) : IMediaSource
{
    readonly ConcurrentDictionary<string, Lock> locks = [];

    public static BakeCache Default { get; } = new(Bakery.CacheFolder(Repository.Content));

    /// <summary>Changes whenever the baked bytes would: with the recipe, or with the baker.</summary>
    public static string FileName(Recipe recipe) => recipe switch
    {
        Clip => $"{recipe.Key}-{ClipBaker.Version}.clip",
        GlyphAdvances => $"{recipe.Key}-{PictureBaker.Version}.widths",
        _ => $"{recipe.Key}-{PictureBaker.Version}.png",
    };

    /// <exception cref="RecipeException">The recipe cannot be baked.</exception>
    public byte[] Read(Recipe recipe) => File.ReadAllBytes(Ensure(recipe));

    /// <summary>Bakes a recipe unless that was done before, and returns the path of its file.</summary>
    public string Ensure(Recipe recipe)
    {
        var path = Path.Combine(folder, FileName(recipe));
        lock (locks.GetOrAdd(path, _ => new()))
        {
            if (new FileInfo(path) is { Exists: true, Length: > 0 }) return path;
            var bytes = Bake(recipe);
            AtomicFile.Write(path, stream => stream.Write(bytes), durable: false);
            return path;
        }
    }

    static byte[] Bake(Recipe recipe) => recipe switch
    {
        Sprite sprite => PictureBaker.Bake(sprite),
        Typeface typeface => PictureBaker.Bake(typeface),
        GlyphAdvances advances => PictureBaker.Bake(advances),
        Clip clip => ClipBaker.Bake(clip),
        _ => throw new RecipeException($"There is no baker for a {recipe.GetType().Name}."),
    };
}
