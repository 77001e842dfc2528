/*
 * Builds weapons, armour and accessories with their rolled options. Each maker creates a
 * container, adds the fixed options, and then draws random ones that must differ from the lines
 * already present, so the fixed ones have to come first. RollLine turns each chosen option into a
 * line, using getOptionValue for the number. The helpers fill the container's own option list in
 * place, and a failed draw makes the maker return null.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

// Weapons, armour and accessories. Each maker gives null when its table offers too few options.
public sealed partial class ItemGetControl
{
    /// <summary>
    /// Bounds the redraws, which could otherwise go on for ever once each name in the pool is
    /// taken.
    /// </summary>
    private const int DrawsForOneOption = 100;

    private static readonly Option[] Elements =
        [Option.fireElement, Option.earthElement, Option.waterElement, Option.windElement];

    /// <summary>The rolled lines are offered to the two affixes in turn; each keeps its best, and the later of equals.</summary>
    public static ItemNameOption[] ChooseAffixes(IEnumerable<ItemOptionContainer> rolled)
    {
        var affixes = new ItemNameOption[2];
        foreach (var (index, line) in rolled.Index())
        {
            // The reference writes straight into the array. Of five lines, 0, 2 and 4 compete for
            // the first affix and 1 and 3 for the second; an affix that is offered no line keeps
            // its default value.
            ref var affix = ref affixes[index % affixes.Length];
            if (line.optionGrade >= affix.optionGrade)
                affix = new ItemNameOption(line._option, line.optionGrade);
        }

        return affixes;
    }

    /// <summary>
    /// The grade is judged on the raw roll, which is also handed out as the base value. The
    /// returned value is that roll after enhancement for the level and rounding.
    /// </summary>
    public double getOptionValue(
        Option _option, Category _category, Grade _grade, int lv,
        out OptionGrade optionGrade, out double baseVal, string? itemKey = null)
    {
        var range = ItemOptionData.current.getOptionData(_option, _category, _grade, lv, itemKey);
        var roll = range.Roll();
        (optionGrade, baseVal) = (range.GradeOf(roll), roll);
        return RoundOption(_option, FormulaData.EnhanceItemOptionVal(roll, lv, _option, _category));
    }

    /// <summary>
    /// Compares by name because the chance tables hold options as text.
    /// </summary>
    public bool optionCheck(string _option, List<ItemOptionContainer> itemList) =>
        itemList.Exists(line => line._option.ToString() == _option);

    /// <summary>A normal, magic or rare item. Accessories are at least magic.</summary>
    public ItemContainer? MakePlainItem(Category category, Grade grade, int level)
    {
        var isAccessory = getCategoryType(category) == Items.Type.accessory;
        // May raise the grade, so the steps below read item.grade and not the parameter.
        var item = ItemContainer.Of(isAccessory && grade == Grade.nomal ? Grade.magic : grade, category, "", level);
        if (isAccessory)
        {
            item.accImage = ItemImageContainer.current.DrawAccImage(category);
            // Marked as fixed, which keeps the element out of the choice of affixes below.
            item.itemOptions.Add(RollLine(item, Rand.Pick(Elements), isAbsolute: true) with { optionGrade = OptionGrade.row });
        }
        else
        {
            var always = ChanceData.getAbsoluteChanceItem(OptionTable(category), item.grade.ToString());
            AddFixedOptions(item, always.Select(entry => EnumParser.ParseEnum<Option>(entry.itemName)));
        }

        if (!AddRandomOptions(item, item.grade, FormulaData.itemOptionCount(item.grade)))
            return null;

        item.ItemNameOption = item.grade == Grade.nomal ? null : ChooseAffixes(item.itemOptions.Where(line => !line.isAbsolute));
        return WithKeyAndSocket(item);
    }

    public ItemContainer? MakeSetItem(string key, int level)
    {
        var piece = SetItemData.current.getSetItem(key);
        var item = ItemContainer.Of(Grade.set, EnumParser.TryParse<Category>(piece.category, out _), key, level);
        return FillNamedItem(item with { setKey = piece.setKey }, piece.absoluteOptions, FormulaData.itemOptionCount(Grade.set));
    }

    public ItemContainer? MakeLegendItem(string key, int level)
    {
        var legend = TessarineData.current.getItem(key);
        var item = ItemContainer.Of(Grade.legend, legend.category, key, level);
        return FillNamedItem(item, legend.absoluteOptions, legend.randomOptionCount);
    }

    /// <summary>
    /// Finishes set and legend items. Random options are drawn from the rare column whatever the
    /// item's grade, but their values are rolled for the item's own grade.
    /// </summary>
    private ItemContainer? FillNamedItem(ItemContainer item, List<Option> always, int randomCount)
    {
        AddFixedOptions(item, always);
        if (!AddRandomOptions(item, Grade.rare, randomCount))
            return null;

        if (getCategoryType(item.category) == Items.Type.accessory)
            AddFixedOptions(item, [Rand.Pick(Elements)]);

        // Comes last so that it covers fixed, random and element lines alike: the rolled option
        // grades are dropped, while the values stay.
        return item with { itemOptions = item.itemOptions.ConvertAll(line => line with { optionGrade = OptionGrade.row }) };
    }

    private void AddFixedOptions(ItemContainer item, IEnumerable<Option> options) =>
        item.itemOptions.AddRange(options.Select(option => RollLine(item, option, isAbsolute: true)));

    /// <summary>
    /// On failure the lines added so far remain in the item, so a caller has to discard it.
    /// </summary>
    private bool AddRandomOptions(ItemContainer item, Grade column, int count)
    {
        var pool = ChanceData.getChanceItems(OptionTable(item.category), column.ToString());
        for (var i = 0; i < count; i++)
        {
            if (DrawNewOption(pool, item.itemOptions) is not { } option)
            {
                Log.Error("option check fail");
                return false;
            }

            item.itemOptions.Add(RollLine(item, option, isAbsolute: false));
        }

        return true;
    }

    /// <summary>
    /// Draws by chance and tries again when the option is taken. An empty pool gives null at once,
    /// without a draw.
    /// </summary>
    private Option? DrawNewOption(IReadOnlyList<ChanceItem> pool, List<ItemOptionContainer> taken)
    {
        for (var draw = 0; draw < DrawsForOneOption && pool.Count > 0; draw++)
        {
            if (ChanceCalculate.Chance(pool) is var name && !optionCheck(name, taken))
                return EnumParser.ParseEnum<Option>(name);
        }

        return null;
    }

    private ItemOptionContainer RollLine(ItemContainer item, Option option, bool isAbsolute)
    {
        var value = getOptionValue(
            option, item.category, item.grade, item.enhacedLv, out var optionGrade, out var baseVal, item.itemKey);
        // The base value is kept just for options that can be enhanced; others store 0.
        return new ItemOptionContainer(option, optionGrade, isAbsolute, value, chekcEnhanceableOption(option) ? baseVal : 0);
    }
}
