using Beltworks.Download;

namespace Beltworks.Shell;

/// <summary>The dialog of one card, which shows its download or its scene load.</summary>
sealed class CardPanel
{
    static readonly Rect MeterArea = new(-240, 150, 480, 16);

    public CardPanel(SceneObject layer, Series series, AssetReference reference)
    {
        var glow = series.Palette.Glow;
        Holder = layer.Add(series.Key);
        (Dialog, var box) = Holder.AddDialog("Downloadpanel", 660, 480, glow);

        box.AddImage("Showcase", MenuParts.Art.In(series.Palette)["showcase"], 0, -32);
        Picture = box.AddImage("SceneImage", series.Cover, 0, -32).Fitted(480, 220).Moving(Motions.Floating()).Image;
        box.AddLabel("Title", series.Title.ToUpperInvariant(), 0, -206, 34, 500).Halo = glow.Darker(0.55f);
        SizeText = box.AddNote("SizeText", "", 0, -170, 17, 520);
        box.AddButton("ClosePanel", "", "Close", new(264, -226, 52, Layout.Fingertip)).OnClick(Dialog.Hide);

        Comment = box.AddLabel("TextComment", "", 0, 110, 21, 610);
        Comment.Object.Always(() => Comment.Color = Comment.Text == DownloadSceneManager.ErrorText ? MenuParts.Alarm : Ink.Text);
        Download = box.AddMeter("downloadProgressBar", "downloadProgressText", MeterArea, glow);
        Load = box.AddMeter("sceneLoadProgressBar", "sceneLoadProgressText", MeterArea, glow);

        CompleteButton = box.AddButton("DownloadCompleteButton", "More belts", "ViewGrid", new(-210, 152, 200, 58)).OnClick(Dialog.Hide);
        var playNow = box.AddButton("PlayNow", "Play now", "Play", new(10, 152, 200, 58), bright: true).ShowWhile(() => CompleteButton.Object.IsActiveSelf);
        playNow.OnClick(() => Comment.Text = DownloadSceneManager.WaitText);

        // Outside the dialog, whose closing would end the loader's run and lose its error.
        layer.Host(new Addressable_SceneLoader { sceneReference = reference, playButton = playNow })
            .Failed.Add(() => Comment.Text = DownloadSceneManager.ErrorText);

        var burst = box.AddBurst("Fanfare", glow, series.Mote).At(0, -32).Scaled(0.6f);
        CompleteButton.Object.Hidden().OnShown(burst.Replay, box.AddSound("ReadyCall", MenuParts.Voice.Call($"{series.Title}, ready!")).Play).OnHidden(burst.Hide);
    }

    /// <summary>Hiding this keeps the dialog out of sight, even when the card shows it.</summary>
    public SceneObject Holder { get; }

    public SceneObject Dialog { get; }

    public Image Picture { get; }

    /// <summary>A line of its own, since a quick download would replace the comment before anyone could read it.</summary>
    public Label SizeText { get; }

    public Label Comment { get; }

    public (ProgressBar Bar, Label Percent) Download { get; }

    public (ProgressBar Bar, Label Percent) Load { get; }

    public Button CompleteButton { get; }

    /// <summary>Lets the next showing be seen, with nothing left on it of an unseen one.</summary>
    public void Prepare()
    {
        Dialog.Hide();
        CompleteButton.Object.Hide();
        (SizeText.Text, Comment.Text) = ("", DownloadSceneManager.WaitText);
        Holder.Show();
    }
}
