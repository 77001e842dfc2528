/*
 * Builds the "playthrough" command, whose action turns the parsed options into RunOptions, plays
 * and then reports. Play steps a Run until the wanted hours are reached or the user cancels.
 * Report works only from the journals on disk, so it depends on Play having disposed of the Run,
 * which is what writes them. Its result becomes the exit code.
 */
using System.CommandLine;
using Tessarine.Game.Loot;
using static System.FormattableString;

namespace Tessarine.Tools.Playthrough;

/// <summary>The verb "playthrough": plays the game without a display, and measures its pace.</summary>
public static class PlaythroughCommand
{
    private const int FloorsPerReport = 50;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The same seed gives the same run.", DefaultValueFactory = _ => 1 };
        var hours = new Option<double>("--hours") { Description = "Hours of running game, in all.", Required = true };
        var folder = new Option<string>("--out") { Description = "The run's folder; artifacts/playthrough/seed-N without it." };
        var resume = new Option<bool>("--resume") { Description = "Carries on from the save in the run's folder." };
        var weapon = new Option<Items.Category?>("--weapon") { Description = "Uses only this kind of weapon." }
            .AcceptOnlyFromAmong("sword", "dagger", "hammer");
        var unattended = new Option<bool>("--unattended") { Description = "The player looks in once and then stays away." };
        var newcomer = new Option<bool>("--newcomer")
        {
            Description = "A new player, who follows the tutorial and the badges and looks in less often.",
        };
        var frames = new Option<int>("--fps")
        {
            Description = "Frames a second.",
            DefaultValueFactory = _ => RunOptions.DefaultFrameRate,
        };
        var beside = new Option<string[]>("--beside") { Description = "The folder of another run to draw in the chart." };
        var command = new Command("playthrough", "Plays the game from a fresh save, and charts floor against time.")
        {
            seed, hours, folder, resume, weapon, unattended, newcomer, frames, beside,
        };
        command.SetAction((result, cancel) =>
        {
            // With seed 3 the default folder ends in "seed-3", or in "newcomer-3" for a newcomer,
            // so the two kinds of player don't overwrite each other.
            var runName = $"{(result.GetValue(newcomer) ? "newcomer" : "seed")}-{result.GetValue(seed)}";
            var path = result.GetValue(folder) ?? Path.Combine("artifacts", "playthrough", runName);
            // A trailing separator is cut off because Report names the run by Path.GetFileName,
            // which gives an empty name for a path that ends in one.
            var options = new RunOptions(Path.TrimEndingDirectorySeparator(path), result.GetValue(seed))
            {
                Weapon = result.GetValue(weapon),
                Unattended = result.GetValue(unattended),
                Newcomer = result.GetValue(newcomer),
                FrameRate = Math.Max(result.GetValue(frames), 1),
            };
            // Run carries on from whatever its folder holds, so a fresh start has to clear the
            // folder before the Run is constructed.
            if (!result.GetValue(resume))
                Run.Forget(options.Folder);
            return Task.Run(() =>
            {
                Play(options, TimeSpan.FromHours(result.GetValue(hours)), cancel);
                return Report(options.Folder, result.GetValue(beside) ?? []);
            });
        });
        return command;
    }

    private static void Play(RunOptions options, TimeSpan end, CancellationToken cancel)
    {
        // Disposal at the end of this method saves the game and the journal, after a cancelled run
        // too.
        using var run = new Run(options);
        run.Failed += Console.Error.WriteLine;
        run.Noted += entry =>
        {
            // Prints entries that carry a note, and plain ones at multiples of the report step:
            // floor 150 is printed, 151 is not.
            if (entry.Note.Length > 0 || entry.Floor % FloorsPerReport == 0)
                Console.WriteLine(Invariant($"{entry.Hours,7:0.00} h  floor {entry.Floor,4}  {entry.Note}"));
        };
        // The limit counts hours from earlier runs: resuming at 5 hours with a limit of 8 plays 3
        // more. Cancelling takes effect between steps, not within one.
        while (run.Played < end && !cancel.IsCancellationRequested)
            run.Step(end);
        Console.WriteLine($"open missions: {string.Join(", ", Run.OpenMissions)}");
    }

    private static int Report(string folder, string[] others)
    {
        var journal = Journal.Read(folder);
        var runs = others.Prepend(folder).Select(each => (Path.GetFileName(each), Journal.Read(each)));
        File.WriteAllText(Path.Combine(folder, "chart.svg"), PaceChart.Draw(runs));
        foreach (var (name, floor, earliest, latest) in Milestone.All)
        {
            // A milestone that was not reached has no hours and is left out.
            if (journal.HoursTo(floor) is { } hours)
                Console.WriteLine(Invariant($"{name}: {hours:0.00} h (target {earliest:0.##} to {latest:0.##})"));
        }

        foreach (var target in new[] { Milestone.SecondDifficulty, Milestone.All[^1] })
        {
            var (hours, floor) = journal.LongestStay(target.Floor);
            Console.WriteLine(Invariant($"longest stay before {target.Name}: {hours * 60:0} min on floor {floor}"));
        }

        var last = journal.Last;
        Console.WriteLine(Invariant($"reached floor {last.Floor} in {last.Hours:0.##} hours, {last.Errors} errors"));
        // Errors of resumed runs are included, since the count is carried on in the journal.
        return last.Errors == 0 ? 0 : 1;
    }
}
