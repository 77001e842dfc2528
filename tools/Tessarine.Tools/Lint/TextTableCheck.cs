/*
 * Checks the game's text files and reports each breach as a fault instead of throwing. Check first
 * matches the files on disk with the tables that StringFileName names, then looks at whole tables,
 * then at single entries. Repeats finds keys used twice within one table, while Faults compares
 * the translations of one entry with the help of IsFormat and Placeholders. The faults of the
 * parts are joined in a fixed order.
 */
using System.Text;
using System.Text.Json;
using System.Text.RegularExpressions;
using Tessarine.Game.Foundation;

namespace Tessarine.Tools.Lint;

/// <summary>Every text is there once, in all four languages, with the same placeholders in each.</summary>
public sealed partial class TextTableCheck : IContentCheck
{
    private static readonly string[] Languages = ["kr", "en", "jp", "ch1"];

    /// <summary>
    /// The first branch consumes an escaped brace, so "{{0}}" gives a match with an empty group 1
    /// and is not taken for placeholder 0.
    /// </summary>
    [GeneratedRegex(@"\{\{|\{(\d+)")]
    private static partial Regex Placeholder { get; }

    public IEnumerable<ContentFault> Check(ContentSources content)
    {
        var tables = Enum.GetValues<StringFileName>();
        var files = tables.SelectMany(table => content.List(ContentSources.PathOf(table), "*.json")).ToArray();
        return
        [
            .. content.List("texts", "*.json").Except(files).Select(file => new ContentFault(file, "", "is in no text table")),
            .. files.SelectMany(file => content.Unreadable(file, text => StrictJson.Expect(JsonValueKind.Object, text))),
            .. tables.Where(table => content.Texts(table).Count == 0)
                .Select(table => new ContentFault(ContentSources.PathOf(table), "", "is missing")),
            .. tables.SelectMany(table => Repeats(content.Texts(table))),
            .. tables.SelectMany(content.Texts)
                .SelectMany(entry => Faults(entry).Select(fault => new ContentFault(entry.File, entry.Key, fault))),
            .. content.MissingTexts(StringFileName.defaults, Enum.GetNames<TextUnit.defaults>()),
        ];
    }

    /// <summary>
    /// The first entry of a key goes unreported: three entries with one key give two faults, both
    /// naming the file of the first.
    /// </summary>
    private static IEnumerable<ContentFault> Repeats(IEnumerable<TextEntry> entries) =>
        from entry in entries
        group entry by entry.Key into same
        from repeat in same.Skip(1)
        select new ContentFault(repeat.File, repeat.Key, $"is also in {same.First().File}");

    private static IEnumerable<string> Faults(TextEntry entry)
    {
        var texts = entry.Translations;
        foreach (var language in texts.Keys.Except(Enum.GetNames<Localize.LocaleKey>()))
            yield return $"\"{language}\" is no language";

        // An empty text can be meant, as for a particle that one language does without.
        foreach (var language in Languages.Except(texts.Keys))
            yield return $"has no \"{language}\" text";

        foreach (var language in texts.Keys.Where(language => !IsFormat(texts[language].Text)))
            yield return $"has a broken placeholder in \"{language}\"";

        if (texts.Select(text => Placeholders(text.Text)).Distinct().Count() > 1)
        {
            var found = texts.Members.Select(member => $"{member.Key} [{Placeholders(member.Value.Text)}]");
            yield return $"has placeholders that differ: {string.Join(", ", found)}";
        }
    }

    /// <summary>
    /// Except drops the empty groups and also duplicates, and Order ignores word order, so "{1} of
    /// {0}, {1}" and "{0}: {1}" both give "0 1".
    /// </summary>
    private static string Placeholders(string text) =>
        string.Join(' ', Placeholder.Matches(text).Select(match => match.Groups[1].Value).Except([""]).Order());

    /// <summary>
    /// The parsed format is thrown away; only whether parsing throws counts, as it does for "{0".
    /// </summary>
    private static bool IsFormat(string text)
    {
        try
        {
            CompositeFormat.Parse(text);
            return true;
        }
        catch (FormatException)
        {
            return false;
        }
    }
}
