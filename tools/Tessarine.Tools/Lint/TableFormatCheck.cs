/*
 * Compares three content folders with the enums that name their files, in both directions. Folder
 * reports expected files that cannot be read or parsed, then files that no enum member names. The
 * parse action differs by folder, and for "balance" it does nothing.
 */
using System.Text.Json;
using Tessarine.Game.Foundation;

namespace Tessarine.Tools.Lint;

/// <summary>Every table that the game names is there and well formed, and no other is.</summary>
public sealed class TableFormatCheck : IContentCheck
{
    public IEnumerable<ContentFault> Check(ContentSources content) =>
    [
        .. Folder(content, "tables", [.. Enum.GetValues<FileName>().Select(ContentSources.PathOf)], ParseTable),
        .. Folder(content, "chances", [.. Enum.GetValues<ChanceFile>().Select(ContentSources.PathOf)], ParseChances),
        .. Folder(content, "balance", [.. Enum.GetValues<BalanceFile>().Select(ContentSources.PathOf)], _ => { }),
    ];

    /// <summary>
    /// A parse action signals a bad file by throwing. Files ending in ".md" may lie among the
    /// tables; the match is case-sensitive.
    /// </summary>
    private static IEnumerable<ContentFault> Folder(
        ContentSources content, string folder, string[] expected, Action<string> parse) =>
        expected.SelectMany(file => content.Unreadable(file, parse)).Concat(
            content.List(folder).Except(expected).Where(file => !file.EndsWith(".md", StringComparison.Ordinal))
                .Select(file => new ContentFault(file, "", "is no table of the game")));

    private static void ParseChances(string text) => _ = new ChanceTable(text);

    private static void ParseTable(string text)
    {
        // Runs before the game's parser, which would let a repeated key pass.
        StrictJson.Expect(JsonValueKind.Array, text);
        JSONParser.ParseTable(text);
    }
}
