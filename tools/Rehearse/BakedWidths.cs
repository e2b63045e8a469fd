namespace Beltworks.Rehearse;

/// <summary>The typefaces' real widths and nothing else, so that a script's controls are laid out as the window has them.</summary>
sealed class BakedWidths : IMediaSource
{
    public static readonly BakedWidths Instance = new();

    public byte[]? Read(Recipe recipe) => recipe is GlyphAdvances ? Baker.BakeCache.Default.Read(recipe) : null;
}
