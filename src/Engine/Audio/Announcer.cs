namespace Beltworks.Engine;

/// <summary>A voice.</summary>
/// <param name="Pitch">Below 1 is a giant and above 1 a sprite. Words stay clear from about 0.7 to 1.4.</param>
/// <param name="Pace">Above 1 is faster.</param>
public sealed record Announcer(Speaker Speaker, double Pitch = 1, VoiceEffect Effect = VoiceEffect.None, double Pace = 1);

public enum Speaker { Deep, Bright, Machine }

[Flags]
public enum VoiceEffect { None = 0, Echo = 1, Hall = 2, Robot = 4, Chorus = 8, Radio = 16, Growl = 32 }
