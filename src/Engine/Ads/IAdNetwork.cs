namespace Beltworks.Engine;

public enum AdFormat
{
    Banner,
    Interstitial,
    RewardedVideo,
}

/// <summary>
/// Whatever serves the game's ads. It answers through events, on the main thread and never inside
/// the call that asked. No text that it hands out holds an app key or an ad unit id, so all may be logged.
/// </summary>
public interface IAdNetwork
{
    string EngineVersion { get; }

    /// <summary>Gives a description of the configuration. A listener hears the outcome of one initialisation only.</summary>
    AdEvent<string> Initialized { get; }

    AdEvent<AdError> InitializationFailed { get; }

    AdEvent<Impression> ImpressionRecorded { get; }

    IRewardedVideos RewardedVideos { get; }

    /// <summary>Logs whatever is wrong with the set-up.</summary>
    void ValidateIntegration();

    void Initialize(string appKey, string? userId, IReadOnlyList<AdFormat> formats);

    /// <summary>Tells the network that the game went into the background, or came back.</summary>
    void SetPaused(bool isPaused);

    /// <summary>A banner of the standard size for the bottom centre, which displays itself as soon as it has loaded.</summary>
    BannerAd CreateBanner(string unitId);

    InterstitialAd CreateInterstitial(string unitId);
}
