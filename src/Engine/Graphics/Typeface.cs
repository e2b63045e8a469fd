namespace Beltworks.Engine;

/// <summary>
/// The recipe of a glyph atlas: white glyphs on a grid, in the order of <see cref="Characters"/>.
/// Each glyph's pen starts at <see cref="Origin"/> of its cell.
/// </summary>
public sealed class Typeface : Recipe
{
    public const string Characters = " !\"#$%&'()*+,-./0123456789:;<=>?@ABCDEFGHIJKLMNOPQRSTUVWXYZ[\\]^_`abcdefghijklmnopqrstuvwxyz{|}~·×–…’é";

    /// <summary>The type size of the atlas, in its pixels.</summary>
    public const int Em = 88;
    public const int Cell = 144;
    public const int Columns = 12;
    public const int Rows = 9;

    /// <summary>The height of a capital, as a share of the type size.</summary>
    public const float CapHeight = 0.65f;

    public static readonly Vector2 Origin = new(28, 100);

    public static readonly Typeface Regular = new(isBold: false, blur: 0);
    public static readonly Typeface Bold = new(isBold: true, blur: 0);

    /// <summary><see cref="Bold"/>, thickened and blurred, to lie behind it.</summary>
    public static readonly Typeface Halo = new(isBold: true, blur: 6);

    Typeface(bool isBold, float blur)
    {
        IsBold = isBold;
        Blur = blur;
        Advances = new(isBold);
    }

    public bool IsBold { get; }

    /// <summary>The blur's sigma, in atlas pixels.</summary>
    public float Blur { get; }

    public GlyphAdvances Advances { get; }

    /// <summary>A character's place in the atlas; that of "?" for one that is not there.</summary>
    public static int IndexOf(char character) =>
        character is >= ' ' and <= '~' ? character - ' ' : Characters.IndexOf(character) is >= 0 and var index ? index : '?' - ' ';

    protected override string Describe() => $"atlas {IsBold} {Blur} {Em} {Cell} {Columns} {Rows} {Origin} {Characters}";

    public override string ToString() => $"the {(IsBold ? "bold" : "regular")} typeface{(Blur > 0 ? "'s halo" : "")} ({Key})";
}

/// <summary>The recipe of a typeface's widths: one little-endian float for each character, as a share of the type size.</summary>
public sealed class GlyphAdvances(bool isBold) : Recipe
{
    public bool IsBold => isBold;

    protected override string Describe() => $"advances {isBold} {Typeface.Characters}";

    public override string ToString() => $"the {(isBold ? "bold" : "regular")} typeface's widths ({Key})";
}
