namespace Beltworks.Engine;

/// <summary>An ad that is loaded first and shown later.</summary>
public abstract class AdUnit
{
    public AdEvent<AdInfo> Loaded { get; } = new();
    public AdEvent<AdError> LoadFailed { get; } = new();
    public AdEvent<AdInfo> Displayed { get; } = new();
    public AdEvent<AdError> DisplayFailed { get; } = new();
    public AdEvent<AdInfo> Clicked { get; } = new();

    public abstract void Load();

    public abstract void Show();

    /// <summary>Takes the ad off the screen for good. Later calls do nothing.</summary>
    public abstract void Destroy();
}

public abstract class BannerAd : AdUnit
{
    public AdEvent<AdInfo> Expanded { get; } = new();
    public AdEvent<AdInfo> Collapsed { get; } = new();
    public AdEvent<AdInfo> LeftApplication { get; } = new();

    public abstract void Hide();
}

public abstract class InterstitialAd : AdUnit
{
    public AdEvent<AdInfo> Closed { get; } = new();
    public AdEvent<AdInfo> InfoChanged { get; } = new();

    public abstract bool IsReady { get; }
}
