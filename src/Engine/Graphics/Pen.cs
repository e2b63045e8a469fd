namespace Beltworks.Engine;

/// <summary>What an object inherits for drawing.</summary>
/// <param name="Shine">How much its picture is lit up, as under the pointer.</param>
public readonly record struct Pen(Matrix3x2 Transform, Color Tint, float Shine = 0)
{
    public static readonly Pen Canvas = new(Matrix3x2.Identity, Color.White);

    /// <summary>The part of the canvas that may be drawn on; all of it when null.</summary>
    public Rect? Clip { get; init; }

    public Pen Tinted(Color tint) => this with { Tint = Tint * tint };
}

/// <summary>A component that draws.</summary>
public interface IDrawable
{
    bool Enabled { get; }

    void Draw(DrawList list, in Pen pen);

    /// <summary>The pictures that it draws as it is now, so that they can be loaded before they show.</summary>
    IEnumerable<Sprite> Pictures => [];
}
