namespace Beltworks.Engine;

// Where an object is, and how it is drawn and hit. The canvas has its origin at the top left, y down.
public sealed partial class SceneObject
{
    IDrawable[] drawables = [];
    SceneObject[]? drawOrder;

    /// <summary>Relative to the parent.</summary>
    public Vector2 Position { get; set; }

    /// <summary>Degrees, clockwise.</summary>
    public float Rotation { get; set; }

    public Vector2 Scale { get; set; } = Vector2.One;

    /// <summary>Fades this object and everything under it.</summary>
    public float Opacity { get; set; } = 1;

    /// <summary>Multiplies the colours of this object and everything under it.</summary>
    public Color Tint { get; set; } = Color.White;

    /// <summary>Where its animation has moved it to, relative to the placement above.</summary>
    public Pose Pose { get; set; } = Pose.Rest;

    /// <summary>Siblings are drawn by rising order, and in the order of adding where that is equal.</summary>
    public int Order
    {
        get;
        set
        {
            field = value;
            Parent?.drawOrder = null;
        }
    }

    /// <summary>Keeps this object and everything under it to a part of the canvas, within any that an object above has.</summary>
    public Rect? ClipArea { get; set; }

    /// <summary>The local area that takes the pointer. Without a control on the object it only blocks.</summary>
    public Rect? HitArea { get; set; }

    public Vector2 WorldPosition
    {
        get => Vector2.Transform(Position, Parent?.ToCanvas ?? Matrix3x2.Identity);
        set => Position = Parent?.ToLocal(value) ?? value;
    }

    public float WorldRotation
    {
        get => Rotation + ParentRotation;
        set => Rotation = value - ParentRotation;
    }

    /// <summary>From local to canvas coordinates, animation included.</summary>
    public Matrix3x2 ToCanvas => Parent is null ? ToParent : ToParent * Parent.ToCanvas;

    /// <summary>The canvas rectangle around <see cref="HitArea"/>.</summary>
    public Rect? HitBounds => HitArea?.Transformed(ToCanvas);

    public bool TakesInput => HitArea is not null && Get<Image>() is not { TakesInput: false };

    internal PressLook PressLook { get; set; } = PressLook.None;

    float ParentRotation => Parent is null ? 0 : Parent.WorldRotation + Parent.Pose.Rotation;

    SceneObject[] DrawOrder => drawOrder ??= [.. children.OrderBy(child => child.Order)];

    Matrix3x2 ToParent
    {
        get
        {
            var matrix = Matrix3x2.CreateScale(Scale * Pose.Scale);
            var degrees = Rotation + Pose.Rotation;
            if (degrees != 0) matrix *= Matrix3x2.CreateRotation(float.DegreesToRadians(degrees));
            matrix.Translation = Position + Pose.Offset;
            return matrix;
        }
    }

    public SceneObject At(float x, float y)
    {
        Position = new(x, y);
        return this;
    }

    public SceneObject Scaled(float scale) => Scaled(scale, scale);

    /// <summary>A negative factor mirrors.</summary>
    public SceneObject Scaled(float x, float y)
    {
        Scale = new(x, y);
        return this;
    }

    public SceneObject Rotated(float degrees)
    {
        Rotation = degrees;
        return this;
    }

    /// <summary>A canvas point in local coordinates; not a number while the object is squashed flat.</summary>
    public Vector2 ToLocal(Vector2 point)
    {
        Matrix3x2.Invert(ToCanvas, out var inverse);
        return Vector2.Transform(point, inverse);
    }

    internal void Draw(DrawList list, in Pen parent)
    {
        if (!IsActiveSelf || (drawables.Length == 0 && children.Count == 0)) return;

        var tint = (parent.Tint * Tint * Pose.Tint).Fade(Opacity * Math.Clamp(Pose.Opacity, 0, 1) * PressLook.Opacity);
        if (tint.A < Color.Faintest) return;

        var transform = Matrix3x2.CreateScale(PressLook.Scale) * ToParent * parent.Transform;
        var pen = new Pen(transform, tint, PressLook.Shine) { Clip = ClipArea is { } area ? parent.Clip?.Within(area) ?? area : parent.Clip };
        foreach (var drawable in drawables)
        {
            if (drawable.Enabled) drawable.Draw(list, pen);
        }

        foreach (var child in DrawOrder) child.Draw(list, pen);
    }

    /// <summary>The topmost object here that takes the pointer at a canvas point.</summary>
    internal SceneObject? HitTest(Vector2 point)
    {
        if (!IsActiveSelf) return null;
        var order = DrawOrder;
        for (var i = order.Length - 1; i >= 0; i--)
        {
            if (order[i].HitTest(point) is { } hit) return hit;
        }

        return TakesInput && HitArea!.Value.Contains(ToLocal(point)) ? this : null;
    }
}
