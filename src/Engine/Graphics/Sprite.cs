namespace Beltworks.Engine;

/// <summary>The recipe of a picture: a piece of SVG and the area of it to keep.</summary>
/// <param name="name">What an error message calls it.</param>
/// <param name="box">The area to keep, in the markup's own units, which are canvas units.</param>
/// <param name="markup">Gives what goes inside the svg element. Asked only when the picture is needed.</param>
public sealed class Sprite(string name, Rect box, Func<string> markup) : Recipe
{
    /// <summary>Plain white, for filling with a tint.</summary>
    public static readonly Sprite Solid = new("solid", Rect.Centered(4, 4), () => """<rect x="-4" y="-4" width="8" height="8" fill="#fff"/>""");

    public string Name => name;

    public Rect Box => box;

    public string Markup => markup();

    /// <summary>The point of the markup that sits on the object's position, and that it turns about.</summary>
    public Vector2 Pivot { get; init; } = box.Center;

    /// <summary>Baked pixels for each unit. Soft pictures can do with fewer.</summary>
    public float Density { get; init; } = 2;

    /// <summary>The width of the rim that keeps its size when the picture is stretched.</summary>
    public float Border { get; init; }

    /// <summary>
    /// For a framed picture made at its size, the width of its frame, within which it may be one colour throughout. A stretched one's is its
    /// <see cref="Border"/>. Changes nothing that is drawn: the renderer may fill such a middle as a plain colour.
    /// </summary>
    public float Rim { get; init; }

    /// <summary>The area that it covers on an object.</summary>
    public Rect Bounds => box with { X = box.X - Pivot.X, Y = box.Y - Pivot.Y };

    protected override string Describe() => $"{box.X} {box.Y} {box.Width} {box.Height} {Density} {Markup}";

    public override string ToString() => $"the picture {name} ({Key})";
}
