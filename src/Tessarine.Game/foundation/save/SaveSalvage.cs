using System.Text.RegularExpressions;
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>
/// What the two copies of a damaged save still hold. The save is a list of categories, and a damaged byte spoils only the one or
/// two whose lines pass through its block, so each category is taken from whichever copy holds it whole.
/// </summary>
internal static partial class SaveSalvage
{
    /// <param name="copies">The enciphered copies, the one to trust first first; absent ones are null.</param>
    /// <returns>The categories that read, and the names of those that read from neither copy.</returns>
    public static (OrderedDictionary<string, Json> Kept, List<string> Lost) From(params string?[] copies)
    {
        var (kept, damaged) = (new OrderedDictionary<string, Json>(), new List<string>());
        foreach (var copy in copies.OfType<string>())
        {
            var (whole, spoilt) = SaveText.Salvage(AES.DecryptDamaged(copy, AES.aesKey));
            foreach (var (name, values) in whole)
                kept.TryAdd(name, values);

            damaged.AddRange(spoilt);
        }

        return (kept, [.. damaged.Where(name => !kept.ContainsKey(name)).Distinct()]);
    }

    /// <summary>The copy as it stands in the preference file, also when the rest of that file no longer reads.</summary>
    public static string? CopyIn(string? preferences) =>
        preferences is null ? null : StoredCopy().Match(preferences) is { Success: true } found ? found.Groups[1].Value : null;

    // Base64 holds no quote, so the copy ends at the first one that ends a JSON value.
    [GeneratedRegex("\"" + SaveData.saveDataFileName + """
        "\s*:\s*"(.*?)(?:"\s*[,}]|$)
        """, RegexOptions.Singleline)]
    private static partial Regex StoredCopy();
}
