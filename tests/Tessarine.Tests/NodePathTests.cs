using System.Reflection;
using System.Text.RegularExpressions;
using Tessarine.Engine;
using Tessarine.Game;

namespace Tessarine.Tests;

/// <summary>
/// Tests and tools reach nodes by paths such as "ItemInfoControl/BoreSocket2", whose parts are the names of panels,
/// handlers and widgets. Each part must still be a name that the game gives, so a rename breaks here and not in a click
/// at run time.
/// </summary>
public sealed partial class NodePathTests
{
    private const BindingFlags Members =
        BindingFlags.Public | BindingFlags.NonPublic | BindingFlags.Instance | BindingFlags.Static | BindingFlags.DeclaredOnly;

    private static readonly string Checkout = FindCheckout();

    [Fact]
    public void EveryPathInTestsAndToolsNamesNodesThatTheGameCanGive()
    {
        var (names, made) = NodeNames();
        var unknown = PathLiterals()
            .SelectMany(found => found.Path.Split('/')
                .Where(part => !names.Contains(part) && !made.Exists(pattern => pattern.IsMatch(part)))
                .Select(part => $"{found.Where}: {part} in \"{found.Path}\""))
            .ToList();

        Assert.True(unknown.Count == 0, $"Names that no node has:\n{string.Join('\n', unknown)}");
    }

    [Theory]
    [InlineData("game.Click(\"ItemInfoControl/BoreSocket2\");", "ItemInfoControl/BoreSocket2")]
    [InlineData("Assert.True(game.Shows(\"PopUp\"));", "PopUp")]
    [InlineData("[\"PetUIControl/PetCell\", \"x\"]", "PetUIControl/PetCell")]
    [InlineData("game.Click($\"{nameof(MenuControl)}/{entry}\");", null)]
    [InlineData("Assert.Equal(\"ui/plus\", icon);", null)]
    [InlineData("Assert.Equal(\"a/b c\", text);", null)]
    public void APathIsAnArgumentOfTheDriverOrALiteralOfNamesJoinedBySlashes(string line, string? path) =>
        Assert.Equal(path is null ? [] : [path], PathsIn(line));

    /// <summary>
    /// Every name that a node can carry: its type's name, or one given from a member, a key or a literal; and the shapes
    /// of the names that are made from a value, such as $"Slot{num}".
    /// </summary>
    private static (HashSet<string> Names, List<Regex> Made) NodeNames()
    {
        var types = new[] { typeof(MainScene), typeof(Node) }.SelectMany(assembly => assembly.Assembly.GetTypes()).ToList();
        var names = types.Select(type => type.Name).ToHashSet();
        names.UnionWith(types.SelectMany(type => type.GetMembers(Members)).Select(member => member.Name));
        names.UnionWith(types.Where(type => type.IsEnum).SelectMany(Enum.GetNames));
        var made = new List<Regex>();
        foreach (var file in Directory.EnumerateFiles(Path.Combine(Checkout, "src"), "*.cs", SearchOption.AllDirectories))
        {
            var text = File.ReadAllText(file);
            names.UnionWith(Literal().Matches(text).SelectMany(match => match.Groups[1].Value.Split('/')));
            made.AddRange(Interpolated().Matches(text).Select(match => Shape(match.Groups[1].Value)).OfType<Regex>());
        }

        return (names, made);
    }

    /// <summary>Fixed letters around the values: "Slot{num}" is the shape ^Slot\w+$. A value alone says nothing.</summary>
    private static Regex? Shape(string interpolated)
    {
        var parts = Hole().Split(interpolated);
        return parts.All(part => part.Length == 0)
            ? null
            : new Regex($"^{string.Join(@"\w+", parts.Select(Regex.Escape))}$", RegexOptions.CultureInvariant);
    }

    private static IEnumerable<(string Where, string Path)> PathLiterals() =>
        new[] { "tests", "tools" }
            .SelectMany(folder => Directory.EnumerateFiles(Path.Combine(Checkout, folder), "*.cs", SearchOption.AllDirectories))
            .Where(file => !file.Contains($"{Path.DirectorySeparatorChar}obj{Path.DirectorySeparatorChar}"))
            .SelectMany(file => File.ReadLines(file).SelectMany((line, index) =>
                PathsIn(line).Select(path => ($"{Path.GetRelativePath(Checkout, file)}:{index + 1}", path))));

    private static IEnumerable<string> PathsIn(string line) =>
        DriverArgument().Matches(line).Select(match => match.Groups[1].Value)
            .Concat(Joined().Matches(line).Select(match => match.Groups[1].Value))
            .Where(path => path.Length > 0 && !path.Contains(' '))
            .Distinct();

    private static string FindCheckout()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tessarine.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tests run only inside a checkout.");
        return folder.FullName;
    }

    // The calls of the driver that take a path.
    [GeneratedRegex("""\b(?:Click|Find|FindAll|Shows|CanClick|Hold|Texts|All<\w+>)\("([^"{}]*)"[,)]""")]
    private static partial Regex DriverArgument();

    // Two or more names joined by slashes, the first in upper case as a panel's is: "PopUp/OKBtnClicked".
    [GeneratedRegex("""(?<![$@\w])"([A-Z]\w*(?:/\w+)+)"(?!\s*\+)""")]
    private static partial Regex Joined();

    [GeneratedRegex("""(?<![$\w])"([^"\\\n]*)"(?:u8)?""")]
    private static partial Regex Literal();

    // A name made from values and fixed letters: $"{mode}Card".
    [GeneratedRegex(@"\$""((?:\w|\{[^{}""]+\})*\{[^{}""]+\}(?:\w|\{[^{}""]+\})*)""")]
    private static partial Regex Interpolated();

    [GeneratedRegex("""\{[^{}]+\}""")]
    private static partial Regex Hole();
}
