namespace Beltworks.Scenes.Xelt;

/// <summary>The temple's herald, and the machine of the smith's forge.</summary>
static class Voices
{
    public static readonly Sounds Temple = new(
        new(Speaker.Deep, Pitch: 1.05, VoiceEffect.Hall),
        new(Scale.Phrygian, Root: 52, Tempo: 126, Instrument.Pluck, Instrument.SubBass, Groove.Latin));

    public static readonly Sounds Forge = new(
        new(Speaker.Machine, Pitch: 0.95, VoiceEffect.Radio),
        Temple.Music with { Scale = Scale.HarmonicMinor, Lead = Instrument.Brass, Groove = Groove.March });

    /// <summary>One clip serves every device, so it fits the shortest gap between two medals.</summary>
    public static Clip Of(Medal kind) => Temple.Call(MedalLooks.Calls[kind.Voice], within: MedalList.VoiceGap);
}
