namespace Beltworks.Baker;

static class Oscillator
{
    /// <summary>A wave at a phase in cycles, which moves by <paramref name="step"/> each sample.</summary>
    public static float At(Waveform wave, double phase, double step) => wave switch
    {
        Waveform.Sine => Signal.Sine(phase),
        Waveform.Triangle => (float)(4 * Math.Abs(Wrap(phase + 0.75) - 0.5) - 1),
        Waveform.Saw => Saw(phase + 0.5, step),
        _ => Pulse(phase, step, 0.5),
    };

    public static float Pulse(double phase, double step, double width) => Saw(phase + width, step) - Saw(phase, step);

    /// <summary>The jump is rounded over two samples, or it would alias into tuneless whistles.</summary>
    public static float Saw(double phase, double step)
    {
        var t = Wrap(phase);
        var value = 2 * t - 1;
        if (t < step) value += Square(1 - t / step);
        else if (t > 1 - step) value -= Square(1 + (t - 1) / step);
        return (float)value;
    }

    static double Wrap(double phase) => phase - Math.Floor(phase);

    static double Square(double x) => x * x;
}
