namespace Beltworks.Desktop;

/// <summary>
/// A picture on the graphics card, in a texture of its own or on a shared <see cref="Page"/>, with half-size copies
/// of it that are made when first needed. The copies are always textures of their own.
/// </summary>
sealed unsafe class Texture : IDisposable
{
    const int LevelCount = 5;

    /// <summary>A linear filter blends two texels each way. Shrink much more, and it skips some, and edges crawl.</summary>
    const float MostTexelsPerPixel = 2.1f;

    readonly SDL_Renderer* renderer;
    readonly SDL_Texture*[] levels = new SDL_Texture*[LevelCount];
    readonly Vector2 size;
    readonly Page? page;

    /// <summary>Where on its first texture the picture lies, from 0 to 1.</summary>
    readonly Rect place = new(0, 0, 1, 1);

    public Texture(SDL_Renderer* renderer, Bitmap bitmap)
    {
        this.renderer = renderer;
        (Patches, IsOpaque) = (bitmap.Patches, bitmap.IsOpaque);
        var surface = bitmap.Surface;
        size = new(surface->w, surface->h);
        levels[0] = Create(SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, surface->w, surface->h);
        SDL_UpdateTexture(levels[0], null, surface->pixels, surface->pitch);
    }

    /// <param name="place">Where <see cref="Page.TryAdd"/> put it.</param>
    public Texture(SDL_Renderer* renderer, Bitmap bitmap, Page page, SDL_Rect place)
    {
        this.renderer = renderer;
        (Patches, IsOpaque) = (bitmap.Patches, bitmap.IsOpaque);
        size = new(place.w, place.h);
        this.page = page;
        levels[0] = page.Handle;
        this.place = new((float)place.x / Page.Side, (float)place.y / Page.Side, (float)place.w / Page.Side, (float)place.h / Page.Side);
    }

    /// <summary>Without the smaller copies, which add a third at most. A page is counted on its own.</summary>
    public long Bytes => page is null ? 4L * (long)size.X * (long)size.Y : 0;

    /// <summary>The page that it shares, if any.</summary>
    public Page? Page => page;

    /// <summary>See <see cref="Coverage"/>.</summary>
    public Rect[]? Patches { get; }

    public bool IsOpaque { get; }

    public long LastDrawn { get; set; }

    /// <summary>The sharpest copy that draws a quad cleanly.</summary>
    /// <param name="zoom">Pixels for each canvas unit.</param>
    /// <param name="region">Where on the copy the picture lies, from 0 to 1.</param>
    public SDL_Texture* For(in Quad quad, float zoom, out Rect region)
    {
        // The less shrunken axis decides, so that a card does not blur as it flips.
        var texelsPerPixel = quad.Source.Size * size / (new Vector2(quad.Across.Length(), quad.Down.Length()) * zoom);
        var shrink = Math.Min(Math.Abs(texelsPerPixel.X), Math.Abs(texelsPerPixel.Y));
        var level = 0;
        for (; shrink > MostTexelsPerPixel && level < LevelCount - 1; shrink /= 2)
        {
            if (levels[++level] is null) levels[level] = Halve(level);
        }

        region = level == 0 ? place : new(0, 0, 1, 1);
        return levels[level];
    }

    public void Dispose()
    {
        for (var level = page is null ? 0 : 1; level < LevelCount; level++)
        {
            if (levels[level] is not null) SDL_DestroyTexture(levels[level]);
        }

        if (page is not null) page.Count--;
    }

    /// <summary>Makes a level from the one above it.</summary>
    SDL_Texture* Halve(int level)
    {
        var whole = levels[level - 1];
        var from = level == 1 ? new SDL_FRect { x = place.X * whole->w, y = place.Y * whole->h, w = size.X, h = size.Y } : new SDL_FRect { w = whole->w, h = whole->h };
        var half = Create(SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, ((int)from.w + 1) / 2, ((int)from.h + 1) / 2);
        SDL_SetRenderTarget(renderer, half);
        SDL_SetTextureBlendMode(whole, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(whole, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_RenderTexture(renderer, whole, &from, null);
        SDL_SetRenderTarget(renderer, null);
        return half;
    }

    SDL_Texture* Create(SDL_TextureAccess access, int width, int height) => Sdl.Check(SDL_CreateTexture(renderer, Bitmap.Format, access, width, height));
}
