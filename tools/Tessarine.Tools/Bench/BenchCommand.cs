/*
 * Runs the chosen benches and turns their readings into printed figures and an exit status. A
 * single name is measured in this process; with several, the command starts itself again once for
 * each, and every child arrives here with one name. A hidden option takes a third way and hands
 * its values to the server load. The status is 0 only if no budget was missed and no child failed.
 */
using System.CommandLine;
using System.Diagnostics;
using System.Globalization;

namespace Tessarine.Tools.Bench;

/// <summary>The verb "bench": a "name value" line for each figure, and on the error stream each budget that is missed.</summary>
public static class BenchCommand
{
    private const string Verb = "bench";

    /// <summary>
    /// The order here is the order of a full run. Entries that ignore their clock are not affected
    /// by --thread-time.
    /// </summary>
    private static readonly OrderedDictionary<string, Func<WorkClock, IEnumerable<Reading>>> Benches = new()
    {
        ["bare"] = clock => [new("bare_frame_ms", BareFrame.Milliseconds(clock))],
        ["field"] = FrameBench.Field,
        ["busiest"] = FrameBench.Busiest,
        ["worst"] = FrameBench.Worst,
        ["save"] = SaveBench.Run,
        ["sim"] = SimulationBench.Speed,
        ["day"] = _ => SimulationBench.Day(),
        ["memory"] = _ => MemoryBench.Run(),
        ["window"] = _ => WindowBench.Run(),
        ["server"] = _ => new ServerLoad().RunAsync().GetAwaiter().GetResult().Readings,
        ["ranking"] = _ => RankingBench.Run(),
        ["descriptors"] = _ => DescriptorBench.Run(),
    };

    public static Command Create()
    {
        // Only the table's keys are accepted, so the lookup by name below cannot fail.
        var only = new Option<string[]>("--only") { Description = "The benches to run.", AllowMultipleArgumentsPerToken = true }
            .AcceptOnlyFromAmong([.. Benches.Keys]);
        var threadTime = new Option<bool>("--thread-time")
        {
            Description = "Times frames, saves and the simulation by the game thread's CPU time: for a busy Linux computer.",
        };
        var part = new Option<string[]>(ServerLoad.PartOption) { Hidden = true, AllowMultipleArgumentsPerToken = true };
        var command = new Command(Verb, "Measures speed and memory against their budgets.") { only, threadTime, part };
        command.SetAction(result =>
        {
            // Comes first: a process started for a part of the load runs nothing else, and the
            // part's result is its exit status.
            if (result.GetValue(part) is { Length: > 0 } load)
                return ServerLoad.RunPartAsync(load).GetAwaiter().GetResult();
            string[] names = result.GetValue(only) is { Length: > 0 } chosen ? chosen : [.. Benches.Keys];
            // A child builds its own clock, so the choice of clock has to travel on its command
            // line.
            string[] options = result.GetValue(threadTime) ? [threadTime.Name] : [];
            // Max goes through all the names, so a miss does not keep later benches from running:
            // results 0, 1, 0 give 1.
            return names is [var name]
                ? Report(Benches[name](new WorkClock(result.GetValue(threadTime))))
                : names.Max(each => RunAlone([Verb, only.Name, each, .. options]));
        });
        return command;
    }

    private static int Report(IEnumerable<Reading> readings)
    {
        var status = 0;
        // A miss only sets the status, and the remaining figures are still printed.
        foreach (var reading in readings)
        {
            Console.WriteLine(string.Create(CultureInfo.InvariantCulture, $"{reading.Name} {reading.Value:0.##}"));
            if (reading.IsWithinBudget)
                continue;
            Console.Error.WriteLine($"{reading.Name} misses its budget of {reading.AtLeast ?? reading.AtMost}.");
            status = 1;
        }
        return status;
    }

    /// <summary>Each bench gets a fresh process: what another has left behind would change its figures.</summary>
    private static int RunAlone(string[] arguments)
    {
        // Output is not redirected, so the child's lines appear directly in this console. Waiting
        // for its exit keeps two benches from running at once.
        using var process = Process.Start("dotnet", [typeof(BenchCommand).Assembly.Location, .. arguments]);
        process.WaitForExit();
        // Any failure becomes 1. A crash may give a negative code, which Max would otherwise rank
        // below a success.
        return process.ExitCode == 0 ? 0 : 1;
    }
}
