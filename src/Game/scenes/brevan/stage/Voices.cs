/*
 * Defines the speakers and music of the scene. Orchard is the base: the other sets copy its music
 * and change only the parts they name, so a new tempo there reaches them all, and it must stay
 * above them to be set first.
 */
namespace Beltworks.Scenes.Brevan;

/// <summary>Who speaks in the orchard, and over what music: a harvest dance, in several moods.</summary>
static class Voices
{
    public static readonly Sounds Orchard = new(
        new(Speaker.Bright, Pitch: 0.96),
        new(Scale.Pentatonic, Root: 62, Tempo: 132, Instrument.Flute, Instrument.SlapBass, Groove.Latin));

    public static readonly Sounds Legend = Orchard with { Music = Orchard.Music with { Scale = Scale.Dorian, Lead = Instrument.Strings } };

    public static readonly Sounds Fizz = new(
        new(Speaker.Bright, Pitch: 1.12),
        Orchard.Music with { Lead = Instrument.Marimba, Bass = Instrument.SynthBass, Groove = Groove.Funk });

    public static readonly Sounds Tools = new(
        new(Speaker.Deep, Pitch: 0.95, VoiceEffect.Echo),
        Orchard.Music with { Scale = Scale.MinorPentatonic, Lead = Instrument.Guitar, Groove = Groove.Rock });

    public static Clip Standby(string seed, Instrument lead, Groove groove) =>
        Orchard.PlayedBy(lead, groove).Loop(seed, bars: 4);

    /// <summary>
    /// Makes label text of a level's name: Au_Lait becomes "Au Lait".
    /// </summary>
    public static string Word(this Level level) => level.ToString().Replace('_', ' ');
}
