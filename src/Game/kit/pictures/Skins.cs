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

    /// <summary>A white icon, 32 units wide.</summary>
    public static Sprite Icon(string name) => (Art with { Emblem = name })["icon"];

    /// <summary>A belt's strap across the whole stage, to lie behind a device.</summary>
    public static Sprite Strap(Palette palette) => Art.In(palette)["strap-across"];
}
