namespace Beltworks.Engine;

/// <summary>The raw stuff of sound effects: something that glides from one frequency to another, in hertz.</summary>
public abstract record SweepLayer(double From, double To) : SoundLayer
{
    public Contour Contour { get; init; } = Contour.Struck;

    /// <summary>Wobble of the frequency; the depth is in octaves.</summary>
    public Wobble Vibrato { get; init; }

    /// <summary>Wobble of the level; at a depth of 1 it falls to silence.</summary>
    public Wobble Tremolo { get; init; }

    /// <summary>Distortion: 0 is clean and 5 is harsh.</summary>
    public double Drive { get; init; }

    internal override void Describe(ScoreText text) => text.Add(
        From, To, Contour.Peak, Contour.Decay, Contour.Fade, Vibrato.Rate, Vibrato.Depth, Tremolo.Rate, Tremolo.Depth, Drive);
}

/// <summary>A gliding oscillator.</summary>
public sealed record ToneLayer(Waveform Wave, double From, double To) : SweepLayer(From, To)
{
    /// <summary>Frequency modulation, its rate a multiple of the pitch. Uneven rates sound like metal.</summary>
    public Wobble Overtones { get; init; }

    /// <summary>Frequencies above this are dulled.</summary>
    public double Cutoff { get; init; } = 7000;

    internal override void Describe(ScoreText text) => base.Describe(text.Add("tone").Add((int)Wave, Overtones.Rate, Overtones.Depth, Cutoff));
}

/// <summary>Noise through a gliding filter.</summary>
public sealed record NoiseLayer(Passband Band, double From, double To) : SweepLayer(From, To)
{
    /// <summary>1 is a broad hiss and 10 nearly a whistle.</summary>
    public double Resonance { get; init; } = 1;

    internal override void Describe(ScoreText text) => base.Describe(text.Add("noise").Add((int)Band, Resonance));
}

/// <summary>How a level rises and falls.</summary>
/// <param name="Peak">Where it is loudest, from 0 at the start to 1 at the end.</param>
/// <param name="Decay">How far it then falls: 0 not at all, 5 to almost nothing.</param>
/// <param name="Fade">Seconds of straight fade at either end.</param>
public readonly record struct Contour(double Peak, double Decay, double Fade = 0.001)
{
    public static Contour Struck => new(0, 5);
    public static Contour Fading => new(0, 2.5);
    public static Contour Held => new(0, 0, 0.01);
    public static Contour Passing => new(0.4, 3.5);
    public static Contour Rising => new(0.94, 1);
}

/// <summary>A regular swing, so many times a second.</summary>
public readonly record struct Wobble(double Rate, double Depth);

public enum Waveform { Sine, Triangle, Saw, Square }

public enum Passband { Low, Middle, High }
