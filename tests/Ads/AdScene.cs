using Beltworks.Ads;
using Beltworks.Shell;

namespace Beltworks.Tests;

/// <summary>Base of the tests that run ad components in a bare scene, against a network of their own.</summary>
public abstract class AdScene : EmptyScene
{
    protected HouseAds House { get; private set; } = null!;

    protected GameManager Manager => GameManager.Instance(World);

    protected string Countdown => Game.Find(GameManager.CountdownName).Get<Label>()!.Text;

    /// <summary>Swaps the network, and opens a first scene.</summary>
    protected void Start(Action<SceneObject>? build = null, bool hasAds = true, bool hasKey = true)
    {
        World.Persistent.Get<HouseAds>()!.Destroy();
        World.Step(0);
        House = new(hasAds ? ["One", "Two"] : []);
        if (!hasKey) World.Persistent.Attach(new Keyless(House));
        World.Persistent.Attach(House);
        Open(build);
    }

    /// <summary>Opens a scene with a camera, a countdown label and a reward component.</summary>
    protected void Open(Action<SceneObject>? build = null)
    {
        World.Scenes.Load(new SceneDefinition("Scene", root =>
        {
            root.Add("Camera").Attach(new Camera());
            root.Add(GameManager.CountdownName).Attach(new Label());
            root.Attach(new Ads_Reward());
            build?.Invoke(root);
        }));
        World.Step(0);
    }

    protected void WatchVideo() => Game.Wait(0.1).Call("Ads_Reward.ShowRewardedAd").Wait(HouseAds.VideoLength + 0.1);

    /// <summary>The times of the log lines that hold some words.</summary>
    protected string TimesOf(string words) =>
        string.Join(' ', Game.Cues.Where(cue => cue.Name.Contains(words, StringComparison.Ordinal)).Select(cue => $"{cue.Time:0.#}"));

    /// <summary>The house ads, as in a build without an app key.</summary>
    sealed class Keyless(IAdNetwork house) : Component, IAdNetwork
    {
        public string EngineVersion => house.EngineVersion;
        public AdEvent<string> Initialized => house.Initialized;
        public AdEvent<AdError> InitializationFailed => house.InitializationFailed;
        public AdEvent<Impression> ImpressionRecorded => house.ImpressionRecorded;
        public IRewardedVideos RewardedVideos => house.RewardedVideos;

        public void ValidateIntegration() => house.ValidateIntegration();
        public void Initialize(string appKey, string? userId, IReadOnlyList<AdFormat> formats) => house.Initialize("", userId, formats);
        public void SetPaused(bool isPaused) => house.SetPaused(isPaused);
        public BannerAd CreateBanner(string unitId) => house.CreateBanner(unitId);
        public InterstitialAd CreateInterstitial(string unitId) => house.CreateInterstitial(unitId);
    }
}
