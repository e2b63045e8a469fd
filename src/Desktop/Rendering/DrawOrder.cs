namespace Beltworks.Desktop;

/// <summary>
/// Sorts a frame's quads into runs that are drawn the same way, without changing what covers what. Each run is one draw call,
/// and software GL pays dearly for each. A quad joins the last run of its kind if nothing drawn since overlaps it, so that a
/// row of buttons and their words is two runs, not two for each button.
/// </summary>
/// <typeparam name="TState">How a run is drawn: its texture and settings.</typeparam>
/// <typeparam name="TQuad">What is drawn of each quad.</typeparam>
sealed class DrawOrder<TState, TQuad> where TState : IEquatable<TState> where TQuad : struct
{
    /// <summary>How many runs a quad looks back over. Further back, joining is rare and the looking adds up.</summary>
    const int Reach = 48;

    /// <summary>Filtering and rounding may colour a pixel just outside a quad.</summary>
    const float Margin = 1;

    Run[] runs = new Run[256];
    TQuad[] quads = new TQuad[2048];
    TQuad[] sorted = new TQuad[2048];
    int[] runOf = new int[2048];
    int quadCount;

    public int RunCount { get; private set; }

    public bool IsEmpty => quadCount == 0;

    public void Clear() => (RunCount, quadCount) = (0, 0);

    /// <param name="box">All that the quad may colour.</param>
    public void Add(in TState state, Rect box, in TQuad quad)
    {
        if (quadCount == quads.Length)
        {
            Array.Resize(ref quads, 2 * quadCount);
            Array.Resize(ref runOf, 2 * quadCount);
        }

        box = box.Grown(Margin);
        var run = FindRun(state, box);
        runs[run].Box = Union(runs[run].Box, box);
        runs[run].Count++;
        quads[quadCount] = quad;
        runOf[quadCount++] = run;
    }

    /// <summary>Puts each run's quads together, in the order they came. Call once, after the last <see cref="Add"/>.</summary>
    public void Finish()
    {
        if (sorted.Length < quads.Length) sorted = new TQuad[quads.Length];
        for (int run = 0, start = 0; run < RunCount; run++)
        {
            (runs[run].Start, start) = (start, start + runs[run].Count);
            runs[run].Count = 0;
        }

        for (var i = 0; i < quadCount; i++)
        {
            ref var run = ref runs[runOf[i]];
            sorted[run.Start + run.Count++] = quads[i];
        }
    }

    public TState StateOf(int run) => runs[run].State;

    public ReadOnlySpan<TQuad> QuadsOf(int run) => sorted.AsSpan(runs[run].Start, runs[run].Count);

    int FindRun(in TState state, Rect box)
    {
        for (var back = RunCount - 1; back >= Math.Max(0, RunCount - Reach); back--)
        {
            if (runs[back].State.Equals(state)) return back;
            if (runs[back].Box.Overlaps(box)) break;
        }

        if (RunCount == runs.Length) Array.Resize(ref runs, 2 * RunCount);
        runs[RunCount] = new() { State = state, Box = box };
        return RunCount++;
    }

    static Rect Union(Rect a, Rect b)
    {
        var (left, top) = (Math.Min(a.X, b.X), Math.Min(a.Y, b.Y));
        return new(left, top, Math.Max(a.Right, b.Right) - left, Math.Max(a.Bottom, b.Bottom) - top);
    }

    struct Run
    {
        public TState State;
        public Rect Box;
        public int Start;
        public int Count;
    }
}
