using System.Globalization;

namespace Tessarine.Game.Foundation;

/// <summary>An entry of a weighted list. A negative <paramref name="chance"/> marks one that is always taken instead.</summary>
public readonly record struct ChanceItem(int chance, string itemName);

/// <summary>A probability table: the entries of each column in line order, the weighted apart from the absolute.</summary>
public sealed class ChanceTable
{
    private readonly Dictionary<string, List<ChanceItem>> weighted = [];
    private readonly Dictionary<string, List<ChanceItem>> absolute = [];

    /// <summary>
    /// Reads comma-separated lines: a header of column keys, then an entry's name and its cell for each column.
    /// </summary>
    /// <exception cref="FormatException">The text breaks that format.</exception>
    public ChanceTable(string text)
    {
        var lines = text.Split('\n');
        var header = lines[0].Split(',');
        foreach (var key in header.Skip(1))
            weighted[key] = absolute.TryAdd(key, []) ? [] : throw new FormatException($"The column \"{key}\" is repeated.");

        foreach (var (index, line) in lines.Index().Skip(1))
        {
            var cells = line.Split(',');
            if (cells.Length != header.Length)
                throw new FormatException($"Line {index + 1} ({cells[0]}) has {cells.Length} cells for {header.Length} columns.");

            for (var column = 1; column < cells.Length; column++)
                Add(header[column], cells[0], cells[column]);
        }
    }

    public IReadOnlyDictionary<string, List<ChanceItem>> Weighted => weighted;

    public IReadOnlyDictionary<string, List<ChanceItem>> Absolute => absolute;

    private void Add(string key, string name, string cell)
    {
        if (!int.TryParse(cell, CultureInfo.InvariantCulture, out var chance) && cell.Length > 0)
            throw new FormatException($"The cell of {name} under \"{key}\" is no whole number: \"{cell}\".");

        if (chance != 0)
            (chance > 0 ? weighted : absolute)[key].Add(new ChanceItem(chance, name));
    }
}
