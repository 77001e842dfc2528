/*
 * Works out the text of a codex entry from the item tables: a main name and range, and a list of
 * option lines. The constructor picks a path by tab, and each path sets Category first, because
 * the ordering, the accessory test and the enhancement all read it. Raw minimum and maximum values
 * then go through Enhanced for the given level before they become text. Lines appear in the order
 * in which they are added.
 */
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.ItemDicUIControl;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

/// <summary>What an item of one key is made of at a level: the ranges of its options, and its set bonuses.</summary>
public sealed class CodexPage
{
    /// <summary>
    /// Applies to the further hp options of evolved gear, where an enhanced range of 100 to 200
    /// becomes 120 to 240.
    /// </summary>
    private const float MythHpFactor = 1.2f;

    private readonly int lv;
    private readonly List<Line> lines = [];

    public CodexPage(GradeSelect tab, string itemKey, int lv)
    {
        this.lv = lv;
        if (tab == GradeSelect.legend)
            DescribeLegend(TessarineData.current.getItem(itemKey));
        else if (tab == GradeSelect.set)
            DescribeSetPiece(SetItemData.current.getSetItem(itemKey));
        else
            DescribeEpic(EnumParser.ParseEnum<Epic>(itemKey), evolved: tab == GradeSelect.myth);
    }

    public Category Category { get; private set; }

    public string MainName { get; private set; } = "";

    /// <summary>Null for a set accessory, which has no main value.</summary>
    public ValueRange? MainRange { get; private set; }

    /// <summary>
    /// A missing range gives an empty text.
    /// </summary>
    public string MainValue => $"{MainRange}";

    public IReadOnlyList<Line> Lines => lines;

    private bool IsAccessory => getCategoryType(Category) == Items.Type.accessory;

    private void DescribeLegend(tessarine row)
    {
        Category = row.category;
        AddFixedOptions(row.absoluteOptions, Grade.legend, row.key);
        // AddFixedOptions gives an accessory no main value, so it is set here from the range of
        // fireElement under the name of elementAtp.
        if (IsAccessory)
            (MainName, MainRange) = (TextUnit.Get(defaults.elementAtp), TableRange(Option.fireElement, Grade.legend, row.key));
        AddRandomCount(row.randomOptionCount);
    }

    private void DescribeSetPiece(setItem row)
    {
        Category = EnumParser.ParseEnum<Category>(row.category);
        AddFixedOptions(row.absoluteOptions, Grade.set, row.itemKey);
        AddRandomCount(FormulaData.itemOptionCount(Grade.set));
        AddBonuses(row.setOptions);
    }

    private void DescribeEpic(Epic epic, bool evolved)
    {
        Category = EpicItemData.SlotOf(epic);
        if (EpicItemData.IsWeapon(epic))
            DescribeEpicWeapon(epic, evolved ? SavedItemObject.MythFactor : 1);
        else
            DescribeEpicGear(EpicItemExtraData.current.getExtraData(epic), evolved);
        if (evolved)
            AddBonuses(MythItemData.current.setOptions.Select(bonus => new SetOption(bonus.option, bonus.value)));
    }

    /// <summary>
    /// The first option in order is the main value, with its range from the item's own minimum and
    /// maximum. The others take their ranges from the table as they stand, without level or factor.
    /// </summary>
    private void DescribeEpicWeapon(Epic epic, double factor)
    {
        var table = EpicItemData.current;
        var options = Ordered(table.getDicOption(epic), line => line._option).ConvertAll(line => line._option);
        MainName = ItemTexts.Name(options[0]).Text;
        MainRange = new ValueRange(Cut(table.getDicMin(epic)), Cut(table.getDicMax(epic)));
        foreach (var option in options.Skip(1))
            AddOption(option, new ValueRange(table.GetMinOption(option), table.GetMaxOption(option)));

        // Cuts off the fraction after the factor has been applied, so 123.9 becomes 123.
        double Cut(int value) => Math.Truncate(Enhanced(value, options[0]) * factor);
    }

    private void DescribeEpicGear(EpicItemExtraData.ExtraEpicItem table, bool evolved)
    {
        var rows = Ordered(table.absoulteOptions, row => row._option);
        // An accessory still uses the range of its first row, but enhances it as fireElement and
        // shows it under the name of elementAtp.
        var main = IsAccessory ? Option.fireElement : rows[0]._option;
        MainName = IsAccessory ? TextUnit.Get(defaults.elementAtp) : ItemTexts.Name(main).Text;
        // The bounds lose their fractions before the enhancement, unlike those of the further
        // options below.
        MainRange =
            EnhancedRange(main, Math.Truncate(rows[0].min), Math.Truncate(rows[0].max), evolved ? SavedItemObject.MythFactor : 1);
        foreach (var row in rows.Skip(1))
        {
            // The main value took its own factor above. Of the rest, only hp grows when the item
            // is evolved.
            var factor = evolved && row._option == Option.hp ? MythHpFactor : 1;
            AddOption(row._option, EnhancedRange(row._option, row.min, row.max, factor));
        }
        // The line with the number of random options comes before the list of those that can be
        // rolled.
        if (table.randOpCount > 0)
            AddRandomCount(table.randOpCount);
        foreach (var row in Ordered(table.randOptions, row => row._option))
            AddOption(row._option, EnhancedRange(row._option, row.min, row.max), isRandom: true);
    }

    /// <summary>The first option is the main value, except on an accessory.</summary>
    private void AddFixedOptions(List<Option> absoluteOptions, Grade grade, string itemKey)
    {
        foreach (var (index, option) in Ordered(absoluteOptions, option => option).Index())
        {
            if (index == 0 && !IsAccessory)
                (MainName, MainRange) = (ItemTexts.Name(option).Text, TableRange(option, grade, itemKey));
            else
                AddOption(option, TableRange(option, grade, itemKey));
        }
    }

    /// <summary>By option number, with the defence of armour swapped to the front.</summary>
    private List<T> Ordered<T>(IEnumerable<T> rows, Func<T, Option> optionOf)
    {
        // The sort keeps rows of the same option in their given order.
        var ordered = rows.OrderBy(optionOf).ToList();
        if (getCategoryType(Category) == Items.Type.armor
            && ordered.FindIndex(row => optionOf(row) == Option.defence) is > 0 and var at)
        {
            (ordered[0], ordered[at]) = (ordered[at], ordered[0]);
        }

        return ordered;
    }

    private double Enhanced(double value, Option option) => FormulaData.EnhanceItemOptionVal(value, lv, option, Category);

    /// <summary>
    /// The order matters: the value is enhanced, then multiplied, and rounded last by the rule of
    /// its option.
    /// </summary>
    private ValueRange EnhancedRange(Option option, double min, double max, double factor = 1) =>
        new(RoundOption(option, Enhanced(min, option) * factor), RoundOption(option, Enhanced(max, option) * factor));

    private ValueRange TableRange(Option option, Grade grade, string itemKey)
    {
        var range = ItemOptionData.current.getOptionData(option, Category, grade, lv, itemKey);
        return EnhancedRange(option, range.min, range.max);
    }

    private void AddOption(Option option, ValueRange range, bool isRandom = false) =>
        lines.Add(new(ItemTexts.Value(option, range).Text, isRandom));

    private void AddRandomCount(int count) => lines.Add(new(TextUnit.Get(defaults.randomOption, count), IsRandom: true));

    private void AddBonuses(IEnumerable<SetOption> bonuses)
    {
        // The number in the label starts at 2, so three bonuses are labelled 2, 3 and 4.
        foreach (var (index, (option, value)) in bonuses.Index())
            lines.Add(new($"{TextUnit.Get(defaults.setOption, index + 2)} : {ItemTexts.Value(option, value)}", IsRandom: false));
    }

    /// <summary>A line about what is rolled for each item shows in yellow.</summary>
    public readonly record struct Line(string Text, bool IsRandom);
}
