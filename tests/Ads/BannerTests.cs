/*
 * Checks when the banner loads, shows and goes, by the times of log lines in a bare scene.
 */
namespace Beltworks.Tests;

public sealed class BannerTests : AdScene
{
    /// <summary>
    /// A load comes 3 seconds in, and a show is due at 5. Only a failed start of the network
    /// repeats the load, every 5 seconds: 3, 8, 13 and 18 within the 20 watched.
    /// </summary>
    [Theory]
    [InlineData(true, true, "3", "Banner is already displayed.", "5")]
    [InlineData(false, true, "3", "BannerOnAdLoadFailedEvent With Error There is no ad", "3")]
    [InlineData(false, true, "3", "BannerOnAdDisplayFailedEvent With AdInfoError No ad is loaded", "5")]
    [InlineData(true, false, "3 8 13 18", "SdkInitializationFailedEvent with error: The app key", "0 0")]
    public void OnlyOneLoadAndShowIsEverPending(bool hasAds, bool hasKey, string loads, string line, string times)
    {
        Start(hasAds: hasAds, hasKey: hasKey);
        Game.Wait(20).AssertNoErrors();
        Assert.Equal((loads, times), (TimesOf("loadBannerButtonClicked"), TimesOf(line)));
        Assert.Equal(hasAds && hasKey, House.Banner is not null);
    }

    [Fact]
    public void ASceneThatIsGoneTakesItsBannerAndHearsNoMore()
    {
        Start();
        Game.Wait(6);
        Open();
        Assert.Null(House.Banner);

        // This scene goes before the network has answered it.
        Open();
        Game.Afresh().Wait(6);
        // One scene logs the completed start twice, so a third 6 would come from the scene already
        // gone. The banner follows 3 seconds later, at 9.
        Assert.Equal(("6 6", "9"), (TimesOf("SdkInitializationCompletedEvent"), TimesOf("Banner is now displayed.")));
    }
}
