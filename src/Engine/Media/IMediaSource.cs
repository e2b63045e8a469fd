namespace Beltworks.Engine;

/// <summary>Somewhere that baked media can be read from.</summary>
public interface IMediaSource
{
    /// <summary>The baked bytes of a recipe, or null when this source does not have them.</summary>
    byte[]? Read(Recipe recipe);
}
