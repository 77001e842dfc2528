using System.Text.Json;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Tools.Lint;

/// <summary>One key of a text table, as one file holds it.</summary>
public sealed record TextEntry(string File, string Key, Json Translations);

/// <summary>
/// The plain sources under content/, as the checks read them. A missing or malformed file reads as empty: the general checks
/// report it once, and the others need not care.
/// </summary>
public sealed class ContentSources(string root)
{
    private readonly Dictionary<StringFileName, TextEntry[]> texts = [];

    /// <summary>The content of the checkout that this program was built in.</summary>
    public static ContentSources OfThisCheckout()
    {
        var folder = new DirectoryInfo(AppContext.BaseDirectory);
        while (!File.Exists(Path.Combine(folder.FullName, "Tessarine.slnx")))
            folder = folder.Parent ?? throw new DirectoryNotFoundException("The tools run only inside a checkout.");

        return new ContentSources(Path.Combine(folder.FullName, "content"));
    }

    public static string PathOf(FileName table) => $"tables/{table}.json";

    public static string PathOf(ChanceFile table) => $"chances/{table}.csv";

    public static string PathOf(BalanceFile balance) => $"balance/{balance}.csv";

    public static string PathOf(StringFileName table) => $"texts/{table}";

    /// <summary>A fault for each name that is not, letter for letter, a member of <typeparamref name="T"/>.</summary>
    public static IEnumerable<ContentFault> NonMembers<T>(string file, IEnumerable<string> names)
        where T : struct, Enum =>
        names.Except(Enum.GetNames<T>()).Select(name => new ContentFault(file, name, $"is no member of {typeof(T).Name}"));

    /// <summary>A file's text as the game will get it, or null when there is no such file.</summary>
    public string? Read(string file) =>
        File.Exists(Path.Combine(root, file)) ? File.ReadAllText(Path.Combine(root, file)).Replace("\r", "").Trim() : null;

    public IEnumerable<string> List(string folder, string pattern = "*") =>
        Directory.Exists(Path.Combine(root, folder))
            ? Directory.EnumerateFiles(Path.Combine(root, folder), pattern, SearchOption.AllDirectories)
                .Select(file => Path.GetRelativePath(root, file).Replace('\\', '/'))
                .Order(StringComparer.Ordinal)
            : [];

    public Json Table(FileName table) => Json.ParseOrEmpty(Read(PathOf(table)));

    public ChanceTable Chances(ChanceFile table)
    {
        try
        {
            return new ChanceTable(Read(PathOf(table)) ?? "");
        }
        catch (FormatException)
        {
            return new ChanceTable("");
        }
    }

    public IReadOnlyList<TextEntry> Texts(StringFileName table) =>
        texts.GetValueOrDefault(table) ?? (texts[table] = [.. List(PathOf(table), "*.json").SelectMany(Entries)]);

    /// <summary>A fault for each key that the text table lacks.</summary>
    public IEnumerable<ContentFault> MissingTexts(StringFileName table, IEnumerable<string> keys) =>
        keys.Except(Texts(table).Select(entry => entry.Key)).Select(key => new ContentFault(PathOf(table), key, "has no text"));

    /// <summary>The fault of a file that is missing, or that a parser rejects.</summary>
    public IEnumerable<ContentFault> Unreadable(string file, Action<string> parse)
    {
        try
        {
            parse(Read(file) ?? throw new FormatException("is missing"));
            return [];
        }
        catch (Exception error) when (error is FormatException or JsonException)
        {
            return [new ContentFault(file, "", error.Message)];
        }
    }

    private IEnumerable<TextEntry> Entries(string file) =>
        Json.ParseOrEmpty(Read(file)).Members.Select(member => new TextEntry(file, member.Key, member.Value));
}
