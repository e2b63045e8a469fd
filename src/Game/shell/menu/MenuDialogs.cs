/*
 * Builds two dialogs of the menu on a layer that the caller supplies. AddDialog makes each one
 * hidden, so something else must show it: NewsManager decides that for the news when it starts,
 * while the reset question is returned for the caller to wire to a button. Both close through
 * their own buttons.
 */
using Beltworks.Download;

namespace Beltworks.Shell;

static class MenuDialogs
{
    static readonly (string Icon, Palette Palette, string Text)[] News =
    [
        ("Download", Palette.Blue, "Tap a card to download its belts."),
        ("Play", Palette.Green, "Tap it again to play."),
        ("Flash", Palette.Orange, "Load an item, follow the glow, and transform!"),
    ];

    public static void AddNews(SceneObject layer)
    {
        var (dialog, box) = layer.AddDialog("News", 620, 400, Ink.Chosen);
        box.AddLabel("Title", "WELCOME TO BELTWORKS", 0, -150, 34).Halo = Ink.Chosen.Darker(0.55f);
        box.AddNote("Lead", "The toy box is open. Pick a belt and become a hero.", 0, -110, 20, 560);
        foreach (var (row, (icon, palette, text)) in News.Index())
        {
            // Rows lie 60 apart, so the three entries land at -52, 8 and 68, above the button at
            // 118. A fourth, at 128, would run into it.
            var y = -52 + row * 60;
            box.AddImage("Badge", MenuParts.Art.In(palette, icon)["badge"], -240, y);
            box.AddLabel("Line", text, -200, y, 22, 480, Align.Left);
        }

        // The manager is hosted on the layer and not in the dialog, which begins hidden.
        var news = layer.Host(new NewsManager { targetObject = dialog });
        // CloseObject also stores that the news was closed; merely hiding the dialog would bring
        // it back at the next start.
        box.AddButton("CloseNews", "Let's play", "Play", new(-110, 118, 220, 58), bright: true).OnClick(news.CloseObject);
    }

    /// <summary>Adds the question before a reset, hidden. The registry is shared, so any card can reset it.</summary>
    public static SceneObject AddResetQuestion(SceneObject layer, DownloadSceneManager anyCard)
    {
        var (dialog, box) = layer.AddDialog("ResetQuestion", 540, 250, MenuParts.Alarm);
        box.AddLabel("Title", "Reset downloads?", 0, -76, 30);
        box.AddNote("Lead", "Every card will ask for its download again.", 0, -22, 20, 480);
        box.AddButton("CancelReset", "Keep them", null, new(-210, 40, 200, Buttons.Height), bright: true).OnClick(dialog.Hide);
        // The reset is listed before the reload, so that the rebuilt menu finds the statuses
        // already cleared.
        box.AddButton("ConfirmReset", "Reset", "DeleteOutline", new(10, 40, 200, Buttons.Height))
            .OnClick(anyCard.ResetDownloadStatus, layer.Host(new LoadMainScene()).ReloadCurrentScene);
        return dialog;
    }
}
