using static Beltworks.Baker.Signal;

namespace Beltworks.Baker;

/// <summary>Renders the gliding tones and noises that effects and drums are made of.</summary>
static class Sweeps
{
    /// <summary>Samples between updates of what changes slowly.</summary>
    const int Stride = 8;

    public static float[] Render(SweepLayer layer)
    {
        var sound = new float[Math.Max(0, Samples(layer.Seconds))];
        if (layer is ToneLayer tone) Tone(sound, tone);
        if (layer is NoiseLayer noise) Noise(sound, noise);
        SetRms(sound, 0.5);
        Shape(sound, layer);
        return sound;
    }

    static double Hertz(SweepLayer layer, int index, int length) => layer.From * Math.Exp(
        Math.Log(layer.To / layer.From) * index / length + Math.Log(2) * layer.Vibrato.Depth * Sine(index * Cycles(layer.Vibrato.Rate)));

    static void Tone(float[] sound, ToneLayer tone)
    {
        double phase = 0, step = 0, depth = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            if (i % Stride == 0)
            {
                step = Math.Min(0.45, Cycles(Hertz(tone, i, sound.Length)));
                // Overtones die away sooner than the note, as they do in anything struck.
                depth = tone.Overtones.Depth / Math.Tau / (1 + tone.Contour.Decay * i / sound.Length);
            }

            sound[i] = Oscillator.At(tone.Wave, phase + depth * Sine(phase * tone.Overtones.Rate), step);
            phase += step;
        }

        if (tone.Drive > 0) Saturate(sound, tone.Drive);
        var filter = new GlidingFilter();
        filter.Tune(tone.Cutoff, 0.9);
        foreach (ref var sample in sound.AsSpan()) sample = filter.Process(sample);
    }

    static void Noise(float[] sound, NoiseLayer noise)
    {
        var random = new Random((int)(noise.From + 7919 * noise.At));
        var filter = new GlidingFilter();
        float evenness = 1;
        for (var i = 0; i < sound.Length; i++)
        {
            if (i % Stride == 0)
            {
                var hertz = Hertz(noise, i, sound.Length);
                filter.Tune(hertz, noise.Resonance);
                // A lower filter passes less of the noise; making up for it leaves the level to the contour.
                if (noise.Band != Passband.High) evenness = (float)Math.Sqrt(noise.From / hertz);
            }

            sound[i] = evenness * filter.Process(random.NextSingle() - 0.5f, noise.Band);
        }

        if (noise.Drive == 0) return;
        SetRms(sound, 0.5);
        Saturate(sound, noise.Drive);
    }

    static void Shape(float[] sound, SweepLayer layer)
    {
        // A rise starts well above silence, so that a press is answered at once.
        const double Rise = 2;
        var (peak, decay, fade) = layer.Contour;
        float level = 0;
        for (var i = 0; i < sound.Length; i++)
        {
            var t = (double)i / sound.Length;
            if (i % Stride == 0) level = (float)Math.Exp(t < peak ? Rise * (t / peak - 1) : -decay * (t - peak) / (1 - peak));
            sound[i] *= level * (1 - (float)layer.Tremolo.Depth * (0.5f - 0.5f * Sine(0.25 + i * Cycles(layer.Tremolo.Rate))));
        }

        Fade(sound, Samples(fade), Samples(Math.Max(fade, 0.005)));
    }
}
