using System.Runtime.InteropServices;

namespace Beltworks.Baker;

/// <summary>
/// Raises or lowers a voice by laying its pulses closer together or further apart. Playing it at
/// another speed would move the vowels too, and a voice only 15% lower could no longer be understood.
/// </summary>
static class PitchShift
{
    const int ShortestPeriod = Flite.SampleRate / 220, LongestPeriod = Flite.SampleRate / 65;

    /// <summary>How finely hisses and silences, which have no pulses, are cut.</summary>
    const int Unvoiced = Flite.SampleRate / 200;

    readonly record struct Pulse(int At, int Period, bool Voiced);

    public static float[] Apply(float[] speech, double factor)
    {
        if (factor == 1) return speech;
        var pulses = FindPulses(speech);
        var result = new float[speech.Length];
        var nearest = 0;
        for (double at = 0; at < result.Length;)
        {
            while (nearest + 1 < pulses.Count && pulses[nearest + 1].At - at < at - pulses[nearest].At) nearest++;
            var (centre, period, voiced) = pulses[nearest];
            if (!voiced) centre = (int)at;
            for (var i = -period; i < period; i++)
            {
                int from = centre + i, to = (int)at + i;
                if (Math.Min(from, to) >= 0 && Math.Max(from, to) < result.Length)
                    result[to] += speech[from] * (0.5f + 0.5f * Signal.Sine(0.25 + 0.5 * i / period));
            }

            at += voiced ? period / factor : period;
        }

        return result;
    }

    static List<Pulse> FindPulses(float[] speech)
    {
        List<Pulse> pulses = [];
        float[] padded = [.. new float[LongestPeriod], .. speech, .. new float[2 * LongestPeriod]];
        for (var at = 0; at < speech.Length;)
        {
            var period = Period(padded.AsSpan(at + LongestPeriod / 2));
            if (period > 0)
            {
                // The first pulse of a vowel is searched for; later ones only drift a little from where they are due.
                var reach = pulses is [.., { Voiced: true }] ? period / 10 : period / 2;
                var due = at;
                for (var i = Math.Max(0, due - reach); i < Math.Min(speech.Length, due + reach); i++)
                    if (Math.Abs(speech[i]) > Math.Abs(speech[at])) at = i;
            }

            pulses.Add(new(at, period > 0 ? period : Unvoiced, period > 0));
            at += pulses[^1].Period;
        }

        return pulses;
    }

    /// <summary>The delay at which a stretch best matches itself, or 0 if it does not repeat.</summary>
    static int Period(ReadOnlySpan<float> speech)
    {
        const int Window = 256;
        var first = speech[..Window];
        var energy = Dot(first, first);
        var (period, best) = (0, 0.5f);
        for (var lag = ShortestPeriod; lag <= LongestPeriod; lag++)
        {
            var later = speech.Slice(lag, Window);
            // Two periods match as well as one, so the longer delay is handicapped.
            var match = Dot(first, later) / MathF.Sqrt(energy * Dot(later, later) + 1e-9f) - 0.0008f * (lag - ShortestPeriod);
            if (match > best) (period, best) = (lag, match);
        }

        return period;
    }

    /// <summary>Four lanes on every machine, so that the sums round alike.</summary>
    static float Dot(ReadOnlySpan<float> a, ReadOnlySpan<float> b)
    {
        ReadOnlySpan<Vector4> left = MemoryMarshal.Cast<float, Vector4>(a), right = MemoryMarshal.Cast<float, Vector4>(b);
        var sum = Vector4.Zero;
        for (var i = 0; i < left.Length; i++) sum += left[i] * right[i];
        return Vector4.Sum(sum);
    }
}
