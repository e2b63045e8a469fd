/*
 * Builds the sounds of water, fire, air and creatures, mostly from filtered noise with a few
 * gliding tones. Irregular sounds scatter small grains with Repeat and draw their pitch, gain or
 * moment from the patch's Dice; the draws happen in the order the layers are listed, so a new draw
 * placed earlier changes the later ones. Drop supplies the grains for water, and Flutter the wing
 * layers shared with the looping version.
 */
using static Beltworks.Engine.Contour;
using static Beltworks.Engine.Passband;
using static Beltworks.Engine.Waveform;

namespace Beltworks.Kit;

public static partial class Sfx
{
    /// <summary>
    /// The rising tone stops at 0.7 of the length, while the quieter low one carries on to the end.
    /// </summary>
    public static Clip Pop(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.14, p =>
        [p.Tone(Sine, 330, 1250, until: 0.7), p.Noise(Middle, 1500, 2500, 0.5, until: 0.15), p.Tone(Sine, 190, 120, 0.5)]);

    /// <summary>
    /// The bite lands at 0.24, where the knock and the low tone start together, just before the
    /// opening noise ends at 0.25.
    /// </summary>
    public static Clip Chomp(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.36, p =>
    [
        p.Noise(Middle, 600, 1700, 0.5, until: 0.25) with { Contour = Rising }, .. p.Knock(1000, 1.2, 0.24), p.Tone(Sine, 220, 60, 1, 0.24),
        p.Noise(Middle, 2600, 800, 0.9, 0.26) with { Tremolo = new(48, 1), Drive = 2 },
    ]);

    /// <summary>
    /// At 0.6 seconds this makes 7 drops, the last starting at 0.73. Stopping at 0.85 leaves room
    /// for a drop's fixed length.
    /// </summary>
    public static Clip Bubble(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.6, room: 0.2, write: p =>
        [.. p.Repeat(14, (at, _) => [Drop(p, at, p.Dice.Between(0.6, 1))], until: 0.85), p.Noise(Low, 700, 400, 0.12) with { Contour = Fading }]);

    /// <summary>
    /// Drops start 0.15 late, after the first burst, and weaken as they go: with 7 of them the last
    /// has at = 0.6, so it starts at 0.75 with a gain of 0.26.
    /// </summary>
    public static Clip Splash(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.8, room: 0.25, write: p =>
    [
        p.Noise(Middle, 1200, 4200) with { Contour = new(0.06, 4.5), Tremolo = new(29, 0.4) }, p.Tone(Sine, 240, 90, 0.7, until: 0.25),
        .. p.Repeat(12, (at, _) => [Drop(p, 0.15 + at, 0.5 - 0.4 * at)], until: 0.7),
    ]);

    /// <summary>
    /// Each crackle falls at a random moment within its own slot, which keeps them uneven without
    /// bunching them all together. The factor 1 - at lets them die away.
    /// </summary>
    public static Clip Flame(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.1, p =>
    [
        p.Noise(Low, 500, 1700) with { Contour = new(0.18, 3), Tremolo = new(13, 0.35), Drive = 1.5 },
        .. p.Repeat(20, (at, next) => [p.Noise(High, 2500, 3500, p.Dice.Between(0.2, 0.8) * (1 - at), p.Dice.Between(at, next)) with { Seconds = 0.012 }]),
    ]);

    /// <summary>
    /// Both bands are noise, so a seed moves them together by colour.
    /// </summary>
    public static Clip Wind(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.5, room: 0.3, write: p =>
    [
        p.Noise(Middle, 420, 950) with { Contour = Passing, Resonance = 6, Vibrato = new(1.7, 0.35) },
        p.Noise(Middle, 1700, 900, 0.5) with { Contour = Passing, Resonance = 3, Vibrato = new(2.6, 0.3) },
    ]);

    /// <summary>
    /// The two noise layers share one tremolo setting, so change them as a pair.
    /// </summary>
    public static Clip Roar(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.2, room: 0.35, write: p =>
    [
        p.Tone(Saw, 135, 68) with { Contour = new(0.15, 2.5), Drive = 4, Cutoff = 1500, Vibrato = new(31, 0.22), Tremolo = new(23, 0.5) },
        p.Noise(Middle, 850, 420, 0.9) with { Contour = new(0.15, 2.5), Resonance = 3, Tremolo = new(29, 0.7), Drive = 2 },
        p.Noise(Middle, 2100, 1100, 0.35) with { Contour = new(0.15, 3.5), Resonance = 4, Tremolo = new(29, 0.7) },
    ]);

    /// <summary>
    /// The first tone ends on 2050 and the second starts there, overlapping from 0.15 to 0.17 so
    /// that the cry sounds unbroken. Change both numbers together.
    /// </summary>
    public static Clip Screech(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.8, room: 0.4, write: p =>
    [
        p.Tone(Saw, 1200, 2050, 0.8, until: 0.17) with { Contour = Rising, Cutoff = 4500 },
        p.Tone(Saw, 2050, 1150, at: 0.15) with { Contour = Fading, Cutoff = 4500, Vibrato = new(58, 0.07) },
        p.Noise(Middle, 3600, 2300, 0.5) with { Contour = new(0.15, 3), Resonance = 5 },
    ]);

    /// <summary>A buzz and flutter going past.</summary>
    public static Clip Wings(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.9, p =>
        [.. Flutter(p).Select(layer => layer with { Contour = Passing, To = 0.82 * layer.From })]);

    /// <summary>
    /// One water drop: a short upward glide. The start is a fraction of the effect, but the 0.085
    /// seconds it lasts do not stretch.
    /// </summary>
    static ToneLayer Drop(SfxPatch p, double at, double gain)
    {
        // Drawn once and used for both ends, so the glide keeps its ratio whatever the draw: 400
        // goes to 960.
        var hertz = p.Dice.Between(320, 850);
        return p.Tone(Sine, hertz, 2.4 * hertz, gain, at) with { Seconds = 0.085, Contour = new(0.1, 3.5) };
    }

    /// <summary>
    /// The tone's frequency already includes Pitch, but a tremolo does not, so it is multiplied
    /// here to make the beat follow the tone. From and To are equal because the callers decide the
    /// movement: Wings lowers To, and WingsLoop passes the layers to Endless.
    /// </summary>
    static SweepLayer[] Flutter(SfxPatch p) =>
    [
        p.Tone(Saw, 185, 185, 0.7) with { Cutoff = 2200, Vibrato = new(5, 0.05), Tremolo = new(26 * p.Pitch, 0.5) },
        p.Noise(Middle, 950, 950, 0.6) with { Tremolo = new(26 * p.Pitch, 1) },
    ];
}
