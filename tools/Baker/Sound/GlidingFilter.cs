/*
 * Filters one sample at a time, carrying two state values from call to call. Tune replaces only
 * the coefficients, so it may run between samples, but must run before the first Process.
 */
namespace Beltworks.Baker;

/// <summary>A state-variable filter, which unlike a biquad stays calm while its frequency moves.</summary>
struct GlidingFilter
{
    float damping, a1, a2, a3, first, second;

    public void Tune(double hertz, double resonance)
    {
        // The upper limit keeps the tangent clear of its pole at half a cycle per sample.
        var g = (float)Math.Tan(Math.PI * Math.Clamp(Signal.Cycles(hertz), 0.0005, 0.45));
        damping = (float)(1 / resonance);
        a1 = 1 / (1 + g * (g + damping));
        a2 = g * a1;
        a3 = g * a2;
    }

    public float Process(float sample, Passband band = Passband.Low)
    {
        var excess = sample - second;
        var middle = a1 * first + a2 * excess;
        var low = second + a2 * first + a3 * excess;
        first = 2 * middle - first;
        second = 2 * low - second;
        return band == Passband.Low ? low : band == Passband.Middle ? middle : sample - damping * middle - low;
    }
}
