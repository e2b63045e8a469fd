namespace Beltworks.Desktop;

/// <summary>
/// A picture on the graphics card, with half-size copies of it. A large picture has a texture of its own, and its copies
/// are made from it when first needed; a small one lies on shared <see cref="Page"/>s with all its copies, made beforehand.
/// </summary>
sealed unsafe class Texture : IDisposable
{
    public const int LevelCount = 5;

    /// <summary>A linear filter blends two texels each way. Shrink much more, and it skips some, and edges crawl.</summary>
    const float MostTexelsPerPixel = 2.1f;

    static readonly Rect Whole = new(0, 0, 1, 1);

    /// <summary>Null on a page, where all the copies are made beforehand.</summary>
    readonly GpuTexture? maker;
    readonly SDL_Texture*[] levels = new SDL_Texture*[LevelCount];

    /// <summary>Where on its texture each copy lies, from 0 to 1.</summary>
    readonly Rect[] regions = [Whole, Whole, Whole, Whole, Whole];

    readonly Vector2 size;

    public Texture(GpuTexture maker, Bitmap bitmap)
    {
        this.maker = maker;
        var surface = bitmap.Surface;
        size = new(surface->w, surface->h);

        // A small picture comes with its smaller copies, down to the smallest worth having, as on a page; a large one's are made when first needed.
        for (var level = 0; level < bitmap.Levels.Length; level++)
        {
            var copy = bitmap.Levels[level];
            levels[level] = Create(SDL_TextureAccess.SDL_TEXTUREACCESS_STATIC, copy->w, copy->h);
            SDL_UpdateTexture(levels[level], null, copy->pixels, copy->pitch);
        }

        if (bitmap.GoesOnPage) smallest = bitmap.Levels.Length - 1;
    }

    /// <summary>The last copy there is to be had; a large picture's are made as they are asked for.</summary>
    readonly int smallest = LevelCount - 1;

    /// <param name="places">Where <see cref="Page.TryAdd"/> put each of the bitmap's levels.</param>
    public Texture(IReadOnlyList<(Page Page, SDL_Rect Place)> places)
    {
        size = new(places[0].Place.w, places[0].Place.h);
        Pages = [.. places.Select(each => each.Page)];
        for (var level = 0; level < LevelCount; level++)
        {
            var (page, place) = places[Math.Min(level, places.Count - 1)];
            levels[level] = page.Handle;
            regions[level] = new((float)place.x / Page.Side, (float)place.y / Page.Side, (float)place.w / Page.Side, (float)place.h / Page.Side);
        }
    }

    /// <summary>Without the smaller copies, which add a third at most. Pages are counted on their own.</summary>
    public long Bytes => Pages is null ? 4L * (long)size.X * (long)size.Y : 0;

    /// <summary>The pages that it shares, if any, once for each of its levels.</summary>
    public Page[]? Pages { get; }

    /// <summary>Set once it is found, which may be after the picture is first drawn.</summary>
    public Analysis Analysis { get; set; } = Analysis.None;

    /// <summary>See <see cref="Coverage"/>.</summary>
    public Rect[]? Patches => Analysis.Patches;

    /// <summary>See <see cref="Coverage.Fan"/>.</summary>
    public Piece[]? Fan => Analysis.Fan;

    public Grid? Grid => Analysis.Grid;

    public bool IsOpaque => Analysis.IsOpaque;

    /// <summary>See <see cref="Coverage.Steepest"/>.</summary>
    public int Steepness => Analysis.Steepness;

    /// <summary>See <see cref="Coverage.Plain"/>.</summary>
    public Plain? Middle => Analysis.Middle;

    public long LastDrawn { get; set; }

    /// <summary>The sharpest copy that draws a quad cleanly.</summary>
    /// <param name="zoom">Pixels for each canvas unit.</param>
    /// <param name="region">Where on the copy's texture the picture lies, from 0 to 1.</param>
    /// <param name="level">How many times the copy was halved.</param>
    public SDL_Texture* For(in Quad quad, float zoom, out Rect region, out int level)
    {
        // The less shrunken axis decides, so that a card does not blur as it flips.
        var texelsPerPixel = quad.Source.Size * size / (new Vector2(quad.Across.Length(), quad.Down.Length()) * zoom);
        var shrink = Math.Min(Math.Abs(texelsPerPixel.X), Math.Abs(texelsPerPixel.Y));
        level = 0;
        for (; shrink > MostTexelsPerPixel && level < smallest; shrink /= 2)
        {
            if (levels[++level] is null) levels[level] = Halve(levels[level - 1]);
        }

        region = regions[level];
        return levels[level];
    }

    public void Dispose()
    {
        if (Pages is not null)
        {
            foreach (var page in Pages) page.Count--;
            return;
        }

        foreach (var level in levels)
        {
            if (level is not null) SDL_DestroyTexture(level);
        }
    }

    SDL_Texture* Halve(SDL_Texture* whole)
    {
        var half = Create(SDL_TextureAccess.SDL_TEXTUREACCESS_TARGET, (whole->w + 1) / 2, (whole->h + 1) / 2);
        SDL_SetRenderTarget(maker!.Renderer, half);
        SDL_SetTextureBlendMode(whole, SDL_BlendMode.SDL_BLENDMODE_NONE);
        SDL_SetTextureScaleMode(whole, SDL_ScaleMode.SDL_SCALEMODE_LINEAR);
        SDL_RenderTexture(maker!.Renderer, whole, null, null);
        SDL_SetRenderTarget(maker!.Renderer, null);
        return half;
    }

    SDL_Texture* Create(SDL_TextureAccess access, int width, int height) => maker!.Create(access, width, height);
}
