using Beltworks.Shell;
using static Beltworks.Engine.SceneObjects;

namespace Beltworks.Download;

/// <summary>A series card: downloads its series, records that, and opens its scene.</summary>
public sealed partial class DownloadSceneManager : Component
{
    public const string WaitText = "Please Wait";
    public const string CompleteText = "Download Complete Please Restart Game or Download more";
    public const string ErrorText = "Error Please Update Game New Version";

    DeliveryOperation? downloadHandle;

    public required AssetReference groupReference { get; init; }
    public required Button downloadButton { get; init; }
    public required Button playButton { get; init; }
    public required Image DownloadButtonImage { get; init; }
    public required Sprite DownloadSprite { get; init; }
    public required Sprite UpdateSprite { get; init; }
    public required ProgressBar downloadProgressBar { get; init; }
    public required Label downloadProgressText { get; init; }
    public required SceneObject Downloadpanel { get; init; }
    public required ProgressBar sceneLoadProgressBar { get; init; }
    public required Label sceneLoadProgressText { get; init; }
    public required Button DownloadCompleteButton { get; init; }
    public required Label TextComment { get; init; }
    public required Image SceneImage { get; init; }
    public required Sprite SceneSprite { get; init; }
    public required string NameTitle { get; init; }

    /// <summary>The version tag that a finished download is recorded under.</summary>
    public required string stringToAdd { get; init; }

    /// <summary>The version tag that counts as up to date.</summary>
    public required string stringToSearch { get; init; }

    /// <summary>The series that the card stands for; as a rule, one.</summary>
    public required IReadOnlyList<SeriesKey> SeriesFlags { get; init; }

    public bool isDownloading { get; private set; }

    /// <summary>Whether the latest download or load went wrong.</summary>
    public bool HasFailed { get; private set; }

    /// <summary>Starts the download and ends a frame later; the download goes on by itself.</summary>
    public IEnumerable<Wait> DownloadGroup()
    {
        ShowAll(Downloadpanel, downloadProgressBar.Object, downloadProgressText.Object, TextComment.Object);
        HideAll(DownloadCompleteButton.Object, sceneLoadProgressBar.Object);
        Follow(World.Delivery.Download(groupReference.AssetId));
        SceneImage.Sprite = SceneSprite;
        yield return Wait.Frame;
    }

    protected override void OnStart()
    {
        downloadButton.OnClick(() => Run(DownloadGroup()));
        playButton.OnClick(StartLoadingScene);
        CheckAllStringsInJson();
        DownloadChecker();
        SearchString();

        // The player may have left the menu and come back while a download goes on.
        if (World.Delivery.RunningDownload(groupReference.AssetId) is { } running) Follow(running);
    }

    void Follow(DeliveryOperation download)
    {
        (downloadHandle, isDownloading, HasFailed) = (download, true, false);
        download.WhenDone(OnDownloadComplete);
        Run(ShowDownloadProgress());
    }

    IEnumerable<Wait> ShowDownloadProgress() => ShowProgress(() => downloadHandle!, downloadProgressBar, downloadProgressText);

    void OnDownloadComplete(DeliveryOperation handle)
    {
        isDownloading = false;
        if (!handle.HasSucceeded || !TryRecordDownload())
        {
            Fail("Download failed.");
            return;
        }

        if (IsDestroyed) return;
        OfferPlay(true);
        TextComment.Text = CompleteText;
        HideAll(downloadProgressBar.Object, downloadProgressText.Object);
        DownloadCompleteButton.Object.Show();
    }

    bool TryRecordDownload()
    {
        Log.Info("Download complete!");
        GameManager.Instance(World).SaveGroupStatus(groupReference.AssetId, true);
        try
        {
            AddString();
            return true;
        }
        catch (Exception error)
        {
            // Whatever went wrong, the player is told, and the panel does not hang at 100%.
            Log.Error($"The download could not be recorded: {error.Message}");
            downloadProgressBar.Object.Hide();
            downloadProgressText.Object.Hide();
            return false;
        }
    }

    void StartLoadingScene() => Run(LoadSceneWithProgress());

    IEnumerable<Wait> LoadSceneWithProgress()
    {
        ShowAll(Downloadpanel, sceneLoadProgressBar.Object, sceneLoadProgressText.Object, TextComment.Object);
        HideAll(DownloadCompleteButton.Object, downloadProgressBar.Object);
        (SceneImage.Sprite, TextComment.Text, HasFailed) = (SceneSprite, WaitText, false);

        var load = World.Delivery.LoadScene(groupReference);
        foreach (var wait in ShowProgress(() => load, sceneLoadProgressBar, sceneLoadProgressText)) yield return wait;
        if (load.Status == DeliveryStatus.Failed) Fail("Scene load failed.");
    }

    /// <summary>Follows an operation to its end. One that fails stays where it got to.</summary>
    static IEnumerable<Wait> ShowProgress(Func<DeliveryOperation> latest, ProgressBar bar, Label text)
    {
        while (true)
        {
            var operation = latest();
            bar.Size = operation.PercentComplete;
            text.Text = operation.HasSucceeded ? "100%" : $"{bar.Size * 100:F2}%";
            if (operation.IsDone) yield break;
            yield return Wait.Frame;
        }
    }

    void OfferPlay(bool canPlay)
    {
        downloadButton.Object.SetActive(!canPlay);
        playButton.Object.SetActive(canPlay);
    }

    void Fail(string logLine)
    {
        (TextComment.Text, HasFailed) = (ErrorText, true);
        Log.Error(logLine);
    }
}
