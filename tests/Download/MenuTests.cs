/*
 * Walks the menu as a player would and checks its layout and its connection sign. The walk and the
 * sign use a Rehearsal alone; the layout test needs a Shop holding the full set of series, so that
 * each card can reach its downloaded state.
 */
using Beltworks.Download;
using Beltworks.Scenes;
using Beltworks.Shell;

namespace Beltworks.Tests;

public class MenuTests
{
    [Fact]
    public void TheLoadingScreenLeadsToTheMenuAndEveryCardToItsSceneAndBack()
    {
        using var game = Rehearsal.Open(BuiltInScenes.All[0].Name).Wait(2).Tap("CloseNews");

        foreach (var key in AllSeries.List.Select(series => series.Key))
        {
            game.Tap($"{key}/downloadButton").Wait(0.5).Tap("DownloadCompleteButton", $"{key}/playButton").Wait(0.5);
            Assert.Equal(key, game.Root.Name);
            game.Tap("MenuButton").Wait(1);
        }

        Assert.True(game.Tap("Quit").World.IsQuitRequested);
        game.AssertNoErrors();
    }

    [Fact]
    public void AFullMenuFitsAboveTheBannerWithoutOverlaps()
    {
        using var shop = new Shop([.. SeriesKeys.All]);
        shop.TapAndSettle("downloadAllButton");

        // The intersection keeps the controls under the current root, leaving out those that
        // belong elsewhere.
        var areas = shop.Game.Controls.Intersect(shop.Game.Root.Subtree()).Select(control => control.HitBounds!.Value).ToList();

        Assert.Equal(SeriesKeys.All.Count, shop.Game.Controls.Count(control => control.Name == "playButton"));
        Assert.All(areas, area => Assert.True(area is { X: >= 0, Y: >= 0, Right: <= 1280 } && !area.Overlaps(Layout.BannerStrip), $"{area}"));
        // An area overlaps itself, so exactly one match means that it touches no other.
        Assert.All(areas, area => Assert.Single(areas, area.Overlaps));
    }

    [Fact]
    public void TheSignShowsWhileThereIsNoConnection()
    {
        var isReachable = false;
        // The lambda captures the variable, not its value, so changing it later changes what the
        // running game is told.
        using var game = Rehearsal.Open(BuiltInScenes.Menu, platform => platform with { IsNetworkReachable = () => isReachable });
        Assert.True(game.Wait(0.1).IsShown("NoConnection"));

        isReachable = true;
        Assert.False(game.Wait(0.1).IsShown("NoConnection"));
    }
}
