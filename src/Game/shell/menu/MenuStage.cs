using Beltworks.Ads;
using Beltworks.Download;
using Beltworks.Scenes;

namespace Beltworks.Shell;

/// <summary>The menu: a card for each series, in three rows around the logo.</summary>
public static class MenuStage
{
    const float MiddleY = 360;
    const float RowPitch = 196;
    const double Beat = 0.06;

    /// <summary>Offsets from the logo, in reading order. The middle row leaves room for it.</summary>
    static readonly Vector2[] Places =
    [
        .. Row(-RowPitch, -484, -242, 0, 242, 484),
        .. Row(0, -516, -278, 278, 516),
        .. Row(RowPitch, -484, -242, 0, 242, 484),
    ];

    public static void Build(SceneObject root) => Build(root, AllSeries.List);

    public static void Build(SceneObject root, IReadOnlyList<Series> series)
    {
        var bar = TopBar.Add(root, reward => reward.ShowRewardAds);
        var logo = Logo.AddScenery(root, MiddleY);
        var shelf = root.Add("Cards", Rect.Canvas.Center.X, MiddleY);
        AddFanfare(root, logo);

        var dialogs = root.Add("Dialogs");
        dialogs.Order = bar.Order + 1;
        List<SeriesCard> cards = [.. series.Select((each, i) => new SeriesCard(shelf.Add(each.Key, Places[i].X, Places[i].Y), dialogs, each, i * Beat))];

        // Nothing that can be pressed lies under a scene's Menu button, and Quit lies under nothing that a scene can press: a double tap on Menu must not end the game.
        bar.AddButton("Quit", "Quit", "Power", TopBar.Place(384, 104)).OnClick(root.Host(new QuitApplication()).QuitApp);
        if (cards.Count > 0)
        {
            bar.AddButton("Reset", "", "DeleteOutline", TopBar.Place(324, 52)).OnClick(MenuDialogs.AddResetQuestion(dialogs, cards[0].Manager).Show);
        }

        var done = AddDownloadAll(bar.Add("DownloadAll"), cards);
        root.Host(new Ads_Interstitial { LoadAndShowButton = [done] });
        AddOfflineSign(bar);
        MenuDialogs.AddNews(dialogs);
    }

    static IEnumerable<Vector2> Row(float y, params float[] xs) => xs.Select(x => new Vector2(x, y));

    /// <summary>A tune greets the player, and the logo is a toy too.</summary>
    static void AddFanfare(SceneObject root, SceneObject logo)
    {
        var theme = root.AddSound("Theme", MenuParts.Voice.Tune("Beltworks", 8));
        theme.Volume = 0.5f;
        theme.Object.OnShown(theme.Play);

        var burst = root.AddBurst("LogoBurst", Ink.Chosen).At(Rect.Canvas.Center.X, MiddleY);
        logo.Pressable(theme.Stop, root.AddSound("LogoCall", MenuParts.Voice.Call("Belt works!")).Play, burst.Replay).Moves(Motions.Swell);
    }

    /// <summary>Returns the button that ends a run of downloads.</summary>
    static Button AddDownloadAll(SceneObject group, List<SeriesCard> cards)
    {
        var status = group.Add("Status").Hidden();
        var start = group.AddButton("downloadAllButton", "Download all", "DownloadMultiple", TopBar.Place(134, 182), bright: true);
        var done = status.AddButton("downloadCompleteButton", "Done", "Check", TopBar.Place(690, 108)).OnClick(status.Hide);
        done.Object.Hidden().Moving(Motions.Pop).OnShown(group.AddSound("AllDone", Sfx.Chime()).Play);

        // Every card opens its panel for its download. In a run the cards themselves show the progress instead.
        start.OnClick(() => cards.Select(card => card.Panel.Holder).Hide(), done.Object.Hide, status.Show);
        var bar = status.AddBar("sceneLoadProgressBar", new(500, 38, 180, 10), Ink.Chosen);
        var text = status.AddLabel("sceneLoadProgressText", "", 498, 20, 16, 310, Align.Left);
        group.Attach(new DownloadAllManager
        {
            sceneManagers = [.. cards.Select(card => card.Manager)],
            downloadAllButton = start,
            downloadCompleteButton = done,
            sceneLoadProgressBar = bar,
            sceneLoadProgressText = text,
        });

        // A run's error goes once every card that failed has been tried again.
        group.Always(() =>
        {
            if (text.Text == DownloadSceneManager.ErrorText && !cards.Exists(static card => card.Manager.HasFailed)) status.Hide();
        });
        return done;
    }

    static void AddOfflineSign(SceneObject bar)
    {
        var sign = bar.AddPanel("NoConnection", Skins.Pill, new(10, 13, 116, 34), Color.Hex(0x5a1420)).Hidden();
        sign.AddIcon("WifiOff", -38, 0, 20);
        sign.AddLabel("Label", "Offline", 12, 0, 16);
        bar.Host(new InternetChecker { Check = sign });
    }
}
