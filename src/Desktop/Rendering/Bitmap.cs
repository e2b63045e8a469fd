namespace Beltworks.Desktop;

/// <summary>A decoded picture with premultiplied alpha, on its way to a texture.</summary>
sealed unsafe class Bitmap : IDisposable
{
    /// <summary>The byte order that software GL draws fastest.</summary>
    public const SDL_PixelFormat Format = SDL_PixelFormat.SDL_PIXELFORMAT_ARGB8888;

    Bitmap(SDL_Surface* surface)
    {
        Surface = surface;
        var pixels = new ReadOnlySpan<uint>((void*)surface->pixels, surface->w * surface->h);
        Patches = Coverage.Patches(pixels, surface->w, surface->h);
        IsOpaque = !pixels.ContainsAnyExceptInRange(0xff000000u, uint.MaxValue);
    }

    public SDL_Surface* Surface { get; }

    public Rect[]? Patches { get; }

    public bool IsOpaque { get; }

    /// <summary>Null for bytes that are no picture. Safe from any thread.</summary>
    /// <param name="png">The picture's file.</param>
    /// <param name="halve">Whether to keep it at half its size, in each direction.</param>
    public static Bitmap? Decode(byte[]? png, bool halve = false)
    {
        if (png is not { Length: > 0 }) return null;
        fixed (byte* bytes = png)
        {
            var loaded = SDL_LoadPNG_IO(SDL_IOFromConstMem((nint)bytes, (nuint)png.Length), true);
            if (loaded is null) return null;
            var surface = SDL_ConvertSurface(loaded, Format);
            SDL_DestroySurface(loaded);
            if (surface is null) return null;
            SDL_PremultiplySurfaceAlpha(surface, false);
            if (!halve) return new(surface);

            // After premultiplying, so that no dark fringe creeps in from the clear texels.
            var half = SDL_ScaleSurface(surface, (surface->w + 1) / 2, (surface->h + 1) / 2, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
            SDL_DestroySurface(surface);
            return half is null ? null : new(half);
        }
    }

    public void Dispose() => SDL_DestroySurface(Surface);
}
