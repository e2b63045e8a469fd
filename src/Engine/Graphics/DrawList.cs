/*
 * Turns sprites and text into textured quads in canvas space, kept in call order, so a later call
 * covers an earlier one. Both end in the private Add, which applies the pen's transform, tint and
 * clip and drops quads that are too faint or empty. Glyph advances come from a width cache that
 * outlives Clear, so it carries over from frame to frame.
 */
using System.Runtime.InteropServices;

namespace Beltworks.Engine;

/// <summary>One frame as a list of quads, back to front. Reused from frame to frame.</summary>
public sealed class DrawList(IMediaSource media)
{
    static readonly Rect Whole = new(0, 0, 1, 1);

    readonly List<Quad> quads = new(2048);
    readonly TextWidths widths = new(media);

    /// <summary>
    /// A view of the list's own storage: adding or clearing while a caller still holds it leaves
    /// that span stale.
    /// </summary>
    public ReadOnlySpan<Quad> Quads => CollectionsMarshal.AsSpan(quads);

    public void Clear() => quads.Clear();

    /// <summary>Stretches a sprite over an area. A sprite with a border keeps its corners.</summary>
    public void Add(Sprite sprite, Rect area, in Pen pen, Blend blend = Blend.Normal)
    {
        if (sprite.Border == 0)
        {
            Add(sprite, Whole, area, pen, blend);
            return;
        }

        // Half the shorter side is the limit, so opposite corners never overlap: a border of 10 on
        // an area 12 high gives a rim of 6 and an empty middle row, which the private Add drops.
        var rim = Math.Min(sprite.Border, Math.Min(area.Width, area.Height) / 2);
        var (u, v) = (sprite.Border / sprite.Box.Width, sprite.Border / sprite.Box.Height);
        ReadOnlySpan<float> xs = [area.X, area.X + rim, area.Right - rim, area.Right];
        ReadOnlySpan<float> ys = [area.Y, area.Y + rim, area.Bottom - rim, area.Bottom];
        ReadOnlySpan<float> us = [0, u, 1 - u, 1];
        ReadOnlySpan<float> vs = [0, v, 1 - v, 1];
        for (var i = 0; i < 9; i++)
        {
            var (row, column) = Math.DivRem(i, 3);
            var source = new Rect(us[column], vs[row], us[column + 1] - us[column], vs[row + 1] - vs[row]);
            Add(sprite, source, new(xs[column], ys[row], xs[column + 1] - xs[column], ys[row + 1] - ys[row]), pen, blend);
        }
    }

    /// <summary>Draws one line of text from the start of its baseline.</summary>
    public void AddText(ReadOnlySpan<char> text, Typeface typeface, float size, Vector2 start, in Pen pen)
    {
        var advances = widths.Of(typeface);
        var scale = size / Typeface.Em;
        // Shifts the cell so that its origin lands on the baseline start: at size 44 the scale is
        // 0.5 and the corner lies 14 left of it and 50 above.
        var corner = start - Typeface.Origin * scale;
        foreach (var character in text)
        {
            var index = Typeface.IndexOf(character);
            var (row, column) = Math.DivRem(index, Typeface.Columns);
            var source = new Rect((float)column / Typeface.Columns, (float)row / Typeface.Rows, 1f / Typeface.Columns, 1f / Typeface.Rows);
            // A space needs no quad, but still moves the corner on below.
            if (character != ' ') Add(typeface, source, new(corner.X, corner.Y, Typeface.Cell * scale, Typeface.Cell * scale), pen, Blend.Normal);
            corner.X += advances[index] * size;
        }
    }

    public float Measure(ReadOnlySpan<char> text, Typeface typeface, float size) => widths.Measure(text, typeface, size);

    void Add(Recipe texture, Rect source, Rect area, in Pen pen, Blend blend)
    {
        if (pen.Tint.A < Color.Faintest || area.Width <= 0 || area.Height <= 0) return;
        var matrix = pen.Transform;
        // The matrix rows are the images of the x and y axes, so the edges turn and scale while
        // only the corner takes the translation.
        var across = new Vector2(matrix.M11, matrix.M12) * area.Width;
        var down = new Vector2(matrix.M21, matrix.M22) * area.Height;
        quads.Add(new(texture, source, Vector2.Transform(new(area.X, area.Y), matrix), across, down, pen.Tint, blend, pen.Clip));
    }
}
