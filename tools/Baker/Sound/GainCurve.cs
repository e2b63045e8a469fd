namespace Beltworks.Baker;

/// <summary>A level that dips smoothly where it is told to, one value to a short block. Round a loop it joins up.</summary>
sealed class GainCurve(int blocks, bool circular)
{
    const int Block = 48;
    public const double BlocksPerSecond = (double)ClipBaker.SampleRate / Block;

    readonly float[] gains = [.. Enumerable.Repeat(1f, blocks)];

    /// <summary>The RMS of each block.</summary>
    public static float[] Levels(float[] signal) => Measure(signal, Signal.Rms);

    public static float[] Peaks(float[] signal) => Measure(signal, Signal.Peak);

    /// <summary>Keeps the level at or under <paramref name="gain"/> for a block and some seconds either side.</summary>
    public void Hold(int block, float gain, double before = 0, double after = 0)
    {
        for (var i = block - (int)(before * BlocksPerSecond); i <= block + 1 + (int)(after * BlocksPerSecond); i++)
            gains[Index(i)] = Math.Min(gains[Index(i)], gain);
    }

    /// <summary>Scales the signal, taking the given seconds for a full fall before a dip and a full rise after it.</summary>
    /// <param name="eased">Ramps that start and end softly. A straight ramp of the gain is back to −20 dB a tenth of the way
    /// up, and music that comes back so suddenly between words starts like a syllable.</param>
    public void Apply(float[] signal, double fall, double rise, bool eased = false)
    {
        float down = (float)(1 / (fall * BlocksPerSecond)), up = (float)(1 / (rise * BlocksPerSecond));
        var laps = circular ? 2 : 1;
        if (eased) Reshape(gain => MathF.Cbrt(gain));
        for (var i = 1; i < laps * blocks; i++) gains[Index(i)] = Math.Min(gains[Index(i)], gains[Index(i - 1)] + up);
        for (var i = laps * blocks - 2; i >= 0; i--) gains[Index(i)] = Math.Min(gains[Index(i)], gains[Index(i + 1)] + down);
        if (eased) Reshape(gain => gain * gain * gain);

        for (var block = 0; block < blocks; block++)
        {
            var samples = Slice(signal, block);
            float from = gains[block], to = gains[Index(block + 1)];
            for (var i = 0; i < samples.Length; i++) samples[i] *= from + (to - from) * i / samples.Length;
        }
    }

    void Reshape(Func<float, float> shape)
    {
        for (var i = 0; i < blocks; i++) gains[i] = shape(gains[i]);
    }

    int Index(int block) => circular ? (block % blocks + blocks) % blocks : Math.Clamp(block, 0, blocks - 1);

    static Span<float> Slice(float[] signal, int block) => signal.AsSpan(block * Block, Math.Min(Block, signal.Length - block * Block));

    static float[] Measure(float[] signal, Func<ReadOnlySpan<float>, float> measure)
    {
        var values = new float[(signal.Length + Block - 1) / Block];
        for (var block = 0; block < values.Length; block++) values[block] = measure(Slice(signal, block));
        return values;
    }
}
