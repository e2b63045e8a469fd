/*
 * Draws a flickering bolt as beam sprites laid along two stored paths, a trunk and a shorter fork.
 * Strike builds both by random midpoint displacement, when the component is enabled and again in
 * the first update after Hold seconds have passed. Draw only reads the stored points, so a changed
 * From or To shows at the next strike.
 */
namespace Beltworks.Engine;

/// <summary>A forked, restless bolt between two local points.</summary>
/// <param name="beam">A stretch of light along x that fades toward its top and bottom.</param>
public sealed class LightningBolt(Sprite beam) : Component, IDrawable
{
    const int Segments = 16;
    const int ForkSegments = 4;
    const double Hold = 0.08;
    const float GlowWidth = 7;

    readonly Vector2[] trunk = new Vector2[Segments + 1];
    readonly Vector2[] fork = new Vector2[ForkSegments + 1];
    double nextStrike;

    public required Vector2 From { get; set; }

    public required Vector2 To { get; set; }

    /// <summary>The colour of the core.</summary>
    public Color Tint { get; set; } = Color.White;

    public Color Glow { get; set; } = Color.Hex(0x4f9bff);

    public float Width { get; set; } = 5;

    public IEnumerable<Sprite> Pictures => [beam];

    /// <summary>How far it strays from the straight line, as a share of its length.</summary>
    public float Chaos { get; set; } = 0.14f;

    public void Draw(DrawList list, in Pen pen)
    {
        DrawPath(list, trunk, Width * GlowWidth, pen.Tinted(Glow.Fade(0.7f)));
        DrawPath(list, fork, Width * GlowWidth / 2, pen.Tinted(Glow.Fade(0.6f)));
        DrawPath(list, trunk, Width * 1.6f, pen.Tinted(Tint));
        DrawPath(list, fork, Width, pen.Tinted(Tint));
    }

    protected override void OnEnable() => Strike();

    protected override void OnUpdate()
    {
        if (World.Time >= nextStrike) Strike();
    }

    void Strike()
    {
        nextStrike = World.Time + Hold;
        Zigzag(trunk, From, To);

        // The root is one of points 4 to 11 of the 17, since the upper bound is exclusive. The
        // fork turns 0.6 radians, about 34 degrees, to either side.
        var root = trunk[World.Jitter.Next(Segments / 4, Segments * 3 / 4)];
        var turn = Matrix3x2.CreateRotation(World.Jitter.Next(2) == 0 ? 0.6f : -0.6f);
        Zigzag(fork, root, root + Vector2.Transform(To - From, turn) * 0.28f);
    }

    void Zigzag(Span<Vector2> points, Vector2 from, Vector2 to)
    {
        (points[0], points[^1]) = (from, to);
        if (points.Length < 3) return;

        // The second vector is the span turned by a quarter, and so just as long: with Chaos at
        // 0.14 the middle strays by up to 0.14 * 1.6 = 0.224 of the span.
        var middle = (from + to) / 2 + new Vector2(from.Y - to.Y, to.X - from.X) * (World.Jitter.NextSingle() * 2 - 1) * Chaos * 1.6f;
        // The halves share the middle point: 17 points give two runs of 9 that meet at index 8,
        // and so on down to runs of 2, which are only ends.
        Zigzag(points[..(points.Length / 2 + 1)], from, middle);
        Zigzag(points[(points.Length / 2)..], middle, to);
    }

    void DrawPath(DrawList list, Vector2[] points, float width, in Pen pen)
    {
        for (var i = 1; i < points.Length; i++)
        {
            var step = points[i] - points[i - 1];
            var placement = Matrix3x2.CreateRotation(MathF.Atan2(step.Y, step.X)) with { Translation = points[i - 1] };
            // Each piece reaches a quarter of the width past both its points, so that neighbours
            // overlap where the path bends.
            list.Add(beam, new(-width / 4, -width / 2, step.Length() + width / 2, width), pen with { Transform = placement * pen.Transform }, Blend.Light);
        }
    }
}
