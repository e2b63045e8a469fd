namespace Beltworks.Engine;

/// <summary>Videos that earn the player something. The network keeps one loaded by itself.</summary>
public interface IRewardedVideos
{
    bool IsAvailable { get; }

    AdEvent<AdInfo> Available { get; }

    AdEvent<AdError> Unavailable { get; }

    AdEvent<AdInfo> Opened { get; }

    AdEvent<(AdError Error, AdInfo? Ad)> ShowFailed { get; }

    AdEvent<(string Placement, AdInfo Ad)> Clicked { get; }

    /// <summary>The video was watched to its end.</summary>
    AdEvent<(string Placement, AdInfo Ad)> Rewarded { get; }

    AdEvent<AdInfo> Closed { get; }

    void Show();
}
