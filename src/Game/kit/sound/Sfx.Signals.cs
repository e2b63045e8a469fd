/*
 * Builds signals, alerts and small musical sounds, mixing swept tones with notes from the
 * instruments. Note rounds the seed's Pitch to whole semitones, so chords keep their intervals: a
 * Pitch of 1.28 raises them by 4. Tones in the same effect shift by the exact Pitch and may differ
 * slightly from the notes. An empty seed leaves the pitch alone but still draws from Dice, which
 * some effects use to choose a note. Climb and Siren are shared between effects.
 */
using static Beltworks.Engine.Contour;
using static Beltworks.Engine.Passband;
using static Beltworks.Engine.Waveform;

namespace Beltworks.Kit;

public static partial class Sfx
{
    /// <summary>
    /// A major chord spread upwards, in semitones. PowerUp plays it in order, so it must stay
    /// ascending; Sparkle picks from it at random.
    /// </summary>
    static readonly int[] Climb = [0, 4, 7, 12, 16, 19];

    /// <summary>
    /// Note would let each step ring for 0.7 of the time left, so its length is replaced,
    /// multiplied by p.Seconds to keep stretching. The sixth step starts at 0.45 and ends at 0.54,
    /// just before the bell at 0.55.
    /// </summary>
    public static Clip PowerUp(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.85, room: 0.3, write: p =>
    [
        p.Tone(Saw, 80, 520, 0.6, until: 0.6) with { Contour = Rising, Cutoff = 2500 },
        .. Climb.Select((step, i) => p.Note(Instrument.Square, 60 + step, 0.5, 0.09 * i) with { Seconds = 0.09 * p.Seconds }),
        p.Note(Instrument.Bell, 84, 0.7, 0.55),
    ]);

    /// <summary>
    /// The knock keeps its length when the clip is stretched; the falling layers spread over the
    /// whole of it.
    /// </summary>
    public static Clip PowerDown(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.85, room: 0.2, write: p =>
    [
        .. p.Knock(1100, 0.7),
        p.Tone(Saw, 720, 45) with { Contour = Fading, Cutoff = 2200, Tremolo = new(14, 0.4) },
        p.Tone(Sine, 1450, 90, 0.5) with { Contour = Fading }, p.Noise(Middle, 3200, 250, 0.3) with { Resonance = 3 },
    ]);

    /// <summary>
    /// The bell starts at 0.72, slightly before the sweeps end at 0.75, so that no gap opens
    /// between them.
    /// </summary>
    public static Clip Scan(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.65, room: 0.2, write: p =>
    [
        p.Tone(Triangle, 650, 2100, 0.7, until: 0.75) with { Contour = Held, Vibrato = new(24, 0.2), Tremolo = new(24, 0.6) },
        p.Noise(Middle, 1800, 6000, 0.3, until: 0.75) with { Contour = Held, Resonance = 8 },
        p.Note(Instrument.Bell, 91, 0.7, 0.72),
    ]);

    /// <summary>
    /// The outer notes are an octave apart, and the draw sets the one between them to 83, 84 or 86
    /// before the seed's shift.
    /// </summary>
    public static Clip Chime(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1, room: 0.4, write: p =>
        [p.Note(Instrument.Bell, 79), p.Note(Instrument.Bell, 79 + p.Dice.Pick(4, 5, 7), 0.8, 0.1), p.Note(Instrument.Bell, 91, 0.6, 0.2)]);

    /// <summary>
    /// At 0.9 seconds there are 10 notes, the last starting at 0.54 with a gain of 0.46. Pitches
    /// lie between 84 and 103 before the seed's shift.
    /// </summary>
    public static Clip Sparkle(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.9, room: 0.5, write: p =>
    [
        .. p.Repeat(18, (at, _) => [p.Note(Instrument.Bell, 84 + p.Dice.Pick<int>(Climb), 1 - at, at)], until: 0.6),
        p.Noise(High, 6000, 8500, 0.25) with { Contour = new(0.2, 4), Tremolo = new(21, 0.7) },
    ]);

    /// <summary>A key of a keypad.</summary>
    public static Clip Pip(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.13, p =>
    [
        p.Tone(Triangle, 1320, 1320, until: 0.8) with { Contour = new(0, 1.5, 0.003) },
        p.Tone(Sine, 880, 880, 0.7, until: 0.8) with { Contour = new(0, 1.5, 0.003), Overtones = new(2, 0.6) }, .. p.Knock(2400, 0.4),
    ]);

    /// <summary>A telephone.</summary>
    public static Clip Ring(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.2, room: 0.2, write: p =>
    [
        .. p.Repeat(1.7, (at, next) =>
        [
            p.Metal(1250, 1, at, double.Lerp(at, next, 0.75)) with { Contour = new(0, 0.7, 0.005), Tremolo = new(22, 0.85) },
            p.Tone(Triangle, 1580, 1580, 0.7, at, double.Lerp(at, next, 0.75)) with { Contour = Held, Vibrato = new(11, 0.12) },
        ]),
    ]);

    /// <summary>
    /// Not marked as looping. The default length gives 3 wails, against 4 in AlarmLoop.
    /// </summary>
    public static Clip Alarm(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.2, room: 0.2, write: p =>
        [.. Siren(p)]);

    /// <summary>
    /// Two buzzes, the second lower, with a silence from 0.36 to 0.46 of the length between them.
    /// The saw thickens the first and must end with it.
    /// </summary>
    public static Clip Error(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.42, p =>
    [
        p.Tone(Square, 233, 225, until: 0.36) with { Contour = Held, Cutoff = 1700, Tremolo = new(45, 0.4) },
        p.Tone(Square, 175, 155, at: 0.46) with { Contour = new(0, 1.5, 0.005), Cutoff = 1400, Tremolo = new(45, 0.4) },
        p.Tone(Saw, 247, 238, 0.5, until: 0.36) with { Contour = Held, Cutoff = 2000 },
    ]);

    /// <summary>
    /// Vibrato and tremolo share the rate 33, so pitch and loudness waver together.
    /// </summary>
    public static Clip Whistle(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.65, room: 0.25, write: p =>
    [
        p.Tone(Sine, 1850, 2150, until: 0.9) with { Contour = new(0.1, 0.6, 0.015), Vibrato = new(33, 0.05), Tremolo = new(33, 0.4) },
        p.Noise(Middle, 2000, 2300, 0.35, until: 0.9) with { Contour = Held, Resonance = 5 },
    ]);

    /// <summary>
    /// The lower notes are a fifth apart. The draw makes the top one the octave, or the minor or
    /// major third above that octave.
    /// </summary>
    public static Clip Horn(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.9, room: 0.35, write: p =>
        [p.Note(Instrument.Brass, 55), p.Note(Instrument.Brass, 62, 0.8), p.Note(Instrument.Brass, 67 + p.Dice.Pick(0, 3, 4), 0.6)]);

    /// <summary>
    /// The strings are staggered in real seconds, set after Note has worked out its length, so the
    /// strum takes 56 ms from first to last however long the clip is.
    /// </summary>
    public static Clip Strum(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.1, room: 0.25, write: p =>
        [.. new[] { 45, 52, 57, 64, 69 }.Select((pitch, i) => p.Note(Instrument.Guitar, pitch) with { At = 0.014 * i })]);

    /// <summary>
    /// The drum layer takes neither a length nor the seed's shift; the tone and noise beside it
    /// take both.
    /// </summary>
    public static Clip Drum(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.65, room: 0.3, write: p =>
        [p.Drum(Percussion.Taiko, 0.7), p.Tone(Sine, 170, 95), p.Noise(Middle, 1100, 500, 0.5, until: 0.15)]);

    /// <summary>
    /// The noise trails the drum by 0.06 of the length, about 17 ms by default.
    /// </summary>
    public static Clip Clap(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.28, room: 0.3, write: p =>
        [p.Drum(Percussion.Clap), p.Noise(Middle, 1700, 1300, 0.5, 0.06, 0.7) with { Resonance = 2 }]);

    /// <summary>
    /// The later strikes are bounces: they start at 0.22, 0.38 and 0.5, with shrinking gaps and
    /// falling gains.
    /// </summary>
    public static Clip Coin(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.55, room: 0.2, write: p =>
    [
        .. p.Knock(3000, 0.5), p.Metal(2650), p.Metal(3950, 0.5, until: 0.7),
        p.Metal(2680, 0.6, 0.22), p.Metal(2660, 0.4, 0.38), p.Metal(2690, 0.25, 0.5),
    ]);

    /// <summary>
    /// Rising wails, each filling 0.9 of its slot so that they stay separate. At 1.2 seconds a slot
    /// is 0.4 seconds, with 0.36 of wail and 0.04 of rest. The square tone follows about an octave
    /// below the saw.
    /// </summary>
    static IEnumerable<SoundLayer> Siren(SfxPatch p) => p.Repeat(2.5, (at, next) =>
    [
        p.Tone(Saw, 520, 980, 1, at, double.Lerp(at, next, 0.9)) with { Contour = Held, Cutoff = 2600 },
        p.Tone(Square, 262, 493, 0.5, at, double.Lerp(at, next, 0.9)) with { Contour = Held, Cutoff = 1800 },
    ]);
}
