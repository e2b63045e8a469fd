using SkiaSharp;

namespace Beltworks.Baker;

/// <summary>The game's typeface, or the system's sans where that is not installed.</summary>
static class Fonts
{
    const string Wanted = "Play";

    public static string Family { get; } = SKFontManager.Default.FontFamilies.Contains(Wanted) ? Wanted : SKTypeface.FromFamilyName("sans-serif").FamilyName;

    public static SKFont Open(bool isBold, float size) =>
        new(SKTypeface.FromFamilyName(Family, isBold ? SKFontStyle.Bold : SKFontStyle.Normal), size)
        {
            Hinting = SKFontHinting.None,
            Subpixel = true,
            LinearMetrics = true,
        };
}
