namespace Beltworks.Engine;

public enum Blend
{
    Normal,

    /// <summary>Adds light to what is behind.</summary>
    Light,
}

/// <summary>A parallelogram of the canvas, filled from a texture.</summary>
/// <param name="Texture">A <see cref="Sprite"/> or a <see cref="Typeface"/>.</param>
/// <param name="Source">The part of the texture, from 0 to 1 on both axes.</param>
/// <param name="Corner">Where the top left of the source lands.</param>
/// <param name="Across">From there to where its top right lands.</param>
/// <param name="Down">From there to where its bottom left lands.</param>
/// <param name="Tint">Not premultiplied.</param>
/// <param name="Clip">The part of the canvas that it may cover; all of it when null.</param>
public readonly record struct Quad(Recipe Texture, Rect Source, Vector2 Corner, Vector2 Across, Vector2 Down, Color Tint, Blend Blend, Rect? Clip = null);
