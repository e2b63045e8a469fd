namespace Beltworks.Benchmarks;

static class Timing
{
    public const double Frame = 1.0 / Rehearsal.StepsPerSecond;

    /// <summary>Kept, so that the probe's sum is not optimised away.</summary>
    static ulong probed;

    public static double Milliseconds(Action action)
    {
        var start = Stopwatch.GetTimestamp();
        action();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;
    }

    /// <summary>
    /// The milliseconds of a fixed sum on every core that the process may use, which software GL draws with. A virtual machine's neighbours
    /// take its cores by turns: beside a frame rate, this tells how much of the machine there was to have.
    /// </summary>
    public static double Probe()
    {
        const int Rounds = 4_000_000;
        var threads = Enumerable.Range(0, Environment.ProcessorCount).Select(_ => new Thread(() => Volatile.Write(ref probed, Sum(Rounds)))).ToArray();
        var start = Stopwatch.GetTimestamp();
        foreach (var thread in threads) thread.Start();
        foreach (var thread in threads) thread.Join();
        return Stopwatch.GetElapsedTime(start).TotalMilliseconds;

        static ulong Sum(int rounds)
        {
            var (state, sum) = (0x9e3779b97f4a7c15ul, 0ul);
            for (var round = 0; round < rounds; round++)
            {
                state ^= state << 13;
                state ^= state >> 7;
                state ^= state << 17;
                sum += state;
            }

            return sum;
        }
    }

    public static double Percentile(this List<double> samples, double percent) => samples.Order().ElementAt((int)((samples.Count - 1) * percent / 100));
}
