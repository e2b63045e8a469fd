/*
 * Checks the two things baking needs from sprites: a key that tells different looks apart, and a
 * search that finds the sprites a scene can show. The search is tried on a scene whose components
 * hide sprites in ever less obvious places.
 */
using Beltworks.Baker;

namespace Beltworks.Tests;

public class RecipesTests
{
    [Fact]
    public void MakesEachSpriteOnceForEachLook()
    {
        // Made once and shared, a sprite must still differ wherever its colours, emblem, text or size do.
        Assert.Same(Skins.Icon("Dragon"), Skins.Icon("Dragon"));
        Assert.Same(Skins.AtSize(Skins.Tile, new(90, 90)), Skins.AtSize(Skins.Tile, new(90, 90)));
        // Neighbours differ in one respect only, such as the emblem, the colour or a height of 90
        // against 91. A key that ignored it would appear twice and shorten the distinct list.
        string[] keys =
        [
            Skins.Icon("Dragon").Key, Skins.Icon("Eagle").Key, Skins.Strap(Palette.Red).Key, Skins.Strap(Palette.Yellow).Key,
            Skins.AtSize(Skins.Tile, new(90, 90)).Key, Skins.AtSize(Skins.Tile, new(90, 91)).Key, Skins.AtSize(Skins.Button, new(90, 90)).Key,
            new ArtSheet("osmira/valves").In(Palette.Red, text: "A")["crystal"].Key, new ArtSheet("osmira/valves").In(Palette.Red, text: "B")["crystal"].Key,
        ];
        Assert.Equal(keys.Length, keys.Distinct().Count());
    }

    [Fact]
    public void FindsWhatASceneHoldsAndNothingOfOtherScenes()
    {
        var world = new World(new() { DataFolder = "unused" }, []);
        // Lies outside the scene's root, so it must be missing from the result.
        world.Persistent.Attach(new Image(Picture("persistent")));

        var root = world.Scenes.Build(new("Scene", root =>
        {
            root.Add("Hidden").Hidden().Attach(new Image(Picture("hidden")));
            root.Attach(new Holder(new Dictionary<int, (string, Sprite[])> { [1] = ("row", [Picture("table")]) }));
            // Two delegates joined into one, each with a sprite in its closure: looking only at
            // the last one's target would miss the first.
            root.Attach(new Holder(Holding(Picture("first listener")) + Holding(Picture("second listener"))));
            // Of a series held by a component, the cover belongs to this scene but the backdrop to
            // the series' own.
            root.Attach(new Holder(new Series { Key = "", Title = "", Subtitle = "", Palette = Palette.Red, Cover = Picture("cover"), Backdrop = Picture("other scene"), Build = _ => { } }));
        }));

        Assert.Equal(["cover", "first listener", "hidden", "second listener", "table"], Recipes.Of(root).Cast<Sprite>().Select(sprite => sprite.Name).Order());
    }

    static Sprite Picture(string name) => new(name, Rect.Centered(1, 1), () => "");

    static Action<SceneObject> Holding(Sprite sprite) => target => target.Attach(new Image(sprite));

    /// <summary>
    /// Carries any object as a component's state, to be reached by the search.
    /// </summary>
    sealed class Holder(object held) : Component
    {
        public object Held => held;
    }
}
