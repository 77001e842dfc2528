/*
 * Plays a number of random actions, split among consecutive seeds, and reports failures and
 * untouched buttons. Run gives each seed a Rampage of its own, prints the log and trail of one
 * that throws, and goes on with the next seed. Buttons and counts are gathered over all seeds, and
 * the exit code is 1 if any seed failed.
 */
using System.CommandLine;

namespace Tessarine.Tools.Monkey;

/// <summary>The verb "monkey": random play against a flaky server, one seed after another.</summary>
public static class MonkeyCommand
{
    private const int ActionsPerSeed = 2500;

    public static Command Create()
    {
        var seed = new Option<int>("--seed") { Description = "The first seed.", DefaultValueFactory = _ => 1 };
        var actions = new Option<int>("--actions")
        {
            Description = $"How many in all; each seed gets {ActionsPerSeed}.",
            DefaultValueFactory = _ => ActionsPerSeed,
        };
        var folder = new Option<DirectoryInfo?>("--out") { Description = "A folder for a picture of each failure." };
        var command = new Command("monkey", "Clicks, drags and types at random, and checks that nothing breaks.")
        {
            seed, actions, folder,
        };
        command.SetAction(result => Run(result.GetValue(seed), result.GetValue(actions), result.GetValue(folder)));
        return command;
    }

    private static int Run(int seed, int actions, DirectoryInfo? folder)
    {
        var (buttons, reached, done, failures) = (new SortedSet<string>(StringComparer.Ordinal), new HashSet<string>(), 0, 0);
        folder?.Create();
        // With 6000 actions from seed 1, seeds 1 and 2 get 2500 each and seed 3 gets 1000. With
        // zero or fewer no seed runs, and the result is 0.
        for (var left = actions; left > 0; left -= ActionsPerSeed, seed++)
        {
            // Disposed only at the end of the pass, so the catch block and the tallies below can
            // still read it.
            using var rampage = new Rampage(seed);
            try
            {
                rampage.Run(Math.Min(left, ActionsPerSeed));
                Console.WriteLine($"seed {seed} ({Rampage.AgeOf(seed)}): {rampage.Actions} actions, clean");
            }
            catch (Exception fault)
            {
                failures++;
                Console.WriteLine(string.Join('\n', rampage.Log.Select(line => $"    log: {line}")));
                Console.WriteLine(string.Join('\n', rampage.Trail.Select(line => $"    {line}")));
                Console.WriteLine($"seed {seed} ({Rampage.AgeOf(seed)}) FAILED at action {rampage.Actions}: {fault}");
                if (folder is not null)
                    rampage.Screenshot(Path.Combine(folder.FullName, $"seed-{seed}.png"));
            }

            // Stands outside the try, so a failed seed adds the actions and buttons it got to.
            done += rampage.Actions;
            buttons.UnionWith(rampage.Buttons);
            reached.UnionWith(rampage.Reached);
        }

        // One seed that reached a button is enough to take it off the list. The names come out in
        // ordinal order, which makes the lists of two runs easy to compare.
        var missed = buttons.Where(button => !reached.Contains(button)).ToArray();
        Console.WriteLine($"Never reached, of {buttons.Count} buttons: {string.Join(", ", missed)}");
        Console.WriteLine($"{done} actions, {failures} failures");
        return failures == 0 ? 0 : 1;
    }
}
