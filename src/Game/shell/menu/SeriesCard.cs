/*
 * Builds a series' card and wires it to its downloads. The constructor makes the panel first,
 * because the buttons need its Prepare, then the face with its status marks and two buttons, and
 * last hands the widgets of card and panel to one DownloadSceneManager. From then on the manager
 * drives the buttons and bars, while the face only reads the manager's state. The status marks are
 * set up before Manager is assigned, so their conditions must not be evaluated until the
 * constructor has ended.
 */
using Beltworks.Download;

namespace Beltworks.Shell;

/// <summary>One series in the menu. The whole card is its button: first to download, then to play.</summary>
sealed class SeriesCard
{
    /// <summary>Change it to have every downloaded series offer an update.</summary>
    const string VersionTag = "1.0";

    /// <summary>
    /// In units about the middle of the face: -114 to 114 across and -91 to 91 down. The halo,
    /// grown by 18, reaches 132 and 109.
    /// </summary>
    static readonly Rect Area = Rect.Centered(228, 182);
    static readonly Vector2 BadgePlace = new(83, 44);
    static readonly Sprite DownloadBadge = Badge(Palette.Blue, "Download");
    static readonly Sprite UpdateBadge = Badge(Palette.Orange, "Update");
    static readonly Sprite PlayBadge = Badge(Palette.Green, "Play");
    static readonly Motion Lift = Motion.To(0.22, Ease.Back, scale: 1.05f);

    /// <param name="beat">Seconds by which its motions follow those of the first card.</param>
    public SeriesCard(SceneObject card, SceneObject panels, Series series, double beat)
    {
        // Throws if Key names no member of SeriesKey, so a new series needs its member there
        // before a card can be built for it.
        var key = Enum.Parse<SeriesKey>(series.Key);
        var reference = new AssetReference(series.Key, series.Scene);
        Panel = new(panels, series, reference);

        var face = AddFace(card, series, beat);
        AddStatus(face);
        var download = AddAction(face, "downloadButton", DownloadBadge);
        var play = AddAction(face, "playButton", PlayBadge);
        // The beat in the first hold keeps the cards' badges from pulsing in step.
        play.Badge.Moving(Motion.From().Hold(0.4 + beat).Then(0.15, scale: 1.18f).ThenRest(0.5, Ease.Spring).Hold(2.5).Loop());
        // Both buttons cover the same Area, so only one may be showing; the card starts with
        // download.
        play.Button.Object.Hide();
        download.Button.OnClick(card.Attach(new ResourcesRequiredDownload { TextComment = Panel.SizeText }).OperationFor(key));

        // The download badge has two looks, so the manager gets its image along with both sprites;
        // the play badge has one and stays out of it.
        Manager = card.Attach(new DownloadSceneManager
        {
            groupReference = reference,
            downloadButton = download.Button,
            playButton = play.Button,
            DownloadButtonImage = download.Badge.Image,
            DownloadSprite = DownloadBadge,
            UpdateSprite = UpdateBadge,
            downloadProgressBar = Panel.Download.Bar,
            downloadProgressText = Panel.Download.Percent,
            Downloadpanel = Panel.Dialog,
            sceneLoadProgressBar = Panel.Load.Bar,
            sceneLoadProgressText = Panel.Load.Percent,
            DownloadCompleteButton = Panel.CompleteButton,
            TextComment = Panel.Comment,
            SceneImage = Panel.Picture,
            SceneSprite = series.Cover,
            NameTitle = key.TitleText(),
            stringToAdd = VersionTag,
            stringToSearch = VersionTag,
            SeriesFlags = [key],
        });
    }

    public DownloadSceneManager Manager { get; }

    public CardPanel Panel { get; }

    static Sprite Badge(Palette palette, string icon) => MenuParts.Art.In(palette, icon)["badge"];

    static SceneObject AddFace(SceneObject card, Series series, double beat)
    {
        // Waits half the beat, where the play badge waits for all of it: a beat of 0.4 delays the
        // entrance by 0.2 seconds.
        card.Moving(Motion.From(y: 24, scale: 0.85f, opacity: 0).Hold(beat / 2).ThenRest(0.35, Ease.Back));
        var face = card.Add("Face");
        var halo = face.AddPanel("Halo", Skins.Halo, Area.Grown(18), series.Palette.Glow).Moving(Motions.FadeIn);
        face.AddImage("Plate", MenuParts.Art.In(series.Palette)["card"]);

        var stand = face.Add("Stand", 0, -27);
        stand.AddImage("Cover", series.Cover).Fitted(206, 112).Moving(Motions.Floating(3, 2.6 + beat));
        face.AddLabel("Title", series.Title.ToUpperInvariant(), -102, 53, 21, 156, Align.Left);
        face.AddNote("Subtitle", series.Subtitle, -102, 75, 14, 196, Align.Left);

        var tick = card.AddSound("HoverTick", Sfx.Tick(series.Key));
        tick.Volume = 0.35f;
        // Both hotspots are direct children of the face, so either one counts as hovering the
        // card. A button nested deeper would not light the halo.
        halo.ShowWhile(() => card.World.Pointer.Hovered?.Parent == face)
            .OnShown(tick.Play, () => face.Animate(Lift), () => stand.Animate(Motions.Swell))
            .OnHidden(() => face.Animate(Motion.Rest));
        return face;
    }

    (Button Button, SceneObject Badge) AddAction(SceneObject face, string name, Sprite badge)
    {
        var button = face.AddHotspot(name, Area, Panel.Prepare).Moves(Motions.Push, face);
        return (button, button.Object.AddImage("Badge", badge, BadgePlace.X, BadgePlace.Y));
    }

    /// <summary>Shows on the card itself how its download goes, for when its panel is closed.</summary>
    void AddStatus(SceneObject face)
    {
        var bar = face.AddBar("Progress", new(-100, 21, 156, 8), Ink.Chosen);
        // Copies the size of the panel's bar, so the two cannot show different progress.
        bar.Object.ShowWhile(() => Manager.isDownloading).Always(() => bar.Size = Panel.Download.Bar.Size);

        var tag = face.AddPanel("Failed", Skins.Pill, new(-106, -83, 108, 28), Color.Hex(0xb3202c)).Moving(Motions.Pop).ShowWhile(() => Manager.HasFailed);
        tag.AddIcon("AlertCircle", -38, 0, 18);
        tag.AddLabel("Label", "Try again", 10, 0, 15);
        tag.OnShown(face.AddSound("FailedSound", Sfx.Error()).Play);
    }
}
