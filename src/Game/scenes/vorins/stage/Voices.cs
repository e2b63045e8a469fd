/*
 * Pairs a speaker with music for each set of sounds, so that the belts ask for calls, songs, loops
 * and finishers without naming either.
 */
namespace Beltworks.Scenes.Vorins;

/// <summary>Who speaks for each belt, and over what music.</summary>
static class Voices
{
    /// <summary>
    /// Static fields are set in the order they are written, so this one must stay above Builder,
    /// Poison and Laser, which read its music.
    /// </summary>
    public static readonly Sounds Desire = new(
        new(Speaker.Bright, Pitch: 0.94, VoiceEffect.Echo),
        new(Scale.Dorian, Root: 57, Tempo: 140, Instrument.Saw, Instrument.SynthBass, Groove.Breakbeat));

    /// <summary>
    /// What is not named here carries over from Desire: root 57, tempo 140 and the synth bass.
    /// </summary>
    public static readonly Sounds Builder = new(
        new(Speaker.Machine, Pitch: 0.85, VoiceEffect.Radio),
        Desire.Music with { Scale = Scale.Blues, Lead = Instrument.Guitar, Groove = Groove.Rock });

    public static readonly Sounds Poison = new(
        new(Speaker.Deep, Pitch: 0.8, VoiceEffect.Growl),
        Desire.Music with { Scale = Scale.Phrygian, Lead = Instrument.Organ });

    public static readonly Sounds Laser = new(
        new(Speaker.Bright, Pitch: 1.15, VoiceEffect.Chorus),
        Desire.Music with { Scale = Scale.Lydian, Lead = Instrument.Chip, Groove = Groove.Techno });

    public static readonly Sounds Vision = new(
        new(Speaker.Deep, Pitch: 0.9, VoiceEffect.Hall),
        new(Scale.HarmonicMinor, Root: 52, Tempo: 108, Instrument.Choir, Instrument.SubBass, Groove.March));

    public static readonly Sounds Zillion = new(
        new(Speaker.Deep, Pitch: 1.08, VoiceEffect.Radio),
        new(Scale.Mixolydian, Root: 58, Tempo: 128, Instrument.Brass, Instrument.SlapBass, Groove.Swing));
}
