namespace Beltworks.Ads;

/// <summary>Keeps a banner at the bottom of the screen. The game manager puts it on the main camera, and takes it off.</summary>
public sealed class Ads_Banner() : AdComponent(BuildSettings.AdAppKey)
{
    const double LoadDelay = 3;
    const double ShowDelay = 5;

    BannerAd? bannerAd;
    bool isBannerDisplayed;
    bool isPairPending;

    /// <summary>A show request has gone out, which ends the scheduling.</summary>
    public bool IsAdsBannerShow { get; set; }

    /// <summary>Schedules a load and a show, unless such a pair is under way or the banner is up.</summary>
    public void ShowBannerAdsCount()
    {
        if (IsAdsBannerShow || isBannerDisplayed || isPairPending) return;
        isPairPending = true;
        Invoke(LoadBannerAds, LoadDelay);
        Invoke(ShowBannerAds, ShowDelay);
        Invoke(() => isPairPending = false, ShowDelay);
    }

    public void LoadBannerAds()
    {
        Say("loadBannerButtonClicked");
        bannerAd?.Load();
    }

    public void ShowBannerAds()
    {
        Say(isBannerDisplayed ? "Banner is already displayed." : "Show Banner Button Clicked");
        if (isBannerDisplayed || bannerAd is null) return;
        bannerAd.Show();
        IsAdsBannerShow = true;
    }

    public void HideBannerAd()
    {
        Say("HideButtonClicked");
        bannerAd?.Hide();
    }

    protected override void OnStart()
    {
        base.OnStart();
        ShowBannerAdsCount();
    }

    protected override void OnUpdate() => ShowBannerAdsCount();

    protected override void OnDisable() => bannerAd?.Destroy();

    protected override void EnableAds()
    {
        ReportImpressions();
        bannerAd = Network.CreateBanner(BuildSettings.AdBannerUnitId);
        ReportBanner(bannerAd);
        bannerAd.Displayed.Subscribe(this, BannerOnAdDisplayedEvent);
        bannerAd.Collapsed.Subscribe(this, BannerOnAdCollapsedEvent);
    }

    void BannerOnAdDisplayedEvent(AdInfo adInfo)
    {
        isBannerDisplayed = true;
        Say("Banner is now displayed.");
    }

    void BannerOnAdCollapsedEvent(AdInfo adInfo)
    {
        isBannerDisplayed = false;
        Say("Banner has been collapsed.");
    }
}
