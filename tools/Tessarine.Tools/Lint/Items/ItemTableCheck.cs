/*
 * Tests the rows of the item tables for the ranges, keys and order that rolling and enhancing
 * items count on. Check joins seven groups, each of which chains rules on a TableRules for its
 * table and yields the faults gathered there. Ranges covers bounds across many tables at once, and
 * the later groups add what is special to one kind of item. ItemRecipe lends the numbered cells
 * and the worn categories, and ItemRecipeCheck the test for main options.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Lint;

/// <summary>The rows of the tables of ranges, sets, legends, epics, myths, enhancement and extraction.</summary>
public sealed class ItemTableCheck : IContentCheck
{
    /// <summary>The highest level that enhancement starts from.</summary>
    private const int TopLevel = 235;

    /// <summary>
    /// Shared by Ranges, which applies the general rule on bounds, and Myths, which puts stricter
    /// rules on the same rows.
    /// </summary>
    internal static FileName[] MythPools { get; } = [FileName.mythItemWeapon, FileName.mythItemArmor, FileName.mythItemAccessory];

    public IEnumerable<ContentFault> Check(ContentSources content) =>
    [
        .. Ranges(content), .. Sets(content), .. Legends(content),
        .. EpicWeapons(content), .. Myths(content), .. Enhancement(content), .. Essence(content),
    ];

    private static IEnumerable<ContentFault> Ranges(ContentSources content)
    {
        // These three tables must also have unique keys; the epic and myth tables joined to them
        // below get only the rule on bounds.
        FileName[] keyed = [FileName.itemOption, FileName.gemItemData, FileName.setGemItemData];
        var epics = Enum.GetValues<Epic>().Where(epic => !EpicItemData.IsWeapon(epic)).Select(EpicItemExtraData.TableOf);
        // A range of one value passes, so 5 to 5 is accepted, while a min of 0 is not. The set gem
        // table needs strictly more rows than GemOptionCount gives, so an equal count is a fault.
        return
        [
            .. keyed.Concat(epics).Concat(MythPools).SelectMany(file => new TableRules(content, file)
                .Each(row => row["min"].AsDouble > 0 && row["min"].AsDouble <= row["max"].AsDouble, "needs 0 < min <= max")),
            .. keyed.SelectMany(file => new TableRules(content, file).NoRepeats("key")),
            .. new TableRules(content, FileName.gemItemData).Members<Option>("key"),
            .. new TableRules(content, FileName.setGemItemData)
                .Members<Option>("key")
                .Each(IsWholeRange, "needs whole bounds")
                .Whole(rows => rows.Count > ItemGetControl.GemOptionCount(Gem.gem_set_1_a), "has too few options for a set gem"),
        ];
    }

    private static IEnumerable<ContentFault> Sets(ContentSources content)
    {
        // Joins eight options and eight values into one text, so two rows agree only if they match
        // cell by cell, in the same columns.
        static string Bonuses(Json row) =>
            string.Join(',', [.. ItemRecipe.Cells(row, "setOption"), .. ItemRecipe.Cells(row, "setValue")]);

        static Equip Slot(Json row) =>
            FormulaData.itemCatToEquip(EnumParser.TryParse<Category>(row["category"].Text, out _), out _);

        // Rows of one set share "key", while "itemKey" names the single piece. The lookup keeps
        // the order of the table, so the pieces must stand as helm, armor, glove, boots. Since the
        // rule runs for each row, a set with two pieces swapped is reported once for each of its
        // rows.
        var sets = content.Table(FileName.setItem).ToLookup(row => row["key"].Text);
        Equip[] slots = [Equip.helm, Equip.armor, Equip.glove, Equip.boots];
        // The first row of a set is the yardstick for the bonuses. It is compared with itself and
        // passes, so a difference is reported on the later rows, even when the first holds the odd
        // value.
        return new TableRules(content, FileName.setItem)
            .OneRowEach("itemKey", Enum.GetNames<Set>())
            .Members<Option>("setOption1").Members<Option>("setOption2").Members<Option>("setOption3")
            .Each(row => sets[row["key"].Text].Select(Slot).SequenceEqual(slots), "needs a helm, a body, gloves and boots")
            .Each(row => Bonuses(row) == Bonuses(sets[row["key"].Text].First()), "differs from its set in the bonuses")
            .Concat(content.MissingTexts(StringFileName.setItemName, sets.Select(set => set.Key)));
    }

    private static TableRules Legends(ContentSources content)
    {
        // Supposes that Legend lists its members in equal blocks, one block for each worn category
        // and in the order of Category. A legend added to one category alone would shift the
        // blocks.
        var perCategory = Enum.GetNames<Legend>().Length / ItemRecipe.Worn.Count();
        // Integer division finds the block: with 3 legends to a category, legend 7 gives 7 / 3 =
        // 2, the category with value 2.
        Category Pictured(Json row) => (Category)((int)EnumParser.TryParse<Legend>(row["key"].Text, out _) / perCategory);

        // SkipWhile passes over the leading filled cells, and what remains must be empty. Cells a,
        // b, "", c leave "" and c, and c breaks the rule.
        return new TableRules(content, FileName.tessarine)
            .OneRowEach("key", Enum.GetNames<Legend>())
            .Each(row => row["category"].Text == $"{Pictured(row)}", "is not of the category that its picture shows")
            .Each(
                row => ItemRecipe.Cells(row, "option").SkipWhile(cell => cell.Length > 0).All(cell => cell.Length == 0),
                "has options after a gap, which are never read");
    }

    /// <summary>
    /// The op cells are tested against epicOption, not against Option as in the other groups.
    /// </summary>
    private static IEnumerable<ContentFault> EpicWeapons(ContentSources content) =>
        new TableRules(content, FileName.epicItem)
            .OneRowEach("key", [.. Enum.GetValues<Epic>().Where(EpicItemData.IsWeapon).Select(epic => $"{epic}")])
            .Concat(ContentSources.NonMembers<EpicItemData.epicOption>(
                ContentSources.PathOf(FileName.epicItem),
                content.Table(FileName.epicItem).SelectMany(row => ItemRecipe.Cells(row, "op"))));

    /// <summary>
    /// The pools need min below max, so 5 to 5 passes in Ranges and fails here. In the set bonus
    /// table partsCount rises by one from 2: three rows hold 2 to 4, and seven hold 2 to 8.
    /// </summary>
    private static IEnumerable<ContentFault> Myths(ContentSources content) =>
    [
        .. MythPools.SelectMany(file => new TableRules(content, file)
            .Whole(rows => rows.Count > 0, "is empty")
            .Members<Option>("option")
            .Each(row => IsWholeRange(row) && row["min"].AsInt < row["max"].AsInt, "needs whole bounds with min < max")
            .Each(row => !ItemRecipeCheck.IsHeadline(row["option"].Text), "is a main option")),
        .. new TableRules(content, FileName.mythSetOption)
            .Members<Option>("option")
            .Whole(rows => rows.Count is >= 3 and <= 7 && CountsUp(rows, "partsCount", 2), "needs 3 to 7 rows, from 2 parts up"),
    ];

    /// <summary>
    /// Levels from PainLoadLv to TopLevel, both included, take TopLevel - PainLoadLv + 1 rows,
    /// which is what the strict comparison asks. Longer tables are allowed.
    /// </summary>
    private static TableRules Enhancement(ContentSources content) => new TableRules(content, FileName.enhanceData)
        .Whole(
            rows => CountsUp(rows, "lv", PainLoadLv) && rows.Count > TopLevel - PainLoadLv,
            $"needs a row for each level from {PainLoadLv} to {TopLevel}")
        .Whole(rows => rows[0]["chance"].AsInt == 100, "must start with a sure step, or items are stranded below the table")
        .Each(row => row["chance"].AsInt is > 0 and <= 100, "needs a chance from 1 to 100")
        .Positive("gem")
        .Positive("infinityGem");

    /// <summary>
    /// Levels count from 0, so levels 0 to 236 need 237 rows. The table goes one past TopLevel
    /// because a step from 235 ends at 236.
    /// </summary>
    private static TableRules Essence(ContentSources content) => new TableRules(content, FileName.essenceValue)
        .Whole(rows => rows.Count > TopLevel + 1, $"needs a row for each level from 0 to {TopLevel + 1}")
        .Each(row => row[nameof(Grade.myth)].AsLong == row[nameof(Grade.epic)].AsLong, "must value myth as epic");

    /// <summary>
    /// Tests the value and not its spelling: 5.0 is whole and 5.5 is not. Myths calls it first, so
    /// its comparison as integers sees only whole bounds.
    /// </summary>
    private static bool IsWholeRange(Json row) => double.IsInteger(row["min"].AsDouble) && double.IsInteger(row["max"].AsDouble);

    /// <summary>
    /// Compares in table order, so a gap, a repeat or a swap breaks it. An empty table passes,
    /// which is why callers also test the number of rows.
    /// </summary>
    private static bool CountsUp(Json rows, string column, int first) =>
        rows.Select(row => row[column].AsInt).SequenceEqual(Enumerable.Range(first, rows.Count));
}
