/*
 * Starts the ad network for a component and turns its events into log lines. OnStart validates,
 * initializes and subscribes to both outcomes; success leads to EnableAds, where a derived class
 * creates its ads and calls the Report helpers it needs. Subscriptions are made in the name of
 * this component, and nearly all log text goes through Say.
 */
namespace Beltworks.Ads;

/// <summary>What the ad components share: the start-up of the network, and the log lines of its events.</summary>
public abstract class AdComponent(string appKey) : Component
{
    /// <summary>
    /// Looked up anew at each access among the components of the persistent object, so the network
    /// must be attached there before OnStart runs.
    /// </summary>
    protected IAdNetwork Network => World.Persistent.Get<IAdNetwork>() ?? throw new InvalidOperationException("The game has no ad network.");

    protected override void OnStart()
    {
        Say($"{nameof(IAdNetwork)}.{nameof(IAdNetwork.ValidateIntegration)}");
        Network.ValidateIntegration();
        Say($"ferrow version{Network.EngineVersion}");
        Say("Mediora SDK initialization");
        Network.Initialize(appKey, userId: null, [AdFormat.RewardedVideo]);
        Network.Initialized.Subscribe(this, SdkInitializationCompletedEvent);
        Network.InitializationFailed.Subscribe(this, SdkInitializationFailedEvent);
    }

    protected abstract void EnableAds();

    /// <summary>
    /// An override has to call this base method or EnableAds itself, or no ads are set up.
    /// </summary>
    protected virtual void SdkInitializationCompletedEvent(string config)
    {
        Say($"I got SdkInitializationCompletedEvent with config: {config}");
        EnableAds();
    }

    /// <summary>
    /// Only logs: EnableAds is not called, so whatever a derived class creates there stays unset.
    /// Ads_Banner, for one, keeps a null banner and its load and show requests do nothing.
    /// </summary>
    protected virtual void SdkInitializationFailedEvent(AdError error) => Say($"I got SdkInitializationFailedEvent with error: {error}");

    protected void Say(string message) => Log.Info($"ferrow-script: {message}");

    /// <summary>Logs a line at each event, with the network's report at its end.</summary>
    protected void Report<T>(AdEvent<T> source, string line) => source.Subscribe(this, report => Say($"{line}{report}"));

    protected void ReportImpressions() => Network.ImpressionRecorded.Subscribe(this, ImpressionDataReadyEvent);

    /// <summary>All of a banner's events but displayed and collapsed, which each component words for itself.</summary>
    protected void ReportBanner(BannerAd banner)
    {
        // The text ends in a blank because Report appends the network's report directly to it.
        Report(banner.Loaded, "I got BannerOnAdLoadedEvent With AdInfo ");
        Report(banner.LoadFailed, "I got BannerOnAdLoadFailedEvent With Error ");
        Report(banner.DisplayFailed, "I got BannerOnAdDisplayFailedEvent With AdInfoError ");
        Report(banner.Clicked, "I got BannerOnAdClickedEvent With AdInfo ");
        Report(banner.LeftApplication, "I got BannerOnAdLeftApplicationEvent With AdInfo ");
        Report(banner.Expanded, "I got BannerOnAdExpandedEvent With AdInfo ");
    }

    protected void ReportRewardedVideos()
    {
        var videos = Network.RewardedVideos;
        Report(videos.Opened, "I got RewardedVideoOnAdOpenedEvent With AdInfo ");
        Report(videos.Closed, "I got RewardedVideoOnAdClosedEvent With AdInfo ");
        Report(videos.Available, "I got RewardedVideoOnAdAvailable With AdInfo ");
        // Leaves out the event's value, so Report, which would append it, does not fit here.
        videos.Unavailable.Subscribe(this, _ => Say("I got RewardedVideoOnAdUnavailable"));
        ReportWithAd(videos.ShowFailed, "I got RewardedVideoOnAdShowFailedEvent With Error");
        ReportWithAd(videos.Rewarded, "I got RewardedVideoOnAdRewardedEvent With Placement");
        ReportWithAd(videos.Clicked, "I got RewardedVideoOnAdClickedEvent With Placement");
    }

    protected void ShowVideoIfAvailable()
    {
        // Availability is asked at the moment of the call; when it is false the request is logged
        // and dropped, not kept for later.
        if (Network.RewardedVideos.IsAvailable) Network.RewardedVideos.Show();
        else Say($"{nameof(IAdNetwork.RewardedVideos)}.{nameof(IRewardedVideos.IsAvailable)} - False");
    }

    /// <summary>
    /// Adds no blank around the detail: a line ending in "Error" with detail X and ad Y logs
    /// "ErrorXAnd AdInfo Y".
    /// </summary>
    void ReportWithAd<TDetail, TAd>(AdEvent<(TDetail Detail, TAd Ad)> source, string line) =>
        source.Subscribe(this, report => Say($"{line}{report.Detail}And AdInfo {report.Ad}"));

    // These two lines have blanks about the dash, unlike all the others.
    void ImpressionDataReadyEvent(Impression impression)
    {
        // Goes to Log directly, since Say would put its own prefix in front.
        Log.Info($"ferrow - script: I got ImpressionDataReadyEvent ToString(): {impression}");
        Log.Info($"ferrow - script: I got ImpressionDataReadyEvent allData: {impression.AllData}");
    }
}
