namespace Beltworks.Kit;

/// <summary>The colours of a hero, an item or a series. Art refers to them as <c>var(--main)</c> and so on.</summary>
public sealed record Palette(Color Main, Color Accent)
{
    const int Brass = 0xefc04c;
    const int Steel = 0xc9d3e6;

    public static readonly Palette Red = Of(0xe8392e);
    public static readonly Palette Crimson = Of(0xb0163c);
    public static readonly Palette Orange = Of(0xf58220, Steel);
    public static readonly Palette Yellow = Of(0xf7d327, Steel);
    public static readonly Palette Gold = Of(0xd9a62e, 0xfff0b0);
    public static readonly Palette Lime = Of(0x8fd12b, Steel);
    public static readonly Palette Green = Of(0x23a856);
    public static readonly Palette Teal = Of(0x14a8a0);
    public static readonly Palette Cyan = Of(0x2fd0f0, Steel);
    public static readonly Palette Sky = Of(0x58a8f5, Steel);
    public static readonly Palette Blue = Of(0x2a62e0);
    public static readonly Palette Navy = Of(0x27348f, Steel);
    public static readonly Palette Violet = Of(0x7c4ae8);
    public static readonly Palette Purple = Of(0x9a2fc0);
    public static readonly Palette Magenta = Of(0xe0269a, Steel);
    public static readonly Palette Pink = Of(0xf77fb4);
    public static readonly Palette Brown = Of(0x9a6238);
    public static readonly Palette Silver = Of(0x9aa6bd, 0x4fe6ff);
    public static readonly Palette White = Of(0xdde4f2, 0xff5a4a);
    public static readonly Palette Black = Of(0x30343f);

    public Color Light => Main.Lighter(0.55f);

    public Color Dark => Main.Darker(0.6f);

    /// <summary>The colour of its light: the main colour at full strength, or the accent where that is grey.</summary>
    public Color Glow
    {
        get
        {
            var hue = Strongest(Main) - Math.Min(Main.R, Math.Min(Main.G, Main.B)) > 0.2f ? Main : Accent;
            var gain = 1 / Math.Max(Strongest(hue), 0.01f);
            return new Color(hue.R * gain, hue.G * gain, hue.B * gain).Lighter(0.12f);
        }
    }

    public static Palette Of(int main, int accent = Brass) => new(Color.Hex(main), Color.Hex(accent));

    /// <summary>This palette with another's main colour as its accent.</summary>
    public Palette And(Palette trim) => this with { Accent = trim.Main };

    static float Strongest(Color color) => Math.Max(color.R, Math.Max(color.G, color.B));
}
