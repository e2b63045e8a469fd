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
