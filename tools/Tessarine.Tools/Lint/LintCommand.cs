/*
 * Finds the concrete IContentCheck classes of this assembly by reflection, runs them over the
 * checkout's content and prints the distinct faults. A new check joins by being declared, with no
 * list to extend. The exit code is 0 without faults and 1 with any.
 */
using System.CommandLine;

namespace Tessarine.Tools.Lint;

/// <summary>The verb "lint": runs every <see cref="IContentCheck"/>.</summary>
public static class LintCommand
{
    /// <summary>
    /// Each check needs a public constructor without parameters, or CreateInstance throws. Sorting
    /// by name keeps the report in a steady order.
    /// </summary>
    public static IEnumerable<IContentCheck> Checks =>
        typeof(LintCommand).Assembly.GetTypes()
            .Where(type => type is { IsClass: true, IsAbstract: false } && type.IsAssignableTo(typeof(IContentCheck)))
            .OrderBy(type => type.Name, StringComparer.Ordinal)
            .Select(type => (IContentCheck)Activator.CreateInstance(type)!);

    public static Command Create()
    {
        var command = new Command("lint", "Checks all content, and names the file and key of each fault.");
        command.SetAction(_ => Run(ContentSources.OfThisCheckout()));
        return command;
    }

    private static int Run(ContentSources content)
    {
        var faults = Checks.SelectMany(check => check.Check(content)).Distinct().ToList();
        faults.ForEach(Console.WriteLine);
        Console.WriteLine(faults.Count == 0 ? "The content is sound." : $"Faults: {faults.Count}");
        return faults.Count == 0 ? 0 : 1;
    }
}
