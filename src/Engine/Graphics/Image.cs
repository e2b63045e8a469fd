namespace Beltworks.Engine;

/// <summary>Draws a sprite with its pivot on the object's position.</summary>
public class Image(Sprite? sprite = null) : Component, IDrawable
{
    public Sprite? Sprite { get; set; } = sprite;

    /// <summary>Multiplies the picture's colours.</summary>
    public Color Color { get; set; } = Color.White;

    public Blend Blend { get; set; }

    /// <summary>The local area to stretch the sprite over, in place of its own bounds.</summary>
    public Rect? Area { get; set; }

    /// <summary>When false, the pointer passes through the object's hit area.</summary>
    public bool TakesInput { get; set; } = true;

    public Rect Bounds => Area ?? Sprite?.Bounds ?? default;

    public IEnumerable<Sprite> Pictures => Sprite is null ? [] : [Sprite];

    public void Draw(DrawList list, in Pen pen)
    {
        if (Sprite is null) return;
        list.Add(Sprite, Bounds, pen.Tinted(Color), Blend);
        if (pen.Shine > 0) list.Add(Sprite, Bounds, pen.Tinted(Color.Fade(pen.Shine)), Blend.Light);
    }
}

/// <summary>An image that says itself where among its siblings it is drawn.</summary>
public sealed class SpriteRenderer(Sprite? sprite = null) : Image(sprite)
{
    public int OrderInLayer
    {
        get => Object.Order;
        set => Object.Order = value;
    }
}
