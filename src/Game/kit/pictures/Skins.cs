namespace Beltworks.Kit;

/// <summary>The pictures of the frame. Those with a border stretch to any size.</summary>
public static class Skins
{
    static readonly ArtSheet Art = new("kit/skins");

    public static readonly Sprite Button = Art["button"];
    public static readonly Sprite BrightButton = Art["bright-button"];
    public static readonly Sprite Panel = Art["panel"];
    public static readonly Sprite Tile = Art["tile"];

    /// <summary>White, for tinting: a filled rounded rectangle, its outline, and a glow 16 units around one.</summary>
    public static readonly Sprite Pill = Art["pill"], Outline = Art["outline"], Halo = Art["halo"];

    public static readonly Sprite Knob = Art["knob"];
    public static readonly Sprite Hand = Art["hand"];

    /// <summary>What a device casts on the floor. Add it as a part, first.</summary>
    public static readonly Sprite Shadow = Art["shadow"];

    /// <summary>The rectangles above, which can be made at the size they are shown, by their parts.</summary>
    static readonly Dictionary<Sprite, string> Rectangles = new()
    {
        [Button] = "button",
        [BrightButton] = "bright-button",
        [Panel] = "panel",
        [Tile] = "tile",
        [Pill] = "pill",
        [Outline] = "outline",
        [Halo] = "halo",
    };

    /// <summary>
    /// One of the rectangles above made at the size it is shown, which software GL fills far faster than a stretched one; any other sprite as it is.
    /// Only for what keeps its size: the guide's halo, which follows what it lights, is added with no size and stays stretched. Nor for what is
    /// too small for its border, whose corners a stretched picture squeezes.
    /// </summary>
    public static Sprite AtSize(Sprite skin, Vector2 size) =>
        Math.Min(size.X, size.Y) >= 2 * skin.Border && Rectangles.TryGetValue(skin, out var part) ? Art.Stretched(part, size) : skin;

    /// <summary>A white icon, 32 units wide.</summary>
    public static Sprite Icon(string name) => (Art with { Emblem = name })["icon"];

    /// <summary>A belt's strap across the whole stage, to lie behind a device.</summary>
    public static Sprite Strap(Palette palette) => Art.In(palette)["strap-across"];
}
