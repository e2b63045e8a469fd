using Beltworks.Shell;

namespace Beltworks.Ads;

/// <summary>Offers a video, and starts the ad-free time for a player who watches it to the end.</summary>
public sealed class Ads_Reward() : AdComponent(BuildSettings.AdAppKey)
{
    public void ShowRewardAds() => ShowVideoIfAvailable();

    public void ShowRewardedAd()
    {
        var videos = Network.RewardedVideos;
        Say(videos.IsAvailable ? "Showing Rewarded Video" : "Rewarded Video Not Available");
        if (videos.IsAvailable) videos.Show();
    }

    protected override void EnableAds()
    {
        ReportImpressions();
        Network.RewardedVideos.Rewarded.Subscribe(this, _ => RewardedVideoOnAdRewardedEvent());
        ReportRewardedVideos();
    }

    void RewardedVideoOnAdRewardedEvent()
    {
        GameManager.Instance(World).HideAdsForTime();
        Say("Rewarded Video Watched Completely - Reward Granted!");
    }
}
