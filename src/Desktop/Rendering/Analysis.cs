namespace Beltworks.Desktop;

/// <summary>
/// What the renderer's shortcuts know of a picture: where it shows anything, and where it is plain, opaque or soft. Finding it takes
/// nearly half as long again as decoding, so it is found on other threads, and a picture that a frame waits for is drawn without it
/// until it is found.
/// </summary>
sealed record Analysis(Rect[]? Patches, Piece[]? Fan, Grid? Grid, bool IsOpaque, int Steepness, Plain? Middle)
{
    /// <summary>Larger pictures are backdrops and the like, which no fan would fit, and which would take long to measure.</summary>
    const int MostFannedTexels = 1 << 20;

    /// <summary>Smaller pictures are seldom drawn large enough for a fan to pay.</summary>
    const int FewestFannedTexels = 128;

    /// <summary>Nothing known: every shortcut is left out, which draws the same, more slowly.</summary>
    public static readonly Analysis None = new(null, null, null, false, int.MaxValue, null);

    /// <summary>Safe from any thread, while nothing writes to the picture.</summary>
    /// <param name="cells">How many columns and rows of cells it has, for a picture that is drawn a cell at a time.</param>
    /// <param name="rim">For a picture whose rim keeps its size when it is stretched, the rim's width and height as shares of the picture's.</param>
    public static unsafe Analysis Of(SDL_Surface* surface, (int Columns, int Rows)? cells, Vector2 rim)
    {
        var (width, height) = (surface->w, surface->h);
        var pixels = new ReadOnlySpan<uint>((void*)surface->pixels, width * height);
        var middle = rim != default ? Coverage.Plain(pixels, width, height, rim) : null;
        var patches = Coverage.Patches(pixels, width, height);
        var grid = cells is var (columns, rows) ? new Grid(columns, rows, Coverage.Inked(pixels, width, height, columns, rows), new(width, height)) : null;
        var isOpaque = !pixels.ContainsAnyExceptInRange(0xff000000u, uint.MaxValue);
        var steepness = Coverage.Steepest(pixels, width, height, Renderer.SoftestStep);
        var fan = patches is not null && cells is null && Math.Min(width, height) >= FewestFannedTexels && width * height <= MostFannedTexels
            ? Coverage.Fan(pixels, width, height, patches)
            : null;
        return new(patches, fan, grid, isOpaque, steepness, middle);
    }
}
