using System.Runtime.InteropServices;

namespace Beltworks.Engine;

/// <summary>How wide a line of text is set, from the typefaces' baked advances. Where nothing is baked, every glyph is a fair guess wide.</summary>
public sealed class TextWidths(IMediaSource media)
{
    const float Unbaked = 0.55f;

    readonly Dictionary<Typeface, float[]> advances = [];

    public float Measure(ReadOnlySpan<char> text, Typeface typeface, float size)
    {
        var widths = Of(typeface);
        var width = 0f;
        foreach (var character in text) width += widths[Typeface.IndexOf(character)];
        return width * size;
    }

    /// <summary>Each character's advance as a share of the type size, in the order of <see cref="Typeface.Characters"/>.</summary>
    internal float[] Of(Typeface typeface)
    {
        if (advances.TryGetValue(typeface, out var known)) return known;
        return advances[typeface] = media.Read(typeface.Advances) is { } bytes
            ? MemoryMarshal.Cast<byte, float>(bytes).ToArray()
            : [.. Enumerable.Repeat(Unbaked, Typeface.Characters.Length)];
    }
}
