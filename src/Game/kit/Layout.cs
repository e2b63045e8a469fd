namespace Beltworks.Kit;

/// <summary>Where things sit on the 1280×720 canvas, the same in every scene.</summary>
public static class Layout
{
    public const float TopBarHeight = 60;
    public const float TabsY = 90;
    public const float CaptionY = 108;
    public const float CaptionUnderTabsY = 140;
    public const float HintY = 528;

    /// <summary>How far above <see cref="HintY"/> the devices stay, so that the hint's words are clear of them.</summary>
    public const float HintClearance = 16;
    public const float ButtonsY = 590;

    /// <summary>The side of the smallest control.</summary>
    public const float Fingertip = 44;

    /// <summary>The origin of every device and effect.</summary>
    public static readonly Vector2 Center = new(470, 325);

    public static readonly Rect Tray = new(940, 72, 328, 580);

    /// <summary>Stays free for the banner.</summary>
    public static readonly Rect BannerStrip = new(0, 660, 1280, 60);

    /// <summary>Between the top bar and the banner strip: where the devices and their effects are drawn.</summary>
    public static readonly Rect StageArea = new(0, TopBarHeight, Rect.Canvas.Width, BannerStrip.Y - TopBarHeight);
}
