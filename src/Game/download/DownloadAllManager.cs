/*
 * Runs one sequence that starts each card's download in turn, then waits until no card is
 * downloading. The cards do the work and hold its outcome; isDownloading and HasFailed are read
 * from them for the bar, the percentage and the final result. The sequence advances
 * currentSceneIndex, and ShowProgress reads it to know how many cards were reached.
 */
namespace Beltworks.Download;

/// <summary>Starts the download of every card, one frame apart, and reports when all have ended.</summary>
public sealed class DownloadAllManager : Component
{
    int currentSceneIndex;

    public required IReadOnlyList<DownloadSceneManager> sceneManagers { get; init; }
    public required Button downloadAllButton { get; init; }
    public required Button downloadCompleteButton { get; init; }
    public required ProgressBar sceneLoadProgressBar { get; init; }
    public required Label sceneLoadProgressText { get; init; }

    /// <summary>A press during a run starts it over. Downloads that are under way go on.</summary>
    public void StartDownloadAllScenes()
    {
        // With an empty list, ShowProgress would divide by zero.
        if (sceneManagers.Count == 0) return;
        // Two runs at once would advance the same currentSceneIndex.
        StopSequences();
        currentSceneIndex = 0;
        downloadCompleteButton.Object.Hide();
        Run(DownloadNextScene());
    }

    protected override void OnStart() => downloadAllButton.OnClick(StartDownloadAllScenes);

    IEnumerable<Wait> DownloadNextScene()
    {
        for (; currentSceneIndex < sceneManagers.Count; currentSceneIndex++)
        {
            var card = sceneManagers[currentSceneIndex];
            Log.Info($"Downloading Scene {card.Object.Name}");
            ShowProgress();
            foreach (var wait in card.DownloadGroup()) yield return wait;
        }

        for (ShowProgress(); sceneManagers.Any(card => card.isDownloading); ShowProgress()) yield return Wait.Frame;

        if (sceneManagers.Any(card => card.HasFailed))
        {
            sceneLoadProgressText.Text = DownloadSceneManager.ErrorText;
            yield break;
        }

        downloadCompleteButton.Object.Show();
        Log.Info("All Scenes Downloaded!");
    }

    void ShowProgress()
    {
        // Cards not yet reached may be neither downloading nor failed, so without Take they would
        // count as finished. With 3 of 8 done, the bar gets 0.375 and the text, by integer
        // division, 37%.
        var finished = sceneManagers.Take(currentSceneIndex).Count(card => card is { isDownloading: false, HasFailed: false });
        sceneLoadProgressBar.Size = (float)finished / sceneManagers.Count;
        sceneLoadProgressText.Text = $"{finished * 100 / sceneManagers.Count}%";
    }
}
