using static Beltworks.Baker.Signal;

namespace Beltworks.Baker;

/// <summary>Gets words spoken in the time that they are given.</summary>
static class Speech
{
    /// <summary>Against the natural pace. Any faster and the words are lost.</summary>
    const double TopSpeed = 2;

    /// <summary>Where there is time, an announcer is a little slower than talk, and clearer for it.</summary>
    const double EasySpeed = 0.88;

    const int Taps = 6, Phases = 256;
    static readonly float[] Kernel = [.. Enumerable.Range(0, Taps * Phases + 1).Select(i => Lanczos((double)i / Phases))];

    /// <summary>The dry voice, from the first sound of the first word to the last of the last.</summary>
    public static float[] Speak(SpeechLayer layer)
    {
        var (speaker, pitch, _, pace) = layer.Announcer;
        if (pitch is not (>= 0.5 and <= 2) || pace is not (>= 0.25 and <= TopSpeed))
            throw new RecipeException($"\"{layer.Words}\" cannot be said at pitch {pitch} and pace {pace}.");

        // A good first guess saves asking twice.
        var natural = Kit.Diction.Seconds(layer.Words, layer.Announcer) * pace;
        var speed = Math.Clamp(0.95 * natural / layer.Seconds, EasySpeed * pace, TopSpeed);
        while (true)
        {
            var spoken = Trim(Flite.Speak(layer.Words, speaker, 1 / speed, pitch));
            if (spoken.Length == 0) throw new RecipeException($"There is nothing to say in \"{layer.Words}\".");

            var seconds = (double)spoken.Length / Flite.SampleRate;
            if (seconds <= layer.Seconds)
                return Resample(Flite.CanPitch(speaker) ? spoken : PitchShift.Apply(spoken, pitch), (double)Flite.SampleRate / ClipBaker.SampleRate);
            if (speed >= TopSpeed)
            {
                throw new RecipeException(
                    $"\"{layer.Words}\" has {layer.Seconds:0.00} s, but needs at least {seconds + 0.005:0.00} s to be understood " +
                    $"and {seconds * TopSpeed:0.0} s to be at ease. Shorten the words or allow more time.");
            }

            speed = Math.Clamp(1.04 * speed * seconds / layer.Seconds, speed, TopSpeed);
        }
    }

    static float[] Trim(float[] speech)
    {
        // Low enough to keep a faint "f" or "th".
        var threshold = Math.Max(0.002f, 0.015f * Peak(speech));
        int first = Array.FindIndex(speech, sample => Math.Abs(sample) > threshold), margin = Flite.SampleRate / 200;
        if (first < 0) return [];
        var last = Array.FindLastIndex(speech, sample => Math.Abs(sample) > threshold);
        speech = speech[Math.Max(0, first - margin)..Math.Min(speech.Length, last + margin)];
        Fade(speech, margin, margin);
        return speech;
    }

    static float[] Resample(float[] source, double step)
    {
        var result = new float[(int)(source.Length / step)];
        for (var i = 0; i < result.Length; i++)
        {
            var position = i * step;
            var last = Math.Min(source.Length - 1, (int)position + Taps);
            float sum = 0;
            for (var j = Math.Max(0, (int)position - Taps + 1); j <= last; j++) sum += source[j] * Kernel[(int)(Math.Abs(position - j) * Phases + 0.5)];
            result[i] = sum;
        }

        return result;
    }

    static float Lanczos(double x) => x == 0 ? 1 : (float)(Taps * double.SinPi(x) * double.SinPi(x / Taps) / (Math.PI * Math.PI * x * x));
}
