/*
 * Applies the brace rule to the source files of a checkout. Checkout finds the root folder,
 * SourceFiles lists the code beneath it, and Run either prints what Faults finds or rewrites the
 * files through BraceStyle.Fix. Faults is public and takes the root as an argument, so it can be
 * used without the command. It reads files only as its result is enumerated.
 */
using System.CommandLine;

namespace Tessarine.Tools.Style;

/// <summary>The verb "braces": names, or with --fix takes away, the braces that <see cref="BraceStyle"/> finds needless.</summary>
public static class BracesCommand
{
    private static readonly string[] Folders = ["src", "tests", "tools"];

    public static Command Create()
    {
        var fix = new Option<bool>("--fix") { Description = "Take the needless braces away instead of naming them." };
        var command = new Command("braces", "Names each body in src, tests and tools whose braces are needless.") { fix };
        command.SetAction(result => Run(Checkout(), result.GetValue(fix)));
        return command;
    }

    /// <summary>Each needless braced body of the code as "path:line", the path from the checkout.</summary>
    public static IEnumerable<string> Faults(string checkout) =>
        SourceFiles(checkout).SelectMany(file =>
        {
            // The relative path is stored in the tree, where At finds it again for the message.
            // Forward slashes make the output the same on each platform.
            var tree = BraceStyle.Parse(File.ReadAllText(file), Path.GetRelativePath(checkout, file).Replace('\\', '/'));
            // The parser recovers from errors and still returns a tree, so a broken file has to be
            // named here or it could pass as faultless.
            return tree.GetDiagnostics().Where(diagnostic => diagnostic.Severity == Microsoft.CodeAnalysis.DiagnosticSeverity.Error)
                .Select(diagnostic => $"{At(diagnostic.Location)}: does not parse: {diagnostic.GetMessage()}")
                .Concat(BraceStyle.Needless(tree.GetRoot()).Select(block => $"{At(block.GetLocation())}: needless braces"));
        });

    public static string Checkout()
    {
        // Climbs from the folder of the running program to the nearest one that holds the solution
        // file. Above the root Parent is null, which ends the search with the exception.
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tessarine.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools run only inside a checkout.");

        return folder.FullName;
    }

    private static int Run(string checkout, bool fix)
    {
        if (!fix)
        {
            // The list runs the lazy query once, for both the printing and the count.
            var faults = Faults(checkout).ToList();
            faults.ForEach(Console.WriteLine);
            Console.WriteLine(faults.Count == 0 ? "Every body has braces exactly when it needs them." : $"Faults: {faults.Count}");
            // A non-zero exit code lets a script or build stop on faults.
            return faults.Count == 0 ? 0 : 1;
        }

        var changed = 0;
        foreach (var file in SourceFiles(checkout))
        {
            var (text, fixedText) = (File.ReadAllText(file), BraceStyle.Fix(File.ReadAllText(file)));
            // Files that need no change are not written, so their timestamps stay and the count
            // covers real changes only.
            if (fixedText != text)
            {
                File.WriteAllText(file, fixedText);
                changed++;
            }
        }

        Console.WriteLine($"Files changed: {changed}");
        return 0;
    }

    /// <summary>
    /// Skips folders that do not exist and files with a path segment of exactly "bin" or "obj"; a
    /// folder named "cabin" stays in. Ordinal order keeps the output the same from machine to
    /// machine.
    /// </summary>
    private static IEnumerable<string> SourceFiles(string checkout) =>
        Folders.Select(folder => Path.Combine(checkout, folder)).Where(Directory.Exists)
            .SelectMany(folder => Directory.EnumerateFiles(folder, "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Split(Path.DirectorySeparatorChar).Intersect(["bin", "obj"]).Any())
            .Order(StringComparer.Ordinal);

    /// <summary>
    /// Roslyn counts lines from zero, editors from one.
    /// </summary>
    private static string At(Microsoft.CodeAnalysis.Location location) =>
        $"{location.SourceTree?.FilePath}:{location.GetLineSpan().StartLinePosition.Line + 1}";
}
