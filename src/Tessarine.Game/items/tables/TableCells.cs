using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>Reads the cells that the item tables have in common.</summary>
internal static class TableCells
{
    public static Items.Option AsOption(this Json cell) => EnumParser.ParseEnum<Items.Option>(cell.Text);

    /// <summary>The cells of the columns "name1" to "name<paramref name="count"/>".</summary>
    public static IEnumerable<Json> Numbered(this Json row, string name, int count) =>
        Enumerable.Range(1, count).Select(number => row[name + number]);

    public static bool IsFilled(this Json cell) => cell.Text.Length > 0;
}
