namespace Beltworks.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into a window, letterboxed. Neighbours that share a texture go in one batch.</summary>
sealed unsafe class Renderer : IDisposable
{
    const int BatchQuads = 1024;

    /// <summary>From this size on it pays to leave out the empty parts of a picture.</summary>
    const float LargeArea = 220 * 220;

    static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];
    static readonly int[] Indices = [.. Enumerable.Range(0, BatchQuads).SelectMany(quad => TwoTriangles.Select(corner => 4 * quad + corner))];

    readonly SDL_Vertex[] vertices = new SDL_Vertex[4 * BatchQuads];
    SDL_Texture* batchTexture;
    int batched;
    Rect? clip;

    public Renderer(SDL_Window* window, IMediaSource media)
    {
        Handle = Sdl.Check(SDL_CreateRenderer(window, (byte*)null));
        Textures = new(Handle, media);
        SDL_SetRenderLogicalPresentation(Handle, (int)Rect.Canvas.Width, (int)Rect.Canvas.Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        SDL_SetRenderTextureAddressMode(Handle, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        SDL_SetRenderDrawColor(Handle, 0, 0, 0, 255);
    }

    public SDL_Renderer* Handle { get; }

    public TextureCache Textures { get; }

    public void Draw(DrawList list)
    {
        SDL_FRect picture;
        SDL_GetRenderLogicalPresentationRect(Handle, &picture);
        var zoom = picture.w / Rect.Canvas.Width;
        Textures.FitTo(zoom);

        // Asking for all before waiting for any lets a new scene's pictures decode side by side.
        foreach (ref readonly var quad in list.Quads) Textures.Request(quad.Texture);

        SDL_RenderClear(Handle);
        foreach (ref readonly var quad in list.Quads)
        {
            if (Textures.Get(quad.Texture) is not { } texture) continue;
            if (quad.Clip != clip) ClipTo(quad.Clip);
            var level = texture.For(quad, zoom);
            var isLarge = quad.Across.Length() * quad.Down.Length() > LargeArea;
            if (isLarge && texture.Patches is { } patches) AddPatches(quad, patches, level);
            else if (isLarge && texture.IsOpaque && quad is { Blend: Blend.Normal, Tint.A: >= 1 }) Cover(quad, level);
            else Add(quad, level);
        }

        Flush();
        ClipTo(null);
    }

    public void Present() => SDL_RenderPresent(Handle);

    public void Dispose()
    {
        Textures.Clear();
        SDL_DestroyRenderer(Handle);
    }

    /// <summary>The clip is in canvas units: the logical presentation scales it with the picture.</summary>
    void ClipTo(Rect? area)
    {
        Flush();
        clip = area;
        if (area is not { } canvas)
        {
            SDL_SetRenderClipRect(Handle, null);
            return;
        }

        var (left, top) = ((int)MathF.Floor(canvas.X), (int)MathF.Floor(canvas.Y));
        var rect = new SDL_Rect { x = left, y = top, w = (int)MathF.Ceiling(canvas.Right) - left, h = (int)MathF.Ceiling(canvas.Bottom) - top };
        SDL_SetRenderClipRect(Handle, &rect);
    }

    /// <summary>A backdrop hides all behind it, and is drawn faster without blending.</summary>
    void Cover(in Quad quad, SDL_Texture* texture)
    {
        Flush();
        Add(quad, texture);
        Flush(SDL_BlendMode.SDL_BLENDMODE_NONE);
    }

    void AddPatches(in Quad quad, Rect[] patches, SDL_Texture* texture)
    {
        var source = quad.Source;
        var (across, down) = (quad.Across / source.Width, quad.Down / source.Height);
        foreach (var patch in patches)
        {
            if (!patch.Overlaps(source)) continue;
            var (left, top) = (Math.Max(patch.X, source.X), Math.Max(patch.Y, source.Y));
            var part = new Rect(left, top, Math.Min(patch.Right, source.Right) - left, Math.Min(patch.Bottom, source.Bottom) - top);
            var corner = quad.Corner + across * (left - source.X) + down * (top - source.Y);
            Add(quad with { Source = part, Corner = corner, Across = across * part.Width, Down = down * part.Height }, texture);
        }
    }

    void Add(in Quad quad, SDL_Texture* texture)
    {
        if (texture != batchTexture || batched == BatchQuads) Flush();
        batchTexture = texture;

        // With premultiplied colours, light is a colour that covers nothing: one blend mode serves both.
        var (tint, source) = (quad.Tint, quad.Source);
        var opacity = Math.Min(tint.A, 1);
        var color = new SDL_FColor { r = tint.R * opacity, g = tint.G * opacity, b = tint.B * opacity, a = quad.Blend == Blend.Light ? 0 : opacity };
        var first = 4 * batched++;
        vertices[first] = Vertex(quad.Corner, source.X, source.Y, color);
        vertices[first + 1] = Vertex(quad.Corner + quad.Across, source.Right, source.Y, color);
        vertices[first + 2] = Vertex(quad.Corner + quad.Down, source.X, source.Bottom, color);
        vertices[first + 3] = Vertex(quad.Corner + quad.Across + quad.Down, source.Right, source.Bottom, color);
    }

    static SDL_Vertex Vertex(Vector2 at, float u, float v, SDL_FColor color) =>
        new() { position = new() { x = at.X, y = at.Y }, color = color, tex_coord = new() { x = u, y = v } };

    void Flush(SDL_BlendMode blend = SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED)
    {
        if (batched == 0) return;
        SDL_SetTextureBlendMode(batchTexture, blend);
        fixed (SDL_Vertex* corners = vertices)
        fixed (int* order = Indices)
            SDL_RenderGeometry(Handle, batchTexture, corners, 4 * batched, order, 6 * batched);
        batched = 0;
    }
}
