/*
 * Builds the clips for blows, weapons and bursts of energy as stacks of short noise and tone
 * sweeps. A method hands Make a lambda that lists its layers; the lambda runs when the clip's
 * Score is called, with a fresh SfxPatch for the seed. Starts and ends passed to the patch are
 * fractions of the length and stretch with it, while a Seconds set in a with expression is real
 * time and does not. Tones shift by the patch's Pitch and noises by its colour, so a seed moves
 * the two apart.
 */
using static Beltworks.Engine.Contour;
using static Beltworks.Engine.Passband;
using static Beltworks.Engine.Waveform;

namespace Beltworks.Kit;

public static partial class Sfx
{
    /// <summary>
    /// Both layers are noise, so a seed shifts them by colour alone, between 0.8 and 1.25, and
    /// Pitch has no effect. One band climbs while the other falls beneath it.
    /// </summary>
    public static Clip Whoosh(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.5, p =>
        [p.Noise(Middle, 350, 2600) with { Contour = Passing, Resonance = 2 }, p.Noise(Low, 700, 200, 0.5) with { Contour = Passing }]);

    /// <summary>
    /// The last two noise arguments are a start and an end, not a start and a duration: the low
    /// noise runs from 0.17 to 0.5, a third of the length. It starts together with both metal
    /// layers, so the three starts must move as one.
    /// </summary>
    public static Clip Slash(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.55, room: 0.25, write: p =>
    [
        p.Noise(Middle, 1100, 6000, until: 0.45) with { Contour = Passing, Resonance = 2.5 },
        p.Metal(2300, 0.4, 0.17), p.Metal(3470, 0.2, 0.17), p.Noise(Low, 1400, 300, 0.6, 0.17, 0.5),
    ]);

    /// <summary>
    /// The layers begin together and differ in where they end: at 0.38 seconds the high crack is
    /// over after 57 ms, while the low noise runs to the end.
    /// </summary>
    public static Clip Shot(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.38, room: 0.25, write: p =>
    [
        p.Noise(High, 1800, 900, until: 0.15), p.Noise(Low, 4200, 350) with { Drive = 2 },
        p.Tone(Sine, 260, 50, until: 0.55), p.Tone(Saw, 1700, 180, 0.4, until: 0.4),
    ]);

    /// <summary>
    /// Both falling tones are scaled by the same Pitch, so a seed keeps the interval between them.
    /// </summary>
    public static Clip Laser(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.42, room: 0.25, write: p =>
    [
        p.Tone(Saw, 2900, 220) with { Contour = new(0, 3.5), Vibrato = new(47, 0.12) },
        p.Tone(Sine, 1500, 130, 0.7) with { Overtones = new(2.01, 2) }, p.Noise(High, 4000, 2000, 0.4, until: 0.15),
    ]);

    /// <summary>Rapid fire.</summary>
    public static Clip Burst(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.75, room: 0.25, write: p =>
    [
        .. p.Repeat(13, until: 0.8, once: (at, _) =>
        [
            p.Noise(Low, 5000, 500, 1, at) with { Seconds = 0.13, Drive = 2 },
            p.Tone(Square, p.Dice.Between(620, 760), 70, 0.6, at) with { Seconds = 0.1, Cutoff = 2500 },
        ]),
    ]);

    /// <summary>An explosion.</summary>
    public static Clip Blast(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.4, room: 0.35, write: p =>
    [
        p.Noise(Low, 3600, 130, 1.3) with { Contour = new(0, 4), Drive = 2.5 },
        p.Tone(Sine, 130, 32, 1.2, until: 0.8) with { Drive = 1.5 },
        p.Noise(High, 2000, 1200, 0.7, until: 0.12),
        p.Noise(Middle, 1500, 500, 0.35, 0.1) with { Tremolo = new(23, 0.9) },
    ]);

    /// <summary>A punch or a kick.</summary>
    public static Clip Impact(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.4, room: 0.2, write: p =>
        [p.Tone(Sine, 210, 42, 1.2) with { Drive = 2 }, p.Noise(Low, 2800, 250, until: 0.6) with { Drive = 2 }, .. p.Knock(900)]);

    /// <summary>
    /// The third layer waits until 0.3, which is 0.6 seconds into the default 2, and rolls on after
    /// the opening crack has ended at 0.2.
    /// </summary>
    public static Clip Thunder(string seed = "", double? seconds = null) => Make(seed, seconds ?? 2, room: 0.5, write: p =>
    [
        p.Noise(High, 2400, 500, until: 0.2) with { Tremolo = new(37, 0.8), Drive = 3 },
        p.Noise(Low, 1500, 110, 1.2) with { Contour = new(0.06, 3.5), Tremolo = new(7.3, 0.5), Drive = 1.5 },
        p.Noise(Low, 420, 90, 0.8, 0.3) with { Contour = new(0.2, 3.5), Tremolo = new(4.1, 0.5) },
    ]);

    /// <summary>
    /// The vibrato and tremolo numbers are passed as they stand, so neither the seed nor a longer
    /// clip alters them.
    /// </summary>
    public static Clip Zap(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.42, p =>
    [
        p.Tone(Saw, 140, 95) with { Contour = Fading, Drive = 4, Vibrato = new(53, 0.9), Tremolo = new(31, 0.7) },
        p.Noise(Middle, 5200, 2600, 0.8) with { Contour = Fading, Vibrato = new(41, 0.7), Tremolo = new(67, 1) },
    ]);

    /// <summary>
    /// Squaring the time crowds the splinters towards the start. At 0.9 seconds there are 20, and
    /// the last has at = 0.81, so it starts at 0.65 with a gain of 0.12. Since at stays below 0.85,
    /// at * at + 0.25 stays below 1 and no splinter outlasts the clip.
    /// </summary>
    public static Clip Shatter(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.9, room: 0.3, write: p =>
    [
        p.Noise(High, 2800, 5000, until: 0.6), .. p.Knock(1500),
        .. p.Repeat(26, (at, _) => [p.Metal(p.Dice.Between(1900, 4800), 0.6 * (1 - at), at * at, at * at + 0.25)], until: 0.85),
    ]);

    /// <summary>A riser.</summary>
    public static Clip Charge(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.2, room: 0.25, write: p =>
    [
        p.Tone(Saw, 110, 880, 0.5) with { Contour = Rising, Cutoff = 3500, Tremolo = new(17, 0.45) },
        p.Tone(Sine, 331, 2650, 0.3) with { Contour = Rising, Vibrato = new(11, 0.05) },
        p.Noise(Middle, 500, 5500, 0.5) with { Contour = Rising, Resonance = 2.5 },
    ]);
}
