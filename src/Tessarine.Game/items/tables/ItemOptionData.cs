/*
 * Finds the range in which an item's option rolls. Awake fills three lists from their tables;
 * getOptionData builds a row key with KeyOf and, for a gem, searches the gem lists before the
 * common one. getSetGemOptoinData takes another path: it draws a set-gem row whose option is not
 * taken yet and rolls the value itself.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Loot;

/// <summary>The value ranges of all rolled options.</summary>
public sealed class ItemOptionData : Node
{
    public ItemOptionData() => App.Publish(this);

    public static ItemOptionData current => App.Find<ItemOptionData>();

    public List<optionData> datas { get; private set; } = [];

    public List<optionData> gemDatas { get; private set; } = [];

    public List<optionData> setGemDatas { get; private set; } = [];

    /// <summary>The row of the table itemOption that serves an option on such an item.</summary>
    public static string KeyOf(Option option, Category category, Grade grade)
    {
        // The two prefixes differ for set items: a set sword's atp is looked up as
        // legend_sword_atp, but a set helm's defence as plain defence. For legend items both are
        // filled.
        var named = grade is Grade.set or Grade.legend ? "legend_" : "";
        var legend = grade is Grade.legend ? "legend_" : "";
        // The comparisons rest on the order of the enums, with the weapons up to hammer. A pair
        // that no arm names uses the option's bare name: hp on lightArmor reads lightArmor_hp, on
        // boots just hp.
        return (category, option) switch
        {
            ( <= Category.hammer, Option.atp) => $"{named}{category}_{option}",
            ( <= Category.hammer, >= Option.blindAttack and <= Option.bleedAttack)
                or (Category.dagger, Option.criticalRate)
                or (Category.hammer, Option.criticalDam)
                or (Category.lightArmor, Option.hp or Option.avoid)
                or (Category.heavyArmor, Option.hp or Option.allResistance) => $"{category}_{option}",
            (Category.lightArmor or Category.heavyArmor, Option.defence) => $"{legend}{category}_{option}",
            (Category.helm or Category.boots or Category.glove, Option.defence) => $"{legend}{option}",
            (Category.ring or Category.bangle or Category.amulet, _) when IsElement(option) => $"{named}{option}",
            _ => option.ToString(),
        };
    }

    public void makeOptionData() =>
        (datas, gemDatas, setGemDatas) = (Load(FileName.itemOption), Load(FileName.gemItemData), Load(FileName.setGemItemData));

    /// <summary>The range at level 0, whatever the item's level. The key only tells set gems from others.</summary>
    public optionData getOptionData(Option option, Category category, Grade grade, int enhanceLv, string? itemKey)
    {
        var key = KeyOf(option, category, grade);
        // Stays null for what is no gem. The set-gem list is tried only when the gem list has no
        // such row and the item's key is a set gem's; if that fails too, the common list below
        // still gets its turn.
        var gemRange = category == Category.gem
            ? Find(gemDatas, key) ?? (IsSetGem(itemKey) ? Find(setGemDatas, key) : null)
            : null;
        if ((gemRange ?? Find(datas, key)) is { } range)
            return range;

        Log.Error($"아이템 옵션데이터가 없습니다 : option : {option} optionkey : {key} grade : {grade} category : {category}");
        // A missing row is logged rather than thrown, and the caller goes on with a range of 0 to
        // 0.
        return new optionData("", 0, 0);
    }

    /// <returns>The whole value of a set-gem option that is not taken yet; null when every one is.</returns>
    public double? getSetGemOptoinData(out Option option, List<ItemOptionContainer> taken)
    {
        // Each key in this table must be a plain option name, as ParseEnum turns it into the
        // option to compare.
        var unused = setGemDatas.FindAll(row => !setGemOptionDuplicateCheck(EnumParser.ParseEnum<Option>(row.key), taken));
        if (unused.Count == 0)
        {
            option = default;
            return null;
        }

        var (key, min, max) = Rand.Pick(unused);
        option = EnumParser.ParseEnum<Option>(key);
        // The casts make the roll a whole number, and the added 1 lets the maximum come up: a row
        // from 3 to 5 gives 3, 4 or 5.
        return Rand.Range((int)min, (int)max + 1);
    }

    public bool setGemOptionDuplicateCheck(Option option, List<ItemOptionContainer> taken) =>
        taken.Exists(line => line._option == option);

    protected override void Awake() => makeOptionData();

    private static List<optionData> Load(FileName table) =>
        [.. StaticData.getData(table).Select(row => new optionData(row["key"].Text, row["min"].AsFloat, row["max"].AsFloat))];

    /// <summary>
    /// optionData is a struct, so List.Find would answer a miss with a zeroed row. Going by the
    /// index gives null instead, which the fallbacks in getOptionData need.
    /// </summary>
    private static optionData? Find(List<optionData> rows, string key) =>
        rows.FindIndex(row => row.key == key) is >= 0 and var index ? rows[index] : null;
}
