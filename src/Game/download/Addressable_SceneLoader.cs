namespace Beltworks.Download;

/// <summary>A plain play button: opens a delivered scene, with no panel and no look at the registry.</summary>
public sealed class Addressable_SceneLoader : Component
{
    public required AssetReference sceneReference { get; init; }
    public required Button playButton { get; init; }

    /// <summary>Lets the scene tell the player, since the loader shows nothing itself.</summary>
    public Signal Failed { get; } = new();

    public void StartLoadingScene() => Run(LoadSceneWithProgress());

    protected override void OnStart() => playButton.OnClick(StartLoadingScene);

    IEnumerable<Wait> LoadSceneWithProgress()
    {
        var load = World.Delivery.LoadScene(sceneReference);
        while (!load.IsDone) yield return Wait.Frame;
        if (load.Status != DeliveryStatus.Failed) yield break;

        Log.Error("Scene load failed.");
        Failed.Raise(World);
    }
}
