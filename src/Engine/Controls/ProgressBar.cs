namespace Beltworks.Engine;

/// <summary>Fills an area from the left.</summary>
public sealed class ProgressBar(Sprite fill, Rect area) : Component, IDrawable
{
    /// <summary>The filled share, from 0 to 1.</summary>
    public float Size
    {
        get;
        set => field = Math.Clamp(value, 0, 1);
    }

    public Color Color { get; set; } = Color.White;

    public IEnumerable<Sprite> Pictures => [fill];

    public void Draw(DrawList list, in Pen pen) => list.Add(fill, area with { Width = area.Width * Size }, pen.Tinted(Color));
}
