/*
 * Turns recipes into bytes: sprites and typefaces become PNG pictures, while glyph advances become
 * raw floats. Both picture overloads end in Paint, which owns the surface and the encoding and
 * lends its canvas to a callback that does the drawing. Calls share no mutable state here.
 */
using System.Runtime.InteropServices;
using SkiaSharp;
using Svg.Skia;

namespace Beltworks.Baker;

/// <summary>Bakes sprites and glyph atlases to PNG.</summary>
public static class PictureBaker
{
    /// <summary>The largest texture that every graphics card takes.</summary>
    const int LongestSide = 4096;

    /// <summary>Raise the number whenever the same recipe would bake differently.</summary>
    public static string Version { get; } = $"1-{string.Concat(Fonts.Family.Where(char.IsAsciiLetterOrDigit))}";

    public static byte[] Bake(Sprite sprite)
    {
        try
        {
            // Sides round up, so 10.2 units at density 2 make 20.4 and then 21 pixels, and the
            // drawing is stretched to fill them.
            var (width, height) = (Pixels(sprite.Box.Width * sprite.Density), Pixels(sprite.Box.Height * sprite.Density));
            using var svg = new SKSvg();
            var picture = svg.FromSvg(SvgMarkup.Document(sprite, width, height)) ?? throw new FormatException("It draws nothing.");
            return Paint(width, height, canvas => canvas.DrawPicture(picture));
        }
        catch (Exception error)
        {
            // Bad markup and refused sizes alike leave as a RecipeException with the sprite's
            // name, which the program reports as a plain message.
            throw new RecipeException($"Picture '{sprite.Name}': {error.Message}", error);
        }
    }

    public static byte[] Bake(Typeface typeface)
    {
        using var font = Fonts.Open(typeface.IsBold, Typeface.Em);
        using var blur = typeface.Blur > 0 ? SKMaskFilter.CreateBlur(SKBlurStyle.Normal, typeface.Blur) : null;
        // Half of a stroke falls inside the outline, so a width of twice the blur grows the glyph
        // by one blur on each side.
        using var paint = new SKPaint
        {
            Color = SKColors.White,
            IsAntialias = true,
            Style = blur is null ? SKPaintStyle.Fill : SKPaintStyle.StrokeAndFill,
            StrokeWidth = 2 * typeface.Blur,
            StrokeJoin = SKStrokeJoin.Round,
            MaskFilter = blur,
        };

        return Paint(Typeface.Columns * Typeface.Cell, Typeface.Rows * Typeface.Cell, canvas =>
        {
            foreach (var (index, character) in Typeface.Characters.Index())
            {
                // Cells fill row by row: with 16 columns, index 35 would land in row 2, column 3.
                var (row, column) = Math.DivRem(index, Typeface.Columns);
                // Undoes the translation and the clip at the end of each turn. Without it the
                // offsets would add up and the clips would shrink to nothing.
                using var restore = new SKAutoCanvasRestore(canvas);
                canvas.Translate(column * Typeface.Cell, row * Typeface.Cell);
                canvas.ClipRect(SKRect.Create(Typeface.Cell, Typeface.Cell));
                using var outline = font.GetTextPath(character.ToString(), new SKPoint(Typeface.Origin.X, Typeface.Origin.Y));
                canvas.DrawPath(outline, paint);
            }
        });
    }

    public static byte[] Bake(GlyphAdvances advances)
    {
        using var font = Fonts.Open(advances.IsBold, Typeface.Em);
        // Dividing by the em makes the widths independent of text size. They follow the order of
        // Typeface.Characters, as 4-byte floats in the machine's byte order.
        return [.. MemoryMarshal.AsBytes(font.GetGlyphWidths(Typeface.Characters).Select(width => width / Typeface.Em).ToArray().AsSpan())];
    }

    /// <summary>
    /// A length of 0.3 passes and becomes 1 pixel; zero, negatives and NaN fail the range test and
    /// throw.
    /// </summary>
    static int Pixels(float length) =>
        length is > 0 and <= LongestSide ? (int)MathF.Ceiling(length) : throw new FormatException($"A side of {length} pixels is not between 1 and {LongestSide}.");

    static byte[] Paint(int width, int height, Action<SKCanvas> paint)
    {
        using var surface = SKSurface.Create(new SKImageInfo(width, height, SKColorType.Rgba8888, SKAlphaType.Premul));
        surface.Canvas.Clear();
        paint(surface.Canvas);

        // One cheap filter and light compression: several times quicker to write and to read, and hardly larger.
        using var pixels = surface.PeekPixels();
        using var png = pixels.Encode(new SKPngEncoderOptions(SKPngEncoderFilterFlags.Up, zLibLevel: 3))!;
        return png.ToArray();
    }
}
