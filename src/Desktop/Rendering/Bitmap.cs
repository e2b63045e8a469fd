namespace Beltworks.Desktop;

/// <summary>A decoded picture with premultiplied alpha, on its way to a texture.</summary>
sealed unsafe class Bitmap : IDisposable
{
    /// <summary>The byte order that software GL draws fastest.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    /// <summary>No smaller copies are made than this.</summary>
    const int SmallestSide = 8;

    Bitmap(SDL_Surface* surface)
    {
        Surface = surface;
        Levels = new SDL_Surface*[] { surface };
    }

    public SDL_Surface* Surface { get; }

    /// <summary>The picture, then its smaller copies if it goes on a page, each half the one before.</summary>
    public SDL_Surface*[] Levels { get; private set; }

    public bool GoesOnPage => Surface->w <= Page.MostSide && Surface->h <= Page.MostSide;

    /// <summary>Null for bytes that are no picture. Safe from any thread.</summary>
    /// <param name="png">The picture's file.</param>
    /// <param name="share">The share of its size to keep it at, each way.</param>
    public static Bitmap? Decode(byte[]? png, float share = 1)
    {
        if (png is not { Length: > 0 }) return null;
        SDL_Surface* surface;
        fixed (byte* bytes = png)
        {
            var loaded = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), true);
            if (loaded is null) return null;
            surface = SDL_ConvertSurface(loaded, Format);
            SDL_DestroySurface(loaded);
        }

        if (surface is null) return null;
        SDL_PremultiplySurfaceAlpha(surface, false);

        // After premultiplying, so that no dark fringe creeps in from the clear texels.
        if (share < 1 && (surface = Scaled(surface, share, destroy: true)) is null) return null;
        var bitmap = new Bitmap(surface);
        if (bitmap.GoesOnPage) bitmap.Levels = Smaller(surface);
        return bitmap;
    }

    public void Dispose()
    {
        foreach (var level in Levels) SDL_DestroySurface(level);
    }

    static SDL_Surface*[] Smaller(SDL_Surface* surface)
    {
        var count = 1;
        for (var side = Math.Min(surface->w, surface->h); count < Texture.LevelCount && side >= 2 * SmallestSide; side = (side + 1) / 2) count++;
        var levels = new SDL_Surface*[count];
        levels[0] = surface;
        for (var level = 1; level < count; level++)
        {
            if ((levels[level] = Scaled(levels[level - 1], 0.5f, destroy: false)) is not null) continue;

            // Short of memory, the picture goes without its smaller copies.
            while (--level > 0) SDL_DestroySurface(levels[level]);
            return new SDL_Surface*[] { surface };
        }

        return levels;
    }

    /// <summary>Each side rounds up, so that half of an odd side keeps its last texel whole.</summary>
    static SDL_Surface* Scaled(SDL_Surface* surface, float share, bool destroy)
    {
        var scaled = SDL_ScaleSurface(surface, (int)MathF.Ceiling(surface->w * share), (int)MathF.Ceiling(surface->h * share), SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        if (destroy) SDL_DestroySurface(surface);
        return scaled;
    }
}
