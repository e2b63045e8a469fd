/*
 * Keeps one rewarded video loaded and plays it through the house. Open empties the slot and sets
 * the countdown, which the house runs down in its OnUpdate. At the end the house calls Reward and
 * then Close, whose callback loads the next video; an early Close skips Reward.
 */
namespace Beltworks.Engine;

internal sealed class HouseVideos(HouseAds house) : IRewardedVideos
{
    const string Placement = "Default";

    AdInfo? loaded;

    public bool IsAvailable => loaded is not null;

    public AdEvent<AdInfo> Available { get; } = new();
    public AdEvent<AdError> Unavailable { get; } = new();
    public AdEvent<AdInfo> Opened { get; } = new();
    public AdEvent<(AdError Error, AdInfo? Ad)> ShowFailed { get; } = new();
    public AdEvent<(string Placement, AdInfo Ad)> Clicked { get; } = new();
    public AdEvent<(string Placement, AdInfo Ad)> Rewarded { get; } = new();
    public AdEvent<AdInfo> Closed { get; } = new();

    public void Show()
    {
        if (loaded is null) house.Tell(ShowFailed, (HouseAds.NotLoaded, null));
        else if (house.FullScreen is not null) house.Tell(ShowFailed, (HouseAds.ScreenTaken, loaded));
        else Open(loaded);
    }

    /// <summary>Has a video ready, unless one is ready or playing.</summary>
    public void Prepare()
    {
        // Serving takes a promotion's turn, so a repeated Initialize must not serve again over a
        // video that is ready.
        if (loaded is not null || house.FullScreen is { Format: AdFormat.RewardedVideo }) return;
        loaded = house.Serve(AdFormat.RewardedVideo);
        if (loaded is not null) house.Tell(Available, loaded);
        else house.Tell(Unavailable, HouseAds.NothingToShow);
    }

    public void Reward(AdInfo ad) => house.Tell(Rewarded, (Placement, ad));

    void Open(AdInfo ad)
    {
        loaded = null;
        house.VideoSecondsLeft = HouseAds.VideoLength;
        house.Tell(Opened, ad);
        house.Open(ad, closed: () =>
        {
            house.Tell(Closed, ad);
            // The house empties FullScreen before it runs this callback; otherwise Prepare would
            // find a video still playing and load nothing.
            Prepare();
        });
    }
}
