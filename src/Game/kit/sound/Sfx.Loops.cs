/*
 * Builds clips marked as looping, whose end must run into their beginning. Steady layers go
 * through Endless, which rounds their rates to whole turns of the loop and overlaps the seam;
 * repeated sweeps rely on Repeat, which fits a whole number of them into the length.
 */
using static Beltworks.Engine.Contour;
using static Beltworks.Engine.Passband;
using static Beltworks.Engine.Waveform;

namespace Beltworks.Kit;

public static partial class Sfx
{
    /// <summary>
    /// Endless replaces To with From. Rates are rounded too: in a loop of 1 second the 0.5 vibrato
    /// becomes 1, the least that closes.
    /// </summary>
    public static Clip HumLoop(string seed = "", double? seconds = null) => Make(seed, seconds ?? 2, loops: true, write: p =>
    [
        p.Endless(p.Tone(Saw, 82, 82) with { Cutoff = 700, Tremolo = new(2, 0.3) }),
        p.Endless(p.Tone(Triangle, 165, 165, 0.6)),
        p.Endless(p.Tone(Sine, 494, 494, 0.2) with { Tremolo = new(4, 0.8) }),
        p.Endless(p.Noise(Middle, 1200, 1200, 0.1) with { Resonance = 6, Vibrato = new(0.5, 0.5) }),
    ]);

    /// <summary>
    /// Flutter's layers are steady, so they can be wrapped as they are.
    /// </summary>
    public static Clip WingsLoop(string seed = "", double? seconds = null) => Make(seed, seconds ?? 2, loops: true, write: p =>
        [.. Flutter(p).Select(p.Endless)]);

    /// <summary>
    /// Both tremolos use the same product, so they round alike and stay in step.
    /// </summary>
    public static Clip EngineLoop(string seed = "", double? seconds = null) => Make(seed, seconds ?? 2, loops: true, write: p =>
    [
        p.Endless(p.Tone(Saw, 56, 56) with { Drive = 3, Cutoff = 1000, Vibrato = new(1, 0.04), Tremolo = new(14 * p.Pitch, 0.7) }),
        p.Endless(p.Noise(Low, 650, 650, 0.5) with { Tremolo = new(14 * p.Pitch, 0.9) }),
    ]);

    /// <summary>
    /// Only the drone needs Endless. At 1.6 seconds there are 4 sweeps of 0.4 seconds, the last
    /// ending at the seam.
    /// </summary>
    public static Clip ChargeLoop(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.6, loops: true, room: 0.3, write: p =>
    [
        p.Endless(p.Tone(Saw, 110, 110, 0.4) with { Cutoff = 900, Tremolo = new(10, 0.5) }),
        .. p.Repeat(2.5, (at, next) =>
        [
            p.Tone(Saw, 220, 880, 0.7, at, next) with { Contour = Rising, Cutoff = 3000, Tremolo = new(20, 0.4) },
            p.Noise(Middle, 900, 4500, 0.4, at, next) with { Contour = Rising, Resonance = 4 },
        ]),
    ]);

    /// <summary>
    /// No Endless is needed, as each wail ends before its slot does, leaving a gap at the seam.
    /// </summary>
    public static Clip AlarmLoop(string seed = "", double? seconds = null) => Make(seed, seconds ?? 1.6, loops: true, room: 0.2, write: p =>
        [.. Siren(p)]);
}
