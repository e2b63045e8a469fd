namespace Beltworks.Desktop;

/// <summary>The textures of the open scene, by recipe key, within a budget. Pictures are decoded on other threads.</summary>
sealed unsafe class TextureCache(SDL_Renderer* renderer, IMediaSource media)
{
    /// <summary>
    /// A picture drawn within this many frames is still in use, if only now and then: a string of bulbs that blinks, or a typeface
    /// that some frames do without. Freed, it would be decoded again as soon as it shows, and the frame that shows it would wait.
    /// </summary>
    public const int RestingFrames = 120;

    /// <summary>Beyond this, the pictures that were drawn longest ago make way, once they have rested.</summary>
    public long BudgetBytes { get; set; } = 48 << 20;

    /// <summary>Loading ahead stops here, so that it never pushes anything out.</summary>
    long AheadBytes => BudgetBytes * 3 / 4;

    /// <summary>Null stands for a picture that the media do not have.</summary>
    readonly Dictionary<string, Texture?> textures = [];
    readonly Dictionary<string, Task<Bitmap?>> decoding = [];
    readonly Queue<Recipe> expected = [];
    readonly List<Page> pages = [];
    readonly uint[] scratch = new uint[(Page.MostSide + 2 * Page.Rim) * (Page.MostSide + 2 * Page.Rim)];
    long bytes;
    long frame;
    bool halves = true;

    /// <summary>Starts decoding a picture, unless it is here or on its way.</summary>
    public void Request(Recipe picture)
    {
        if (!textures.ContainsKey(picture.Key) && !decoding.ContainsKey(picture.Key))
        {
            var rim = picture is Sprite framed && Math.Max(framed.Border, framed.Rim) is > 0 and var width ? new Vector2(width / framed.Box.Width, width / framed.Box.Height) : default;
            decoding[picture.Key] = Decode(media.ReadIntact(picture), halves && picture is Sprite { Density: >= 2 }, picture is Typeface ? (Typeface.Columns, Typeface.Rows) : null, rim);
        }
    }

    /// <summary>
    /// While the window is no larger than the canvas, a picture baked at twice the canvas's size is kept at half that:
    /// it looks the same there, and is a quarter of the memory and of the texels to draw. One baked at less than twice is kept whole, as halving
    /// would leave it under a texel to a pixel, and blurred. A larger window fetches them all again.
    /// </summary>
    /// <param name="zoom">Pixels for each canvas unit.</param>
    public void FitTo(float zoom)
    {
        if (zoom <= 1 == halves) return;
        halves = zoom <= 1;
        var waiting = expected.ToArray();
        Expect([]);
        foreach (var picture in waiting) expected.Enqueue(picture);
    }

    /// <summary>Waits for the picture if it must.</summary>
    public Texture? Get(Recipe picture)
    {
        if (!textures.TryGetValue(picture.Key, out var texture))
        {
            Request(picture);
            texture = Upload(picture.Key);
        }

        texture?.LastDrawn = frame;
        return texture;
    }

    /// <summary>Frees all other pictures, and lets <see cref="EndFrame"/> fetch these before they are drawn.</summary>
    public void Expect(IReadOnlyList<Recipe> pictures)
    {
        var keys = pictures.Select(picture => picture.Key).ToHashSet();
        foreach (var key in decoding.Keys.ToList()) Upload(key);

        // The pages are filled anew, or the room of the last scene's pictures would stay taken.
        foreach (var (key, texture) in textures)
        {
            if (texture is null || texture.Pages is not null || !keys.Contains(key)) Free(key);
        }

        expected.Clear();
        foreach (var picture in pictures) expected.Enqueue(picture);
    }

    /// <summary>Loads a frame's share of the expected pictures, and keeps to the budget. Never waits.</summary>
    public void EndFrame()
    {
        const int AtOnce = 4;
        foreach (var (key, task) in decoding)
        {
            if (task.IsCompleted) Upload(key);
        }

        if (bytes > AheadBytes) expected.Clear();
        while (decoding.Count < AtOnce && expected.TryDequeue(out var picture)) Request(picture);
        while (bytes > BudgetBytes && Stalest() is { } key) Free(key);
        frame++;
    }

    public void Clear() => Expect([]);

    static Task<Bitmap?> Decode(byte[]? png, bool halve, (int, int)? cells, Vector2 rim) => Task.Run(() => Bitmap.Decode(png, halve, cells, rim));

    Texture? Upload(string key)
    {
        decoding.Remove(key, out var task);
        using var bitmap = task!.Result;
        var texture = textures[key] = bitmap is null ? null : Make(bitmap);
        bytes += texture?.Bytes ?? 0;
        return texture;
    }

    Texture Make(Bitmap bitmap)
    {
        if (!bitmap.GoesOnPage) return new(renderer, bitmap);
        var places = new List<(Page, SDL_Rect)>(bitmap.Levels.Length);
        foreach (var surface in bitmap.Levels)
        {
            if (pages is not [.., var page] || !page.TryAdd(surface, scratch, out var place))
            {
                pages.Add(page = new(renderer));
                bytes += Page.Bytes;
                page.TryAdd(surface, scratch, out place);
            }

            places.Add((page, place));
        }

        return new(bitmap, places);
    }

    /// <summary>Null when all have been drawn lately.</summary>
    string? Stalest()
    {
        var (stalest, drawn) = (default(string), frame - RestingFrames);
        foreach (var (key, texture) in textures)
        {
            if (texture is { Pages: null } && texture.LastDrawn < drawn) (stalest, drawn) = (key, texture.LastDrawn);
        }

        return stalest;
    }

    void Free(string key)
    {
        textures.Remove(key, out var texture);
        bytes -= texture?.Bytes ?? 0;
        texture?.Dispose();
        foreach (var page in texture?.Pages ?? [])
        {
            if (page.Count > 0 || !pages.Remove(page)) continue;
            bytes -= Page.Bytes;
            page.Dispose();
        }
    }
}
