/*
 * Follows downloads from the card to the open scene when the network behaves, or is merely slow,
 * and checks what the catalogue accepts and writes. Unlike a shop with a series downloaded
 * beforehand, this one starts empty, so request counts begin at zero. Tests of overlapping work
 * set Fault.Stall to hold a transfer at half, act on the menu meanwhile, then lift the fault and
 * call Settle, which waits for the transfers and steps the game so that it can react.
 */
using Beltworks.Download;
using Beltworks.Shell;

namespace Beltworks.Tests;

public sealed class DeliveryTests : IDisposable
{
    readonly Shop shop = new(SeriesKey.Sunoro, SeriesKey.Vorins);

    /// <summary>
    /// Asks the running game for the sprite that bundles alone supply; null means that no bundle is
    /// mounted. It cannot tell which bundle answered.
    /// </summary>
    bool IsBundleMounted => shop.Game.World.Platform.Media.Read(Shop.Ware) is not null;

    public void Dispose() => shop.Dispose();

    [Fact]
    public void ACardDownloadsWithProgressAndThenPlays()
    {
        shop.StallHalfway("Vorins");
        Assert.Equal("Additional external resources required to download 177 MB", shop.Text("Vorins/SizeText"));

        // A second press while the first download is under way starts another beside it.
        shop.Game.Tap("ClosePanel", "Vorins/downloadButton");
        // Both transfers are waiting at half, and lifting the fault releases the two together.
        shop.Origin.Fault = Fault.None;
        shop.Settle();
        Assert.Equal(2, shop.Origin.Requests);
        Assert.Equal("Download Complete Please Restart Game or Download more", shop.Text("Vorins/TextComment"));
        Assert.Equal(1, shop.Game.World.Preferences.GetInt("Vorins_Downloaded"));
        Assert.False(shop.Game.IsShown("Vorins/downloadButton"));

        shop.TapAndSettle("PlayNow");
        // The count is still two, so the scene opened from the cache without another fetch.
        Assert.Equal(("Vorins", 2), (shop.OpenScene, shop.Origin.Requests));
        shop.Game.AssertNoErrors();
    }

    [Fact]
    public void ABundleStaysMountedForAsLongAsItsSceneIsOpen()
    {
        // Set before Game is first touched, as the source is handed over at the start. This one
        // does not point at the origin's address.
        shop.Source = ContentSource.For(shop.ContentFolder, ".");
        shop.Download("Vorins");
        // Repeated visits would expose a mount or an open file that survives from the visit
        // before.
        for (var visit = 0; visit < 3; visit++)
        {
            shop.TapAndSettle("Vorins/playButton");
            // A reload closes and reopens the same scene, and the bundle must still be mounted
            // afterwards.
            shop.Game.World.Scenes.Reload();
            shop.Game.Wait(0.1);
            Assert.True(IsBundleMounted);

            shop.OpenMenu();
            Assert.False(IsBundleMounted);
            // Opening with FileShare.None throws while the game still holds the file open, so
            // unmounting must release the file as well.
            File.Open(shop.CachePathOf("Vorins"), FileMode.Open, FileAccess.ReadWrite, FileShare.None).Dispose();
        }
    }

    [Theory]
    [InlineData(false)]
    [InlineData(true)]
    public void ADownloadOutlivesTheMenuThatBeganIt(bool returnsBeforeItEnds)
    {
        shop.Download("Sunoro");
        shop.Origin.Fault = Fault.Stall;
        // Leaves the menu for Sunoro while the Vorins transfer is stalled, so the card that began
        // it is no longer on screen.
        shop.Game.Tap("Vorins/downloadButton", "ClosePanel", "Sunoro/playButton");
        shop.Until(() => shop.OpenScene == "Sunoro");

        if (returnsBeforeItEnds) shop.OpenMenu();
        shop.Origin.Fault = Fault.None;
        shop.Settle();
        if (!returnsBeforeItEnds) shop.OpenMenu();

        // Whether the menu was rebuilt before or after the transfer ended, its new card must offer
        // Play.
        Assert.True(shop.Game.CanPress("Vorins/playButton"));
        shop.Game.AssertNoErrors();
    }

    [Fact]
    public void ASlowLoadDoesNotTakeThePlayerOutOfALaterChoice()
    {
        shop.Download("Sunoro");
        shop.Download("Vorins");
        // Forces Play to fetch Vorins again. The stall then keeps that load waiting while Sunoro
        // is chosen and opened.
        File.Delete(shop.CachePathOf("Vorins"));
        shop.Origin.Fault = Fault.Stall;
        shop.Game.Tap("Vorins/playButton", "ClosePanel", "Sunoro/playButton");
        shop.Until(() => shop.OpenScene == "Sunoro");

        shop.Origin.Fault = Fault.None;
        shop.Settle();

        // Vorins has arrived by now, but its load was overtaken and must not switch the scene.
        Assert.Equal("Sunoro", shop.OpenScene);
        shop.Game.AssertNoErrors();
    }

    [Fact]
    public void DownloadAllReportsSuccessOnlyWhenAllHaveSucceeded()
    {
        const string BarText = "DownloadAll/sceneLoadProgressText";
        shop.Download("Sunoro");
        shop.Origin.Fault = Fault.Stall;
        shop.Game.Afresh().Tap("downloadAllButton");
        shop.Until(() => shop.Text(BarText) == "50%");
        var starts = shop.Game.Cues.Where(cue => cue.Name.StartsWith("Downloading Scene ")).ToList();
        Assert.Equal(["Downloading Scene Sunoro", "Downloading Scene Vorins"], starts.Select(cue => cue.Name));
        // The two cards start one simulation step apart, not within the same step; the 6 is the
        // number of decimals compared.
        Assert.Equal(1.0 / Rehearsal.StepsPerSecond, starts[1].Time - starts[0].Time, 6);

        // The stalled answer reads the fault again when it wakes, so the request already under way
        // loses its second half.
        shop.Origin.Fault = Fault.CutBody;
        shop.Settle();
        Assert.Equal(DownloadSceneManager.ErrorText, shop.Text(BarText));
        Assert.False(shop.Game.IsShown("downloadCompleteButton"));
        Assert.DoesNotContain("All Scenes Downloaded!", shop.Game.Names("log"));

        // Once the card that failed is tried again, the run's error is stale.
        shop.Origin.Fault = Fault.None;
        shop.Download("Vorins");
        Assert.False(shop.Game.IsShown(BarText));

        // Pressed twice in a row, yet the success line must be logged once. The failed run above
        // logged none, so a single line in the whole log is enough to prove it.
        shop.Game.Tap("downloadAllButton");
        shop.TapAndSettle("downloadAllButton");
        Assert.Equal("100%", shop.Text(BarText));
        Assert.Single(shop.Game.Names("log"), "All Scenes Downloaded!");
        Assert.True(shop.Game.Tap("downloadCompleteButton").CanPress("Vorins/playButton"));
    }

    [Theory]
    [InlineData("Vorins", "log", "[Delivery] Download complete!")]
    [InlineData("../Vorins", "error", "[Delivery] Download failed!")]
    public void LoadGroupOnlyLogsItsResult(string group, string verb, string line)
    {
        GameManager.Instance(shop.Game.World).LoadGroup(group);
        shop.Settle();

        Assert.Contains(line, shop.Game.Names(verb));
        // Even a successful group load leaves the card offering its download: it does not count as
        // the player's own.
        Assert.True(shop.Game.CanPress("Vorins/downloadButton"));
    }

    [Theory]
    [InlineData("../a.bundle")]
    [InlineData("/tmp/a.bundle")]
    [InlineData("strings.json")]
    public void ACatalogueCannotNameAPath(string fileName)
    {
        // Writing accepts these names and reading rejects them. The last has no folder part, but
        // it is the registry's own file name and not a bundle's.
        new Catalogue([new("Vorins", fileName, 1, "")]).Write(shop.ContentFolder);

        Assert.Throws<InvalidDataException>(() => Catalogue.Read(shop.ContentFolder));
    }

    [Fact]
    public void TheSameMediaInAnyOrderGiveTheSameBundle()
    {
        (string, byte[])[] media = [("b", [1]), ("a", [2, 3]), ("b", [1])];

        // Dropping the first item turns b, a, b into a, b, so the equal catalogue entries show
        // that neither order nor an exact duplicate matters.
        Assert.Equal(Catalogue.WriteBundle(shop.ContentFolder, "A", media), Catalogue.WriteBundle(shop.ContentFolder, "A", media[1..]));
    }
}
