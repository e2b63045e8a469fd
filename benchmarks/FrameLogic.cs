/*
 * Steps and draws each series through a rehearsal instead of a window, and prints one row for it.
 * A monkey first plays the scene while its frames are timed; then the same frame runs untouched to
 * count the bytes it allocates.
 */
namespace Beltworks.Benchmarks;

/// <summary>The cost of a frame's logic and draw list, without a window.</summary>
static class FrameLogic
{
    const int Presses = 300;
    const int FramesBetweenPresses = 60;
    const int IdleFrames = 240;

    public static void Measure(IEnumerable<Series> all)
    {
        Console.WriteLine($"{"Logic and draw list",-20}{"median ms",12}{"99% ms",12}{"idle bytes",12}");
        foreach (var series in all)
        {
            using var game = Rehearsal.Open(series.Key);
            var list = new DrawList(game.World.Platform.Media);
            var frame = () =>
            {
                game.World.Step(Timing.Frame);
                game.World.Draw(list);
            };

            var times = new List<double>();
            var monkey = new Monkey(game) { Obedience = 0.8 };
            for (var press = 0; press < Presses; press++)
            {
                monkey.Touch();
                // Touches stay outside the timing; 300 presses of 60 frames give 18,000 samples.
                for (var i = 0; i < FramesBetweenPresses; i++) times.Add(Timing.Milliseconds(frame));
            }

            game.Wait(60);
            frame();
            // The counter is cumulative for this thread, so a collection does not lower it, and
            // other threads' allocations are not counted.
            var before = GC.GetAllocatedBytesForCurrentThread();
            for (var i = 0; i < IdleFrames; i++) frame();
            var idleBytes = (GC.GetAllocatedBytesForCurrentThread() - before) / (double)IdleFrames;

            Console.WriteLine($"{series.Title,-20}{times.Percentile(50),12:0.00}{times.Percentile(99),12:0.00}{idleBytes,12:0.#}");
        }
    }
}
