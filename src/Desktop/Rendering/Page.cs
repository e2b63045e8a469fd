namespace Beltworks.Desktop;

/// <summary>
/// A texture that many small pictures share, so that a button, its icon and the next button can go in one draw call.
/// Filled row by row. Once its last picture goes, it is filled anew from the top or freed.
/// </summary>
sealed unsafe class Page : IDisposable
{
    public const int Side = 2048;

    /// <summary>Pictures up to this size go on a page.</summary>
    public const int MostSide = 512;

    /// <summary>Each picture's edge texels are copied once around it, so that filtering at its edge sees what it would alone.</summary>
    public const int Rim = 1;

    (int X, int Y, int RowHeight) cursor;

    public Page(GpuTexture maker)
    {
        Handle = maker.Create(SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, Side, Side);
    }

    public static long Bytes => 4L * Side * Side;

    public SDL_Texture* Handle { get; }

    /// <summary>The frame that last drew from it, as the texture cache counts them.</summary>
    public long DrawnIn { get; set; } = long.MinValue / 2;

    /// <summary>How many pictures are on it.</summary>
    public int Count { get; set; }

    /// <summary>Whether a picture of this size would find room now, with its rim.</summary>
    public bool HasRoom(int width, int height) => Fits(width + 2 * Rim, height + 2 * Rim, out _);

    /// <summary>Copies a picture in, with its rim. Returns false when there is no room left.</summary>
    /// <param name="place">Where the picture itself lies, in texels.</param>
    public bool TryAdd(SDL_Surface* picture, Span<uint> scratch, out SDL_Rect place)
    {
        var (width, height) = (picture->w + 2 * Rim, picture->h + 2 * Rim);
        if (!Fits(width, height, out cursor))
        {
            place = default;
            return false;
        }

        place = new() { x = cursor.X + Rim, y = cursor.Y + Rim, w = picture->w, h = picture->h };
        cursor = (cursor.X + width, cursor.Y, Math.Max(cursor.RowHeight, height));
        var rimmed = scratch[..(width * height)];
        for (var row = 0; row < height; row++)
        {
            var from = new ReadOnlySpan<uint>((byte*)picture->pixels + picture->pitch * Math.Clamp(row - Rim, 0, picture->h - 1), picture->w);
            var to = rimmed.Slice(row * width, width);
            to[..Rim].Fill(from[0]);
            from.CopyTo(to[Rim..]);
            to[(Rim + picture->w)..].Fill(from[^1]);
        }

        var area = new SDL_Rect { x = place.x - Rim, y = place.y - Rim, w = width, h = height };
        fixed (uint* pixels = rimmed) Sdl.Check(SDL_UpdateTexture(Handle, &area, (nint)pixels, 4 * width));
        Count++;
        return true;
    }

    /// <summary>Whether a rimmed picture of this size fits where it would go: on this row, or at the start of the next.</summary>
    bool Fits(int width, int height, out (int X, int Y, int RowHeight) at)
    {
        at = cursor.X + width > Side ? (0, cursor.Y + cursor.RowHeight, 0) : cursor;
        return width <= Side && at.Y + height <= Side;
    }

    /// <summary>The share of its rows that are taken, from 0 to 1.</summary>
    public double Filled => (double)(cursor.Y + cursor.RowHeight) / Side;

    /// <summary>Whether nothing has been put on it since it was made or emptied.</summary>
    public bool IsEmpty => cursor == default;

    /// <summary>Makes room from the top again, once it holds no picture. What it held stays until it is drawn over, unseen.</summary>
    public void Empty()
    {
        if (Count == 0) cursor = default;
    }

    public void Dispose() => SDL_DestroyTexture(Handle);
}
