namespace Beltworks.Kit;

/// <summary>
/// Lets the zoom grow the devices only as far as they stay on the stage left of the tray, clear of the bar above and of the hint below.
/// It scales the parent of the zoomed table; a zoom of one or less is left as it is.
/// </summary>
sealed class Fit(SceneObject table, Func<float> top) : Component
{
    const float Margin = 10;

    /// <summary>A part this wide is a strap that runs off the stage by design.</summary>
    const float Strap = 900;

    /// <summary>The free box around the middle of the stage, in the table's coordinates at a zoom of one.</summary>
    Rect Room => new(
        Margin - Layout.Center.X,
        top() - Layout.Center.Y,
        Layout.Tray.X - 2 * Margin,
        Layout.HintY - Layout.HintClearance - top());

    // Measured afresh after every frame and press while zoomed in, since parts come and go.
    protected override void OnRefresh()
    {
        var zoom = table.Scale.X;
        if (zoom <= 1)
        {
            Object.Scale = Vector2.One;
            return;
        }

        var largest = float.PositiveInfinity;
        for (var i = 0; i < table.Children.Count; i++)
        {
            var device = table.Children[i];
            if (device.IsActiveSelf) largest = MathF.Min(largest, LargestScale(BoundsAtRest(device, PlacementOf(device))));
        }

        Object.Scale = new(MathF.Min(1, MathF.Max(1, largest) / zoom));
    }

    static Matrix3x2 PlacementOf(SceneObject part)
    {
        var matrix = Matrix3x2.CreateScale(part.Scale) * Matrix3x2.CreateRotation(float.DegreesToRadians(part.Rotation));
        matrix.Translation = part.Position;
        return matrix;
    }

    /// <summary>What the parts that are shown cover without their animation. Glows, shadows and straps are left out.</summary>
    static Rect BoundsAtRest(SceneObject part, Matrix3x2 toTable)
    {
        var bounds = default(Rect);
        if (part.Get<Image>() is { Sprite: not null, Blend: Blend.Normal } image && part.Opacity > 0 && image.Bounds.Transformed(toTable) is { Width: < Strap } own)
        {
            bounds = own;
        }

        for (var i = 0; i < part.Children.Count; i++)
        {
            var child = part.Children[i];
            if (!child.IsActiveSelf || child.Name == "Shadow" || child.Name.StartsWith("Kit", StringComparison.Ordinal)) continue;
            bounds = Union(bounds, BoundsAtRest(child, PlacementOf(child) * toTable));
        }

        return bounds;
    }

    static Rect Union(Rect a, Rect b)
    {
        if (a.Width <= 0) return b;
        if (b.Width <= 0) return a;
        var (left, upper) = (MathF.Min(a.X, b.X), MathF.Min(a.Y, b.Y));
        return new(left, upper, MathF.Max(a.Right, b.Right) - left, MathF.Max(a.Bottom, b.Bottom) - upper);
    }

    float LargestScale(Rect bounds)
    {
        var room = Room;
        var largest = float.PositiveInfinity;
        if (bounds.X < 0) largest = MathF.Min(largest, room.X / bounds.X);
        if (bounds.Right > 0) largest = MathF.Min(largest, room.Right / bounds.Right);
        if (bounds.Y < 0) largest = MathF.Min(largest, room.Y / bounds.Y);
        if (bounds.Bottom > 0) largest = MathF.Min(largest, room.Bottom / bounds.Bottom);
        return largest;
    }
}
