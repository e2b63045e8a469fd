/*
 * Builds the sounds of handling and machinery, and holds Make, through which the effects of this
 * class become clips. The lambda given to Make lists layers made by an SfxPatch, and runs when the
 * clip's Score is called, not when the effect is requested. Many effects join a sweep to one or
 * more knocks. A knock starts at a fraction of the length but lasts at most 0.05 seconds, so
 * stretching a clip spreads its knocks apart without lengthening them.
 */
using static Beltworks.Engine.Contour;
using static Beltworks.Engine.Passband;
using static Beltworks.Engine.Waveform;

namespace Beltworks.Kit;

/// <summary>Sound effects. A seed varies the pitch and timbre, and <c>seconds</c> stretches the effect.</summary>
public static partial class Sfx
{
    /// <summary>A soft touch, for menus and trays.</summary>
    public static Clip Tap(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.09, soft: true, write: p =>
        [p.Tone(Sine, 720, 480), p.Tone(Sine, 1900, 1500, 0.25, until: 0.4), p.Noise(Middle, 2600, 1800, 0.25, until: 0.2)]);

    /// <summary>
    /// A longer clip does not lengthen the tick, since a knock has a fixed length.
    /// </summary>
    public static Clip Tick(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.06, soft: true, write: p =>
        [.. p.Knock(2600)]);

    /// <summary>
    /// Press and release: the second knock starts 35 ms in and ends by 85 ms, inside the default
    /// 100.
    /// </summary>
    public static Clip Click(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.1, p =>
        [.. p.Knock(1900), .. p.Knock(1400, 0.6, 0.35)]);

    /// <summary>An item seats in its slot.</summary>
    public static Clip Snap(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.22, p =>
        [.. p.Knock(2200, 0.6), .. p.Knock(1200, 1, 0.2), p.Tone(Sine, 230, 90, 0.9, 0.2), p.Metal(2100, 0.15, 0.2)]);

    /// <summary>
    /// The closing knock comes at 0.78, just before the slide ends at 0.8, so the stop sounds
    /// joined to the movement.
    /// </summary>
    public static Clip Slide(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.32, p =>
    [
        p.Noise(Middle, 900, 2600, 0.6, until: 0.8) with { Contour = new(0.6, 1), Resonance = 3, Tremolo = new(70, 0.4) },
        p.Tone(Saw, 110, 170, 0.15, until: 0.8) with { Contour = Passing, Cutoff = 900 },
        .. p.Knock(1300, 0.9, 0.78),
    ]);

    /// <summary>
    /// The catch knocks first; the puff and the rising tone follow together 32 ms later by default.
    /// </summary>
    public static Clip Eject(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.4, p =>
    [
        .. p.Knock(1500),
        p.Noise(Middle, 3800, 1100, 0.6, 0.08) with { Resonance = 2 },
        p.Tone(Triangle, 240, 720, 0.6, 0.08) with { Vibrato = new(28, 0.15) },
    ]);

    /// <summary>
    /// Three layers share the start 0.3 with the heavier knock and form one blow, so move them
    /// together.
    /// </summary>
    public static Clip Latch(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.3, p =>
        [.. p.Knock(1700, 0.7), .. p.Knock(850, 1.1, 0.3), p.Metal(1250, 0.3, 0.3), p.Tone(Sine, 170, 70, 0.8, 0.3)]);

    /// <summary>
    /// The teeth occupy the first half: 5 clicks at the default length, rising from 1300 to 1780.
    /// The heavy stop follows at 0.55, where the dragging noise ends.
    /// </summary>
    public static Clip Lever(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.45, p =>
    [
        .. p.Repeat(22, (at, _) => p.Knock(1300 + 1200 * at, 0.5, at), until: 0.5),
        p.Noise(Middle, 500, 1300, 0.25, until: 0.55) with { Contour = Rising, Resonance = 3 },
        .. p.Knock(750, 1.2, 0.55), p.Metal(620, 0.35, 0.55), p.Tone(Sine, 160, 60, 1, 0.55),
    ]);

    /// <summary>
    /// At 0.45 seconds this gives 10 clicks, climbing from 1700 to about 2270. Drawn gains keep
    /// them from sounding identical.
    /// </summary>
    public static Clip Ratchet(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.45, p =>
        [.. p.Repeat(24, (at, _) => p.Knock(1700 + 700 * at, p.Dice.Between(0.7, 1), at), until: 0.9)]);

    /// <summary>
    /// The start 0.5 * at * (1 + at) widens the gaps, so the wheel seems to slow. With 14 clicks
    /// the first gap is 0.036 of the length and the last 0.092, and the last click starts at 0.83.
    /// </summary>
    public static Clip Spin(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.9, p =>
    [
        p.Noise(Middle, 2600, 800) with { Contour = new(0.1, 2.5), Resonance = 4, Tremolo = new(19, 0.8) },
        p.Tone(Triangle, 760, 260, 0.5) with { Contour = new(0.1, 2.5), Tremolo = new(19, 0.6) },
        .. p.Repeat(16, (at, _) => p.Knock(2100, 0.7 - 0.5 * at, 0.5 * at * (1 + at)), until: 0.95),
    ]);

    /// <summary>
    /// The knock at 0.84 meets the motor's end at 0.85.
    /// </summary>
    public static Clip Servo(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.5, p =>
    [
        p.Tone(Saw, 210, 430, 0.6, until: 0.85) with { Contour = Held, Cutoff = 2400, Tremolo = new(62, 0.4) },
        p.Noise(Middle, 1700, 3200, 0.25, until: 0.85) with { Contour = Held, Resonance = 6 },
        .. p.Knock(1100, 1, 0.84),
    ]);

    /// <summary>
    /// Higher partials stop sooner, at 0.5 and 0.8, leaving the lowest to ring to the end.
    /// </summary>
    public static Clip Clang(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.8, room: 0.3, write: p =>
        [.. p.Knock(1800), p.Metal(430), p.Metal(1130, 0.6, until: 0.8), p.Metal(2710, 0.3, until: 0.5)]);

    /// <summary>Paper or a card.</summary>
    public static Clip Page(string seed = "", double? seconds = null) => Make(seed, seconds ?? 0.26, p =>
    [
        p.Noise(Middle, 1800, 5200, 0.7, until: 0.75) with { Contour = new(0.7, 2), Tremolo = new(43, 0.6) },
        p.Noise(High, 3000, 2200, 0.9, 0.68, 0.9), p.Noise(Low, 600, 300, 0.5, 0.68),
    ]);

    /// <summary>
    /// Revs up, then down. Both tones meet at 150 and overlap from 0.53 to 0.55 to hide the join,
    /// so keep that frequency and the tremolo the same in both.
    /// </summary>
    public static Clip Engine(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.4, p =>
    [
        p.Tone(Saw, 48, 150, until: 0.55) with { Contour = new(0.9, 0.2, 0.02), Drive = 3, Cutoff = 1500, Tremolo = new(27, 0.5) },
        p.Tone(Saw, 150, 55, at: 0.53) with { Contour = new(0, 2.5, 0.02), Drive = 3, Cutoff = 1300, Tremolo = new(27, 0.5) },
        p.Noise(Low, 500, 1100, 0.5) with { Contour = new(0.5, 3), Tremolo = new(27, 0.8) },
    ]);

    /// <summary>
    /// The same seconds value sets the clip's Length and the patch's scale, so a fraction of 1 is
    /// the clip's end. Score builds a new SfxPatch at each call, which starts Dice again from the
    /// seed instead of continuing earlier draws. Callers that name room, soft or loops before the
    /// lambda must name write as well, because C# allows no positional argument after a named one
    /// that is out of place.
    /// </summary>
    static Clip Make(string seed, double seconds, Func<SfxPatch, SoundLayer[]> write, double room = 0.08, bool soft = false, bool loops = false) =>
        new() { Length = seconds, Room = room, Soft = soft, Loops = loops, Score = () => write(new(seed, seconds)) };
}
