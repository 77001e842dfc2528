/*
 * Yields readings lazily, so a benchmark runs only while its result is enumerated, and its game is
 * disposed when that ends. Speed takes the median of many short fights; Day compares counts and
 * heap before and after a long run.
 */
namespace Tessarine.Tools.Bench;

/// <summary>The game without drawing: how fast it runs, and whether anything piles up in a day.</summary>
internal static class SimulationBench
{
    public static IEnumerable<Reading> Speed(WorkClock clock)
    {
        const int stretches = 21, seconds = 300;
        using var game = BenchGame.Start(BenchGame.SomeItems);
        var speeds = new List<double>();
        while (speeds.Count < stretches)
        {
            BenchGame.ClearOutBag(keep: BenchGame.SomeItems);
            game.FightAt(floor: 21, smallStage: 1, dificulty: 0);
            // Only the run is timed, not the setup above. 300 game seconds in 200 ms give 300 *
            // 1000 / 200 = 1500 times real time.
            speeds.Add(seconds * 1000 / clock.MillisecondsOf(() => game.Run(seconds)));
        }
        yield return new("sim_speed_x", Reading.Median(speeds), AtLeast: 1000);
    }

    public static IEnumerable<Reading> Day()
    {
        using var run = new LongRun();
        // Two hours of play come first, so that what is built up once is not counted as growth.
        var before = run.Play(TimeSpan.FromHours(2));
        var heap = GC.GetTotalMemory(forceFullCollection: true);
        var after = run.Play(TimeSpan.FromHours(24));
        var heapGrowth = GC.GetTotalMemory(forceFullCollection: true) - heap;
        yield return new("day_heap_growth_mb", heapGrowth / Reading.Megabyte, AtMost: 2);
        yield return new("day_objects_growth", after.Objects - before.Objects, AtMost: LongRun.ObjectsLeeway);
        yield return new("day_listeners_growth", after.Listeners - before.Listeners, AtMost: LongRun.ListenersLeeway);
        yield return new(
            "day_pending_calls_growth", after.PendingCalls - before.PendingCalls, AtMost: LongRun.PendingCallsLeeway);
    }
}
