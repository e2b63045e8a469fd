namespace Beltworks.Desktop;

/// <summary>
/// A picture cut into equal cells that are drawn one at a time, such as a glyph atlas, and the part of each cell that shows anything.
/// Most of a glyph's cell is empty, and software GL pays for every pixel of it.
/// </summary>
/// <param name="inked">Each cell's box, in texels, row by row; empty for an empty cell.</param>
/// <param name="size">The picture's size, in texels.</param>
sealed class Grid(int columns, int rows, Rect[] inked, Vector2 size)
{
    const float Near = 1e-5f;

    /// <summary>What is worth drawing of a quad's source, from 0 to 1 of the picture: empty when nothing is, null when the source is no whole cell.</summary>
    /// <param name="halvings">How many times the copy that draws it was halved. Its filter reaches a texel of that copy beyond the ink, which may lie a texel further out.</param>
    public Rect? Trim(Rect source, int halvings)
    {
        var (column, row) = ((int)(source.Center.X * columns), (int)(source.Center.Y * rows));
        if (column < 0 || column >= columns || row < 0 || row >= rows) return null;
        var cell = new Rect((float)column / columns, (float)row / rows, 1f / columns, 1f / rows);
        if (MathF.Abs(source.X - cell.X) > Near || MathF.Abs(source.Y - cell.Y) > Near || MathF.Abs(source.Width - cell.Width) > Near || MathF.Abs(source.Height - cell.Height) > Near) return null;

        var box = inked[row * columns + column];
        if (box.Width <= 0) return default(Rect);
        var grown = box.Grown(2 << halvings);
        return new Rect(grown.X / size.X, grown.Y / size.Y, grown.Width / size.X, grown.Height / size.Y).Within(cell);
    }
}
