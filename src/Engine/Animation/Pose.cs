/*
 * Holds the channels that a motion animates: Toward blends two poses between keys, and With
 * derives a key's pose from the one before it.
 */
namespace Beltworks.Engine;

/// <summary>How far an animation has taken an object from where it rests.</summary>
public readonly record struct Pose(Vector2 Offset, float Rotation, Vector2 Scale, float Opacity, Color Tint)
{
    public static readonly Pose Rest = new(Vector2.Zero, 0, Vector2.One, 1, Color.White);

    /// <summary>
    /// The share may pass 1: Ease.Back gives about 1.09 at half time, which takes an offset going
    /// from 0 to 100 on to 109. Only the tint is clamped.
    /// </summary>
    public Pose Toward(Pose other, float share) => new(
        Vector2.Lerp(Offset, other.Offset, share),
        float.Lerp(Rotation, other.Rotation, share),
        Vector2.Lerp(Scale, other.Scale, share),
        float.Lerp(Opacity, other.Opacity, share),
        Tint.Mix(other.Tint, Math.Clamp(share, 0, 1)));

    /// <summary>
    /// An axis beats the uniform scale: scale 2 with scaleX 3 gives (3, 2).
    /// </summary>
    internal Pose With(float? x, float? y, float? rotation, float? scale, float? scaleX, float? scaleY, float? opacity, Color? tint) => new(
        new(x ?? Offset.X, y ?? Offset.Y),
        rotation ?? Rotation,
        new(scaleX ?? scale ?? Scale.X, scaleY ?? scale ?? Scale.Y),
        opacity ?? Opacity,
        tint ?? Tint);
}
