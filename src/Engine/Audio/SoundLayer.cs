namespace Beltworks.Engine;

/// <summary>One ingredient of a clip. In a loop, what rings past the end is heard at the beginning.</summary>
public abstract record SoundLayer
{
    /// <summary>Seconds from the start of the clip.</summary>
    public double At { get; init; }

    public double Seconds { get; init; }

    /// <summary>Level beside the other layers; the clip as a whole is brought to a standard loudness.</summary>
    public double Gain { get; init; } = 1;

    /// <summary>Writes down every member that the kind of layer adds.</summary>
    internal abstract void Describe(ScoreText text);
}

/// <summary>Words, spoken faster where they would not otherwise end in time.</summary>
public sealed record SpeechLayer(string Words, Announcer Announcer, bool Shouted = false) : SoundLayer
{
    internal override void Describe(ScoreText text) => text.Add("speech").Add(Words)
        .Add((int)Announcer.Speaker, Announcer.Pitch, (int)Announcer.Effect, Announcer.Pace, Shouted ? 1 : 0);
}

/// <summary>A note, by MIDI number. It rings on briefly after it is let go.</summary>
public sealed record NoteLayer(Instrument Instrument, int Pitch) : SoundLayer
{
    internal override void Describe(ScoreText text) => text.Add("note").Add((int)Instrument, Pitch);
}

/// <summary>One stroke of a drum, which rings for as long as that drum does.</summary>
public sealed record DrumLayer(Percussion Drum) : SoundLayer
{
    internal override void Describe(ScoreText text) => text.Add("drum").Add((int)Drum);
}

/// <summary>A whole other clip, at its standard loudness.</summary>
public sealed record ClipLayer(Clip Clip) : SoundLayer
{
    internal override void Describe(ScoreText text) => text.Add("clip").Add(Clip.Key);
}

public enum Instrument { Saw, Square, Chip, Brass, Strings, Organ, Bell, Marimba, Pluck, Guitar, Flute, Choir, Piano, SynthBass, SubBass, SlapBass }

public enum Percussion { Kick, Snare, Clap, Hat, OpenHat, Crash, Ride, Tom, Taiko, Rim, Conga, Shaker }
