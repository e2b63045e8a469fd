using Beltworks.Ads;
using Beltworks.Shell;

namespace Beltworks.Kit;

/// <summary>What every scene has, the menu too: the main camera, the bar, the ad-free countdown and the sound of a tap.</summary>
public static class TopBar
{
    public const string TapSound = "KitTap";

    /// <summary>Adds the bar, over all that the scene holds. Its left 860 units are the caller's to fill, in canvas coordinates.</summary>
    /// <param name="root">The scene.</param>
    /// <param name="askForVideo">Which of the reward's two buttons "Hide ads" is; a series scene's logs what it finds.</param>
    public static SceneObject Add(SceneObject root, Func<Ads_Reward, Action>? askForVideo = null)
    {
        root.Add("Main Camera").Attach(new Camera());
        var bar = root.Add("TopBar");
        bar.Order = 1;
        bar.AddSound(TapSound, Sfx.Tap()).Volume = 0.5f;
        bar.AddPanel("KitBar", Sprite.Solid, Rect.Canvas with { Height = Layout.TopBarHeight }, Ink.Night.Fade(0.86f)).Blocking();

        var countdown = bar.AddLabel(GameManager.CountdownName, "", 1096, Layout.TopBarHeight / 2, 18, 220, Align.Right);
        countdown.Color = Ink.Next;

        bar.AddButton("HideAdsButton", "Hide ads", "MovieOpenPlay", Place(1108, 160)).OnClick((askForVideo ?? (reward => reward.ShowRewardedAd))(bar.Host(new Ads_Reward())));
        return bar;
    }

    /// <summary>The area of a button in the bar.</summary>
    public static Rect Place(float x, float width) => new(x, 8, width, Layout.Fingertip);

    /// <summary>Adds what a series scene has besides: the way back, its title and starting over.</summary>
    internal static void AddSeriesControls(SceneObject bar, Series series)
    {
        var scenes = bar.Attach(new LoadMainScene());
        bar.AddButton("MenuButton", "Menu", "ChevronLeft", Place(10, 116)).OnClick(() => scenes.LoadSceneByName(BuiltInScenes.Menu));
        bar.AddButton("StartOverButton", "", "Restart", Place(664, 52)).OnClick(scenes.ReloadCurrentScene);

        bar.AddLabel("Title", series.Title.ToUpperInvariant(), 146, 21, 24, 300, Align.Left);
        var subtitle = bar.AddLabel("Subtitle", series.Subtitle, 146, 45, 15, 300, Align.Left);
        (subtitle.Typeface, subtitle.Color) = (Typeface.Regular, Ink.Soft);
    }

    /// <summary>Adds a slider that scales an object.</summary>
    internal static void AddZoom(SceneObject bar, SceneObject zoomed)
    {
        const float Middle = Layout.TopBarHeight / 2;
        bar.AddIcon("MagnifyPlusOutline", 482, Middle, 24, Ink.Soft);
        bar.AddPanel("KitZoomTrack", Skins.Pill, new(512, Middle - 3, 124, 6), Ink.Soft.Fade(0.35f));
        var slider = bar.AddSlider("ZoomSlider", Skins.Knob, new(520, Middle), new(628, Middle));
        (slider.Min, slider.Max) = (0.7f, 1.2f);
        slider.Value = 1;
        zoomed.Attach(new ScaleSliderBar { ScaleSlider = slider });
    }
}
