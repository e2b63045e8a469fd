/*
 * Follows the reward from the video to the end of the ad-free time. WatchVideo takes 10.2 seconds
 * and the reward comes 0.1 before its end, which is where the odd tenths in the expected times
 * come from. The countdown shows a begun second as a whole one.
 */
namespace Beltworks.Tests;

public sealed class RewardTests : AdScene
{
    [Fact]
    public void AWholeVideoBuysFifteenMinutesAcrossScenes()
    {
        Start();
        WatchVideo();
        Assert.Equal("Block Ads 15:00 minute", Countdown);
        Assert.Null(House.Banner);

        Open();
        // The reward came at 10.1 and it is now 311.2, so 900 - 301.1 leaves 598.9, shown as 9:59.
        Game.Wait(301);
        Assert.Equal("Block Ads 9:59 minute", Countdown);
        Game.Wait(598);
        Assert.Equal("Block Ads 0:01 minute", Countdown);
        Assert.Null(House.Banner);

        // The time runs out at 910.1 and this wait ends at 913.3, which gives the banner its 3
        // seconds to load.
        Game.Wait(4.1).AssertNoErrors();
        Assert.Equal("", Countdown);
        Assert.NotNull(House.Banner);
    }

    [Fact]
    public void ASecondRewardStartsTheCountdownAfresh()
    {
        Start();
        WatchVideo();
        Game.Wait(100);
        WatchVideo();
        Assert.Equal("Block Ads 15:00 minute", Countdown);
        Assert.Equal("10.1 120.3", TimesOf("Reward Granted!"));

        // Counted from the second reward at 120.3, 49.9 seconds are left. Counted from the first,
        // the time would have run out at 910.1, and added together the two would leave far more.
        Game.Wait(850);
        Assert.Equal(("Block Ads 0:50 minute", true), (Countdown, Manager.IsHideAds));
    }

    [Fact]
    public void AVideoStandsStillInTheBackgroundAndEarnsNothingIfClosedEarly()
    {
        Start();
        Game.Wait(0.1).Call("Ads_Reward.ShowRewardAds").Wait(9);
        // The video has run for 9 of its 10 seconds. If the 5 in the background counted, it would
        // be over before Close and the reward granted.
        World.Pause(true);
        Game.Wait(5);
        World.Pause(false);
        House.Close();
        Game.Wait(5);
        Assert.Equal(("14.1", false), (TimesOf("RewardedVideoOnAdClosedEvent"), Manager.IsHideAds));
        Assert.True(House.RewardedVideos.IsAvailable);
    }

    [Theory]
    [InlineData(false, true)]
    [InlineData(true, false)]
    public void WithoutAVideoTheButtonsOnlyLog(bool hasAds, bool hasKey)
    {
        Start(hasAds: hasAds, hasKey: hasKey);
        Game.Wait(1).Afresh().Call("Ads_Reward.ShowRewardedAd").Call("Ads_Reward.ShowRewardAds");
        // Compares the whole log, so each method may write its one line and nothing else.
        Assert.Equal(["ferrow-script: Rewarded Video Not Available", "ferrow-script: RewardedVideos.IsAvailable - False"], Game.Names("log"));
    }

    [Fact]
    public void AShowThatFailsIsLogged()
    {
        Start();
        Game.Wait(1).Call("Ads_Reward.ShowRewardAds");
        // The call before has taken the only loaded video, so this second show has to fail.
        House.RewardedVideos.Show();
        Game.Wait(1);
        Assert.Equal("1", TimesOf("RewardedVideoOnAdShowFailedEvent With ErrorNo ad is loaded.And AdInfo "));
    }
}
