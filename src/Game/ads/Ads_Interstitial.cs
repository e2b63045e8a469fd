/*
 * Drives one interstitial from SDK start to display. A completed initialization creates the ad and
 * requests a load, and the load event then shows it. LoadAndShow, wired to the retry buttons,
 * enters the same path by hand, with a delayed show besides. Once an ad has been shown, hasShownAd
 * closes both the loading and the showing path.
 */
namespace Beltworks.Ads;

/// <summary>Shows one full-screen ad for each visit to its scene, as soon as one has loaded. The ad-free time does not stop it.</summary>
public sealed class Ads_Interstitial() : AdComponent(BuildSettings.AdAppKey)
{
    const double ShowDelay = 3;

    InterstitialAd? interstitialAd;
    bool hasShownAd;

    /// <summary>Buttons that try again after a failed load.</summary>
    public IReadOnlyList<Button> LoadAndShowButton { get; init; } = [];

    public void LoadAndShow()
    {
        LoadInterstitialAds();
        // A load that finishes within the 3 seconds is shown by its own event, and this call then
        // returns at once because hasShownAd is set. An ad still not ready by then is left to the
        // event.
        Invoke(ShowInterstitialAds, ShowDelay);
    }

    public void LoadInterstitialAds()
    {
        if (hasShownAd) return;
        Say("Loading Interstitial Ad...");
        interstitialAd?.Load();
    }

    public void ShowInterstitialAds()
    {
        if (hasShownAd || interstitialAd is not { IsReady: true }) return;
        Say("Showing Interstitial Ad...");
        interstitialAd.Show();
        hasShownAd = true;
    }

    protected override void OnStart()
    {
        base.OnStart();
        foreach (var button in LoadAndShowButton) button.OnClick(LoadAndShow);
    }

    protected override void OnDisable() => interstitialAd?.Destroy();

    protected override void SdkInitializationCompletedEvent(string config)
    {
        Say($"SDK Initialized Successfully with config: {config}");
        // The ad has to exist, with its handlers subscribed, before the load: on a null ad the
        // load would be skipped.
        EnableAds();
        LoadInterstitialAds();
    }

    protected override void SdkInitializationFailedEvent(AdError error) => Say($"SDK Initialization Failed with error: {error}");

    protected override void EnableAds()
    {
        var ad = interstitialAd = Network.CreateInterstitial(BuildSettings.AdInterstitialUnitId);
        ad.Loaded.Subscribe(this, InterstitialOnAdLoadedEvent);
        Report(ad.LoadFailed, "Failed to Load Interstitial Ad - ");
        ad.Displayed.Subscribe(this, _ => Say("Interstitial Ad Displayed."));
        Report(ad.DisplayFailed, "Failed to Display Interstitial Ad - ");
        ad.Clicked.Subscribe(this, _ => Say("Interstitial Ad Clicked."));
        ad.Closed.Subscribe(this, _ => Say("Interstitial Ad Closed."));
        Report(ad.InfoChanged, "Interstitial Ad Info Changed - ");
    }

    void InterstitialOnAdLoadedEvent(AdInfo adInfo)
    {
        Say("Interstitial Ad Loaded Successfully.");
        ShowInterstitialAds();
    }
}
