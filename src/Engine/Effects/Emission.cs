namespace Beltworks.Engine;

/// <summary>A range to draw from. A single number serves as a range of one value.</summary>
public readonly record struct Between(float Min, float Max)
{
    public static implicit operator Between(float value) => new(value, value);

    public static implicit operator Between((float Min, float Max) range) => new(range.Min, range.Max);

    /// <summary>Both ends can come up.</summary>
    public float Draw(Random random)
    {
        const int Steps = 1 << 24;
        return float.Lerp(Min, Max, random.Next(Steps + 1) / (float)Steps);
    }
}

/// <summary>What a <see cref="ParticleSystem"/> throws, and how. Lengths are canvas units, angles degrees clockwise from the right.</summary>
public sealed record Emission(Sprite Sprite)
{
    /// <summary>Particles at the moment of playing.</summary>
    public int Burst { get; init; }

    /// <summary>Particles a second after that, for <see cref="Duration"/> seconds.</summary>
    public float Rate { get; init; }

    public double Duration { get; init; } = double.PositiveInfinity;

    public Between Life { get; init; } = (0.5f, 1);

    /// <summary>A negative speed from a <see cref="Radius"/> draws the particles inward.</summary>
    public Between Speed { get; init; } = (100, 300);

    public Between Direction { get; init; } = (0, 360);

    /// <summary>How far along its direction a particle starts.</summary>
    public Between Radius { get; init; }

    /// <summary>The size of the rectangle that particles start in.</summary>
    public Vector2 Area { get; init; }

    public Vector2 Gravity { get; init; }

    /// <summary>The share of its speed that a particle loses in a second.</summary>
    public float Drag { get; init; }

    /// <summary>Degrees a second that the particles circle the middle.</summary>
    public float Swirl { get; init; }

    /// <summary>The width of a particle.</summary>
    public Between Size { get; init; } = (10, 24);

    /// <summary>Its size at the end of its life, as a factor.</summary>
    public float Growth { get; init; } = 0.4f;

    public Between Spin { get; init; }

    /// <summary>Points each particle where it is going, in place of spinning it.</summary>
    public bool FacesMotion { get; init; }

    public Blend Blend { get; init; } = Blend.Light;

    /// <summary>Each particle takes one of these.</summary>
    public IReadOnlyList<Color> Colors { get; init; } = [Color.White];
}
