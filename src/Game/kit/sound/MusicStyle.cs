namespace Beltworks.Kit;

/// <summary>The music of a series.</summary>
/// <param name="Root">The key note, by MIDI number. Each instrument takes it into its own octave.</param>
/// <param name="Tempo">Beats a minute.</param>
public sealed record MusicStyle(Scale Scale, int Root, int Tempo, Instrument Lead, Instrument Bass, Groove Groove);

public enum Scale { Major, Minor, Dorian, Phrygian, Lydian, Mixolydian, HarmonicMinor, Pentatonic, MinorPentatonic, Blues, Hirajoshi, WholeTone }

public enum Groove { Rock, Techno, March, Taiko, Funk, Swing, Waltz, Breakbeat, Latin }
