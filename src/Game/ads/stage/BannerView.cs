/*
 * Builds the banner's parts once, then recolours and refills them for each series. HouseAdsView
 * calls Show when the current banner changes; a null series makes the strip transparent, and any
 * other dresses it and replays its rise.
 */
namespace Beltworks.Ads;

/// <summary>The strip at the bottom centre. It takes no input, and fades rather than hides, so a scene never hears of it.</summary>
sealed class BannerView
{
    static readonly Rect Area = Rect.Centered(468, 52);
    static readonly Motion Rising = Motion.From(y: Layout.BannerStrip.Height).ThenRest(0.4);

    readonly SceneObject strip, wash, cover, rim;
    readonly Label title, subtitle;

    public BannerView(SceneObject parent)
    {
        strip = parent.Add("KitBanner", Layout.BannerStrip.Center.X, Layout.BannerStrip.Center.Y);
        strip.Opacity = 0;
        wash = strip.AddPanel("KitBannerWash", Skins.Pill, Area);
        rim = strip.AddPanel("KitBannerRim", Skins.Outline, Area);
        // Area is centred on the strip, so Area.X is -234: the cover is placed at -172 and both
        // texts at -110.
        cover = strip.AddImage("KitBannerCover", null, Area.X + 62);
        title = strip.AddLabel("KitBannerTitle", "", Area.X + 124, -10, 19, 290, Align.Left);
        subtitle = strip.AddLabel("KitBannerSubtitle", "", Area.X + 124, 12, 15, 290, Align.Left);
        (subtitle.Typeface, subtitle.Color) = (Typeface.Regular, Ink.Soft);
        strip.AddLabel("KitBannerMark", "Ad", Area.Right - 14, 0, 14, align: Align.Right).Color = Ink.Soft;
    }

    public void Show(Series? series)
    {
        strip.Opacity = series is null ? 0 : 1;
        // The old colours and texts stay on the transparent strip until the next series replaces
        // them.
        if (series is null) return;

        wash.Tinted(Ink.Night.Mix(series.Palette.Glow, 0.16f));
        rim.Tinted(series.Palette.Glow.Fade(0.35f));
        cover.Image.Sprite = series.Cover;
        cover.Fitted(104, 44);
        (title.Text, subtitle.Text) = ($"Play {series.Title}", series.Subtitle);
        strip.Animate(Rising);
    }
}
