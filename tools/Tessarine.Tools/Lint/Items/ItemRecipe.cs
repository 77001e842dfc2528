/*
 * Turns the item tables into one uniform list of recipes, so that a check can treat plain, set,
 * legend and epic items alike. All joins five sources, each of which reads its own tables and
 * fills the same record. Names and Cells reduce the two shapes of table, columns of weighted
 * entries and numbered columns in a row, to arrays of option names. ItemRecipeCheck walks the list
 * and reports through Fault, which carries the recipe's file and key.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Lint;

/// <summary>How the tables make one kind of item: its fixed options, and how many it draws from which pool.</summary>
internal sealed record ItemRecipe(
    string File, string Key, Category Category, Grade Grade, string[] Fixed, string[] Pool, int Draws)
{
    /// <summary>More numbered option columns than any table has.</summary>
    private const int Columns = 8;

    /// <summary>
    /// Relies on the order of Category: Plain looks up an option table for whatever comes up to and
    /// including amulet, and Named draws the same line.
    /// </summary>
    public static IEnumerable<Category> Worn => Enum.GetValues<Category>().Where(category => category <= Category.amulet);

    public IEnumerable<string> Options => Fixed.Concat(Pool);

    public static IEnumerable<ItemRecipe> All(ContentSources content) =>
        [.. Plain(content), .. Sets(content), .. Legends(content), .. EpicWeapons(content), .. OtherEpics(content)];

    /// <summary>
    /// The column is found by the text of the object passed, so a Grade finds the column of that
    /// name. An absent column gives an empty array, and ItemRecipeCheck then reports an empty pool
    /// as too small.
    /// </summary>
    public static string[] Names(IReadOnlyDictionary<string, List<ChanceItem>> columns, object column) =>
        [.. (columns.GetValueOrDefault($"{column}") ?? []).Select(entry => entry.itemName)];

    /// <summary>
    /// Reads name1 to name8, so "op" gives op1, op2 and so on. The result has eight cells whatever
    /// the row holds, so callers must drop or allow for the empty ones.
    /// </summary>
    public static string[] Cells(Json row, string name) =>
        [.. Enumerable.Range(1, Columns).Select(number => row[name + number].Text)];

    public ContentFault Fault(string message) => new(File, Key, message);

    private static IEnumerable<ItemRecipe> Plain(ContentSources content) =>
        from category in Worn
        from grade in new[] { Grade.nomal, Grade.magic, Grade.rare }
        let file = ItemGetControl.OptionTable(category)
        let table = content.Chances(file)
        select new ItemRecipe(
            ContentSources.PathOf(file), $"{grade}", category, grade,
            Names(table.Absolute, grade), Names(table.Weighted, grade), FormulaData.itemOptionCount(grade));

    private static IEnumerable<ItemRecipe> Sets(ContentSources content) => content.Table(FileName.setItem)
        .Select(row => Named(content, FileName.setItem, row, "itemKey", Grade.set, FormulaData.itemOptionCount(Grade.set)));

    private static IEnumerable<ItemRecipe> Legends(ContentSources content) => content.Table(FileName.tessarine)
        .Select(row => Named(content, FileName.tessarine, row, "key", Grade.legend, row["randomOptionCount"].AsInt));

    private static ItemRecipe Named(ContentSources content, FileName file, Json row, string keyColumn, Grade grade, int draws)
    {
        var category = EnumParser.TryParse<Category>(row["category"].Text, out _);
        // Sets and legends draw from the rare pool of their category. A category beyond amulet
        // gets an empty pool, without a lookup of a table.
        var pool = category <= Category.amulet
            ? Names(content.Chances(ItemGetControl.OptionTable(category)).Weighted, Grade.rare)
            : [];
        return new(ContentSources.PathOf(file), row[keyColumn].Text, category, grade, Filled(row, "option"), pool, draws);
    }

    /// <summary>
    /// With no pool and no draws, the rule on spare options in ItemRecipeCheck compares 0 with 0
    /// and passes.
    /// </summary>
    private static IEnumerable<ItemRecipe> EpicWeapons(ContentSources content) =>
        from row in content.Table(FileName.epicItem)
        let slot = EpicItemData.SlotOf(EnumParser.TryParse<Epic>(row["key"].Text, out _))
        select new ItemRecipe(
            ContentSources.PathOf(FileName.epicItem), row["key"].Text, slot, Grade.epic, Filled(row, "op"), [], 0);

    private static IEnumerable<ItemRecipe> OtherEpics(ContentSources content) =>
        from epic in Enum.GetValues<Epic>()
        where !EpicItemData.IsWeapon(epic)
        let file = EpicItemExtraData.TableOf(epic)
        let kind = EpicItemExtraData.Read(epic, content.Table(file))
        select new ItemRecipe(
            ContentSources.PathOf(file), $"{epic}", EpicItemData.SlotOf(epic), Grade.epic,
            [.. kind.absoulteOptions.Select(row => row.opStr)], [.. kind.randOptions.Select(row => row.opStr)], kind.randOpCount);

    /// <summary>
    /// Closes gaps: cells "a", "", "b" become a, b. The place in the result can therefore differ
    /// from the column's number.
    /// </summary>
    private static string[] Filled(Json row, string name) => [.. Cells(row, name).Where(cell => cell.Length > 0)];
}
