using System.Runtime.InteropServices;

namespace Beltworks.Desktop;

/// <summary>Where a picture has anything to draw. Software rendering pays for every pixel, and most of a ring or a frame is empty.</summary>
static class Coverage
{
    const int Cells = 16;

    /// <summary>Texels that a filter may reach beyond a cell.</summary>
    const int Margin = 4;

    /// <summary>A pixel above this has an alpha of 2 or more.</summary>
    const uint Unseen = 0x01ffffff;

    /// <summary>Rectangles from 0 to 1 that hold all that can be seen; null when they would save too little.</summary>
    public static Rect[]? Patches(ReadOnlySpan<uint> pixels, int width, int height)
    {
        var patches = new List<Rect>();
        for (var row = 0; row < Cells; row++)
        {
            for (var column = 0; column < Cells; column++)
            {
                var first = column;
                while (column < Cells && IsInked(pixels, width, Reach(column, width), Reach(row, height))) column++;
                if (column > first) patches.Add(new((float)first / Cells, (float)row / Cells, (float)(column - first) / Cells, 1f / Cells));
            }
        }

        return patches.Sum(patch => patch.Width * patch.Height) < 0.9f ? [.. patches] : null;
    }

    /// <summary>
    /// A fan of wedges about the middle that holds all that can be seen, from 0 to 1 like <see cref="Patches"/>, a wedge to a piece; null when
    /// it would save too little over <paramref name="patches"/>. A ring or a burst of rays is mostly empty between its strokes, where square
    /// patches are not.
    /// </summary>
    public static Piece[]? Fan(ReadOnlySpan<uint> pixels, int width, int height, Rect[]? patches)
    {
        // Rays come in eighths and sixteenths of a turn: these wedges meet where the rays lie.
        const int Wedges = 48;
        const float Step = 2 * MathF.PI / Wedges;

        // From a texel's middle to its far corner, and as far as a filter reaches.
        const float Reach = Margin + 0.75f;

        var (inner, outer) = (new float[Wedges], new float[Wedges]);
        Array.Fill(inner, float.MaxValue);
        Array.Fill(outer, -1);
        var middle = new Vector2(width, height) / 2;
        for (var y = 0; y < height; y++)
        {
            var line = pixels.Slice(y * width, width);
            var (first, last) = (line.IndexOfAnyExceptInRange(0u, Unseen), line.LastIndexOfAnyExceptInRange(0u, Unseen));
            for (var x = Math.Max(first, 0); x <= last; x++)
            {
                if (line[x] <= Unseen) continue;
                var offset = new Vector2(x + 0.5f, y + 0.5f) - middle;
                var distance = offset.Length();
                var (from, to) = (0, Wedges - 1);
                if (distance > Reach)
                {
                    var (angle, spread) = (MathF.Atan2(offset.Y, offset.X), MathF.Asin(Reach / distance));
                    (from, to) = ((int)MathF.Floor((angle - spread) / Step), (int)MathF.Floor((angle + spread) / Step));
                }

                for (var wedge = from; wedge <= to; wedge++)
                {
                    var index = (wedge % Wedges + Wedges) % Wedges;
                    (inner[index], outer[index]) = (Math.Min(inner[index], distance - Reach), Math.Max(outer[index], distance + Reach));
                }
            }
        }

        // A wedge's far edge is a chord, which must pass outside the arc it stands for. Where neighbours end at different distances, software GL
        // may leave a pixel on the spoke between them undrawn, or draw it twice, as it may where patches meet: a few in a frame, which no one sees.
        var (pieces, area) = (new List<Piece>(), 0f);
        for (var index = 0; index < Wedges; index++)
        {
            if (outer[index] < 0) continue;
            var (near, far) = (Math.Max(0, inner[index]), outer[index] / MathF.Cos(Step / 2));
            var (start, end) = (Direction(index * Step), Direction((index + 1) * Step));
            var piece = new Piece(Within(middle + start * near), Within(middle + start * far), Within(middle + end * near), Within(middle + end * far));
            pieces.Add(piece);
            area += Size(piece.A, piece.B, piece.C) + Size(piece.C, piece.B, piece.D);
        }

        var patched = patches?.Sum(patch => patch.Width * patch.Height) ?? 1;
        return area < 0.8f * patched * width * height ? [.. pieces] : null;

        static Vector2 Direction(float angle) => new(MathF.Cos(angle), MathF.Sin(angle));

        // In texels, of a triangle with corners from 0 to 1.
        float Size(Vector2 a, Vector2 b, Vector2 c)
        {
            var scale = new Vector2(width, height);
            return MathF.Abs(Cross((b - a) * scale, (c - a) * scale)) / 2;
        }

        static float Cross(Vector2 a, Vector2 b) => a.X * b.Y - a.Y * b.X;

        // Drawn on a page, a piece must not reach past its picture. Pulled in along its spoke, it loses only what a margin holds.
        Vector2 Within(Vector2 corner)
        {
            var spoke = corner - middle;
            var scale = Math.Min(1, Math.Min(Fit(spoke.X, middle.X), Fit(spoke.Y, middle.Y)));
            return (middle + spoke * scale) / new Vector2(width, height);
        }

        static float Fit(float length, float room) => MathF.Abs(length) <= room ? 1 : room / MathF.Abs(length);
    }

    /// <summary>For a picture cut into a grid of cells, each cell's smallest box that holds all it shows, in texels; empty for an empty cell.</summary>
    public static Rect[] Inked(ReadOnlySpan<uint> pixels, int width, int height, int columns, int rows)
    {
        var boxes = new Rect[columns * rows];
        for (var cell = 0; cell < boxes.Length; cell++)
        {
            var (row, column) = Math.DivRem(cell, columns);
            var (across, down) = (Edges(column, width, columns), Edges(row, height, rows));
            var (left, top, right, bottom) = (int.MaxValue, int.MaxValue, int.MinValue, int.MinValue);
            for (var y = down.Start.Value; y < down.End.Value; y++)
            {
                var line = pixels.Slice(y * width, width)[across];
                if (line.IndexOfAnyExceptInRange(0u, Unseen) is not (>= 0 and var first)) continue;
                (left, right) = (Math.Min(left, first), Math.Max(right, line.LastIndexOfAnyExceptInRange(0u, Unseen) + 1));
                (top, bottom) = (Math.Min(top, y), y + 1);
            }

            if (right > left) boxes[cell] = new(across.Start.Value + left, top, right - left, bottom - top);
        }

        return boxes;
    }

    /// <summary>
    /// The middle within a rim, when it is one colour throughout and as far as a filter reaches beyond it: a panel's, say, which software GL
    /// then fills as a plain colour in half the time, or not at all where it is clear.
    /// </summary>
    /// <param name="rim">The rim's width and height, as shares of the picture's.</param>
    public static Plain? Plain(ReadOnlySpan<uint> pixels, int width, int height, Vector2 rim)
    {
        var middle = new Rect(rim.X, rim.Y, 1 - 2 * rim.X, 1 - 2 * rim.Y);
        var (left, top) = ((int)MathF.Floor(middle.X * width) - Margin, (int)MathF.Floor(middle.Y * height) - Margin);
        var (right, bottom) = ((int)MathF.Ceiling(middle.Right * width) + Margin, (int)MathF.Ceiling(middle.Bottom * height) + Margin);
        if (middle.Width <= 0 || middle.Height <= 0 || left < 0 || top < 0 || right > width || bottom > height) return null;

        var texel = pixels[top * width + left];
        for (var y = top; y < bottom; y++)
        {
            if (pixels.Slice(y * width + left, right - left).ContainsAnyExcept(texel)) return null;
        }

        return new(middle, texel);
    }

    /// <summary>
    /// The largest difference between texels side by side or one above the other, in any channel; once it passes <paramref name="most"/>,
    /// some difference above it. A soft light's is a step or two; an edge's is most of 255.
    /// </summary>
    public static int Steepest(ReadOnlySpan<uint> pixels, int width, int height, int most)
    {
        var bytes = MemoryMarshal.AsBytes(pixels);
        var (line, lanes) = (4 * width, Vector<byte>.Count);
        var (steepest, rest) = (Vector<byte>.Zero, 0);
        for (var y = 0; y < height; y++)
        {
            var row = bytes.Slice(y * line, line);
            var below = y + 1 < height ? bytes.Slice((y + 1) * line, line) : row;
            var x = 0;
            for (; x + 4 + lanes <= line; x += lanes)
            {
                var here = new Vector<byte>(row[x..]);
                steepest = Vector.Max(steepest, Difference(here, new(row[(x + 4)..])));
                steepest = Vector.Max(steepest, Difference(here, new(below[x..])));
            }

            for (; x < line; x++) rest = Math.Max(rest, Math.Max(x + 4 < line ? Math.Abs(row[x] - row[x + 4]) : 0, Math.Abs(row[x] - below[x])));
            if (Vector.GreaterThanAny(steepest, new Vector<byte>((byte)most)) || rest > most) break;
        }

        for (var lane = 0; lane < lanes; lane++) rest = Math.Max(rest, steepest[lane]);
        return rest;

        static Vector<byte> Difference(Vector<byte> a, Vector<byte> b) => Vector.Max(a, b) - Vector.Min(a, b);
    }

    static Range Edges(int cell, int length, int cells) => (cell * length / cells)..((cell + 1) * length / cells);

    static Range Reach(int cell, int length) => Math.Max(0, cell * length / Cells - Margin)..Math.Min(length, (cell + 1) * length / Cells + Margin);

    static bool IsInked(ReadOnlySpan<uint> pixels, int width, Range columns, Range rows)
    {
        for (var y = rows.Start.Value; y < rows.End.Value; y++)
        {
            if (pixels.Slice(y * width, width)[columns].ContainsAnyExceptInRange(0u, Unseen)) return true;
        }

        return false;
    }
}

/// <summary>A part of a picture, from 0 to 1, that is one texel throughout, premultiplied as <see cref="Bitmap.Format"/> has it.</summary>
readonly record struct Plain(Rect Area, uint Texel)
{
    /// <summary>The smaller copies of a picture blend its rim into the middle's edge, in the end further than <see cref="Coverage.Plain"/> looks.</summary>
    public const int MostHalvings = 1;

    /// <summary>What a quad of the given colour draws from it.</summary>
    public SDL_FColor Times(SDL_FColor color) =>
        new() { r = color.r * (Texel >> 16 & 255) / 255f, g = color.g * (Texel >> 8 & 255) / 255f, b = color.b * (Texel & 255) / 255f, a = color.a * (Texel >> 24) / 255f };

    public bool IsClear => Texel >> 24 == 0;

    public bool IsOpaque => Texel >> 24 == 255;
}

/// <summary>Two triangles of a picture, from 0 to 1: A, B, C and then C, B, D.</summary>
readonly record struct Piece(Vector2 A, Vector2 B, Vector2 C, Vector2 D);
