namespace Beltworks.Baker;

/// <summary>
/// The typefaces' real widths and nothing else. Controls are sized by their labels when a scene is built, so a scene built to find
/// what to bake must measure as the window does: with guessed widths, the window would ask for faces of sizes that were never baked.
/// </summary>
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

    public byte[]? Read(Recipe recipe) => recipe is GlyphAdvances ? BakeCache.Default.Read(recipe) : null;
}
