using NWaves.Filters.BiQuad;
using static Beltworks.Baker.Signal;

namespace Beltworks.Baker;

/// <summary>A clip being put together: the words, and everything behind them.</summary>
sealed class Stems(int length, bool loops)
{
    const double LongestCallSeconds = 4;

    /// <summary>
    /// Under a word, the backing is kept this far below the voice, but is never turned down by more than this.
    /// A call's music only frames its words, and any more of it under them makes them hard to catch.
    /// That of a song or a loop must not seem to stop.
    /// </summary>
    readonly double clearance = loops || length > Samples(LongestCallSeconds) ? 0.1 : 0.01;

    public float[] Voice { get; } = new float[length];
    public float[] Backing { get; } = new float[length];

    public void AddVoice(float[] sound, int at, double gain) => Add(Voice, sound, at, gain, loops);

    public void AddBacking(float[] sound, int at, double gain) => Add(Backing, sound, at, gain, loops);

    /// <summary>Once every layer is in: adds the room, and cleans the ends.</summary>
    public void Settle(double room)
    {
        if (room > 0) Add(Backing, Reverb.Of(Backing, tail: loops ? ClipBaker.SampleRate : 0, decay: 0.74), 0, 0.7 * room, loops);
        if (!loops) FadeEnds();
    }

    public void FadeEnds()
    {
        Fade(Voice, Samples(0.001), Samples(0.02));
        Fade(Backing, Samples(0.0005), Math.Min(length / 8, Samples(0.2)));
    }

    /// <summary>The two together, the backing ducked under the words.</summary>
    public float[] Mix(bool circular)
    {
        var mix = (float[])Backing.Clone();
        if (!Voice.AsSpan().ContainsAnyExcept(0f)) return mix;

        // Echoes and hall trail well below the words, and need no room made for them.
        float[] voice = GainCurve.Levels(Voice), backing = GainCurve.Levels(Loudness.SpeechBand(Backing));
        var loud = 0.12f * voice.Max();
        var spoken = Enumerable.Range(0, voice.Length).Where(block => voice[block] > loud).ToArray();
        var voiceLevel = Math.Sqrt(spoken.Average(block => voice[block] * voice[block]));
        var backingLevel = Math.Sqrt(spoken.Average(block => backing[block] * backing[block]));
        var ducked = (float)Math.Clamp(clearance * voiceLevel / (backingLevel + 1e-9), clearance, 1);

        var curve = new GainCurve(voice.Length, circular);
        foreach (var block in spoken) curve.Hold(block, ducked, before: 0.04, after: 0.14);

        // The bass hides no words, so it plays on and keeps the beat.
        var bass = Bass(circular);
        Add(mix, bass, 0, -1);
        curve.Apply(mix, fall: 0.05, rise: 0.12);
        Add(mix, bass, 0, 1);
        Add(mix, Voice, 0, 1);
        return mix;
    }

    float[] Bass(bool circular)
    {
        var lead = circular ? Math.Min(length, Samples(0.1)) : 0;
        var bass = Filter([.. Backing[^lead..], .. Backing], new LowPassFilter(Cycles(110), 0.7))[lead..];
        Amplify(bass, 0.5);
        return bass;
    }
}
