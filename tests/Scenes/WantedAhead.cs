using Beltworks.Desktop;

namespace Beltworks.Tests;

/// <summary>
/// The window loads what a scene shows at its opening and what it wants soon before the rest, within its texture budget; the rest only
/// as far as the budget goes. So a large picture that a transformation or finisher first shows must be wanted soon: from the opening, at an
/// earlier press, or a moment before. Watching a rehearsal step by step, this notes each that was not, from the press that sets a spectacle
/// off until the next, which may come after the spectacle: what later presses bring on is theirs.
/// </summary>
sealed class WantedAhead : IDisposable
{
    /// <summary>Time enough to decode the largest of them beside the frames, on a slow machine.</summary>
    const double Moment = 0.1;

    /// <summary>How often the rest of the time the screen is looked at, to note what has been seen before.</summary>
    const int StepsBetweenLooks = 12;

    /// <summary>The canvas's own size and the large window that the benchmarks measure, where pictures are kept larger.</summary>
    static readonly (float Width, float Height)[] Windows = [(Rect.Canvas.Width, Rect.Canvas.Height), (1920, 1080)];

    readonly Rehearsal game;
    readonly Guide guide;
    readonly List<(LookAhead Ahead, int Counted)> aheads;
    readonly Dictionary<string, (double Time, int Press)> wanted = [];
    readonly HashSet<string> seen = [];
    readonly DrawList list;
    int step;
    int? climax;

    public WantedAhead(Rehearsal game)
    {
        this.game = game;
        guide = game.World.Find<Guide>()!;
        list = new(game.World.Platform.Media);
        var (pictures, _, urgent) = Presenter.PicturesOf(game.Root, game.World.Persistent);
        var soon = pictures.Take(urgent).ToList();
        foreach (var (width, height) in Windows)
        {
            var bytes = TextureCache.BytesOf(soon, TextureCache.Fitting(width / Rect.Canvas.Width));
            if (bytes > TextureCache.Budget) Faults.Add($"what it shows at once and wants soon takes {bytes >> 20} MB in a window of {width}×{height}, more than the {TextureCache.Budget >> 20} MB that the window keeps");
        }

        foreach (var picture in soon) wanted[picture.Key] = (double.NegativeInfinity, -1);
        aheads = [.. game.Root.Subtree().Concat(game.World.Persistent.Subtree()).SelectMany(each => each.Components).OfType<LookAhead>().Select(each => (each, each.Later.Count))];
        game.Stepped += Look;
    }

    /// <summary>The press under way, counted from 0.</summary>
    public int Press { get; set; }

    public SortedSet<string> Faults { get; } = [];

    public void Dispose() => game.Stepped -= Look;

    void Look()
    {
        var now = game.World.Time;
        for (var i = 0; i < aheads.Count; i++)
        {
            var (ahead, counted) = aheads[i];
            for (var next = counted; next < ahead.Later.Count; next++) wanted.TryAdd(ahead.Later[next].Key, (now, Press));
            aheads[i] = (ahead, ahead.Later.Count);
        }

        if (climax != Press) climax = guide.IsUpstaged ? Press : null;
        var isClimax = climax == Press;
        if (!isClimax && ++step % StepsBetweenLooks != 0) return;
        game.World.Draw(list);
        foreach (var quad in list.Quads)
        {
            if (quad.Texture is not Sprite picture || TextureCache.IsQuick(picture) || !seen.Add(picture.Key) || !isClimax) continue;
            if (!wanted.TryGetValue(picture.Key, out var since) || since.Press == Press && now - since.Time < Moment)
                Faults.Add($"{picture.Name} is first shown in a spectacle, but was not wanted ahead");
        }
    }
}
