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
    /// <param name="halve">Whether to keep it at half its size, in each direction.</param>
    public static Bitmap? Decode(byte[]? png, bool halve = false)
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
        if (halve && (surface = Halved(surface, destroy: true)) is null) return null;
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
            if ((levels[level] = Halved(levels[level - 1], destroy: false)) is not null) continue;

            // Short of memory, the picture goes without its smaller copies.
            while (--level > 0) SDL_DestroySurface(levels[level]);
            return new SDL_Surface*[] { surface };
        }

        return levels;
    }

    static SDL_Surface* Halved(SDL_Surface* surface, bool destroy)
    {
        var half = SDL_ScaleSurface(surface, (surface->w + 1) / 2, (surface->h + 1) / 2, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        if (destroy) SDL_DestroySurface(surface);
        return half;
    }
}
