namespace Beltworks.Engine;

public readonly record struct Rect(float X, float Y, float Width, float Height)
{
    /// <summary>The whole picture, whatever the size of the window.</summary>
    public static readonly Rect Canvas = new(0, 0, 1280, 720);

    public float Right => X + Width;

    public float Bottom => Y + Height;

    public Vector2 Size => new(Width, Height);

    public Vector2 Center => new(X + Width / 2, Y + Height / 2);

    /// <summary>A rectangle with the origin in its middle.</summary>
    public static Rect Centered(float width, float height) => new(-width / 2, -height / 2, width, height);

    public bool Contains(Vector2 point) => point.X >= X && point.X < Right && point.Y >= Y && point.Y < Bottom;

    public bool Overlaps(Rect other) => X < other.Right && other.X < Right && Y < other.Bottom && other.Y < Bottom;

    public Rect Grown(float margin) => new(X - margin, Y - margin, Width + 2 * margin, Height + 2 * margin);

    /// <summary>The part that both have; empty where they do not meet.</summary>
    public Rect Within(Rect other)
    {
        var (left, top) = (Math.Max(X, other.X), Math.Max(Y, other.Y));
        return new(left, top, Math.Max(0, Math.Min(Right, other.Right) - left), Math.Max(0, Math.Min(Bottom, other.Bottom) - top));
    }

    /// <summary>Grown about its middle until neither side is shorter than <paramref name="side"/>.</summary>
    public Rect AtLeast(float side)
    {
        var size = Vector2.Max(Size, new(side));
        return new(Center.X - size.X / 2, Center.Y - size.Y / 2, size.X, size.Y);
    }

    /// <summary>The upright rectangle around this one after a transform.</summary>
    public Rect Transformed(in Matrix3x2 matrix)
    {
        var center = Vector2.Transform(Center, matrix);
        var size = Vector2.Abs(new(matrix.M11, matrix.M12)) * Width + Vector2.Abs(new(matrix.M21, matrix.M22)) * Height;
        return new(center.X - size.X / 2, center.Y - size.Y / 2, size.X, size.Y);
    }
}
