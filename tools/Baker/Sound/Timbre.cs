using static Beltworks.Baker.Signal;

namespace Beltworks.Baker;

/// <summary>A way of making a note. Times are in seconds.</summary>
abstract record Timbre
{
    public double Attack { get; init; } = 0.002;
    public double Release { get; init; } = 0.07;

    /// <summary>As a fraction of the pitch.</summary>
    public double Vibrato { get; init; }

    /// <summary>Fills the buffer with a held note, at any level.</summary>
    public abstract void Fill(float[] sound, double hertz);

    /// <summary>Vibrato creeps in, as a player's does.</summary>
    protected double Bend(int index) => 1 + Vibrato * Math.Min(1, 4 * Cycles(index)) * Sine(5.6 * Cycles(index));
}

/// <summary>Saws, or pulses of some width, under a filter that moves from one cutoff to another.</summary>
sealed record Synth(double Open, double Closed, double Seconds) : Timbre
{
    public double Width { get; init; }
    public double Detune { get; init; }
    public double Resonance { get; init; } = 0.9;
    public double Sustain { get; init; } = 0.7;

    /// <summary>How flat the note starts.</summary>
    public double Scoop { get; init; }

    /// <summary>The resonances of a sung vowel.</summary>
    public double[] Formants { get; init; } = [];

    public override void Fill(float[] sound, double hertz)
    {
        var filter = new GlidingFilter();
        double phase = 0, step = 0, level = 1;
        for (var i = 0; i < sound.Length; i++)
        {
            if (i % 16 == 0)
            {
                var fresh = Math.Exp(-Cycles(i) / Seconds);
                filter.Tune(double.Lerp(Closed, Open, fresh), Resonance);
                step = Cycles(hertz) * Bend(i) * (1 - Scoop * fresh);
                level = double.Lerp(Sustain, 1, fresh);
            }

            var sample = Wave(phase, step);
            if (Detune > 0) sample += 0.5f * (Wave(phase * (1 + Detune) + 0.13, step) + Wave(phase * (1 - 0.83 * Detune) + 0.79, step));
            sound[i] = (float)level * filter.Process(sample);
            phase += step;
        }

        if (Formants.Length > 0) Sing(sound);
    }

    float Wave(double phase, double step) => Width > 0 ? Oscillator.Pulse(phase, step, Width) : Oscillator.Saw(phase, step);

    void Sing(float[] sound)
    {
        var source = (float[])sound.Clone();
        foreach (var formant in Formants)
        {
            var filter = new GlidingFilter();
            filter.Tune(formant, 6);
            for (var i = 0; i < sound.Length; i++) sound[i] += filter.Process(source[i], Passband.Middle);
        }
    }
}

/// <summary>Sines at multiples of the pitch, each dying at its own rate.</summary>
sealed record Partials(params (double Multiple, double Gain, double Decay)[] Sines) : Timbre
{
    public double Breath { get; init; }

    public override void Fill(float[] sound, double hertz)
    {
        foreach (var (multiple, gain, decay) in Sines)
        {
            var step = Cycles(hertz * multiple);
            if (step > 0.45) continue;
            double phase = 0, level = gain, fall = Math.Exp(-Cycles(decay));
            for (var i = 0; i < sound.Length && level > 1e-4; i++, level *= fall)
            {
                sound[i] += (float)level * Sine(phase);
                phase += Vibrato > 0 ? step * Bend(i) : step;
            }
        }

        if (Breath == 0) return;
        var air = new NoiseLayer(Passband.Middle, 2 * hertz, 2 * hertz) { Seconds = Cycles(sound.Length), Contour = Contour.Fading, Resonance = 2 };
        Add(sound, Sweeps.Render(air), 0, 2 * Breath);
    }
}

/// <summary>A pluck going round a delay line that dulls it on each lap.</summary>
/// <param name="Ring">Seconds to fall by 60 dB.</param>
sealed record PluckedString(double Ring, double Cutoff, double Drive = 0) : Timbre
{
    public override void Fill(float[] sound, double hertz)
    {
        var random = new Random((int)hertz);
        var period = 1 / Cycles(hertz);
        var lap = sound.AsSpan(0, Math.Min(sound.Length, (int)period));
        float sum = 0;
        for (var i = 0; i < lap.Length; i++) sum += lap[i] = random.NextSingle() + 1.5f * i / lap.Length;
        foreach (ref var sample in lap) sample -= sum / lap.Length;

        var loss = (float)Math.Pow(0.001, 1 / (Ring * hertz));
        for (var i = lap.Length; i < sound.Length; i++)
            sound[i] = loss * 0.5f * (Between(sound, i - period + 0.3) + Between(sound, i - period - 0.3));

        if (Drive > 0) Saturate(sound, Drive);
        GlidingFilter tone = new(), rumble = new();
        tone.Tune(Cutoff, 1.2);
        rumble.Tune(40, 0.7);
        for (var i = 0; i < sound.Length; i++) sound[i] = rumble.Process(tone.Process(sound[i] + Floor(i)), Passband.High);
    }
}
