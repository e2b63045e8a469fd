using static Beltworks.Baker.Signal;

namespace Beltworks.Baker;

/// <summary>Turns the recipe of a sound into the sound. Safe on any thread, and the same every time.</summary>
public static class ClipBaker
{
    /// <summary>Raise this when the same recipe would now sound different, so that everything is baked again.</summary>
    public const int Version = 21;

    /// <summary>Of what <see cref="Render"/> returns. Half the mixer's, which halves the time to bake.</summary>
    public const int SampleRate = 24000;

    const double LongestSeconds = 600;
    const double NormalLufs = -18, SoftLufs = -24;

    /// <summary>The most that a decoded sample may reach. Past full scale the game's decoder would flatten it, and crackle.</summary>
    public const float MostDecoded = 0.98f;

    /// <summary>The clip as the game reads it, turned down wherever the codec would carry a peak past <see cref="MostDecoded"/>.</summary>
    public static byte[] Bake(Clip clip)
    {
        var samples = Render(clip);
        for (var pass = 0; ; pass++)
        {
            var file = ClipFile.Encode(samples, SampleRate, clip.Loops);
            var peak = Signal.Peak(ClipFile.Decode(file));
            if (peak <= MostDecoded) return file;
            if (pass == 8) throw new RecipeException($"The codec keeps a peak of {peak:0.00} in {(clip.Words is null ? "a wordless clip" : $"\"{clip.Words}\"")}.");

            // The decoder stops at full scale, so a peak there may have been far higher.
            Signal.Amplify(samples, peak < 0.999f ? 0.98 * MostDecoded / peak : 0.85);
        }
    }

    /// <summary>The finished samples, before encoding.</summary>
    public static float[] Render(Clip clip)
    {
        var mix = Arrange(clip).Mix(clip.Loops);
        Mastering.Finish(mix, Target(clip), clip.Loops);
        return mix;
    }

    static double Target(Clip clip) => clip.Loops || clip.Soft ? SoftLufs : NormalLufs;

    static Stems Arrange(Clip clip)
    {
        if (clip.Length is not (>= 0.01 and <= LongestSeconds))
            throw new RecipeException($"A clip cannot be {clip.Length:0.###} s long{(clip.Words is null ? "" : $": \"{clip.Words}\"")}.");

        var stems = new Stems(Samples(clip.Length), clip.Loops);
        var notes = new Dictionary<(Instrument, int, int), float[]>();
        foreach (var layer in clip.Score())
        {
            var at = Samples(layer.At);
            switch (layer)
            {
                case SpeechLayer speech:
                    var (voice, tail) = VoiceEffects.Apply(Speech.Speak(speech), speech);
                    stems.AddVoice(voice, tail, at, layer.Gain);
                    break;
                case NoteLayer note:
                    var key = (note.Instrument, note.Pitch, Samples(note.Seconds));
                    if (!notes.TryGetValue(key, out var played)) notes[key] = played = Instruments.Play(note);
                    stems.AddBacking(played, at, layer.Gain);
                    break;
                case DrumLayer drum:
                    stems.AddBacking(DrumKit.Strike(drum.Drum), at, layer.Gain);
                    break;
                case SweepLayer sweep:
                    stems.AddBacking(Sweeps.Render(sweep), at, layer.Gain);
                    break;
                case ClipLayer { Clip: var part }:
                    // Its stems stay apart, so that one clip's music gives way to another's words.
                    var inner = Arrange(part);
                    var gain = layer.Gain * Loudness.GainTo(inner.Mix(part.Loops), Target(part));
                    if (part.Loops && !clip.Loops) inner.FadeEnds();
                    stems.AddVoice(inner.Voice, inner.Tails, at, gain);
                    stems.AddBacking(inner.Backing, at, gain);
                    break;
            }
        }

        stems.Settle(clip.Room);
        return stems;
    }
}
