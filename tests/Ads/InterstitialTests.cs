/*
 * Checks when an interstitial may show: on opening a scene, by its button, and beside a video. The
 * tests move the clock to just before or after the 300-second limit and compare the times of log
 * lines.
 */
using Beltworks.Ads;

namespace Beltworks.Tests;

public sealed class InterstitialTests : AdScene
{
    const string Displayed = "Interstitial Ad Displayed.";

    [Fact]
    public void ThereIsNoneInTheFirstFiveMinutesAndAtMostOneInFive()
    {
        Start();
        // Scenes open at 298, 301, 599 and 602. The third is refused because it comes only 298
        // seconds after the ad shown at 301.
        foreach (var seconds in new[] { 298, 3, 298, 3 })
        {
            Game.Wait(seconds);
            Open(AddInterstitial);
        }

        Game.Wait(1);
        Assert.Equal(("298 599", "301 602"), (TimesOf("Failed to Load Interstitial Ad - It is too soon"), TimesOf(Displayed)));

        Open();
        Assert.Null(House.FullScreen);
    }

    [Fact]
    public void AButtonTriesAgainUntilOneHasBeenShownEvenInTheAdFreeTime()
    {
        Start(AddInterstitial);
        WatchVideo();
        Game.Wait(300).Call("Button.Click").Wait(5);
        House.Close();
        // By now 305 seconds have passed since the ad was shown, so it is not the limit that keeps
        // this click from loading another.
        Game.Wait(300).Call("Button.Click").Wait(5);
        Assert.Equal(("0 310.2", "310.2", "315.2"), (TimesOf("Loading Interstitial Ad..."), TimesOf(Displayed), TimesOf("Interstitial Ad Closed.")));
    }

    [Fact]
    public void ItDoesNotCutIntoAVideo()
    {
        Start(AddInterstitial);
        Game.Wait(301).Call("Ads_Reward.ShowRewardAds").Call("Button.Click").Wait(11);
        Assert.Equal("301", TimesOf("Failed to Display Interstitial Ad - Another ad"));
        Assert.True(Manager.IsHideAds);
    }

    static void AddInterstitial(SceneObject root) => root.Attach(new Ads_Interstitial { LoadAndShowButton = [root.Attach(new Button())] });
}
