using NWaves.Filters.BiQuad;
using static Beltworks.Baker.Signal;

namespace Beltworks.Baker;

/// <summary>Gives a voice its character. Effects are mixed in behind the dry voice, which keeps the words clear.</summary>
static class VoiceEffects
{
    /// <summary>Well above a full band: any less, and a stinger or a riser beside the words blurs them.</summary>
    const double Level = 1;

    /// <summary>The voice with what sounds at once with it, and apart the echoes and hall that trail after it.</summary>
    public static (float[] Voice, float[] Tail) Apply(float[] speech, SpeechLayer layer)
    {
        var effects = layer.Announcer.Effect;
        var dry = Filter(speech, new HighPassFilter(Cycles(80), 0.7), new HighShelfFilter(Cycles(1400), 0.8, Presence(layer.Announcer.Speaker)));
        if (effects.HasFlag(VoiceEffect.Radio)) dry = Radio(dry);
        SetRms(dry, 1);
        Saturate(dry, layer.Shouted ? 0.14 : 0.1);
        SetRms(dry, Level);

        // Several effects share the room that one has alone.
        var share = 1 / Math.Sqrt(Math.Max(1, BitOperations.PopCount((uint)(effects & ~VoiceEffect.Radio))));
        var voice = new float[dry.Length + Samples(0.05)];
        Add(voice, dry, 0, 1);
        // What sounds with the words keeps out of the band of their consonants, which it would smear.
        if (effects.HasFlag(VoiceEffect.Robot)) Add(voice, Dulled(Robot(dry)), 0, 0.45 * share);
        if (effects.HasFlag(VoiceEffect.Growl)) Add(voice, Growl(dry), 0, 0.4 * share);
        if (effects.HasFlag(VoiceEffect.Chorus))
        {
            Add(voice, Dulled(Doubled(dry, 0.013, 0.9)), 0, 0.27 * share);
            Add(voice, Dulled(Doubled(dry, 0.021, 1.3)), 0, 0.22 * share);
        }

        // A blow follows a shout, and a full tail on top of that would bury its last word.
        if (layer.Shouted) share *= 0.5;
        var tail = new float[dry.Length + Samples(0.8)];
        if (effects.HasFlag(VoiceEffect.Echo)) Add(tail, Behind(dry, Echoes(dry), 0.1), 0, 0.17 * share);
        // The hall keeps under the band of the upper formants, where a ringing vowel would be told for a word.
        if (effects.HasFlag(VoiceEffect.Hall)) Add(tail, Behind(dry, Filter(Reverb.Of(dry, Samples(0.8), 0.84), new LowPassFilter(Cycles(1800), 0.7)), 0.4), 0, 0.25 * share);
        return (voice, tail);
    }

    /// <summary>
    /// Decibels of treble. A little keeps the consonants crisp; much more, and the voice no longer sounds like speech to a
    /// listener, who then misses a tenth of its words. Now that the music all but vanishes under the words, it cannot cover them.
    /// </summary>
    static double Presence(Speaker speaker) => speaker == Speaker.Deep ? 3 : 2;

    static float[] Radio(float[] dry)
    {
        // Any narrower or rougher, and the words go with the band.
        var thin = Filter(dry, new HighPassFilter(Cycles(200), 0.7), new PeakFilter(Cycles(1800), 1, 3), new LowPassFilter(Cycles(6500), 0.7));
        SetRms(thin, 1);
        Saturate(thin, 0.15);
        return thin;
    }

    static float[] Dulled(float[] wet) => Filter(wet, new LowPassFilter(Cycles(2500), 0.7));

    /// <summary>Ring modulation, with the ring of a metal tube.</summary>
    static float[] Robot(float[] dry)
    {
        var tube = Samples(0.006);
        var wet = new float[dry.Length];
        for (var i = 0; i < wet.Length; i++) wet[i] = 1.2f * dry[i] * Sine(i * Cycles(70)) + (i >= tube ? 0.5f * wet[i - tube] : 0);
        Fade(wet, 0, tube);
        return wet;
    }

    /// <summary>A distorted chest voice, with a rattle.</summary>
    static float[] Growl(float[] dry)
    {
        var wet = (float[])dry.Clone();
        Saturate(wet, 2);
        for (var i = 0; i < wet.Length; i++) wet[i] *= 2 * Sine(i * Cycles(38));
        return Filter(wet, new LowPassFilter(Cycles(900), 0.7));
    }

    /// <summary>A second speaker, who drifts a little behind the first.</summary>
    static float[] Doubled(float[] dry, double delay, double rate)
    {
        var wet = new float[dry.Length + Samples(2 * delay)];
        for (var i = 0; i < wet.Length; i++) wet[i] = Between(dry, i - Samples(delay) * (1 + 0.2 * Sine(i * Cycles(rate))));
        return wet;
    }

    static float[] Echoes(float[] dry)
    {
        var delay = Samples(0.17);
        var wet = new float[dry.Length + 4 * delay];
        for (var repeat = 0; repeat < 4; repeat++) Add(wet, dry, (repeat + 1) * delay, Math.Pow(0.45, repeat));
        return Filter(wet, new HighPassFilter(Cycles(250), 0.7), new LowPassFilter(Cycles(3000), 0.7));
    }

    /// <summary>Holds a tail back until the words are over, and lets it bloom then, over <paramref name="bloom"/> seconds: a hall
    /// that swells at once is heard as one more syllable.</summary>
    static float[] Behind(float[] dry, float[] wet, double bloom)
    {
        const float HeldBack = 0.04f;
        for (var i = 0; i < wet.Length; i++) wet[i] *= float.Lerp(HeldBack, 1, Math.Clamp((i - dry.Length) / (float)Samples(bloom), 0, 1));
        return wet;
    }
}
