/*
 * Times single actions and ranks the samples for the other benchmarks.
 */
namespace Beltworks.Benchmarks;

static class Timing
{
    public const double Frame = 1.0 / Rehearsal.StepsPerSecond;

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// Rounds the rank down, without interpolating: the median of 7 samples is index 3. An empty
    /// list throws.
    /// </summary>
    public static double Percentile(this List<double> samples, double percent) => samples.Order().ElementAt((int)((samples.Count - 1) * percent / 100));
}
