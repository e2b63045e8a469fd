using NWaves.Filters.Base;

namespace Beltworks.Baker;

/// <summary>Small operations on samples at the Baker's rate.</summary>
static class Signal
{
    const int TableSize = 8192;
    static readonly float[] SineTable = [.. Enumerable.Range(0, TableSize).Select(i => (float)Math.Sin(Math.Tau * i / TableSize))];

    public static int Samples(double seconds) => (int)Math.Round(seconds * ClipBaker.SampleRate);

    /// <summary>A frequency as cycles for each sample.</summary>
    public static double Cycles(double hertz) => hertz / ClipBaker.SampleRate;

    /// <summary>The sine of a phase in cycles.</summary>
    public static float Sine(double phase) => SineTable[(long)(phase * TableSize) & (TableSize - 1)];

    /// <summary>A hiss far below hearing. It keeps a dying filter out of the denormal numbers, which are very slow.</summary>
    public static float Floor(int index) => (index * 0x9E3779B1u >> 24) * 1e-14f;

    public static float Rms(ReadOnlySpan<float> signal)
    {
        double sum = 0;
        foreach (var sample in signal) sum += (double)sample * sample;
        return (float)Math.Sqrt(sum / Math.Max(1, signal.Length));
    }

    public static float Peak(ReadOnlySpan<float> signal)
    {
        float peak = 0;
        foreach (var sample in signal)
            if (Math.Abs(sample) > peak) peak = Math.Abs(sample);
        return peak;
    }

    public static void Amplify(Span<float> signal, double gain)
    {
        foreach (ref var sample in signal) sample *= (float)gain;
    }

    public static void SetRms(Span<float> signal, double rms) => Amplify(signal, rms / (Rms(signal) + 1e-9));

    /// <summary>Rounds off the peaks of a signal whose level is about 1.</summary>
    public static void Saturate(Span<float> signal, double drive)
    {
        foreach (ref var sample in signal)
        {
            var driven = sample * (float)drive;
            sample = driven / MathF.Sqrt(1 + driven * driven);
        }
    }

    public static void Fade(Span<float> signal, int fadeIn, int fadeOut)
    {
        for (var i = 0; i < Math.Min(fadeIn, signal.Length); i++) signal[i] *= (float)i / fadeIn;
        for (var i = 0; i < Math.Min(fadeOut, signal.Length); i++) signal[^(i + 1)] *= (float)i / fadeOut;
    }

    /// <summary>Mixes a sound in. What runs past the end is dropped, or wraps round to the beginning.</summary>
    public static void Add(Span<float> target, ReadOnlySpan<float> sound, int at, double gain, bool wraps = false)
    {
        if (wraps) at %= target.Length;
        while (at < target.Length && !sound.IsEmpty)
        {
            var part = target.Slice(at, Math.Min(sound.Length, target.Length - at));
            for (var i = 0; i < part.Length; i++) part[i] += (float)gain * sound[i];
            if (!wraps) return;
            sound = sound[part.Length..];
            at = 0;
        }
    }

    public static float[] Filter(float[] signal, params ReadOnlySpan<IOnlineFilter> filters)
    {
        var result = (float[])signal.Clone();
        foreach (var filter in filters)
            for (var i = 0; i < result.Length; i++) result[i] = filter.Process(result[i] + Floor(i));
        return result;
    }

    /// <summary>The signal at a position between samples, and silence outside it.</summary>
    public static float Between(float[] signal, double position)
    {
        var index = (int)position;
        return position < 0 || index + 1 >= signal.Length ? 0 : float.Lerp(signal[index], signal[index + 1], (float)(position - index));
    }
}
