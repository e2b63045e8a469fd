namespace Beltworks.Kit;

/// <summary>
/// Makes the layers of one sound effect. Times are fractions of its length, so an effect can be
/// stretched, and frequencies are shifted by its seed.
/// </summary>
sealed class SfxPatch
{
    readonly double colour;

    public SfxPatch(string seed, double seconds)
    {
        Seconds = seconds;
        Dice = new(seed);
        Pitch = seed == "" ? 1 : Dice.Between(0.78, 1.28);
        colour = seed == "" ? 1 : Dice.Between(0.8, 1.25);
    }

    public double Seconds { get; }
    public double Pitch { get; }
    public SoundDice Dice { get; }

    public ToneLayer Tone(Waveform wave, double from, double to, double gain = 1, double at = 0, double until = 1) =>
        new(wave, from * Pitch, to * Pitch) { At = at * Seconds, Seconds = (until - at) * Seconds, Gain = gain };

    public NoiseLayer Noise(Passband band, double from, double to, double gain = 1, double at = 0, double until = 1) =>
        new(band, from * colour, to * colour) { At = at * Seconds, Seconds = (until - at) * Seconds, Gain = gain };

    /// <summary>Struck metal.</summary>
    public ToneLayer Metal(double hertz, double gain = 1, double at = 0, double until = 1) =>
        Tone(Waveform.Sine, hertz, hertz, gain, at, until) with { Overtones = new(1.41 * colour, 1.8) };

    /// <summary>A note so many semitones above the seed's key note, left to ring.</summary>
    public NoteLayer Note(Instrument instrument, int pitch, double gain = 1, double at = 0) =>
        new(instrument, pitch + (int)Math.Round(12 * Math.Log2(Pitch))) { At = at * Seconds, Seconds = 0.7 * (1 - at) * Seconds, Gain = gain };

    public DrumLayer Drum(Percussion drum, double gain = 1, double at = 0) => new(drum) { At = at * Seconds, Gain = gain };

    /// <summary>Two hard parts meeting: a tick, and the body that it sets ringing. It does not stretch.</summary>
    public SoundLayer[] Knock(double hertz, double gain = 1, double at = 0) =>
    [
        Noise(Passband.Middle, 2.2 * hertz, 1.6 * hertz, gain, at) with { Seconds = 0.018, Resonance = 1.5 },
        Noise(Passband.Middle, hertz, hertz, 0.7 * gain, at) with { Seconds = 0.05, Resonance = 7 },
        Tone(Waveform.Triangle, 0.3 * hertz, 0.2 * hertz, 0.6 * gain, at) with { Seconds = 0.045 },
    ];

    /// <summary>Something done about so many times a second, given when it starts and when the next does.</summary>
    public IEnumerable<SoundLayer> Repeat(double perSecond, Func<double, double, SoundLayer[]> once, double until = 1)
    {
        var count = Math.Max(1, (int)Math.Round(perSecond * Seconds * until));
        return Enumerable.Range(0, count).SelectMany(i => once(until * i / count, until * (i + 1) / count));
    }

    /// <summary>
    /// Holds a layer steady round a loop: it overlaps its own beginning, and everything in it goes
    /// round a whole number of times, so that the two ends are in step.
    /// </summary>
    public SoundLayer Endless(SweepLayer layer)
    {
        const double Overlap = 0.02;
        double Whole(double hertz) => Math.Max(1, Math.Round(hertz * Seconds)) / Seconds;
        return layer with
        {
            From = Whole(layer.From),
            To = Whole(layer.From),
            Seconds = Seconds + Overlap,
            Contour = new(0, 0, Overlap),
            Tremolo = layer.Tremolo with { Rate = Whole(layer.Tremolo.Rate) },
            Vibrato = layer.Vibrato with { Rate = Whole(layer.Vibrato.Rate) },
        };
    }
}
