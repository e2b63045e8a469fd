namespace Beltworks.Engine;

/// <summary>Somewhere that baked media can be read from.</summary>
public interface IMediaSource
{
    /// <summary>The baked bytes of a recipe, or null when this source does not have them.</summary>
    byte[]? Read(Recipe recipe);
}

public static class MediaSources
{
    /// <summary>The bytes of a recipe, or null. A bundle that went bad after it was opened costs one picture or sound, not the game.</summary>
    public static byte[]? ReadIntact(this IMediaSource media, Recipe recipe)
    {
        try
        {
            return media.Read(recipe);
        }
        catch (Exception error) when (error is IOException or InvalidDataException)
        {
            return null;
        }
    }
}
