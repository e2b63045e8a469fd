using System.Diagnostics;

namespace Beltworks.Desktop;

/// <summary>The textures of the open scene, by recipe key, within a budget. Pictures are decoded on other threads.</summary>
sealed unsafe class TextureCache(GpuTexture maker, IMediaSource media)
{
    /// <summary>
    /// A picture drawn within this many frames is still in use, if only now and then: a string of bulbs that blinks, or a typeface
    /// that some frames do without. Freed, it would be decoded again as soon as it shows, and the frame that shows it would wait.
    /// A picture loaded ahead rests as long from when it arrives, so that it is still there when it first shows.
    /// </summary>
    public const int RestingFrames = 120;

    /// <summary>How many pictures decode at once while loading ahead during play. More would take the cores that draw.</summary>
    const int AtOnce = 2;

    /// <summary>How many of those wanted soon decode at once, in the first frames of a scene, before anything calls for speed.</summary>
    const int SoonAtOnce = 4;

    /// <summary>A frame hands over no more arrived pictures than fit in this time, but always one.</summary>
    const double UploadMilliseconds = 2;

    /// <summary>See <see cref="IsQuick"/>. A button's 368 by 104 baked texels decode in 0.1 to 0.4 ms.</summary>
    const float QuickTexels = 256 * 256;

    /// <summary>Pictures are packed onto pages with some room lost at the end of each row.</summary>
    const double PagePacking = 0.85;

    /// <summary>Pictures are kept for zooms in steps of a quarter, so that dragging the window's edge does not fetch them all again at every step.</summary>
    const float FitSteps = 4;

    /// <summary>Null stands for a picture that the media do not have.</summary>
    readonly Dictionary<string, Texture?> textures = [];
    readonly Dictionary<string, Decoding> decoding = [];

    /// <summary>Pictures uploaded before their analysis was found, each held until it is.</summary>
    readonly List<(Texture Texture, Bitmap Bitmap, Task<Analysis?> Analysis)> analysing = [];
    readonly LinkedList<Recipe> expected = [];

    /// <summary>Those wanted soon that have not shown yet: the budget never frees one before it first shows.</summary>
    readonly HashSet<string> kept = [];

    /// <summary>
    /// Small pictures loaded ahead beside the budget, until they first show, with what each was reckoned to take. Not loaded ahead, each is
    /// decoded in the frame that first shows it, which it holds up by up to a millisecond; those that a scene lists come to a few megabytes,
    /// which in some scenes the budget no longer has once what is on the screen and wanted soon is in.
    /// </summary>
    readonly Dictionary<string, long> beside = [];

    /// <summary>What the pictures loaded beside the budget were reckoned to take, and what their textures hold.</summary>
    long besideReckoned, besideHeld;

    /// <summary>How much the small pictures loaded beside the budget may be reckoned to take.</summary>
    const long BesideBytes = 4 << 20;

    /// <summary>Pictures that a frame went without, to be handed over before any other.</summary>
    readonly HashSet<string> late = [];
    readonly List<Page> pages = [];

    /// <summary>Empty pages, made at the opening of a scene or emptied there, so that no later frame waits for one to be made.</summary>
    readonly Stack<Page> spares = [];
    readonly uint[] scratch = new uint[(Page.MostSide + 2 * Page.Rim) * (Page.MostSide + 2 * Page.Rim)];
    long bytes;
    long frame;

    /// <summary>Whether a scene is opening, the only time that pages are made.</summary>
    bool isOpening;

    /// <summary>The zoom that pictures are kept for: see <see cref="FitTo"/>.</summary>
    float fit = 1;

    /// <summary>How many of the first expected pictures are wanted soon: they are loaded whatever their size.</summary>
    int soon;

    /// <summary>
    /// Beyond this, the pictures that were drawn longest ago make way, once they have rested. A large scene's first frame alone
    /// draws some 60 MB, with the typefaces and the pages; at 96 MB, the largest scenes held 345 to 350 MB.
    /// </summary>
    public long BudgetBytes { get; set; } = Budget;

    internal const long Budget = 80 << 20;

    /// <summary>Whether a frame waits for every picture and its analysis, so that a single frame is drawn as the game settles on.</summary>
    internal bool IsExact { get; set; }

    /// <summary>Whether expected pictures are still to be decoded or handed over.</summary>
    internal bool IsLoadingAhead => expected.Count > 0 || decoding.Count > 0;

    /// <summary>Whether the picture is on the graphics card, or known to be missing from the media.</summary>
    internal bool Holds(Recipe picture) => textures.ContainsKey(picture.Key);

    /// <summary>How many pictures a frame found not yet on the graphics card, and so made the frame wait.</summary>
    internal int Unready { get; private set; }

    /// <summary>How many pictures a frame went without, as they were not decoded yet.</summary>
    internal int Late { get; private set; }

    /// <summary>What the pages made so far still have room for: the spares, and the rest of the one being filled.</summary>
    long RoomBytes => spares.Count * Page.Bytes + (pages is [.., var last] ? (long)((1 - last.Filled) * Page.Bytes) : 0);

    /// <summary>Loading ahead stops here, a page short of the budget, so that it never pushes anything out.</summary>
    long AheadBytes => BudgetBytes - Page.Bytes;

    /// <summary>What counts against the budget: all but the small pictures loaded beside it.</summary>
    long Held => bytes - besideHeld;

    /// <summary>Starts decoding a picture, unless it is here or on its way.</summary>
    public void Request(Recipe picture)
    {
        if (!textures.ContainsKey(picture.Key) && !decoding.ContainsKey(picture.Key))
        {
            var (png, share) = (media.ReadIntact(picture), ShareOf(picture, fit));
            var bitmap = Task.Run(() => Bitmap.Decode(png, share));
            decoding[picture.Key] = new(bitmap, bitmap.ContinueWith(decoded => Analyse(picture, decoded.Result), TaskScheduler.Default));
        }
    }

    /// <summary>Starts decoding a picture that the scene says it will show soon, and keeps it until it first shows.</summary>
    public void Want(Recipe picture)
    {
        kept.Add(picture.Key);
        Request(picture);
    }

    /// <summary>No longer wanted soon: once it rests, it may make way like any other.</summary>
    public void Unwant(Recipe picture) => kept.Remove(picture.Key);

    static Analysis? Analyse(Recipe picture, Bitmap? bitmap)
    {
        if (bitmap is null) return null;
        var rim = picture is Sprite framed && Math.Max(framed.Border, framed.Rim) is > 0 and var width ? new Vector2(width / framed.Box.Width, width / framed.Box.Height) : default;
        return Analysis.Of(bitmap.Surface, picture is Typeface ? (Typeface.Columns, Typeface.Rows) : null, rim);
    }

    /// <summary>
    /// A picture baked at twice the canvas's size or more is kept at a texel to a pixel of the window, but never at less than half its size:
    /// there it looks the same, and takes less memory and fewer texels to draw. While the window is no larger than the canvas, that is half;
    /// one half as large again keeps three quarters, a little over half the memory. One baked at less than twice is kept whole, as
    /// shrinking it would leave it under a texel to a pixel of the canvas, and blurred. A window of another size fetches them all again.
    /// </summary>
    /// <param name="zoom">Pixels for each canvas unit.</param>
    public void FitTo(float zoom)
    {
        var fitting = Fitting(zoom);
        if (fitting == fit) return;
        fit = fitting;
        var (waiting, wanted, keeping) = (expected.ToArray(), soon, kept.ToArray());
        Expect([]);
        Expect(waiting, 0, wanted);
        kept.UnionWith(keeping);
    }

    /// <summary>
    /// The picture's texture, if it is ready or quick to make. A larger one that is not is decoded beside the frames and drawn from the first
    /// frame after it arrives: waiting for it would hold this one up by several milliseconds. A frame that <see cref="IsExact"/> waits for all.
    /// </summary>
    public Texture? Get(Recipe picture)
    {
        if (!textures.TryGetValue(picture.Key, out var texture))
        {
            var start = Stopwatch.GetTimestamp();
            var isDecoded = decoding.TryGetValue(picture.Key, out var task) && task.Bitmap.IsCompleted;
            if (!IsExact && !IsQuick(picture))
            {
                // A few at a time, as each decoded picture waits in memory for its turn to be handed over.
                if (decoding.Count < SoonAtOnce) Request(picture);
                if (late.Add(picture.Key)) Late++;
                maker.Traced?.Invoke($"late {NameOf(picture)}");
                return null;
            }

            Unready++;
            texture = IsExact ? RequestAndUpload(picture) : isDecoded ? Upload(picture.Key, onPage: false) : DecodeHere(picture);
            maker.Traced?.Invoke(FormattableString.Invariant($"unready {NameOf(picture)} {Stopwatch.GetElapsedTime(start).TotalMilliseconds:0.0}"));
        }

        texture?.LastDrawn = frame;
        foreach (var page in texture?.Pages ?? []) page.DrawnIn = frame;

        // Shown once, it rests and makes way like any other, and counts against the budget.
        kept.Remove(picture.Key);
        LeaveBeside(picture.Key, texture);
        return texture;
    }

    Texture? RequestAndUpload(Recipe picture)
    {
        Request(picture);
        return Upload(picture.Key);
    }

    /// <summary>
    /// On this thread: a small picture decodes in a fraction of a millisecond, where its turn on the other threads may be some way off.
    /// It has a texture of its own, as a page may be in the frame still being drawn.
    /// </summary>
    Texture? DecodeHere(Recipe picture)
    {
        // Let go once the other threads are done with it.
        if (decoding.Remove(picture.Key, out var queued)) queued.Analysis.ContinueWith(_ => queued.Bitmap.Result?.Dispose(), TaskScheduler.Default);
        var bitmap = Bitmap.Decode(media.ReadIntact(picture), ShareOf(picture, fit));
        decoding[picture.Key] = new(Task.FromResult(bitmap), Task.Run(() => Analyse(picture, bitmap)));
        return Upload(picture.Key, onPage: false);
    }

    /// <summary>Whether it decodes in well under a millisecond: a button, an icon, a spark.</summary>
    internal static bool IsQuick(Recipe picture) => picture is Sprite sprite && sprite.Box.Width * sprite.Box.Height * sprite.Density * sprite.Density <= QuickTexels;

    /// <summary>
    /// Frees all other pictures, loads the first of these now, and lets <see cref="EndFrame"/> fetch the rest, in this order, before they
    /// are drawn. The pages that they will need are made now too, as making a page takes some tens of milliseconds: that holds up the
    /// scene's opening, where a pause is expected, rather than a frame of play. What is wanted soon follows in the first frames, whatever
    /// its size, as a player takes a second or more to set off anything; after it, only pictures that go on a page are loaded ahead.
    /// </summary>
    /// <param name="shown">How many of the first are loaded now, as far as the budget lets them: what is on the screen.</param>
    /// <param name="urgent">How many of the first are on the screen or wanted soon.</param>
    public void Expect(IReadOnlyList<Recipe> pictures, int shown = 0, int urgent = 0)
    {
        var keys = pictures.Select(picture => picture.Key).ToHashSet();
        foreach (var key in decoding.Keys.ToList()) Upload(key);

        // The pages are filled anew, or the room of the last scene's pictures would stay taken.
        foreach (var (key, texture) in textures)
        {
            if (texture is null || texture.Pages is not null || !keys.Contains(key)) Free(key);
        }

        beside.Clear();
        (besideReckoned, besideHeld) = (0, 0);

        expected.Clear();
        foreach (var picture in pictures) expected.AddLast(picture);
        kept.Clear();
        kept.UnionWith(pictures.Take(urgent).Skip(shown).Select(picture => picture.Key));
        var needed = PagesAhead(pictures);
        while (spares.Count > needed) FreePage(spares.Pop());
        while (spares.Count < needed)
        {
            spares.Push(new(maker));
            bytes += Page.Bytes;
        }

        // Side by side on all the cores, then each handed over in turn.
        isOpening = true;
        var now = new List<Recipe>();
        for (var estimate = bytes - RoomBytes; now.Count < shown && estimate < AheadBytes && expected.First?.Value is { } picture; now.Add(picture))
        {
            expected.RemoveFirst();
            estimate += textures.ContainsKey(picture.Key) ? 0 : EstimatedBytes(picture);
        }

        foreach (var picture in now) Request(picture);
        foreach (var picture in now)
        {
            if (decoding.ContainsKey(picture.Key)) Upload(picture.Key);
        }

        isOpening = false;
        soon = Math.Max(0, urgent - now.Count);
        LoadAhead();
    }

    /// <summary>Loads a frame's share of the expected pictures, and keeps to the budget. Never waits.</summary>
    public void EndFrame()
    {
        var start = Stopwatch.GetTimestamp();
        foreach (var key in late.ToList())
        {
            if (decoding.TryGetValue(key, out var wanted) && wanted.Bitmap.IsCompleted) Upload(key);
        }

        foreach (var (key, task) in decoding)
        {
            if (!task.Analysis.IsCompleted) continue;
            var began = Stopwatch.GetTimestamp();
            Upload(key);
            maker.Traced?.Invoke(FormattableString.Invariant($"upload {key} {Stopwatch.GetElapsedTime(began).TotalMilliseconds:0.0}"));
            if (Stopwatch.GetElapsedTime(start).TotalMilliseconds >= UploadMilliseconds) break;
        }

        analysing.RemoveAll(each =>
        {
            if (!each.Analysis.IsCompleted) return false;
            Finish(each.Texture, each.Bitmap, each.Analysis);
            return true;
        });

        LoadAhead();
        while (Held > BudgetBytes && spares.TryPop(out var spare)) FreePage(spare);
        while (Held > BudgetBytes && Stalest() is { } key) Free(key);
        frame++;
    }

    /// <summary>
    /// Starts decoding the next expected pictures, as many at once as leave the cores that draw enough. One that fits the room left on the
    /// pages costs nothing more, and goes ahead of any that waits; any other waits its turn until it leaves the budget whole if it is wanted
    /// soon, or else a page short of it. A small one that does not fit goes beside the budget while there is room there (<see cref="beside"/>).
    /// </summary>
    void LoadAhead()
    {
        var (asked, isWaiting, index) = (0L, false, 0);
        for (var (node, next) = (expected.First, expected.First?.Next); node is not null && decoding.Count < (soon > 0 ? SoonAtOnce : AtOnce); (node, next) = (next, next?.Next))
        {
            var (picture, isSoon) = (node.Value, index < soon);
            if (isWaiting && asked >= RoomBytes && besideReckoned >= BesideBytes) return;
            if (!isSoon && IsLarge(picture))
            {
                expected.Remove(node);
                continue;
            }

            var cost = textures.ContainsKey(picture.Key) ? 0 : EstimatedBytes(picture);
            var fitsRoom = HasRoom(picture) && asked + cost <= RoomBytes;
            var fitsBudget = !isWaiting && Held + asked + cost <= (isSoon ? BudgetBytes : AheadBytes);
            var fitsBeside = IsQuick(picture) && besideReckoned + cost <= BesideBytes;
            if (!fitsRoom && !fitsBudget && !fitsBeside)
            {
                // The first that waits for the budget keeps its place; only what costs it nothing goes past.
                isWaiting = true;
                index++;
                continue;
            }

            expected.Remove(node);
            if (isSoon) soon--;
            if (fitsRoom || fitsBudget) asked += cost;
            else besideReckoned += beside[picture.Key] = cost;
            Request(picture);
        }
    }

    public void Clear()
    {
        Expect([]);
        foreach (var (texture, bitmap, analysis) in analysing) Finish(texture, bitmap, analysis);
        analysing.Clear();
        while (spares.TryPop(out var spare)) FreePage(spare);
    }

    /// <summary>Waits for the analysis, if it must, and lets the bitmap go.</summary>
    static void Finish(Texture texture, Bitmap bitmap, Task<Analysis?> analysis)
    {
        texture.Analysis = analysis.Result ?? Analysis.None;
        bitmap.Dispose();
    }

    static string NameOf(Recipe picture) => picture is Sprite sprite ? $"{sprite.Name} {sprite.Box.Width}×{sprite.Box.Height}" : picture.GetType().Name;

    /// <summary>The zoom that pictures are kept for in a window of this zoom: the next quarter up, and never under the canvas's.</summary>
    internal static float Fitting(float zoom) => Math.Max(1, MathF.Ceiling(zoom * FitSteps - 0.01f) / FitSteps);

    /// <summary>
    /// The share of its baked size, each way, at which a picture is kept for this zoom. See <see cref="FitTo"/>. A typeface's halo is kept at
    /// half, a quarter of the memory of the others: its blur still spreads over three texels there, and nothing sharp is lost.
    /// </summary>
    internal static float ShareOf(Recipe picture, float fit) => picture switch
    {
        Sprite { Density: >= 2 } sprite => Math.Clamp(fit / sprite.Density, 0.5f, 1),
        Typeface { Blur: > 0 } => HaloShare,
        _ => 1,
    };

    const float HaloShare = 0.5f;

    /// <summary>How many pages the pictures that are loaded ahead will fill, from their recipes, as they are not decoded yet.</summary>
    int PagesAhead(IReadOnlyList<Recipe> pictures)
    {
        var (own, paged) = (bytes - spares.Count * Page.Bytes, 0L);
        foreach (var picture in pictures)
        {
            if (textures.ContainsKey(picture.Key)) continue;
            if (IsLarge(picture)) own += EstimatedBytes(picture);
            else paged += EstimatedBytes(picture);
            var count = (int)Math.Ceiling(paged / (double)Page.Bytes);
            if (own + count * Page.Bytes >= AheadBytes) return count;
        }

        return (int)Math.Ceiling(paged / (double)Page.Bytes);
    }

    /// <summary>The size that a recipe's picture will be kept at, in texels.</summary>
    static (int Width, int Height) SizeOf(Recipe picture, float fit)
    {
        if (picture is not Sprite sprite) return (int.MaxValue / 4, 1);
        var scale = sprite.Density * ShareOf(sprite, fit);
        return ((int)Math.Ceiling(sprite.Box.Width * scale), (int)Math.Ceiling(sprite.Box.Height * scale));
    }

    /// <summary>Whether it would go on a page made already: a spare, or the one being filled, if it still has room for it.</summary>
    bool HasRoom(Recipe picture) =>
        !IsLarge(picture) && (spares.Count > 0 || pages is [.., var last] && SizeOf(picture, fit) is var (width, height) && last.HasRoom(width, height));

    /// <summary>Whether it will have a texture of its own. A typeface does.</summary>
    bool IsLarge(Recipe picture) => IsLarge(picture, fit);

    internal static bool IsLarge(Recipe picture, float fit) => SizeOf(picture, fit) is var (width, height) && (width > Page.MostSide || height > Page.MostSide);

    long EstimatedBytes(Recipe picture) => EstimatedBytes(picture, fit);

    /// <summary>What it will take of the budget; on a page, with its smaller copies, each a quarter of the one before, its rims, and the room lost in packing.</summary>
    /// <param name="fit">The zoom that pictures are kept for: 1 in a window no larger than the canvas.</param>
    internal static long EstimatedBytes(Recipe picture, float fit)
    {
        if (picture is Typeface) return (long)(4 * MathF.Pow(Typeface.Cell * ShareOf(picture, fit), 2)) * Typeface.Columns * Typeface.Rows;
        var (width, height) = SizeOf(picture, fit);
        return IsLarge(picture, fit) ? 4L * width * height : (long)((width + 2.0 * Page.Rim) * (height + 2.0 * Page.Rim) * 4 * 4 / 3 / PagePacking);
    }

    /// <summary>What these pictures would take of the budget all at once: the textures of their own, and the pages that the rest would fill, whole.</summary>
    internal static long BytesOf(IEnumerable<Recipe> pictures, float fit)
    {
        var (own, paged) = (0L, 0L);
        foreach (var picture in pictures)
        {
            if (IsLarge(picture, fit)) own += EstimatedBytes(picture, fit);
            else paged += EstimatedBytes(picture, fit);
        }

        return own + (long)Math.Ceiling(paged / (double)Page.Bytes) * Page.Bytes;
    }

    /// <summary>Waits for the picture to be decoded, if it must, but not for its analysis unless <see cref="IsExact"/>.</summary>
    /// <param name="onPage">
    /// Whether it may go on any page. In mid-frame, only on one that the frame still being drawn does not draw from: software GL would wait
    /// for that frame to be done with the page before it changed a texel of it, some milliseconds.
    /// </param>
    Texture? Upload(string key, bool onPage = true)
    {
        decoding.Remove(key, out var task);
        late.Remove(key);
        var bitmap = task!.Bitmap.Result;
        var texture = textures[key] = bitmap is null ? null : Make(bitmap, onPage);
        if (texture is null) return null;
        bytes += texture.Bytes;
        if (beside.ContainsKey(key)) besideHeld += texture.Bytes;
        texture.LastDrawn = frame;
        if (IsExact || task.Analysis.IsCompleted) Finish(texture, bitmap!, task.Analysis);
        else analysing.Add((texture, bitmap!, task.Analysis));
        return texture;
    }

    Texture Make(Bitmap bitmap, bool onPage)
    {
        // The frame still being drawn is the one counted before this; and no page is made in mid-frame.
        if (!bitmap.GoesOnPage || (!onPage && (pages is not [.., var last] || last.DrawnIn >= frame - 1 || spares.Count == 0))) return new(maker, bitmap);
        var places = new List<(Page, SDL_Rect)>(bitmap.Levels.Length);
        foreach (var surface in bitmap.Levels)
        {
            if (pages is not [.., var page] || !page.TryAdd(surface, scratch, out var place))
            {
                if (!spares.TryPop(out page))
                {
                    // Making a page takes some tens of milliseconds: only while a scene opens.
                    if (!isOpening) return Abandon(places, bitmap);
                    page = new(maker);
                    bytes += Page.Bytes;
                }

                pages.Add(page);
                page.TryAdd(surface, scratch, out place);
            }

            places.Add((page, place));
        }

        return new(places);
    }

    /// <summary>A picture that found no room on the pages made: it has a texture of its own, and what it put on them is let go.</summary>
    Texture Abandon(List<(Page Page, SDL_Rect Place)> places, Bitmap bitmap)
    {
        foreach (var (page, _) in places) page.Count--;
        return new(maker, bitmap);
    }

    /// <summary>Null when all have been drawn lately.</summary>
    string? Stalest()
    {
        var (stalest, drawn) = (default(string), frame - RestingFrames);
        foreach (var (key, texture) in textures)
        {
            if (texture is { Pages: null } && texture.LastDrawn < drawn && !kept.Contains(key) && !beside.ContainsKey(key)) (stalest, drawn) = (key, texture.LastDrawn);
        }

        return stalest;
    }

    /// <summary>A picture loaded beside the budget counts against it from now on, or is gone.</summary>
    void LeaveBeside(string key, Texture? texture)
    {
        if (beside.Remove(key, out var reckoned)) (besideReckoned, besideHeld) = (besideReckoned - reckoned, besideHeld - (texture?.Bytes ?? 0));
    }

    void Free(string key)
    {
        textures.Remove(key, out var texture);
        bytes -= texture?.Bytes ?? 0;
        LeaveBeside(key, texture);
        texture?.Dispose();
        foreach (var page in texture?.Pages ?? [])
        {
            if (page.Count > 0 || !pages.Remove(page)) continue;

            // Kept for the pictures to come; the budget frees it if they never do.
            page.Empty();
            spares.Push(page);
        }
    }

    void FreePage(Page page)
    {
        bytes -= Page.Bytes;
        page.Dispose();
    }

    readonly record struct Decoding(Task<Bitmap?> Bitmap, Task<Analysis?> Analysis);
}
