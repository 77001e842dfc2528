using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Lint;

/// <summary>The rows of the tables of ranges, sets, legends, epics, myths and enhancement.</summary>
public sealed class ItemTableCheck : IContentCheck
{
    /// <summary>The highest level that enhancement starts from.</summary>
    private const int TopLevel = 235;

    internal static FileName[] MythPools { get; } = [FileName.mythItemWeapon, FileName.mythItemArmor, FileName.mythItemAccessory];

    public IEnumerable<ContentFault> Check(ContentSources content) =>
    [
        .. Ranges(content), .. Sets(content), .. Legends(content),
        .. EpicWeapons(content), .. Myths(content), .. Enhancement(content),
    ];

    private static IEnumerable<ContentFault> Ranges(ContentSources content)
    {
        FileName[] keyed = [FileName.itemOption, FileName.gemItemData, FileName.setGemItemData];
        var epics = Enum.GetValues<Epic>().Where(epic => !EpicItemData.IsWeapon(epic)).Select(EpicItemExtraData.TableOf);
        var setGems = new Rules(content, FileName.setGemItemData);
        return
        [
            .. keyed.Concat(epics).Concat(MythPools).SelectMany(file => new Rules(content, file)
                .Each(row => row["min"].AsDouble > 0 && row["min"].AsDouble <= row["max"].AsDouble, "needs 0 < min <= max")),
            .. keyed.SelectMany(file => new Rules(content, file).Distinct("key")),
            .. new Rules(content, FileName.gemItemData).Members<Option>("key"),
            .. setGems.Members<Option>("key"),
            .. setGems.Each(IsWholeRange, "needs whole bounds"),
            .. setGems.Whole(
                rows => rows.Count > ItemGetControl.GemOptionCount(Gem.gem_set_1_a), "has too few options for a set gem"),
        ];
    }

    private static IEnumerable<ContentFault> Sets(ContentSources content)
    {
        static string Bonuses(Json row) =>
            string.Join(',', [.. ItemRecipe.Cells(row, "setOption"), .. ItemRecipe.Cells(row, "setValue")]);

        static Equip Slot(Json row) =>
            FormulaData.itemCatToEquip(EnumParser.TryParse<Category>(row["category"].Text, out _), out _);

        var table = new Rules(content, FileName.setItem);
        var sets = table.Rows.ToLookup(row => row["key"].Text);
        Equip[] slots = [Equip.helm, Equip.armor, Equip.glove, Equip.boots];
        return
        [
            .. table.OneRowEach("itemKey", Enum.GetNames<Set>()),
            .. table.Members<Option>("setOption1", "setOption2", "setOption3"),
            .. table.Each(
                row => sets[row["key"].Text].Select(Slot).SequenceEqual(slots), "needs a helm, a body, gloves and boots"),
            .. table.Each(row => Bonuses(row) == Bonuses(sets[row["key"].Text].First()), "differs from its set in the bonuses"),
            .. content.MissingTexts(StringFileName.setItemName, sets.Select(set => set.Key)),
        ];
    }

    private static IEnumerable<ContentFault> Legends(ContentSources content)
    {
        var table = new Rules(content, FileName.tessarine);
        var perCategory = Enum.GetNames<Legend>().Length / ItemRecipe.Worn.Count();
        return
        [
            .. table.OneRowEach("key", Enum.GetNames<Legend>()),
            .. table.Each(
                row => row["category"].Text
                    == $"{(Category)((int)EnumParser.TryParse<Legend>(row["key"].Text, out _) / perCategory)}",
                "is not of the category that its picture shows"),
            .. table.Each(
                row => ItemRecipe.Cells(row, "option").SkipWhile(cell => cell.Length > 0).All(cell => cell.Length == 0),
                "has options after a gap, which are never read"),
        ];
    }

    private static IEnumerable<ContentFault> EpicWeapons(ContentSources content)
    {
        var table = new Rules(content, FileName.epicItem);
        return
        [
            .. table.OneRowEach("key", Enum.GetValues<Epic>().Where(EpicItemData.IsWeapon).Select(epic => $"{epic}")),
            .. ContentSources.NonMembers<EpicItemData.epicOption>(
                table.File, table.Rows.SelectMany(row => ItemRecipe.Cells(row, "op"))),
        ];
    }

    private static IEnumerable<ContentFault> Myths(ContentSources content)
    {
        static IEnumerable<ContentFault> Pool(Rules pool) =>
        [
            .. pool.Whole(rows => rows.Count > 0, "is empty"),
            .. pool.Members<Option>("option"),
            .. pool.Each(row => IsWholeRange(row) && row["min"].AsInt < row["max"].AsInt, "needs whole bounds with min < max"),
            .. pool.Each(row => !ItemRecipeCheck.IsHeadline(row["option"].Text), "is a main option"),
        ];

        var bonuses = new Rules(content, FileName.mythSetOption);
        return
        [
            .. MythPools.SelectMany(file => Pool(new Rules(content, file))),
            .. bonuses.Members<Option>("option"),
            .. bonuses.Whole(
                rows => rows.Count is >= 3 and <= 7 && CountsUp(rows, "partsCount", 2), "needs 3 to 7 rows, for 2, 3, ... parts"),
        ];
    }

    private static IEnumerable<ContentFault> Enhancement(ContentSources content)
    {
        var table = new Rules(content, FileName.enhanceData);
        return
        [
            .. table.Whole(
                rows => CountsUp(rows, "lv", PainLoadLv) && rows.Count > TopLevel - PainLoadLv,
                $"needs a row for each level from {PainLoadLv} to {TopLevel}"),
            .. table.Whole(
                rows => rows[0]["chance"].AsInt == 100, "must start with a sure step, or items are stranded below the table"),
            .. table.Each(row => row["chance"].AsInt is > 0 and <= 100, "needs a chance from 1 to 100"),
            .. table.Each(row => row["gem"].AsInt > 0 && row["infinityGem"].AsInt > 0, "is free"),
        ];
    }

    private static bool IsWholeRange(Json row) => double.IsInteger(row["min"].AsDouble) && double.IsInteger(row["max"].AsDouble);

    private static bool CountsUp(Json rows, string column, int first) =>
        rows.Select(row => row[column].AsInt).SequenceEqual(Enumerable.Range(first, rows.Count));

    /// <summary>Turns conditions on one table into faults. A row is known by its first cell.</summary>
    private sealed class Rules(ContentSources content, FileName table)
    {
        public string File { get; } = ContentSources.PathOf(table);

        public Json Rows { get; } = content.Table(table);

        public IEnumerable<ContentFault> Whole(Func<Json, bool> holds, string otherwise) =>
            holds(Rows) ? [] : [new(File, "", otherwise)];

        public IEnumerable<ContentFault> Each(Func<Json, bool> holds, string otherwise) =>
            Rows.Where(row => !holds(row)).Select(row => new ContentFault(File, row[0].Text, otherwise)).Distinct();

        public IEnumerable<ContentFault> Members<T>(params string[] columns)
            where T : struct, Enum => ContentSources.NonMembers<T>(File, columns.SelectMany(Column));

        public IEnumerable<ContentFault> Distinct(string column) =>
            Column(column).CountBy(key => key).Where(key => key.Value > 1)
                .Select(key => new ContentFault(File, key.Key, "is repeated"));

        public IEnumerable<ContentFault> OneRowEach(string column, IEnumerable<string> keys) =>
        [
            .. Distinct(column),
            .. keys.Except(Column(column)).Select(key => new ContentFault(File, key, "has no row")),
            .. Column(column).Except(keys).Select(key => new ContentFault(File, key, "is no key of this table")),
        ];

        private IEnumerable<string> Column(string column) => Rows.Select(row => row[column].Text);
    }
}
