/*
 * Builds each drum from a few short sweeps of tone and noise. The first use of the class renders
 * the whole kit into Drums, and Strike then only looks a sound up, so a busy score costs no
 * further synthesis.
 */
using static Beltworks.Engine.Passband;
using static Beltworks.Engine.Waveform;

namespace Beltworks.Baker;

static class DrumKit
{
    /// <summary>
    /// Strike indexes this by the enum's number, so the values of Percussion must run from 0
    /// without gaps or repeats.
    /// </summary>
    static readonly float[][] Drums = [.. Enum.GetValues<Percussion>().Select(drum => Mix(Parts(drum)))];

    /// <summary>
    /// Hands out the shared array itself. A caller that wrote into it would change the drum for the
    /// rest of the run.
    /// </summary>
    public static float[] Strike(Percussion drum) => Drums[(int)drum];

    static SweepLayer[] Parts(Percussion drum) => drum switch
    {
        Percussion.Kick => [Skin(78, 42, 0.34, 1.5) with { Drive = 1.5 }, Skin(280, 60, 0.05, 0.9), Hiss(Middle, 3000, 0.012, 0.4)],
        Percussion.Snare => [Skin(230, 160, 0.13, 0.8), Hiss(Middle, 2600, 0.22, 0.7), Hiss(High, 5000, 0.16, 0.35)],
        Percussion.Clap =>
        [
            Hiss(Middle, 1200, 0.02, 0.9), Hiss(Middle, 1400, 0.02, 0.9) with { At = 0.011 },
            Hiss(Middle, 1300, 0.2, 0.8) with { At = 0.022, Resonance = 1.6 },
        ],
        Percussion.Hat => [Hiss(High, 7500, 0.06, 0.3)],
        Percussion.OpenHat => [Hiss(High, 7000, 0.26, 0.25)],
        Percussion.Crash => [Hiss(High, 4500, 1.5, 0.28), Hiss(Middle, 3400, 0.7, 0.15) with { Resonance = 3 }, Bronze(1870, 0.9, 0.06)],
        Percussion.Ride => [Hiss(High, 7500, 0.5, 0.14), Bronze(2930, 0.6, 0.07)],
        Percussion.Tom => [Skin(175, 105, 0.3, 1), Hiss(Middle, 1400, 0.04, 0.35)],
        Percussion.Taiko => [Skin(96, 58, 0.7, 1.4) with { Drive = 1.3 }, Skin(190, 130, 0.25, 0.6), Hiss(Low, 900, 0.14, 0.7)],
        Percussion.Rim => [Skin(830, 790, 0.05, 0.5), Hiss(Middle, 2100, 0.03, 0.45) with { Resonance = 4 }],
        Percussion.Conga => [Skin(310, 265, 0.2, 0.7), Hiss(Middle, 1900, 0.02, 0.3)],
        _ => [Hiss(Middle, 6800, 0.09, 0.18) with { Contour = new(0.2, 4), Resonance = 2 }],
    };

    /// <summary>
    /// The pitch moves between two frequencies, as in the kick's body from 78 to 42 Hz.
    /// </summary>
    static ToneLayer Skin(double from, double to, double seconds, double gain) => new(Sine, from, to) { Seconds = seconds, Gain = gain };

    /// <summary>
    /// Start and end are equal, so the pitch stands still.
    /// </summary>
    static ToneLayer Bronze(double hertz, double seconds, double gain) => Skin(hertz, hertz, seconds, gain) with { Overtones = new(0.731, 7) };

    /// <summary>
    /// The frequency ends a tenth lower: 3000 Hz falls to 2700.
    /// </summary>
    static NoiseLayer Hiss(Passband band, double hertz, double seconds, double gain) => new(band, hertz, 0.9 * hertz) { Seconds = seconds, Gain = gain };

    static float[] Mix(SweepLayer[] parts)
    {
        // The part that ends last sets the length: the clap's third starts at 0.022 s and lasts
        // 0.2, which makes 0.222 s.
        var sound = new float[Signal.Samples(parts.Max(part => part.At + part.Seconds))];
        foreach (var part in parts) Signal.Add(sound, Sweeps.Render(part), Signal.Samples(part.At), 0.8 * part.Gain);
        return sound;
    }
}
