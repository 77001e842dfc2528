using System.Collections.Concurrent;

namespace Tessarine.Game.Foundation;

/// <summary>The probability tables, each loaded when it is first asked for and shared by every game of the process.</summary>
public static class ChanceData
{
    private static readonly ConcurrentDictionary<ChanceFile, ChanceTable> Tables = new();

    /// <summary>The entries of a column to draw from by weight.</summary>
    public static IReadOnlyList<ChanceItem> getChanceItems(ChanceFile file, string key) => Table(file).Weighted[key];

    /// <summary>The entries of a column that are always taken.</summary>
    public static IReadOnlyList<ChanceItem> getAbsoluteChanceItem(ChanceFile file, string key) => Table(file).Absolute[key];

    /// <exception cref="InvalidDataException">The table is missing or malformed.</exception>
    public static ChanceTable Table(ChanceFile file) => Tables.GetOrAdd(file, Load);

    private static ChanceTable Load(ChanceFile file)
    {
        var name = JSONParser.encryptedJsonFileName(file);
        return Resources.Parse(name, () => new ChanceTable(FileSystem.ReadResourceEncryptTextFile(name)));
    }
}
