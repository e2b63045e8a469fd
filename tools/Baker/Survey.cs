using Beltworks.Kit;
using Beltworks.Shell;

namespace Beltworks.Baker;

/// <summary>Builds the game's scenes without a window, to see what they need.</summary>
public static class Survey
{
    /// <summary>What any scene may use without holding it.</summary>
    static readonly Recipe[] Basics = [Sprite.Solid, Typeface.Regular, Typeface.Regular.Advances, Typeface.Bold, Typeface.Bold.Advances, Typeface.Halo];

    public static BundlePlan BuiltIn() => InFreshGame(Catalogue.BuiltIn, world => new BundlePlan(Catalogue.BuiltIn,
        [.. Basics, .. BuiltInScenes.All.Select(world.Scenes.Build).Append(world.Persistent).SelectMany(Recipes.Of)]));

    public static BundlePlan Of(Series series) => new(series.Key, Recipes.Of(Build(series)));

    public static SceneObject Build(Series series) => InFreshGame(series.Key, world => world.Scenes.Build(series.Scene));

    static T InFreshGame<T>(string name, Func<World, T> look)
    {
        var data = Directory.CreateTempSubdirectory("beltworks-");
        try
        {
            using var world = Boot.Start(BakedWidths.Mount(new Platform { DataFolder = data.FullName, Random = new(1), IsNetworkReachable = () => false }));

            // The first frame puts in place what outlives scenes.
            world.Step(0);
            return look(world);
        }
        catch (Exception error)
        {
            throw new RecipeException($"{name}: The scene cannot be built. {error}", error);
        }
        finally
        {
            data.Delete(recursive: true);
        }
    }
}
