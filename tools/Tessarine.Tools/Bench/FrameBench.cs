/*
 * Times single frames, each a step of the game followed by a draw into an off-screen window, and
 * turns the times into readings. Each scenario makes a bench of its own, brings the game to the
 * state it wants and calls Run, which returns one time per frame. The scenarios are iterators: the
 * work starts when the readings are enumerated, and the bench is disposed of when that ends. Field
 * and Busiest also divide their result by the time from BareFrame, which gives a relative figure
 * beside the absolute one.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Bench;

/// <summary>What updating and drawing one frame costs.</summary>
internal sealed class FrameBench : IDisposable
{
    private const int LastSmallStage = 10;
    private const int ScrollPerFrame = 12;

    // The toasts of the first missions are gone by then.
    private const int SettleSeconds = 30;

    private readonly OffscreenWindow window = new();
    private readonly WorkClock clock;
    private readonly GameDriver game;
    private readonly Action frame;

    private FrameBench(WorkClock clock, int swords)
    {
        // The desktop program does so during the login.
        Sprite.PreloadAll();
        (this.clock, game) = (clock, BenchGame.Start(swords));
        // Built once, so that Run passes the same delegate for every frame and allocates none
        // while it measures.
        frame = () =>
        {
            game.Frame();
            window.Show(game.App);
        };
    }

    /// <summary>Two minutes of fights, drops and running, over the bag.</summary>
    public static IEnumerable<Reading> Field(WorkClock clock)
    {
        using var bench = new FrameBench(clock, BenchGame.SomeItems);
        bench.game.FightAt(floor: 21, smallStage: 1, dificulty: 0);
        bench.Run(SettleSeconds);
        // The median hides rare slow frames; Worst is the scenario that looks for those.
        var field = Reading.Median(bench.Run(seconds: 120));
        var bare = BareFrame.Milliseconds(clock);
        yield return new("bare_frame_ms", bare);
        yield return new("frame_field_ms", field, AtMost: 3);
        yield return new("frame_field_of_bare", field / bare, AtMost: 0.4);

        SaveData.current.dataSaveRestrict = true;
        // Waits for a save under way to end, or its allocations would count as the frames' own.
        bench.game.RunUntil(() => !SaveData.current.nowMakeDataStr);
        bench.game.FightAt(floor: 21, smallStage: 1, dificulty: 0);
        // The counter covers this thread only. The difference includes the list of times that Run
        // allocates, 8 bytes a frame.
        var before = GC.GetAllocatedBytesForCurrentThread();
        var frames = bench.Run(seconds: 120).Count;
        yield return new("alloc_per_frame_bytes", (GC.GetAllocatedBytesForCurrentThread() - before) / frames, AtMost: 1000);
    }

    /// <summary>A boss fight while the full bag scrolls, in whichever weather costs most.</summary>
    public static IEnumerable<Reading> Busiest(WorkClock clock)
    {
        using var bench = new FrameBench(clock, BenchGame.FullBag);
        var game = bench.game;
        game.FightAt(floor: 10, LastSmallStage, BasicData.PainLoadDificulty, blows: 10_000);
        game.RunUntilFight();
        bench.Run(SettleSeconds);
        var bag = game.All<RecyclingList<InventoryCell>>().Single();
        // Switches all weather off and one kind on, takes the median of ten seconds, and keeps the
        // highest of these medians.
        var dearest = BackgroundWeather.current.weatherObjects.Max(weather =>
        {
            BackgroundWeather.current.Off();
            weather.SetActive(true);
            return Reading.Median(bench.Run(seconds: 10, () => bag.Offset = bag.AtEnd ? 0 : bag.Offset + ScrollPerFrame));
        });
        var bare = BareFrame.Milliseconds(clock);
        yield return new("bare_frame_ms", bare);
        yield return new("frame_busiest_ms", dearest, AtMost: 6);
        yield return new("frame_busiest_of_bare", dearest / bare, AtMost: 0.9);
    }

    /// <summary>Ten minutes from a cold start. Each brings a new field, a boss and another tab.</summary>
    public static IEnumerable<Reading> Worst(WorkClock clock)
    {
        const int minutes = 10, items = 450;
        using var bench = new FrameBench(clock, items);
        var tabs = Enum.GetValues<TopToggleControl.sort>();
        var times = new List<double>();
        for (var minute = 0; minute < minutes; minute++)
        {
            BenchGame.ClearOutBag(keep: items);
            // Multiplies before it halves, so that an odd band is not cut short each minute: a
            // band of 5 would add 2, 5 and 7 floors in minutes 1 to 3.
            bench.game.FightAt(floor: 10 + minute * BackgroundControl.FloorsPerBand / 2, LastSmallStage - 1, dificulty: 1);
            times.AddRange(bench.Run(seconds: 30));
            bench.game.OpenTab(tabs[(minute + 1) % tabs.Length]);
            times.AddRange(bench.Run(seconds: 30));
        }
        // About one frame in a thousand may be slower than this. The single longest frame is
        // reported without a budget.
        yield return new("frame_worst_ms", Reading.Percentile(times, 0.999), AtMost: 16);
        yield return new("frame_longest_ms", times.Max());
    }

    public void Dispose()
    {
        window.Dispose();
        game.Dispose();
    }

    /// <returns>The milliseconds of each frame.</returns>
    private List<double> Run(int seconds, Action? beforeFrame = null)
    {
        // The capacity doubles as the number of frames to run. It stays exact because the list
        // never grows past it.
        var times = new List<double>(seconds * BenchGame.FrameRate);
        while (times.Count < times.Capacity)
        {
            // Runs outside the timed part, so only what the change costs the frame itself is
            // measured.
            beforeFrame?.Invoke();
            times.Add(clock.MillisecondsOf(frame));
        }
        return times;
    }
}
