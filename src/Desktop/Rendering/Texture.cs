namespace Beltworks.Desktop;

/// <summary>A picture on the graphics card, with half-size copies of it that are made when first needed.</summary>
sealed unsafe class Texture : IDisposable
{
    const int LevelCount = 5;

    /// <summary>A linear filter blends two texels each way. Shrink much more, and it skips some, and edges crawl.</summary>
    const float MostTexelsPerPixel = 2.1f;

    readonly SDL_Renderer* renderer;
    readonly SDL_Texture*[] levels = new SDL_Texture*[LevelCount];
    readonly Vector2 size;

    public Texture(SDL_Renderer* renderer, Bitmap bitmap)
    {
        this.renderer = renderer;
        (Patches, IsOpaque) = (bitmap.Patches, bitmap.IsOpaque);
        var surface = bitmap.Surface;
        size = new(surface->w, surface->h);
        levels[0] = Create(SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, surface->w, surface->h);
        SDL_UpdateTexture(levels[0], null, surface->pixels, surface->pitch);
    }

    /// <summary>Without the smaller copies, which add a third at most.</summary>
    public long Bytes => 4L * (long)size.X * (long)size.Y;

    /// <summary>See <see cref="Coverage"/>.</summary>
    public Rect[]? Patches { get; }

    public bool IsOpaque { get; }

    public long LastDrawn { get; set; }

    /// <summary>The sharpest copy that draws a quad cleanly.</summary>
    /// <param name="zoom">Pixels for each canvas unit.</param>
    public SDL_Texture* For(in Quad quad, float zoom)
    {
        // The less shrunken axis decides, so that a card does not blur as it flips.
        var texelsPerPixel = quad.Source.Size * size / (new Vector2(quad.Across.Length(), quad.Down.Length()) * zoom);
        var shrink = Math.Min(Math.Abs(texelsPerPixel.X), Math.Abs(texelsPerPixel.Y));
        var level = 0;
        for (; shrink > MostTexelsPerPixel && level < LevelCount - 1; shrink /= 2)
        {
            if (levels[++level] is null) levels[level] = Halve(levels[level - 1]);
        }

        return levels[level];
    }

    public void Dispose()
    {
        foreach (var level in levels)
        {
            if (level is not null) SDL_DestroyTexture(level);
        }
    }

    SDL_Texture* Halve(SDL_Texture* whole)
    {
        var half = Create(SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (whole->w + 1) / 2, (whole->h + 1) / 2);
        SDL_SetRenderTarget(renderer, half);
        SDL_SetTextureBlendMode(whole, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_RenderTexture(renderer, whole, null, null);
        SDL_SetRenderTarget(renderer, null);
        return half;
    }

    SDL_Texture* Create(SDL_TextureAccess access, int width, int height) => Sdl.Check(SDL_CreateTexture(renderer, Bitmap.Format, access, width, height));
}
