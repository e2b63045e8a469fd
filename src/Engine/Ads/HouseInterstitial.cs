/*
 * Holds one interstitial between Load and Show, and refuses both while the time cap runs. The cap
 * is kept in the house, so its interstitials share it. Show hands the ad to the house, whose Close
 * runs the callback that reports Closed.
 */
namespace Beltworks.Engine;

internal sealed class HouseInterstitial(HouseAds house) : InterstitialAd
{
    static readonly AdError Capped = new("It is too soon for an interstitial.");

    AdInfo? loaded;
    bool isOpen;
    bool isDestroyed;

    public override bool IsReady => loaded is not null && !IsCapped;

    bool IsCapped => house.World.Time < house.NextInterstitialTime;

    public override void Load()
    {
        if (isDestroyed) return;
        // A capped load drops an ad loaded earlier, and takes no promotion's turn.
        loaded = IsCapped ? null : house.Serve(AdFormat.Interstitial);
        if (loaded is not null) house.Tell(Loaded, loaded);
        else house.Tell(LoadFailed, IsCapped ? Capped : HouseAds.NothingToShow);
    }

    public override void Show()
    {
        if (isDestroyed) return;
        if (loaded is null) house.Tell(DisplayFailed, HouseAds.NotLoaded);
        else if (IsCapped) house.Tell(DisplayFailed, Capped);
        else if (house.FullScreen is not null) house.Tell(DisplayFailed, HouseAds.ScreenTaken);
        else Open(loaded);
    }

    public override void Destroy()
    {
        // Close shuts whatever fills the screen, so it is called only while this unit's own ad is
        // up.
        if (isOpen) house.Close();
        (loaded, isDestroyed) = (null, true);
    }

    void Open(AdInfo ad)
    {
        (loaded, isOpen) = (null, true);
        // The gap runs from the opening, not the closing: after one opens at 400, the next is
        // refused until 700.
        house.NextInterstitialTime = house.World.Time + HouseAds.InterstitialGap;
        house.Tell(Displayed, ad);
        house.Open(ad, closed: () =>
        {
            isOpen = false;
            house.Tell(Closed, ad);
        });
    }
}
