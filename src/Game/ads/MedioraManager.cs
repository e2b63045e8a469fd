/*
 * Draws a grid of buttons that act directly on a banner, an interstitial and the rewarded video.
 * EnableAds creates the first two and connects their events to log lines; OnGUI draws the buttons
 * and runs the action of a pressed one. Here the banner and the interstitial load only when their
 * Load buttons are pressed.
 */
namespace Beltworks.Ads;

/// <summary>A panel for trying the ad network by hand. It only logs what it hears, and grants no reward.</summary>
public sealed class MedioraManager() : AdComponent(BuildSettings.AdTestAppKey)
{
    const float FontShare = 0.035f;
    /// <summary>
    /// Rows start 0.1 of the height apart, so a button of 0.08 leaves a gap of 0.02 below it.
    /// </summary>
    const float ButtonHeight = 0.08f;

    /// <summary>
    /// Null until EnableAds has run. The button actions read these fields when pressed, not when
    /// the table is built, so the buttons can be drawn before the ads exist.
    /// </summary>
    BannerAd? bannerAd;
    InterstitialAd? interstitialAd;

    /// <summary>Places and widths are shares of the screen.</summary>
    (string Text, float X, float Y, float Width, string Line, Action Press)[] Buttons => field ??=
    [
        ("Show Rewarded Video", 0.1f, 0.15f, 0.8f, "ShowRewardedVideoButtonClicked", ShowVideoIfAvailable),
        ("Load Interstitial", 0.1f, 0.25f, 0.35f, "LoadInterstitialButtonClicked", () => interstitialAd?.Load()),
        ("Show Interstitial", 0.55f, 0.25f, 0.35f, "ShowInterstitialButtonClicked", ShowInterstitial),
        ("Load Banner", 0.1f, 0.35f, 0.35f, "loadBannerButtonClicked", () => bannerAd?.Load()),
        ("Show Banner", 0.1f, 0.45f, 0.35f, "Show Banner Button Clicked", () => bannerAd?.Show()),
        ("Hide Banner", 0.55f, 0.35f, 0.35f, "HideButtonClicked", () => bannerAd?.Hide()),
    ];

    protected override void OnCreate() => Object.Attach(new ImmediateGui(OnGUI));

    protected override void OnPause(bool isPaused)
    {
        Say($"{nameof(OnPause)} = {isPaused}");
        Network.SetPaused(isPaused);
    }

    protected override void OnDisable()
    {
        bannerAd?.Destroy();
        interstitialAd?.Destroy();
    }

    protected override void EnableAds()
    {
        ReportImpressions();
        ReportRewardedVideos();

        bannerAd = Network.CreateBanner(BuildSettings.AdTestBannerUnitId);
        ReportBanner(bannerAd);
        Report(bannerAd.Displayed, "I got BannerOnAdDisplayedEvent With AdInfo ");
        Report(bannerAd.Collapsed, "I got BannerOnAdCollapsedEvent With AdInfo ");

        interstitialAd = Network.CreateInterstitial(BuildSettings.AdTestInterstitialUnitId);
        Report(interstitialAd.Loaded, "I got InterstitialOnAdLoadedEvent With AdInfo ");
        Report(interstitialAd.LoadFailed, "I got InterstitialOnAdLoadFailedEvent With Error ");
        Report(interstitialAd.Displayed, "I got InterstitialOnAdDisplayedEvent With AdInfo ");
        Report(interstitialAd.DisplayFailed, "I got InterstitialOnAdDisplayFailedEvent With InfoError ");
        Report(interstitialAd.Clicked, "I got InterstitialOnAdClickedEvent With AdInfo ");
        Report(interstitialAd.Closed, "I got InterstitialOnAdClosedEvent With AdInfo ");
        Report(interstitialAd.InfoChanged, "I got InterstitialOnAdInfoChangedEvent With AdInfo ");
    }

    void OnGUI(ImmediateGui gui)
    {
        var screen = Rect.Canvas;
        gui.BackgroundColor = new(0, 0, 1);
        gui.FontSize = (int)(screen.Width * FontShare);
        foreach (var (text, x, y, width, line, press) in Buttons)
        {
            // An immediate button is drawn and tested in the same call, so a button left out of a
            // pass would not appear. On a canvas 1000 wide, Show Interstitial starts at 550 and is
            // 350 wide; it ends at 900, which mirrors the left margin of 100.
            if (!gui.Button(new(x * screen.Width, y * screen.Height, width * screen.Width, ButtonHeight * screen.Height), text)) continue;
            Say(line);
            press();
        }
    }

    void ShowInterstitial()
    {
        // The pattern also fails on null, so an ad not yet created and one not yet loaded give the
        // same log line.
        if (interstitialAd is { IsReady: true }) interstitialAd.Show();
        else Say("Mediora Interstital Ad Ready? - False");
    }
}
