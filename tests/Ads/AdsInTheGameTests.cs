/*
 * Plays whole scenes through Rehearsal, tapping controls by name or by their quoted words, and
 * then checks the banner, the sounds and the log. Each test opens a game of its own and disposes
 * of it. Afresh comes before a tap whose cues are to be checked, so that earlier ones do not
 * count. Many of the waits are set just before or after a limit: 10 seconds for a video, 300 for
 * an interstitial.
 */
using Beltworks.Scenes;
using Beltworks.Shell;

namespace Beltworks.Tests;

/// <summary>The ads as a player meets them: in the real scenes, by taps.</summary>
public sealed class AdsInTheGameTests
{
    [Fact]
    public void TheVideoCoversTheSceneAndItsRewardFollowsIntoTheMenu()
    {
        using var game = Rehearsal.Open("Vorins").Wait(4);
        Assert.True(HasBanner(game));

        // Half a second short of the video's end, so closing it now earns nothing and the banner
        // is back.
        game.Tap("\"Hide ads\"").Wait(9.5);
        Assert.Equal(["CloseAd"], game.Controls.Select(control => control.Name));
        game.Tap("\"Close\"").Wait(1);
        Assert.True(HasBanner(game) && !game.IsPlaying("KitAdMusic"));

        game.Afresh().Tap("\"Hide ads\"").Wait(10.5).AssertPlayed("KitAdMusic", "KitAdVoice", "KitAdVoice", "KitAdVoice");
        game.Tap("\"Menu\"").Wait(5).AssertNoErrors();
        // The video ended about 5.5 seconds ago, half a second before the tap on Menu and 5 after
        // it: 900 - 5.5 leaves 894.5, shown as 14:55.
        Assert.Equal("Block Ads 14:55 minute", game.Find(GameManager.CountdownName).Get<Label>()!.Text);
        Assert.False(HasBanner(game));
    }

    [Theory]
    [InlineData("Menu", "I got RewardedVideoOnAdOpenedEvent With AdInfo ")]
    [InlineData("Sunoro", "Showing Rewarded Video")]
    public void HideAdsInTheMenuAndInASeriesAreTheRewardsTwoButtons(string scene, string firstLine)
    {
        using var game = Rehearsal.Open(scene).Wait(4);
        // The menu opens with its news, which has to be closed before the button is tapped.
        if (scene == "Menu") game.Tap("CloseNews").Wait(1);
        game.Afresh().Tap("\"Hide ads\"").Wait(10.5).AssertNoErrors();
        // Both buttons end in the same reward, so the first line is what tells their two ways
        // apart.
        Assert.StartsWith($"ferrow-script: {firstLine}", game.Names("log").First(line => line.StartsWith("ferrow-script: ", StringComparison.Ordinal)));
        Assert.Contains("ferrow-script: Rewarded Video Watched Completely - Reward Granted!", game.Names("log"));
        Assert.False(HasBanner(game));
    }

    [Fact]
    public void AfterFiveMinutesTheMenuOpensWithAnInterstitialThatClosesAtOnce()
    {
        using var game = Rehearsal.Open("Vorins").Wait(301);
        // The five minutes are over, yet nothing appears in the running scene; opening the menu
        // brings the ad.
        Assert.False(game.CanPress("CloseAd"));
        game.Tap("\"Menu\"").Wait(0.1).Tap("CloseAd").AssertNoErrors();
        Assert.False(game.IsShown("KitFullScreenAd"));
    }

    [Fact]
    public void ThePanelsSixButtonsWorkEarnNothingAndLogNoKey()
    {
        using var game = Rehearsal.Open("AdTest").Wait(301);
        // Starts with the lines of the opening, so that the search for keys covers them too. The
        // presses below depend on their order: an interstitial is not ready until loaded, and has
        // to be closed before the next button can be tapped.
        var log = game.Names("log");
        (string Button, string Line, bool Banner)[] presses =
        [
            ("Show Interstitial", "Mediora Interstital Ad Ready? - False", true),
            ("Load Interstitial", "InterstitialOnAdLoadedEvent", true),
            ("Show Interstitial", "InterstitialOnAdDisplayedEvent", true),
            ("Close", "InterstitialOnAdClosedEvent", true),
            ("Load Banner", "BannerOnAdLoadedEvent", true),
            ("Hide Banner", "HideButtonClicked", false),
            ("Show Banner", "BannerOnAdDisplayedEvent", true),
            ("Show Rewarded Video", "RewardedVideoOnAdRewardedEvent With PlacementDefaultAnd AdInfo", true),
        ];
        foreach (var (button, line, banner) in presses)
        {
            // Eleven seconds outlast the video of the last press, whose banner must still be there
            // afterwards.
            game.Afresh().Tap($"\"{button}\"").Wait(11).AssertNoErrors();
            Assert.Contains(game.Names("log"), each => each.Contains(line));
            Assert.Equal(banner, HasBanner(game));
            log.AddRange(game.Names("log"));
        }

        string[] secrets = [BuildSettings.AdAppKey, BuildSettings.AdBannerUnitId, BuildSettings.AdTestAppKey, BuildSettings.AdTestBannerUnitId, BuildSettings.AdTestInterstitialUnitId];
        Assert.DoesNotContain(log, line => secrets.Any(line.Contains));
    }

    [Fact]
    public void NoSeriesIsPromotedInsideItself()
    {
        using var game = Rehearsal.Open("Menu").Wait(4);
        var house = game.World.Persistent.Get<HouseAds>()!;
        var keys = AllSeries.List.Select(series => series.Key).ToList();
        for (var round = 0; round < 4; round++)
        {
            // The promotions come in turn, so the series after the one on the banner would be next.
            var next = AllSeries.List[(keys.IndexOf(house.Banner!.Name) + 1) % keys.Count];
            game.World.Scenes.Load(next.Scene);
            // Looks once a second, since a banner takes a few seconds to come and a wrong one
            // might show only briefly.
            var names = Enumerable.Range(0, 8).Select(_ => game.Wait(1).World.Persistent.Get<HouseAds>()!.Banner?.Name).ToList();
            Assert.DoesNotContain(next.Key, names);
            // Without a banner the check above would pass on nulls alone.
            Assert.NotNull(house.Banner);
        }
    }

    static bool HasBanner(Rehearsal game) => game.Find("KitBanner").Opacity > 0;
}
