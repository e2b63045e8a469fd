using static Beltworks.Baker.Signal;

namespace Beltworks.Baker;

/// <summary>A clip being put together: the words, and everything behind them.</summary>
sealed class Stems(int length, bool loops)
{
    /// <summary>
    /// Under a word, the backing is kept this far below the voice, in the band where it could hide words: so far
    /// that it is all but gone, since even 40 dB under, drums and chords cost a recogniser a sixth of the words.
    /// Between phrases it comes back, so a song keeps its character. A loop's words come round again and again,
    /// so its music only gives way by 20 dB, lest it seem to stop.
    /// </summary>
    readonly double clearance = loops ? 0.1 : 0.0005;

    /// <summary>The deepest that the backing is ever turned down.</summary>
    readonly float floor = loops ? 0.1f : 0.00005f;

    /// <summary>
    /// Between words the music is kept at least this far under the voice, in the band of speech. Any nearer, and a chord
    /// or a riff between two phrases is heard as a word of its own, which garbles the words around it.
    /// </summary>
    const double Behind = 0.25;

    /// <summary>Seconds at the start of a clip that are never ducked.</summary>
    const double OwnStart = 0.05;

    /// <summary>What is left of an echo or a hall while other words are said over it.</summary>
    const float TailUnderWords = 0.05f;

    public float[] Voice { get; } = new float[length];

    /// <summary>The echoes and hall of the words, which must not cover the words that follow.</summary>
    public float[] Tails { get; } = new float[length];

    public float[] Backing { get; } = new float[length];

    public void AddVoice(float[] sound, float[] tail, int at, double gain)
    {
        Add(Voice, sound, at, gain, loops);
        Add(Tails, tail, at, gain, loops);
    }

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
        Fade(Tails, Samples(0.001), Samples(0.02));
        Fade(Backing, Samples(0.0005), Math.Min(length / 8, Samples(0.2)));
    }

    /// <summary>Everything together, every layer of the backing ducked under the words, and the tails of words under later ones.</summary>
    public float[] Mix(bool circular)
    {
        var mix = (float[])Backing.Clone();
        if (!Voice.AsSpan().ContainsAnyExcept(0f)) return mix;

        float[] voice = GainCurve.Levels(Voice), backing = GainCurve.Levels(Loudness.SpeechBand(Backing));
        // Low enough to find the soft consonants at the edges of words, which music covers first.
        var loud = 0.04f * voice.Max();
        var spoken = Enumerable.Range(0, voice.Length).Where(block => voice[block] > loud).ToArray();
        var voiceLevel = Level(voice, spoken);
        var ducked = (float)Math.Clamp(clearance * voiceLevel / (Level(backing, spoken) + 1e-9), floor, 1);

        // A loop's music would seem to stop.
        var between = Enumerable.Range(0, backing.Length).Except(spoken).ToArray();
        if (!loops && between.Length > 0) Amplify(mix, Math.Min(1, Behind * voiceLevel / (Level(backing, between) + 1e-9)));

        GainCurve under = new(voice.Length, circular), tails = new(voice.Length, circular);
        foreach (var block in spoken)
        {
            // A clip still opens with its own sound, even when the words follow at once.
            var before = circular ? 0.1 : Math.Clamp(block / GainCurve.BlocksPerSecond - OwnStart, 0, 0.1);
            under.Hold(block, ducked, before, after: 0.14);
            // Long enough to bridge the gaps between the words of a phrase, where a returning hall would sound like a word.
            tails.Hold(block, TailUnderWords, before: 0.02, after: 0.25);
        }

        under.Apply(mix, fall: 0.05, rise: 0.3, eased: true);
        var tail = (float[])Tails.Clone();
        tails.Apply(tail, fall: 0.02, rise: 0.25, eased: true);
        Add(mix, tail, 0, 1);
        Add(mix, Voice, 0, 1);
        return mix;
    }

    static double Level(float[] levels, int[] blocks) => Math.Sqrt(blocks.Average(block => levels[block] * levels[block]));
}
