/*
 * Bakes small plans into a temporary folder and inspects the bundles, the cached pictures and the
 * errors. Each test gets its own folder, as xUnit makes a new instance per test, and Dispose
 * deletes it. The Bake helper runs both stages, first drawing the pictures and then packing them,
 * and returns the catalogue by which a test finds a bundle's file.
 */
using Beltworks.Baker;

namespace Beltworks.Tests;

public sealed class BakeryTests : IDisposable
{
    static readonly Sprite Shared = Picture("shared", """<icon name="Rocket" size="16" fill="red"/>""");
    static readonly Sprite Lettered = Picture("lettered", """<text font-weight="bold">A</text>""");
    static readonly Sprite Round = Picture("round", """<circle r="5"/>""");

    readonly string folder = Directory.CreateTempSubdirectory().FullName;

    public void Dispose() => Directory.Delete(folder, recursive: true);

    [Fact]
    public void TheSameRecipesGiveTheSameBundlesAndNothingIsPackedTwice()
    {
        var one = Bake("one", new(Catalogue.BuiltIn, [Shared]), new("A", [Shared, Lettered, Round]));
        // The same contents in another order. Shared is left out because the built-in bundle holds
        // it, and the twin has Round's markup under another name, so both plans come to two
        // pictures: Lettered and Round.
        var two = Bake("two", new(Catalogue.BuiltIn, [Shared]), new("A", [Round, Lettered, Picture("twin", Round.Markup)]));

        Assert.Equal(one.Bundles, two.Bundles);
        using var bundle = Bundle.Open(Path.Combine(folder, "one", one.Find("A")!.FileName));
        Assert.Equal(2, bundle.Count);
        Assert.NotNull(bundle.Read(Lettered));
    }

    [Fact]
    public void OnlyWhatChangedOrWasDamagedIsMadeAgain()
    {
        var longAgo = new DateTime(2001, 1, 1);
        var before = Bake("", new("Kept", [Shared]), new("Changed", [Round]), new("Damaged", [Round]));
        File.WriteAllText(Path.Combine(folder, before.Find("Damaged")!.FileName), "cut short");
        // Comes after the damage, so that the damaged file is dated back as well and a new date
        // can only come from the second bake.
        foreach (var file in Files()) File.SetLastWriteTime(file, longAgo);

        var after = Bake("", new("Kept", [Shared]), new("Changed", [Round, Lettered]), new("Damaged", [Round]));

        // Three files are new: the picture of Lettered, the bundle that now holds it, and the
        // damaged bundle under its old name. Round's picture is taken from the cache.
        Assert.Equal(
            new[] { BakeCache.FileName(Lettered), after.Find("Changed")!.FileName, before.Find("Damaged")!.FileName }.Order(),
            Files().Where(file => Path.GetExtension(file) is ".png" or ".bundle" && File.GetLastWriteTime(file) > longAgo).Select(Path.GetFileName).Order());
        // A bundle with other contents gets another file name, and the one it replaces is deleted.
        Assert.DoesNotContain(before.Find("Changed")!.FileName, Files().Select(Path.GetFileName));
    }

    [Fact]
    public void EveryBadRecipeIsNamedWithItsFault()
    {
        (Sprite Sprite, string Clue)[] bad =
        [
            (Picture("misspelt", """<icon name="Rockit"/>"""), "Rocket"),
            (Picture("unclosed", "<g>"), "'g'"),
            (Picture("unpainted", """<rect style="fill:url('#gold')"/>"""), "gold"),
            (Picture("unused", """<use xlink:href="#bolt"/>"""), "bolt"),
            (new("huge", Rect.Centered(9000, 9), () => ""), "18000"),
            (new("fileless", Rect.Centered(9, 9), () => throw new InvalidOperationException("no such art")), "no such art"),
        ];

        // Round is sound and stands among the bad ones, so the count of lines below also shows
        // that it is not blamed.
        var error = Assert.Throws<RecipeException>(() => Bake("", new BundlePlan("A", [Round, .. bad.Select(each => each.Sprite)])));

        var lines = error.Message.Split('\n');
        Assert.Equal(bad.Length, lines.Length);
        Assert.All(bad, each => Assert.Contains(lines, line => line.StartsWith($"A: Picture '{each.Sprite.Name}'") && line.Contains(each.Clue)));
    }

    /// <summary>
    /// The markup is handed over as a function, so a faulty one comes to light in baking and not
    /// here.
    /// </summary>
    static Sprite Picture(string name, string markup) => new(name, Rect.Centered(20, 20), () => markup);

    string[] Files() => Directory.GetFiles(folder, "*", SearchOption.AllDirectories);

    /// <summary>
    /// An empty subfolder means the test's folder itself, so two such calls share one cache and the
    /// second finds the files of the first.
    /// </summary>
    Catalogue Bake(string subfolder, params BundlePlan[] plans)
    {
        var bakery = new Bakery(Path.Combine(folder, subfolder));
        bakery.Bake(plans);
        return bakery.Pack(plans);
    }
}
