/*
 * Draws a text block around the object's position, breaking and shrinking it first where needed.
 * Draw redoes the layout only when an input to it has changed, then draws the cached lines once
 * for the halo, if there is one, and once for the text on top. The cache holds ranges into Text
 * rather than strings, so it is valid only for the text it was made from.
 */
namespace Beltworks.Engine;

/// <summary>
/// The numeric values matter: DrawLines multiplies by them, so 0, 1 and 2 shift a line left by
/// none, half or all of its width.
/// </summary>
public enum Align
{
    Left,
    Center,
    Right,
}

/// <summary>Text, centred vertically on the object. It wraps and then shrinks to fit, so it is never clipped.</summary>
public sealed class Label(string text = "") : Component, IDrawable
{
    const float LineSpacing = 1.2f;
    const float ShrinkStep = 0.95f;
    const float Smallest = 6;

    readonly List<Range> lines = [];
    (string Text, float Size, float Width, int Lines, Typeface Typeface) laidOut;
    float fittedSize;

    public string Text { get; set; } = text;

    public float Size { get; set; } = 20;

    public Typeface Typeface { get; set; } = Typeface.Bold;

    public Color Color { get; set; } = Color.White;

    public Align Align { get; set; } = Align.Center;

    public float MaxWidth { get; set; } = float.PositiveInfinity;

    public int MaxLines { get; set; } = 1;

    /// <summary>A soft rim behind bold text: dark for contrast, or bright for a glow.</summary>
    public Color? Halo { get; set; }

    public void Draw(DrawList list, in Pen pen)
    {
        if (Text.Length == 0) return;
        if (laidOut != (Text, Size, MaxWidth, MaxLines, Typeface)) LayOut(list);
        if (Halo is { } halo) DrawLines(list, Typeface.Halo, pen.Tinted(halo));
        DrawLines(list, Typeface, pen.Tinted(Color));
    }

    void DrawLines(DrawList list, Typeface typeface, in Pen pen)
    {
        // Centres the block from the first line's capital top to the last baseline. At size 20,
        // one line has its baseline at 6.5; two have theirs at -5.5 and 18.5.
        var baseline = fittedSize * (Typeface.CapHeight - (lines.Count - 1) * LineSpacing) / 2;
        foreach (var range in lines)
        {
            var line = Text.AsSpan(range);
            var left = -list.Measure(line, Typeface, fittedSize) * (int)Align / 2;
            list.AddText(line, typeface, fittedSize, new(left, baseline), pen);
            baseline += fittedSize * LineSpacing;
        }
    }

    /// <summary>
    /// Retries from the full size in steps of 5%. The size is tested before each step, so the last
    /// can end just under Smallest, and that attempt's lines are kept even if they do not fit.
    /// </summary>
    void LayOut(DrawList list)
    {
        laidOut = (Text, Size, MaxWidth, MaxLines, Typeface);
        fittedSize = Size;
        while (!Wrap(list) && fittedSize > Smallest) fittedSize *= ShrinkStep;
    }

    /// <summary>Breaks the text into lines at the present size, and tells whether it then fits.</summary>
    bool Wrap(DrawList list)
    {
        lines.Clear();
        var wordsFit = true;
        var (start, end) = (0, 0);
        foreach (var word in Text.AsSpan().SplitAny(" \n"))
        {
            // Text[end] is the separator after the previous word. With nothing on the line yet
            // there is no break, so an overlong word gets a line to itself.
            if (end > start && (Text[end] == '\n' || IsTooWide(list, start..word.End)))
            {
                lines.Add(start..end);
                start = word.Start.Value;
            }

            end = word.End.Value;
            // Breaking cannot help a word that is too wide alone, so it forces a smaller size.
            wordsFit &= !IsTooWide(list, word);
        }

        lines.Add(start..end);
        // Line breaks in the text raise the limit: two of them allow three lines even when
        // MaxLines is 1.
        return wordsFit && lines.Count <= Math.Max(MaxLines, Text.AsSpan().Count('\n') + 1);
    }

    bool IsTooWide(DrawList list, Range range) => list.Measure(Text.AsSpan(range), Typeface, fittedSize) > MaxWidth;
}
