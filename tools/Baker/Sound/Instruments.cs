/*
 * Renders a single note: TimbreOf picks a sound generator with its settings, and Play has it fill
 * a buffer, evens out the level, cuts the buffer to length and fades the ends. The level must be
 * measured before the cut and the fades, or short notes and slow attacks would come out too loud.
 */
using static Beltworks.Baker.Signal;

namespace Beltworks.Baker;

static class Instruments
{
    /// <summary>Every instrument starts a note at this level, so that any can take any part.</summary>
    const double Level = 0.36;

    /// <summary>
    /// ClipBaker reuses the result for notes with the same instrument, pitch and length in samples,
    /// so nothing else in the note may shape the sound.
    /// </summary>
    public static float[] Play(NoteLayer note)
    {
        var timbre = TimbreOf(note.Instrument);
        // The release follows the held time: a piano note of 0.5 s lasts 0.68 s.
        int held = Samples(note.Seconds), release = Samples(timbre.Release), onset = Samples(0.15);
        // A note shorter than the onset is still filled for 0.15 s, so that its level is measured
        // over the same stretch as a long one's.
        var sound = new float[Math.Max(onset, held + release)];
        // Pitch 69 is 440 Hz and 12 steps double it, so 81 gives 880 and 57 gives 220.
        timbre.Fill(sound, 440 * Math.Pow(2, (note.Pitch - 69) / 12.0));
        // The tiny addend prevents a division by zero when the onset is silent.
        Amplify(sound, Level / (Rms(sound.AsSpan(0, onset)) + 1e-9));

        sound = sound[..(held + release)];
        // Fading twice curves the release, like a note dying by itself.
        Fade(sound, Math.Min(Samples(timbre.Attack), held / 2), release);
        // The attack is 0 here, so only the release is curved and the start keeps its single fade.
        Fade(sound, 0, release);
        return sound;
    }

    /// <summary>
    /// Settings left out take the timbre's own defaults. An instrument without a case of its own
    /// gets the last plucked string.
    /// </summary>
    static Timbre TimbreOf(Instrument instrument) => instrument switch
    {
        Instrument.Saw => new Synth(Open: 5500, Closed: 2600, Seconds: 0.2) { Detune = 0.007, Vibrato = 0.003, Release = 0.1 },
        Instrument.Square => new Synth(4800, 2200, 0.15) { Width = 0.5, Detune = 0.002, Vibrato = 0.005 },
        Instrument.Chip => new Synth(8000, 6500, 0.1) { Width = 0.25, Vibrato = 0.009, Sustain = 0.55, Release = 0.03 },
        Instrument.Brass => new Synth(700, 3000, 0.04) { Detune = 0.003, Vibrato = 0.004, Scoop = 0.03, Attack = 0.015, Sustain = 0.9 },
        Instrument.Strings => new Synth(2400, 3200, 0.2) { Detune = 0.005, Vibrato = 0.005, Attack = 0.04, Release = 0.25, Sustain = 1 },
        Instrument.Choir => new Synth(3500, 3500, 1) { Detune = 0.006, Vibrato = 0.008, Formants = [700, 1150, 2700], Attack = 0.04, Release = 0.25, Sustain = 1 },
        Instrument.SynthBass => new Synth(2200, 420, 0.07) { Width = 0.4, Detune = 0.002, Resonance = 2.2, Release = 0.04 },
        Instrument.Organ => new Partials((0.5, 0.5, 0), (1, 1, 0), (1.003, 0.4, 0), (2, 0.7, 0), (3, 0.55, 3), (4, 0.35, 0), (6, 0.2, 0), (8, 0.15, 0)),
        Instrument.Bell => new Partials((1, 1, 3), (2.005, 0.5, 4), (3.01, 0.25, 6), (4.17, 0.25, 9), (5.43, 0.15, 14)) { Release = 0.6 },
        Instrument.Marimba => new Partials((1, 1, 7), (3.98, 0.45, 22), (9.2, 0.15, 60)) { Release = 0.25 },
        Instrument.Flute => new Partials((1, 1, 0), (2, 0.3, 0), (3, 0.14, 1), (4, 0.05, 2)) { Vibrato = 0.006, Breath = 0.1, Attack = 0.025, Release = 0.1 },
        Instrument.Piano => new Partials(
            (1, 1, 2), (1.002, 0.5, 3), (2.001, 0.75, 3), (3.004, 0.45, 4), (4.009, 0.3, 5), (5.018, 0.22, 7), (6.03, 0.12, 9), (8.07, 0.08, 14))
        { Release = 0.18 },
        // The upper partials are for small speakers, which cannot play the note itself.
        Instrument.SubBass => new Partials((1, 1, 0.6), (2, 0.4, 2), (3, 0.2, 4), (4, 0.08, 6)) { Attack = 0.005, Release = 0.05 },
        Instrument.Pluck => new PluckedString(Ring: 1.1, Cutoff: 5000) { Release = 0.25 },
        Instrument.Guitar => new PluckedString(3, 3000, Drive: 7) { Release = 0.08 },
        _ => new PluckedString(1.2, 2200, Drive: 1.5) { Release = 0.04 },
    };
}
