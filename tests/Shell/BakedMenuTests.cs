using Beltworks.Shell;

namespace Beltworks.Tests;

public sealed class BakedMenuTests
{
    /// <summary>
    /// As a player meets it: the menu from the built-in bundle, downloads that bring the baked bundles, and a series played from the one
    /// it downloaded. Each picture or clip that it draws or plays and the bundles lack is an error.
    /// </summary>
    [Fact]
    public void FromTheMenuToASeriesItDrawsAndPlaysOnlyWhatIsBaked()
    {
        using var game = Rehearsal.OpenBaked(BuiltInScenes.Menu);
        var monkey = new Monkey(game, seed: 3) { WatchesAds = true, Obedience = 0.2 };
        for (var press = 0; press < 600; press++)
        {
            monkey.Press();
            game.AssertNoErrors();
        }

        Assert.NotEqual(BuiltInScenes.Menu, game.World.Scenes.Current?.Name);
    }
}
