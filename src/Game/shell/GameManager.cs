using Beltworks.Ads;

namespace Beltworks.Shell;

/// <summary>
/// The one component that lives for the whole run. It keeps a banner on the main camera while ads
/// are allowed, counts down the ad-free time, and records which content was downloaded.
/// </summary>
public sealed class GameManager : Component
{
    /// <summary>The name of the object that carries each scene's countdown label.</summary>
    public const string CountdownName = "AdsTimeCount";

    const int FrameRate = 120;
    const int hideAdsTime = 900;
    const string Tag = "[GameManager] ";

    readonly Dictionary<string, bool> groupStatus = [];

    public bool IsHideAds { get; private set; }

    /// <summary>Null once the label's scene is gone.</summary>
    public Label? AdsTimeCountText
    {
        get => field is { IsDestroyed: false } ? field : null;
        set;
    }

    /// <summary>The manager of a running game, made on the spot if there is none.</summary>
    public static GameManager Instance(World world) =>
        world.Find<GameManager>() ?? world.Persistent.Add(nameof(GameManager)).Attach(new GameManager());

    public void SaveGroupStatus(string groupName, bool status)
    {
        groupStatus[groupName] = status;
        World.Preferences.SetInt($"{groupName}_Downloaded", status ? 1 : 0);
        World.Preferences.Save();
    }

    /// <summary>Knows of this run only: the stored flags are never read back.</summary>
    public bool IsGroupDownloaded(string groupName) => groupStatus.GetValueOrDefault(groupName);

    /// <summary>Downloads a bundle, and does no more than log how that went.</summary>
    public void LoadGroup(string groupName) => World.Delivery.Download(groupName).WhenDone(download =>
    {
        if (download.HasSucceeded) Log.Info($"{ContentDelivery.Tag} Download complete!");
        else Log.Error($"{ContentDelivery.Tag} Download failed!");
    });

    /// <summary>Hides the banner and starts the ad-free time, afresh if it is running.</summary>
    public void HideAdsForTime()
    {
        if (World.MainCamera is not { } camera)
        {
            Log.Error(Tag + "ไม่พบ Main Camera!");
        }
        else if (camera.Object.Get<Ads_Banner>() is { } banner)
        {
            banner.HideBannerAd();
            Log.Info(Tag + "เรียกใช้ฟังก์ชัน HideBannerAd จาก Ads_Banner");
        }
        else
        {
            Log.Error(Tag + "ไม่พบ Ads_Banner บน Main Camera!");
        }

        StopSequences();
        Run(SetHideAdsForTime(hideAdsTime));
    }

    protected override void OnCreate()
    {
        // Components are found in the order of their creation, so the first manager stays the manager.
        if (World.Find<GameManager>() == this) Object.KeepAcrossScenes();
        else Object.Destroy();
        FindLabel();
    }

    protected override void OnStart()
    {
        World.TargetFrameRate = FrameRate;
        CheckAndCreateAdsScripts();
    }

    protected override void OnUpdate()
    {
        CheckAndCreateAdsScripts();
        FindLabel();
    }

    void CheckAndCreateAdsScripts()
    {
        var camera = World.MainCamera?.Object;
        var banner = camera?.Get<Ads_Banner>();
        if (IsHideAds)
        {
            if (banner is null) return;
            banner.Destroy();
            Log.Info(Tag + "Removed Ads_Banner script from Main Camera.");
        }
        else if (camera is null)
        {
            Log.Error(Tag + "Main Camera not found!");
        }
        else if (banner is null)
        {
            camera.Attach(new Ads_Banner());
            Log.Info(Tag + "Created Ads_Banner script on Main Camera.");
        }
    }

    void FindLabel()
    {
        // Spares every frame a walk through the whole scene.
        if (AdsTimeCountText?.Object is { Name: CountdownName, IsActive: true }) return;

        if (World.Find(CountdownName) is { } holder) AdsTimeCountText = holder.Get<Label>();
        if (AdsTimeCountText is null) Log.Error($"{Tag}ไม่พบ {nameof(Label)} สำหรับ AdsTimeCount!");
    }

    IEnumerable<Wait> SetHideAdsForTime(int time)
    {
        IsHideAds = true;
        Log.Info($"{Tag}เริ่มปิดโฆษณาเป็นเวลา {time} วินาที");
        for (var remaining = time; remaining > 0; remaining--)
        {
            AdsTimeCountText?.Text = $"Block Ads {remaining / 60}:{remaining % 60:D2} minute";
            Log.Info($"{Tag}Remaining time: {remaining} วินาที");
            yield return Wait.Seconds(1);
        }

        IsHideAds = false;
        Log.Info(Tag + "โฆษณากลับมาแสดงได้อีกครั้ง");
        AdsTimeCountText?.Text = "";
    }
}
