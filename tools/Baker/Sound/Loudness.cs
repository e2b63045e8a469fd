using NWaves.Filters.BiQuad;
using static Beltworks.Baker.Signal;

namespace Beltworks.Baker;

/// <summary>How loud something seems, after ITU-R BS.1770.</summary>
public static class Loudness
{
    /// <summary>Gated loudness in LUFS of samples at the Baker's rate. A clip under 0.4 s is measured over its own length, however short.</summary>
    public static double Of(float[] signal)
    {
        var weighted = Filter(signal, new HighShelfFilter(Cycles(1500), 1, 4), new HighPassFilter(Cycles(38), 0.5));
        var window = Math.Clamp(signal.Length, 1, Samples(0.4));
        List<double> powers = [];
        for (var start = 0; start == 0 || start + window <= signal.Length; start += Math.Max(1, window / 4))
        {
            var block = weighted.AsSpan(start, Math.Min(window, signal.Length));
            powers.Add(Math.Pow(Rms(block), 2) * block.Length / window);
        }

        var gate = 0.1 * powers.Average();
        return -0.691 + 10 * Math.Log10(powers.Where(power => power >= gate).Average());
    }

    /// <summary>The factor that brings a signal to a loudness. Silence is left as it is.</summary>
    internal static double GainTo(float[] signal, double lufs) => Of(signal) is > -100 and var now ? Math.Pow(10, (lufs - now) / 20) : 1;

    /// <summary>The part of a signal that can hide words.</summary>
    internal static float[] SpeechBand(float[] signal) => Filter(signal, new HighPassFilter(Cycles(200), 0.7));
}
