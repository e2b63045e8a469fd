/*
 * Checks the helpers around the menu: paging, news, the connection indicator and the loading
 * screen. Most tests attach a helper to the empty scene and give it a moment to start before
 * pressing or reading; the indicator and the loading screen get worlds of their own, because they
 * need a changeable network or a list of scenes.
 */
using Beltworks.Shell;

namespace Beltworks.Tests;

public sealed class MenuHelperTests : EmptyScene
{
    /// <summary>
    /// Both begin at A. Going back takes the map to C but leaves the plates at A; going on from C
    /// takes the map to A and leaves the plates at C.
    /// </summary>
    [Theory]
    [InlineData(true, "<>>>>", "CABCA")]
    [InlineData(false, "<>>><", "ABCCB")]
    public void TheMapWrapsAroundAndThePlatesStopAtTheEnds(bool isMap, string presses, string shown)
    {
        var pages = AddObjects("ABC");
        pages.Hide();
        var (back, next) = (AddButton(), AddButton());
        if (isMap) Root.Attach(new MapManager { objectPairs = [.. pages.Select(page => new ObjectPair([page], Sprite.Solid))], BackButton = back, NextButton = next });
        else Root.Attach(new SelectPlateController { pages = pages, backButton = back, nextButton = next });
        Game.Wait(0.1);

        Assert.Equal(shown, string.Concat(presses.Select(press =>
        {
            (press == '<' ? back : next).Click();
            return Shown(pages);
        })));
    }

    [Fact]
    public void APlateOutOfRangeIsAnErrorAndChangesNothing()
    {
        var plates = Root.Attach(new SelectPlateController { pages = AddObjects("AB") });
        Game.Wait(0.1).Call("SelectPlateController.SetActivePage", 7);
        Assert.Equal(["Index out of range: 7"], Game.Names("error"));
        Assert.Equal("A", Shown(plates.pages));
    }

    /// <summary>
    /// Until the news has been closed once, it shows at each start. After that a new version shows
    /// it a single time, closed or not: the second start with 1.1 shows nothing although the first
    /// was not closed.
    /// </summary>
    [Fact]
    public void TheNewsShowsUntilItIsClosedAndThenOnceForEachVersion()
    {
        (string Version, bool Shows, bool Closes)[] starts = [("1.0", true, false), ("1.0", true, true), ("1.0", false, false), ("1.1", true, false), ("1.1", false, false)];
        foreach (var (version, shows, closes) in starts)
        {
            var news = Root.Attach(new NewsManager { targetObject = Root.Add("News"), gameVersion = version });
            Game.Wait(0.1);
            Assert.Equal(shows, news.targetObject.IsActive);
            if (closes) news.CloseObject();
        }
    }

    [Fact]
    public void TheIndicatorFollowsTheConnection()
    {
        var isOnline = false;
        using var game = Rehearsal.Open(
            root => root.Attach(new InternetChecker { Check = root.Add("Offline").Hidden() }),
            platform => platform with { IsNetworkReachable = () => isOnline });
        Assert.True(game.IsShown("Offline"));
        // The closure reads this variable anew, so the change must reach the indicator by the very
        // next frame.
        isOnline = true;
        Assert.False(game.Wait(0.001).IsShown("Offline"));
    }

    /// <summary>
    /// The joined texts begin with a bar because the first distinct text is empty. An unknown scene
    /// name leaves the loading scene open and its label blank.
    /// </summary>
    [Theory]
    [InlineData("Target", "Target", "|0.00%|100.00%")]
    [InlineData("Nowhere", "Loading", "")]
    public void TheLoadingScreenWaitsASecondAndShowsItsProgress(string sceneName, string opened, string texts)
    {
        var label = new Label();
        var loader = new LoadScene { sceneName = sceneName, loadingScrollbar = new(Sprite.Solid, default), loadingText = label };
        using var world = new World(World.Platform, [new("Loading", root => root.Attach(loader)), new("Target", _ => { })]);
        world.Scenes.Load(0);
        List<string> seen = [];
        for (var frame = 0; frame < 20; frame++)
        {
            world.Step(0.1);
            seen.Add(label.Text);
        }

        // Index 9 is the tenth step of 0.1, so a full second has passed and no progress may show
        // yet.
        Assert.Equal("", seen[9]);
        Assert.Equal((opened, texts), (world.Scenes.Current?.Name, string.Join('|', seen.Distinct())));
    }
}
