/*
 * Loads one table for each epic that is no weapon and rolls items from it. Read splits a table
 * into fixed and random rows; GetEpicItem takes all the fixed rows and some shuffled random ones,
 * has Roll give each a value, and leaves the assembly to EpicItemData. MakeData has to run first,
 * because a kind that is not loaded yields an item without options.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>The eight epics that are no weapons, each with a table of its own.</summary>
public sealed class EpicItemExtraData : Node
{
    public const string _option = "option";
    public const string _min = "min";
    public const string _max = "max";
    public const string _absoulte = "absolute";

    /// <summary>In place of an option: one element attack, drawn for each item.</summary>
    public const string _randElement = "randElement";

    /// <summary>In place of an option: the row's minimum says how many of the random rows an item gets.</summary>
    public const string _randCount = "randCount";

    private static readonly Items.Option[] Elements =
    [
        Items.Option.fireElement, Items.Option.waterElement, Items.Option.windElement,
        Items.Option.earthElement, Items.Option.earthElement,
    ];

    public EpicItemExtraData() => App.Publish(this);

    public static EpicItemExtraData current => App.Find<EpicItemExtraData>();

    public List<ExtraEpicItem> EpicItemBaseDatas { get; private set; } = [];

    /// <summary>
    /// The table's name is built from the epic's, so abyss reads epic_abyss; a new kind needs a
    /// FileName member spelled that way.
    /// </summary>
    public static FileName TableOf(Items.Epic epic) => EnumParser.ParseEnum<FileName>($"epic_{epic}");

    public static ExtraEpicItem Read(Items.Epic epic, Json table)
    {
        // The success flag is dropped on purpose, since randElement and randCount name no option.
        // The text is kept in opStr, by which the later steps recognise them.
        var rows = table.Select(row => new epicOption(
            row[_option].Text,
            EnumParser.TryParse<Items.Option>(row[_option].Text, out _),
            row[_min].AsDouble,
            row[_max].AsDouble,
            row[_absoulte].AsInt == 1)).ToList();
        // The last randCount row counts. Without one, FindLast gives a zeroed struct, so the count
        // is 0 and the item gets fixed rows only.
        var randOpCount = (int)rows.FindLast(row => row.opStr == _randCount).min;
        // Must come before the split, or the count row would end up among the options and be
        // rolled as a line.
        rows.RemoveAll(row => row.opStr == _randCount);
        return new ExtraEpicItem(epic, rows.FindAll(row => row.isAbsolute), rows.FindAll(row => !row.isAbsolute), randOpCount);
    }

    public void MakeData() => EpicItemBaseDatas =
    [
        .. Enum.GetValues<Items.Epic>()
            .Where(epic => !EpicItemData.IsWeapon(epic))
            .Select(epic => Read(epic, StaticData.getData(TableOf(epic)))),
    ];

    /// <summary>
    /// An unknown epic gives empty lists, not null ones, so getItemOptions can go through them
    /// without a check.
    /// </summary>
    public ExtraEpicItem getExtraData(Items.Epic _epic) =>
        EpicItemBaseDatas.FirstOrDefault(kind => kind.epic == _epic, new ExtraEpicItem(default, [], [], 0));

    public Items.Category getCategory(Items.Epic _epic) =>
        EpicItemData.IsWeapon(_epic) ? Items.Category.amulet : EpicItemData.SlotOf(_epic);

    public ItemContainer GetEpicItem(Items.Epic _epic, int lv) =>
        EpicItemData.Assemble(_epic, lv, getItemOptions(_epic, getCategory(_epic), lv));

    public List<ItemOptionContainer> getItemOptions(Items.Epic _epic, Items.Category _category, int lv)
    {
        var kind = getExtraData(_epic);
        // Shuffles a copy, because randOptions belongs to the loaded table that later items draw
        // from.
        var shuffled = kind.randOptions.ToArray();
        for (var i = 0; i < shuffled.Length; i++)
        {
            var other = Rand.Range(0, shuffled.Length);
            (shuffled[i], shuffled[other]) = (shuffled[other], shuffled[i]);
        }

        // Taking from the front of a shuffled array means that no row is used twice. Take stops at
        // the end, so a count of 5 with three random rows gives all three.
        return [.. kind.absoulteOptions.Concat(shuffled.Take(kind.randOpCount)).Select(row => Roll(row, _category, lv))];
    }

    private static ItemOptionContainer Roll(epicOption row, Items.Category category, int lv)
    {
        double origin = Rand.Range((float)row.min, (float)row.max);
        // Drawn before the value is worked out, since the enhancement depends on the option. The
        // range is still that of the row, whichever element comes up.
        var option = row.opStr == _randElement ? Rand.Pick(Elements) : row._option;
        // Only the shown value is rounded up: an enhanced 12.3 becomes 13, while the line keeps
        // the unrounded draw as its baseVal.
        var value = Math.Ceiling(FormulaData.EnhanceItemOptionVal(origin, lv, option, category));
        return new ItemOptionContainer(option, Items.OptionGrade.middle, row.isAbsolute, value, origin);
    }

    /// <summary>One row of a kind's table.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public readonly record struct epicOption(string opStr, Items.Option _option, double min, double max, bool isAbsolute);

    /// <summary>One kind: the rows that every copy has, and those of which it gets <paramref name="randOpCount"/>.</summary>
    public readonly record struct ExtraEpicItem(
        Items.Epic epic, List<epicOption> absoulteOptions, List<epicOption> randOptions, int randOpCount);
}
