/*
 * Starting this component waits StartDelay seconds, then begins an asynchronous load and copies
 * its progress to the bar and label once a frame until it is done.
 */
namespace Beltworks.Shell;

/// <summary>The loading screen: loads a built-in scene and shows the progress.</summary>
public sealed class LoadScene : Component
{
    const double StartDelay = 1;

    public required string sceneName { get; init; }
    public required ProgressBar loadingScrollbar { get; init; }
    public required Label loadingText { get; init; }

    public void LoaderScene() => Run(LoadAsyncScene());

    protected override void OnStart() => Run(DelayedLoadScene());

    IEnumerable<Wait> DelayedLoadScene() => Wait.Then(StartDelay, LoaderScene);

    IEnumerable<Wait> LoadAsyncScene()
    {
        var load = World.Scenes.LoadAsync(sceneName);
        // A null load fails this pattern too, so the loop then ends without touching the bar.
        while (load is { IsDone: false })
        {
            // Progress is measured against SceneLoad.Ready, so half of that value gives 0.5 and
            // "50.00%".
            var share = Math.Clamp(load.Progress / SceneLoad.Ready, 0, 1);
            loadingScrollbar.Size = share;
            loadingText.Text = $"{share * 100:F2}%";
            yield return Wait.Frame;
        }
    }
}
