namespace Beltworks.Engine;

public enum Ease
{
    /// <summary>Starts fast and settles.</summary>
    Out,
    In,
    InOut,
    Linear,

    /// <summary>Overshoots a little, as a part that snaps home.</summary>
    Back,
    Spring,
}

public static class Easing
{
    public static float Apply(this Ease ease, float t) => t >= 1 ? 1 : ease switch
    {
        Ease.Out => 1 - MathF.Pow(1 - t, 3),
        Ease.In => t * t * t,
        Ease.InOut => (1 - MathF.Cos(t * MathF.PI)) / 2,
        Ease.Back => 1 + 2.7f * MathF.Pow(t - 1, 3) + 1.7f * MathF.Pow(t - 1, 2),
        Ease.Spring => 1 - MathF.Pow(2, -9 * t) * MathF.Cos(t * 5.5f * MathF.PI),
        _ => t,
    };
}
