/*
 * Breaks the download of one series in many ways and checks that the failure is reported, leaves
 * the other series playable and does not hinder the next try. The constructor downloads Sunoro and
 * keeps the registry's text, so the origin has counted one request when a test body begins.
 * Several tests then set a fault or tamper with files, act on the Vorins card, and hand over to
 * AssertIntactAndNextTryWorks, which compares against that baseline. Shop starts the game at first
 * use and again after Quit, so a changed Source or a file laid out on disk takes effect at the
 * next touch of shop.Game.
 */
using Beltworks.Download;

namespace Beltworks.Tests;

/// <summary>Sunoro is downloaded first, and must come through whatever then befalls Vorins.</summary>
public sealed class DeliveryFaultTests : IDisposable
{
    /// <summary>
    /// Spelled out in full, so a change to the wording the player sees fails these tests.
    /// </summary>
    const string ErrorText = "Error Please Update Game New Version";

    readonly Shop shop = new(SeriesKey.Sunoro, SeriesKey.Vorins);
    readonly string registryBefore;

    public DeliveryFaultTests()
    {
        shop.Download("Sunoro");
        // Read after the download, so the baseline already records Sunoro.
        registryBefore = shop.Registry;
    }

    public void Dispose() => shop.Dispose();

    [Theory]
    [InlineData(Fault.NotFound, "404")]
    [InlineData(Fault.Refused, "refused")]
    [InlineData(Fault.CutBody, "prematurely")]
    [InlineData(Fault.ShortBody, "ended after")]
    [InlineData(Fault.WrongByte, "hash")]
    [InlineData(Fault.LongBody, "longer")]
    [InlineData(Fault.SilentStall, "stalled")]
    [InlineData(Fault.Stall, "stalled")]
    [InlineData(Fault.Trickle, "too slowly")]
    public void AFaultyOriginFailsCleanly(Fault fault, string reason)
    {
        // Kept so that the retry runs under the usual limits. The game is given Source when it
        // starts, which is why Quit comes before each change of it.
        var patient = shop.Source;
        if (reason is "stalled" or "too slowly")
        {
            // Two seconds of silence are a stall; a trickle keeps clear of that, and is too slow after three and a half.
            shop.Quit();
            // A bundle holds some 400,000 bytes, which take half a second at 800,000 a second;
            // added to the three-second stall limit, that gives the trickle its three and a half.
            shop.Source = reason == "stalled"
                ? shop.Source with { StallLimit = TimeSpan.FromSeconds(2) }
                : shop.Source with { StallLimit = TimeSpan.FromSeconds(3), LeastRate = 800_000 };
        }

        shop.Origin.Fault = fault;
        shop.TapAndSettle("Vorins/downloadButton");
        // The reason must stand in a line of the delivery's own, so a try that fails for some
        // other cause does not pass.
        Assert.Contains(shop.Game.Names("log"), line => line.StartsWith(ContentDelivery.Tag) && line.Contains(reason));
        AssertFailureShown();

        // Short limits would fail the next try too on a busy machine.
        shop.Quit();
        shop.Source = patient;
        // Lifting Refused reopens the listener on the same port, so the address in the saved
        // source still holds.
        shop.Origin.Fault = Fault.None;
        AssertIntactAndNextTryWorks();
    }

    /// <summary>With the real limits, a trickle would hold the card for a minute; a second press starts afresh.</summary>
    [Fact]
    public void ASecondPressGetsPastATrickle()
    {
        shop.Origin.Fault = Fault.Trickle;
        var completions = shop.Game.Names("log").Count(line => line == "Download complete!");
        shop.Game.Tap("Vorins/downloadButton");
        shop.Until(() => shop.Origin.Requests == 2);
        // At a byte per 10 ms, some 20 bytes, or 0.2 s, must arrive before the share of 400,000
        // rounds up to 0.01%.
        Assert.Equal("0.00%", shop.Text("Vorins/downloadProgressText"));

        shop.Origin.Fault = Fault.None;
        shop.Game.Tap("ClosePanel", "Vorins/downloadButton");
        shop.Until(() => shop.Text("Vorins/TextComment") == DownloadSceneManager.CompleteText);
        shop.Settle();

        // One request for Sunoro, one for the trickle and one for the second press. Both presses
        // log completion below, so the first try ends with the second's result and fetches nothing
        // more.
        Assert.Equal(3, shop.Origin.Requests);
        Assert.Null(shop.Game.World.Delivery.RunningDownload("Vorins"));
        Assert.Equal(completions + 2, shop.Game.Names("log").Count(line => line == "Download complete!"));
        Assert.DoesNotContain(shop.Game.Names("log"), line => line.StartsWith(ContentDelivery.Tag));
        shop.Game.AssertNoErrors();
        Assert.True(shop.Game.Tap("DownloadCompleteButton").CanPress("Vorins/playButton"));
    }

    /// <summary>A try that fails while a later one is under way waits for the later one's result.</summary>
    [Fact]
    public void AnEarlierTryThatFailsDoesNotSpoilALaterOne()
    {
        // The trickle fails at its deadline, some six seconds after it begins. The later try, begun three and a half seconds in, is
        // silent until then, well within its stall limit, and has as long again to finish, which leaves room for a busy machine.
        shop.Quit();
        // The deadline is 6 s plus 400,000 / 4,000,000 = 0.1 s. When the first try fails at 6.1 s,
        // the later one, begun at 3.5 s, has been silent for about 2.6 s.
        shop.Source = shop.Source with { StallLimit = TimeSpan.FromSeconds(6), LeastRate = 4_000_000 };
        shop.Origin.Fault = Fault.Trickle;
        shop.Game.Tap("Vorins/downloadButton");
        shop.Until(() => shop.Origin.Requests == 2);
        Thread.Sleep(3500);

        // The trickle under way does not look at Fault again, so this governs the second request
        // alone.
        shop.Origin.Fault = Fault.Stall;
        shop.Game.Tap("ClosePanel", "Vorins/downloadButton");
        shop.Until(() => shop.Game.Names("log").Any(line => line.Contains("too slowly")));
        // The log line shows that the first try has failed, yet the card must not say so while the
        // second may still succeed.
        Assert.NotEqual(ErrorText, shop.Text("Vorins/TextComment"));

        shop.Origin.Fault = Fault.None;
        shop.Until(() => shop.Text("Vorins/TextComment") == DownloadSceneManager.CompleteText);
        shop.Game.AssertNoErrors();
    }

    [Fact]
    public void AnUnwritableCacheFailsCleanly()
    {
        // A file in the folder's place stops even a user whom permissions do not.
        Directory.Move(shop.CacheFolder, shop.CacheFolder + ".away");
        File.WriteAllText(shop.CacheFolder, "");
        shop.TapAndSettle("Vorins/downloadButton");
        AssertFailureShown();

        // The file has to go before the folder can take its name back. The folder returns with
        // Sunoro's bundle inside, and the same running game must then succeed.
        File.Delete(shop.CacheFolder);
        Directory.Move(shop.CacheFolder + ".away", shop.CacheFolder);
        AssertIntactAndNextTryWorks();
    }

    [Fact]
    public void AGameKilledInMidDownloadLeavesNoTrace()
    {
        shop.StallHalfway("Vorins");

        // Quitting tidies up and a kill does not, so what is on the disk now is put back afterwards.
        var partial = Assert.Single(shop.CachedFiles, path => path != shop.CachePathOf("Sunoro"));
        // An unfinished transfer must not bear the bundle's final name, where it could pass for a
        // whole one.
        Assert.NotEqual(shop.CachePathOf("Vorins"), partial);
        shop.Quit();
        File.WriteAllBytes(partial, new byte[200_000]);

        shop.Origin.Fault = Fault.None;
        // This touch of Game starts it anew over the partial file, which must be gone from the
        // cache by the check that follows.
        Assert.True(shop.Game.CanPress("Vorins/downloadButton"));
        AssertIntactAndNextTryWorks();
    }

    [Fact]
    public void WhatAKilledWriteLeftIsSweptAtTheNextStart()
    {
        shop.Quit();
        string[] leftovers = [.. new[] { shop.RegistryPath, Path.Combine(shop.DataFolder, "preferences.json"), shop.CachePathOf("Vorins") }.Select(AtomicFile.TemporaryFor)];
        foreach (var path in leftovers) File.WriteAllText(path, "{");
        // Ends in .tmp but was not named by AtomicFile.TemporaryFor, so a sweep by extension alone
        // would delete it and fail the test.
        var notOurs = Path.Combine(shop.DataFolder, "notes.tmp");
        File.WriteAllText(notOurs, "");

        shop.Game.AssertNoErrors();

        Assert.Equal([notOurs], leftovers.Append(notOurs).Where(File.Exists));
        AssertIntactAndNextTryWorks();
    }

    [Fact]
    public void ASecondCopyOfTheGameLeavesTheTransferOfTheFirstAlone()
    {
        shop.StallHalfway("Vorins");
        // The second copy starts and quits while the first one's transfer hangs at half, so
        // neither the sweep at its start nor the tidying at its end may touch that partial file.
        using (var second = shop.StartAnother()) second.AssertNoErrors();

        shop.Origin.Fault = Fault.None;
        shop.Settle();

        Assert.Equal(DownloadSceneManager.CompleteText, shop.Text("Vorins/TextComment"));
        shop.Game.AssertNoErrors();
    }

    [Theory]
    [InlineData("missing")]
    [InlineData("damaged")]
    [InlineData("outdated")]
    [InlineData(Squatter.Folder)]
    [InlineData(Squatter.DeadLink)]
    public void PlayFetchesAnUnsoundBundleAgain(string state)
    {
        shop.Quit();
        var path = shop.CachePathOf("Sunoro");
        // The damaged file keeps its length, so size alone cannot expose it. Edition 2 changes the
        // catalogue and leaves the cached file as it was.
        if (state == "missing") File.Delete(path);
        else if (state == "damaged") File.WriteAllBytes(path, new byte[new FileInfo(path).Length]);
        else if (state == "outdated") shop.Publish(edition: 2);
        else Squatter.Put(state, path);

        shop.TapAndSettle("Sunoro/playButton");

        // The constructor made the first request, so a total of two means that Play fetched the
        // bundle exactly once.
        Assert.Equal(("Sunoro", 2), (shop.OpenScene, shop.Origin.Requests));
        Assert.Equal([shop.CachePathOf("Sunoro")], shop.CachedFiles.Where(each => !each.EndsWith(".damaged")));
        shop.Game.AssertNoErrors();
    }

    [Theory]
    [InlineData("Vorins/playButton")]
    [InlineData("PlayNow")]
    public void AFailedLoadSaysSoAndCanBeTriedAgain(string button)
    {
        shop.TapAndSettle("Vorins/downloadButton");
        // PlayNow is pressed on the panel that a finished download shows, so that case leaves the
        // panel open.
        if (button != "PlayNow") shop.Game.Tap("ClosePanel");
        // With the file gone, loading must fetch it again, and the wrong byte makes that fetch
        // fail.
        File.Delete(shop.CachePathOf("Vorins"));
        shop.Origin.Fault = Fault.WrongByte;

        shop.TapAndSettle(button);
        AssertFailureShown("Scene load failed.");

        shop.Origin.Fault = Fault.None;
        shop.TapAndSettle("Vorins/playButton");
        Assert.Equal("Vorins", shop.OpenScene);
    }

    void AssertFailureShown(string logLine = "Download failed.")
    {
        var shown = shop.Game.Root.Subtree().Where(each => each.IsActive).Select(each => each.Get<Label>()?.Text).OfType<string>().ToList();
        Assert.Contains(ErrorText, shown);
        // A try that brought in the full length and then failed, as with WrongByte, must not leave
        // a finished percentage on show.
        Assert.DoesNotContain(shown, text => text.StartsWith("100"));
        Assert.Equal([logLine], shop.Game.Names("error"));
        // Callers may go on in the same game, and their later AssertNoErrors must not meet the
        // error just checked.
        shop.Game.Tap("ClosePanel").Afresh();
    }

    /// <summary>
    /// Needs the fault lifted and the panel closed, since it goes on to download Vorins from the
    /// card.
    /// </summary>
    void AssertIntactAndNextTryWorks()
    {
        Assert.Equal(registryBefore, shop.Registry);
        Assert.Equal(0, shop.Game.World.Preferences.GetInt("Vorins_Downloaded"));
        // An exact list, so a partial file left in the cache fails it too.
        Assert.Equal([shop.CachePathOf("Sunoro")], shop.CachedFiles);

        shop.Download("Vorins");
        // With the origin refusing connections, both scenes can open only from cached bundles.
        shop.Origin.Fault = Fault.Refused;
        foreach (var key in new[] { "Sunoro", "Vorins" })
        {
            shop.TapAndSettle($"{key}/playButton");
            Assert.Equal(key, shop.OpenScene);
            shop.OpenMenu();
        }

        shop.Game.AssertNoErrors();
    }
}
