namespace Beltworks.Engine;

/// <summary>
/// The game's own ad network: it serves promotions in turn, and sends nothing anywhere. It holds
/// the rules only; the looks mirror <see cref="Banner"/> and <see cref="FullScreen"/>.
/// </summary>
/// <param name="promotions">The name of each thing to promote.</param>
public sealed class HouseAds(IReadOnlyList<string> promotions) : Component, IAdNetwork
{
    public const double VideoLength = 10;

    /// <summary>The least time before the first interstitial, and between two.</summary>
    public const double InterstitialGap = 300;

    internal static readonly AdError NothingToShow = new("There is no ad to show.");
    internal static readonly AdError NotLoaded = new("No ad is loaded.");
    internal static readonly AdError ScreenTaken = new("Another ad fills the screen.");

    int served;
    int impressions;
    bool isPaused;
    Action? onClosed;

    /// <summary>The banner that is on the screen.</summary>
    public AdInfo? Banner => BannerUnit?.Ad;

    /// <summary>The interstitial or video that is on the screen.</summary>
    public AdInfo? FullScreen { get; private set; }

    public double VideoSecondsLeft { get; internal set; }

    public string EngineVersion => $"{typeof(World).Assembly.GetName().Version}";

    public AdEvent<string> Initialized { get; } = new();

    public AdEvent<AdError> InitializationFailed { get; } = new();

    public AdEvent<Impression> ImpressionRecorded { get; } = new();

    public IRewardedVideos RewardedVideos => Videos;

    internal HouseBanner? BannerUnit { get; set; }

    internal double NextInterstitialTime { get; set; } = InterstitialGap;

    HouseVideos Videos => field ??= new(this);

    public void ValidateIntegration()
    {
        if (promotions.Count == 0) Log.Info("The house ads have nothing to promote.");
    }

    public void Initialize(string appKey, string? userId, IReadOnlyList<AdFormat> formats) => World.Post(() =>
    {
        var hasKey = !string.IsNullOrWhiteSpace(appKey);
        if (hasKey) Initialized.Raise($"house ads, {promotions.Count} promotions");
        else InitializationFailed.Raise(new("The app key is missing."));

        // Every component initialises for itself. One that heard the others' answers too would make a second banner.
        Initialized.Clear();
        InitializationFailed.Clear();
        if (hasKey && formats.Contains(AdFormat.RewardedVideo)) Videos.Prepare();
    });

    public void SetPaused(bool isPaused) => this.isPaused = isPaused;

    public BannerAd CreateBanner(string unitId) => new HouseBanner(this);

    public InterstitialAd CreateInterstitial(string unitId) => new HouseInterstitial(this);

    /// <summary>Closes the interstitial or the video. A video that is closed early earns nothing.</summary>
    public void Close()
    {
        var closed = onClosed;
        (FullScreen, onClosed) = (null, null);
        closed?.Invoke();
    }

    protected override void OnPause(bool isPaused) => SetPaused(isPaused);

    protected override void OnUpdate()
    {
        // A scene that has just opened is not sold to the player who is in it.
        if (BannerUnit is { Ad: { } shown } unit && IsOpen(shown.Name) && promotions.Count > 1) unit.Load();
        if (FullScreen is not { Format: AdFormat.RewardedVideo } video || isPaused) return;
        VideoSecondsLeft -= World.DeltaTime;
        if (VideoSecondsLeft > Deadline.Tolerance) return;
        Videos.Reward(video);
        Close();
    }

    /// <summary>What <see cref="Serve"/> would promote now, so that its looks can be ready before it shows.</summary>
    public string? Upcoming => promotions.Count == 0 ? null
        : promotions[(IsOpen(promotions[served % promotions.Count]) && promotions.Count > 1 ? served + 1 : served) % promotions.Count];

    /// <summary>The next promotion in turn, passing over the open scene's own.</summary>
    internal AdInfo? Serve(AdFormat format)
    {
        if (promotions.Count == 0) return null;
        if (IsOpen(promotions[served % promotions.Count]) && promotions.Count > 1) served++;
        return new(format, promotions[served++ % promotions.Count]);
    }

    bool IsOpen(string promotion) => World.Scenes.Current?.Name == promotion;

    internal void Open(AdInfo ad, Action closed)
    {
        (FullScreen, onClosed) = (ad, closed);
        RecordImpression(ad);
    }

    internal void RecordImpression(AdInfo ad) => Tell(ImpressionRecorded, new(ad, ++impressions));

    internal void Tell<T>(AdEvent<T> listeners, T report) => World.Post(() => listeners.Raise(report));
}
