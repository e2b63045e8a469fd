using System.Diagnostics;

namespace Beltworks.Desktop;

/// <summary>Draws a <see cref="DrawList"/> into a window, letterboxed, in as few draw calls as keep what covers what.</summary>
sealed unsafe class Renderer : IDisposable
{
    const int BatchQuads = 1024;

    /// <summary>See <see cref="Submit"/>.</summary>
    const int Parts = 4;

    /// <summary>From this size on it pays to leave out the empty parts of a picture.</summary>
    const float LargeArea = 220 * 220;

    /// <summary>Nearer than this to its size in pixels, a picture is drawn at its size.</summary>
    const float OnPixel = 1e-3f;

    /// <summary>
    /// A picture whose texels differ from their neighbours by no more than this, a soft light's, looks the same unfiltered: a filter blends
    /// the four texels about a pixel, which differ from the nearest by a step each way, 8 of 255 at most. Each halving doubles the steps.
    /// </summary>
    public const int SoftestStep = 8;

    /// <summary>Shares of a picture this close are the same: a rim's share is worked out twice.</summary>
    const float SameShare = 1e-4f;

    const SDL_BlendMode Blended = SDL_BlendMode.SDL_BLENDMODE_BLEND_PREMULTIPLIED;

    static readonly Rect Whole = new(0, 0, 1, 1);

    static readonly int[] TwoTriangles = [0, 1, 2, 2, 1, 3];
    static readonly int[] Indices = [.. Enumerable.Range(0, BatchQuads).SelectMany(quad => TwoTriangles.Select(corner => 4 * quad + corner))];

    readonly SDL_Vertex[] vertices = new SDL_Vertex[4 * BatchQuads];
    readonly DrawOrder<DrawState, Corners> order = new();

    /// <summary>Sets software GL to drawing what it has been handed, while the rest is handed over; null where GL is not software.</summary>
    readonly delegate* unmanaged<void> flush;
    SDL_FRect picture;
    float zoom;

    /// <summary>Whether the picture fills the window, with no bars about it.</summary>
    bool fillsWindow;

    /// <summary>Whether the frame's first quad hides the whole window, so that nothing need be cleared.</summary>
    bool isCovered;
    Rect? clip;

    public Renderer(SDL_Window* window, IMediaSource media)
    {
        Handle = Sdl.Check(SDL_CreateRenderer(window, (byte*)null));
        var maker = Maker = new GpuTexture(Handle);
        Textures = new(maker, media);
        SDL_SetRenderLogicalPresentation(Handle, (int)Rect.Canvas.Width, (int)Rect.Canvas.Height, SDL_RendererLogicalPresentation.SDL_LOGICAL_PRESENTATION_LETTERBOX);
        SDL_SetRenderTextureAddressMode(Handle, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP, SDL_TextureAddressMode.SDL_TEXTURE_ADDRESS_CLAMP);
        SDL_SetRenderDrawColor(Handle, 0, 0, 0, 255);
        if (maker.IsSoftwareGl) flush = (delegate* unmanaged<void>)SDL_GL_GetProcAddress("glFlush"u8);
    }

    public SDL_Renderer* Handle { get; }

    public TextureCache Textures { get; }

    internal GpuTexture Maker { get; }

    /// <summary>
    /// Whether the same picture is drawn the quicker way where there is one: a large picture or a cell of a <see cref="Grid"/> only where
    /// it shows anything, a <see cref="Plain"/> middle as its colour, and unfiltered a large soft picture or one at its size on whole pixels.
    /// Off only to compare.
    /// </summary>
    internal bool TakesShortcuts { get; set; } = true;

    /// <summary>How many quads of the last frame were drawn as a plain colour in place of their picture.</summary>
    internal int PlainCount { get; private set; }

    /// <summary>Draws a frame at once, and waits for it to be drawn.</summary>
    public void Draw(DrawList list)
    {
        Plan(list);
        Submit();
    }

    /// <summary>Works out how to draw a frame. Takes no time of the graphics card's, so it may be done while the last frame is still being drawn.</summary>
    public void Plan(DrawList list)
    {
        fixed (SDL_FRect* area = &picture) SDL_GetRenderLogicalPresentationRect(Handle, area);
        zoom = picture.w / Rect.Canvas.Width;
        Textures.FitTo(zoom);
        int width, height;
        fillsWindow = SDL_GetCurrentRenderOutputSize(Handle, &width, &height) && picture is { x: 0, y: 0 } && picture.w == width && picture.h == height;
        isCovered = false;

        // A frame that waits for its pictures asks for all before waiting for any, so that they decode side by side.
        foreach (ref readonly var quad in list.Quads)
        {
            if (Textures.IsExact && quad.Texture != Sprite.Solid) Textures.Request(quad.Texture);
        }

        PlainCount = 0;
        order.Clear();
        foreach (ref readonly var quad in list.Quads) Plan(quad);
        order.Finish();
    }

    /// <summary>Hands the planned frame to GL, which draws it on its own threads until <see cref="Present"/> shows it.</summary>
    public void Submit()
    {
        // Software GL starts drawing only when told. Told after the first run, which is most often the backdrop, and at each quarter of the runs,
        // its threads draw those while the rest are handed over; told more often, each start costs more than it saves.
        var part = Math.Max(1, order.RunCount / Parts);
        // An opaque backdrop over the whole window is cleared for nothing: software GL would fill every pixel twice.
        if (!isCovered) SDL_RenderClear(Handle);
        for (var run = 0; run < order.RunCount; run++)
        {
            Draw(order.StateOf(run), order.QuadsOf(run));
            if (flush is not null && (run == 0 || (run + 1) % part == 0) && run + 1 < order.RunCount) StartDrawing();
        }

        ClipTo(null);
        StartDrawing();
    }

    /// <summary>Waits until the submitted frame is drawn, and shows it.</summary>
    public void Present()
    {
        var start = Maker.Traced is null ? 0 : Stopwatch.GetTimestamp();
        SDL_RenderPresent(Handle);
        Maker.Traced?.Invoke(FormattableString.Invariant($"drawn {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0}"));
    }

    public void Dispose()
    {
        Textures.Clear();
        SDL_DestroyRenderer(Handle);
    }

    void StartDrawing()
    {
        SDL_FlushRenderer(Handle);
        if (flush is not null) flush();
    }

    void Plan(in Quad quad)
    {
        // A plain colour needs no texture, and software GL fills it in half the time.
        if (quad.Texture == Sprite.Solid)
        {
            Plan(quad, null, default, Blended);
            return;
        }

        if (Textures.Get(quad.Texture) is not { } texture) return;
        var level = texture.For(quad, zoom, out var region, out var halvings);

        // Not a glyph: the letters of a word would move by turns, and the spaces between them would change.
        if (TakesShortcuts && quad.Texture is Sprite && OnWholePixels(quad, level, region) is { } placed) Plan(placed, texture, level, region, halvings, isPlaced: true);
        else Plan(quad, texture, level, region, halvings, isPlaced: false);
    }

    /// <param name="isPlaced">Whether the quad is a picture at its size on whole pixels, which looks the same unfiltered.</param>
    void Plan(in Quad quad, Texture texture, SDL_Texture* level, Rect region, int halvings, bool isPlaced)
    {
        var isLarge = quad.Across.Length() * quad.Down.Length() > LargeArea;
        if (TakesShortcuts && texture.Middle is { } middle && halvings <= Plain.MostHalvings)
        {
            // The middle piece of a stretched picture, or the whole of a large one made at its size.
            if (Holds(middle.Area, quad.Source))
            {
                PlanPlain(quad, middle);
                return;
            }

            if (isLarge && Holds(quad.Source, middle.Area))
            {
                PlanAround(quad, middle, level, region, isPlaced);
                return;
            }
        }

        if (TakesShortcuts && texture.Grid?.Trim(quad.Source, halvings) is { } part)
        {
            if (part.Width <= 0 || part.Height <= 0) return;
            Plan(Cut(quad, part), level, region, Blended, isPlaced);
            return;
        }

        var isUnfiltered = isPlaced || (TakesShortcuts && isLarge && texture.Steepness << halvings <= SoftestStep);
        if (TakesShortcuts && isLarge && halvings <= 1 && texture.Fan is { } fan && quad.Source == Whole) PlanFan(quad, fan, level, region, isUnfiltered);
        else if (TakesShortcuts && isLarge && texture.Patches is { } patches) PlanPatches(quad, patches, level, region, isUnfiltered);

        // A backdrop hides all behind it, and is drawn faster without blending.
        else if (isLarge && texture.IsOpaque && quad is { Blend: Blend.Normal, Tint.A: >= 1 }) Plan(quad, level, region, SDL_BlendMode.SDL_BLENDMODE_NONE, isUnfiltered);
        else Plan(quad, level, region, Blended, isUnfiltered);
    }

    void PlanPlain(in Quad quad, Plain middle)
    {
        var blend = middle.IsOpaque && quad is { Blend: Blend.Normal, Tint.A: >= 1 } ? SDL_BlendMode.SDL_BLENDMODE_NONE : Blended;
        if (!middle.IsClear) Plan(quad, null, default, blend, color: middle.Times(ColorOf(quad)));
        PlainCount++;
    }

    /// <summary>A framed picture as its frame's four sides and its plain middle.</summary>
    void PlanAround(in Quad quad, Plain middle, SDL_Texture* texture, Rect region, bool isUnfiltered)
    {
        var (whole, inner) = (quad.Source, middle.Area);
        ReadOnlySpan<Rect> sides =
        [
            new(whole.X, whole.Y, whole.Width, inner.Y - whole.Y),
            new(whole.X, inner.Bottom, whole.Width, whole.Bottom - inner.Bottom),
            new(whole.X, inner.Y, inner.X - whole.X, inner.Height),
            new(inner.Right, inner.Y, whole.Right - inner.Right, inner.Height),
        ];
        foreach (var side in sides)
        {
            if (side.Width > 0 && side.Height > 0) Plan(Cut(quad, side), texture, region, Blended, isUnfiltered);
        }

        PlanPlain(Cut(quad, inner), middle);
    }

    void PlanPatches(in Quad quad, Rect[] patches, SDL_Texture* texture, Rect region, bool isUnfiltered)
    {
        foreach (var patch in patches)
        {
            if (patch.Overlaps(quad.Source)) Plan(Cut(quad, patch.Within(quad.Source)), texture, region, Blended, isUnfiltered);
        }
    }

    /// <summary>A ring or a burst, a piece at a time. Only a whole picture: the pieces know nothing of its parts.</summary>
    void PlanFan(in Quad quad, Piece[] fan, SDL_Texture* texture, Rect region, bool isUnfiltered)
    {
        var (state, color, within) = (new DrawState((nint)texture, Blended, FilterFor(isUnfiltered), quad.Clip), ColorOf(quad), quad.Clip ?? Rect.Canvas);
        var (corner, across, down) = (quad.Corner, quad.Across, quad.Down);
        foreach (var piece in fan)
        {
            var corners = new Corners(At(piece.A), At(piece.B), At(piece.C), At(piece.D));
            var box = corners.Bounds.Within(within);
            if (box.Width > 0 && box.Height > 0) order.Add(state, box, corners);
        }

        SDL_Vertex At(Vector2 point) => Vertex(corner + across * point.X + down * point.Y, region.X + point.X * region.Width, region.Y + point.Y * region.Height, color);
    }

    /// <summary>The quad cut down to a part of its source.</summary>
    static Quad Cut(in Quad quad, Rect part)
    {
        var source = quad.Source;
        var (across, down) = (quad.Across / source.Width, quad.Down / source.Height);
        var corner = quad.Corner + across * (part.X - source.X) + down * (part.Y - source.Y);
        return quad with { Source = part, Corner = corner, Across = across * part.Width, Down = down * part.Height };
    }

    /// <param name="region">Where on the texture the quad's picture lies.</param>
    /// <param name="color">What the quad's tint makes of the texture; its own by default.</param>
    /// <param name="isUnfiltered">Whether the picture looks the same unfiltered.</param>
    void Plan(Quad quad, SDL_Texture* texture, Rect region, SDL_BlendMode blend, bool isUnfiltered = false, SDL_FColor? color = null)
    {
        var box = Bounds(quad).Within(quad.Clip ?? Rect.Canvas);
        if (box.Width <= 0 || box.Height <= 0) return;
        var source = quad.Source;
        source = new(region.X + source.X * region.Width, region.Y + source.Y * region.Height, source.Width * region.Width, source.Height * region.Height);
        quad = quad with { Source = source };

        var scale = FilterFor(isUnfiltered);
        var tint = color ?? ColorOf(quad);
        if (order.IsEmpty) isCovered = fillsWindow && blend == SDL_BlendMode.SDL_BLENDMODE_NONE && quad is { Across.Y: 0, Down.X: 0 } && Holds(box, Rect.Canvas);
        var corners = new Corners(
            Vertex(quad.Corner, source.X, source.Y, tint),
            Vertex(quad.Corner + quad.Across, source.Right, source.Y, tint),
            Vertex(quad.Corner + quad.Down, source.X, source.Bottom, tint),
            Vertex(quad.Corner + quad.Across + quad.Down, source.Right, source.Bottom, tint));
        order.Add(new((nint)texture, blend, scale, quad.Clip), box, corners);
    }

    /// <summary>
    /// A picture upright at its size, moved by half a pixel at most onto whole pixels, where it looks the same unfiltered and software GL
    /// draws it in about two thirds of the time; null where the picture is turned or scaled.
    /// </summary>
    /// <param name="region">Where on the texture the picture lies.</param>
    Quad? OnWholePixels(in Quad quad, SDL_Texture* texture, Rect region)
    {
        if (quad.Across.Y != 0 || quad.Down.X != 0) return null;
        var size = quad.Source.Size * region.Size * new Vector2(texture->w, texture->h);
        if (MathF.Abs(quad.Across.X * zoom - size.X) >= OnPixel || MathF.Abs(quad.Down.Y * zoom - size.Y) >= OnPixel) return null;
        var offset = new Vector2(picture.x, picture.y);

        // Halves all go the same way: rounded to even, two pictures an odd number of pixels apart would move closer or further apart.
        var corner = quad.Corner * zoom + offset;
        return quad with { Corner = (new Vector2(MathF.Floor(corner.X + 0.5f), MathF.Floor(corner.Y + 0.5f)) - offset) / zoom };
    }

    static SDL_ScaleMode FilterFor(bool isUnfiltered) => isUnfiltered ? SDL_ScaleMode.SDL_SCALEMODE_NEAREST : SDL_ScaleMode.SDL_SCALEMODE_LINEAR;

    static bool Holds(Rect area, Rect part) =>
        part.X >= area.X - SameShare && part.Y >= area.Y - SameShare && part.Right <= area.Right + SameShare && part.Bottom <= area.Bottom + SameShare;

    static Rect Bounds(in Quad quad)
    {
        var (across, down) = (quad.Across, quad.Down);
        var min = quad.Corner + Vector2.Min(across, Vector2.Zero) + Vector2.Min(down, Vector2.Zero);
        var size = Vector2.Abs(across) + Vector2.Abs(down);
        return new(min.X, min.Y, size.X, size.Y);
    }

    void Draw(in DrawState state, ReadOnlySpan<Corners> quads)
    {
        ClipTo(state.Clip);
        var texture = (SDL_Texture*)state.Texture;
        if (texture is null) SDL_SetRenderDrawBlendMode(Handle, state.Blend);
        else
        {
            SDL_SetTextureBlendMode(texture, state.Blend);
            SDL_SetTextureScaleMode(texture, state.Scale);
        }

        for (var first = 0; first < quads.Length; first += BatchQuads)
        {
            var batch = quads[first..Math.Min(quads.Length, first + BatchQuads)];
            for (var i = 0; i < batch.Length; i++) batch[i].CopyTo(vertices, 4 * i);
            fixed (SDL_Vertex* corners = vertices)
            fixed (int* corner = Indices)
                SDL_RenderGeometry(Handle, texture, corners, 4 * batch.Length, corner, 6 * batch.Length);
        }
    }

    /// <summary>The clip is in canvas units: the logical presentation scales it with the picture.</summary>
    void ClipTo(Rect? area)
    {
        if (area == clip) return;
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

    /// <summary>With premultiplied colours, light is a colour that covers nothing: one blend mode serves both.</summary>
    static SDL_FColor ColorOf(in Quad quad)
    {
        var (tint, opacity) = (quad.Tint, Math.Min(quad.Tint.A, 1));
        return new() { r = tint.R * opacity, g = tint.G * opacity, b = tint.B * opacity, a = quad.Blend == Blend.Light ? 0 : opacity };
    }

    static SDL_Vertex Vertex(Vector2 at, float u, float v, SDL_FColor color) =>
        new() { position = new() { x = at.X, y = at.Y }, color = color, tex_coord = new() { x = u, y = v } };

    /// <summary>A quad's corners, in the order of <see cref="TwoTriangles"/>.</summary>
    readonly record struct Corners(SDL_Vertex A, SDL_Vertex B, SDL_Vertex C, SDL_Vertex D)
    {
        public Rect Bounds
        {
            get
            {
                var (a, b, c, d) = (At(A), At(B), At(C), At(D));
                var (min, max) = (Vector2.Min(Vector2.Min(a, b), Vector2.Min(c, d)), Vector2.Max(Vector2.Max(a, b), Vector2.Max(c, d)));
                return new(min.X, min.Y, max.X - min.X, max.Y - min.Y);
            }
        }

        public void CopyTo(SDL_Vertex[] vertices, int first) => (vertices[first], vertices[first + 1], vertices[first + 2], vertices[first + 3]) = (A, B, C, D);

        static Vector2 At(in SDL_Vertex vertex) => new(vertex.position.x, vertex.position.y);
    }

    /// <summary>What quads must share to be drawn in one call.</summary>
    readonly record struct DrawState(nint Texture, SDL_BlendMode Blend, SDL_ScaleMode Scale, Rect? Clip);
}
