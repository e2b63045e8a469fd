using System.Collections.Concurrent;
using System.Security;

namespace Beltworks.Kit;

/// <summary>
/// An SVG file whose elements are parts. A part has an <c>id</c> and a <c>data-box="x y width height"</c>,
/// and may have a <c>data-pivot="x y"</c>, a <c>data-border</c> and a <c>data-density</c>.
/// </summary>
/// <param name="Name">"sunoro/fork" for scenes/sunoro/art/fork.svg.</param>
public sealed record ArtSheet(string Name)
{
    public Palette Palette { get; init; } = Palette.Silver;

    /// <summary>The icon, or the path of kit/art/emblems.svg, that <c>var(--emblem)</c> stands for.</summary>
    public string Emblem { get; init; } = "Star";

    /// <summary>The text that <c>var(--name)</c> stands for.</summary>
    public string Text { get; init; } = "";

    /// <summary>
    /// Each sprite is made once, for all the scenes that show it: its key, a hash of its markup, took a tenth of a second to work out anew
    /// each time the largest scene was built.
    /// </summary>
    static readonly ConcurrentDictionary<(ArtSheet Sheet, string Parts), Sprite> Made = new();

    /// <summary>One part, or several laid over one another. The first gives the pivot.</summary>
    public Sprite this[params string[] parts] => Made.GetOrAdd((this, string.Join('+', parts)), static (key, parts) => key.Sheet.Make(parts), parts);

    /// <summary>
    /// A rectangle with a border, or a group of them, made at one size rather than stretched. Software GL fills it whole far faster than
    /// in the nine pieces of a stretched picture: for what is drawn at one size many times, such as a tray's tiles.
    /// </summary>
    public Sprite Stretched(string part, Vector2 size) =>
        Made.GetOrAdd((this, $"{part} at {size.X}x{size.Y}"), static (key, stretch) => key.Sheet.MakeStretched(stretch.part, stretch.size), (part, size));

    Sprite Make(string[] parts)
    {
        var file = SvgFile.Named(Name);
        var box = parts.Select(part => BoxOf(file, part)).Aggregate(Union);
        return new($"{Name}#{string.Join('+', parts)}", box, () => Fill(file.Cut(parts)))
        {
            Pivot = file.Numbers(parts[0], "data-pivot") is [var x, var y] ? new(x, y) : BoxOf(file, parts[0]).Center,
            Border = file.Numbers(parts[0], "data-border") is [var border] ? border : 0,
            Density = DensityOf(file, parts[0]),
        };
    }

    Sprite MakeStretched(string part, Vector2 size)
    {
        var file = SvgFile.Named(Name);
        var box = BoxOf(file, part);
        return new($"{Name}#{part} at {size.X}x{size.Y}", box with { Width = size.X, Height = size.Y }, () => Fill(file.CutStretched(part, size - box.Size)))
        {
            Density = DensityOf(file, part),
            Rim = file.Numbers(part, "data-border") is [var border] ? border : 0,
        };
    }

    /// <summary>The same drawing in other colours, and with another emblem or text where those are given.</summary>
    public ArtSheet In(Palette palette, string? emblem = null, string? text = null) =>
        this with { Palette = palette, Emblem = emblem ?? Emblem, Text = text ?? Text };

    /// <summary>An item drawn from a shape of this sheet, with its own colours, emblem and name.</summary>
    public Item MakeItem(string shape, string name, string label, Palette palette, string emblem) =>
        new(name, label, In(palette, emblem, label)[shape], palette);

    static Rect Union(Rect a, Rect b)
    {
        var (left, top) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        return new(left, top, Math.Max(a.Right, b.Right) - left, Math.Max(a.Bottom, b.Bottom) - top);
    }

    static float DensityOf(SvgFile file, string part) => file.Numbers(part, "data-density") is [var density] ? density : 2;

    Rect BoxOf(SvgFile file, string part) => file.Numbers(part, "data-box") is [var x, var y, var width, var height]
        ? new(x, y, width, height)
        : throw new FormatException($"{Name}#{part} needs a data-box of four numbers.");

    string EmblemAttributes() =>
        SvgFile.Named("kit/emblems").Outline(Emblem) is { } outline ? $"outline=\"{outline}\" fill-rule=\"evenodd\"" : $"name=\"{Emblem}\"";

    string Fill(string markup) => markup
        .Replace("var(--main)", Palette.Main.ToString())
        .Replace("var(--light)", Palette.Light.ToString())
        .Replace("var(--dark)", Palette.Dark.ToString())
        .Replace("var(--glow)", Palette.Glow.ToString())
        .Replace("var(--accent)", Palette.Accent.ToString())
        .Replace("var(--accent-light)", Palette.Accent.Lighter(0.6f).ToString())
        .Replace("var(--accent-dark)", Palette.Accent.Darker(0.45f).ToString())
        .Replace("name=\"var(--emblem)\"", EmblemAttributes())
        .Replace("var(--emblem)", Emblem)
        .Replace("var(--emblem)", Emblem)
        .Replace("var(--name)", SecurityElement.Escape(Text));
}
