using Beltworks.Scenes;

namespace Beltworks.Rehearse;

/// <summary>
/// What <c>./bake</c> wrote, mounted as the game mounts it once a series is downloaded: the built-in bundle and the open series' own.
/// Nothing is baked on demand, so a picture or clip that the bundles lack is lacking here as it is in the window.
/// </summary>
public static class BakedBundles
{
    static readonly Dictionary<string, Bundle> Open = [];

    /// <summary>Whether there is anything to mount.</summary>
    public static bool Exist => File.Exists(Path.Combine(Baker.Repository.Content, Catalogue.FileName));

    /// <summary>Mounts them for the scene of that name, and downloads from the same folder.</summary>
    /// <exception cref="RehearsalException">Nothing is baked.</exception>
    public static Func<Platform, Platform> For(string sceneName) => platform =>
    {
        if (!Exist) throw new RehearsalException("Nothing is baked. Run ./bake first.");
        var catalogue = Catalogue.Read(Baker.Repository.Content);
        var series = AllSeries.List.FirstOrDefault(each => each.Scene.Name == sceneName);
        foreach (var id in series is null ? [Catalogue.BuiltIn] : new[] { Catalogue.BuiltIn, series.Key })
        {
            var entry = catalogue.Find(id) ?? throw new RehearsalException($"The catalogue lacks the bundle {id}. Run ./bake.");
            platform.Media.Mount(Bundled(entry.FileName));
        }

        // Downloads bring these same bundles, as they do with the game's default origin.
        return platform with { Content = ContentSource.For(Baker.Repository.Content, ".") };
    };

    // Bundles are named by their hash, so one that is open stays right for as long as the process lives.
    static Bundle Bundled(string fileName)
    {
        lock (Open)
        {
            if (!Open.TryGetValue(fileName, out var bundle)) Open[fileName] = bundle = Bundle.Open(Path.Combine(Baker.Repository.Content, fileName));
            return bundle;
        }
    }
}
