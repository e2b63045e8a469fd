namespace Beltworks.Rehearse;

/// <summary>The typefaces' real widths and nothing else, so that a rehearsal's controls are laid out as the window has them.</summary>
public sealed class BakedWidths : IMediaSource
{
    static readonly BakedWidths Instance = new();

    BakedWidths()
    {
    }

    /// <summary>Gives a game the widths before its first scene is built.</summary>
    public static Platform Mount(Platform platform)
    {
        platform.Media.Mount(Instance);
        return platform;
    }

    public byte[]? Read(Recipe recipe) => recipe is GlyphAdvances ? Baker.BakeCache.Default.Read(recipe) : null;
}
