/*
 * Turns an epic item into a myth one, and rolls, re-rolls and stores the extra options that a myth
 * item gains with its level. MythItemEvolution changes the grade and key, opens the options that
 * the level allows and then strengthens the main options. The extra options live in the shared
 * MythItemOptions list, and a change to it here ends in StoreMythOptions, which writes the whole
 * list under the item's id.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

public partial struct SavedItemObject
{
    /// <summary>A myth item's main options are this much stronger than an epic's.</summary>
    public const double MythFactor = 1.2;

    public readonly bool CanEvolve => grade == Items.Grade.epic && enhancedLv >= FormulaData.mythItemOptionLv[0];

    /// <summary>
    /// Counts the thresholds that lv has reached, but gives at least one: with thresholds of 10, 20
    /// and 30, level 25 would give 2 and level 5 would give 1.
    /// </summary>
    public static int MythOptionCountAt(int lv) => Math.Max(1, FormulaData.mythItemOptionLv.Count(opensAt => opensAt <= lv));

    public void MythItemEvolution()
    {
        if (!CanEvolve)
            return;

        // The grade has to change first, because makeMythItemOptionEnhance returns at once for any
        // other grade.
        grade = Items.Grade.myth;
        itemKey = SavedItemKey.ConvertEpicToMyth(itemKey);
        OpenMythOptions();
        makeMythItemOptionEnhance();
    }

    /// <summary>Gives a myth item's main options their bonus.</summary>
    public void makeMythItemOptionEnhance()
    {
        if (grade != Items.Grade.myth)
            return;

        // The bonus recomputes the stat lines too, which grow from their bases.
        RepairBaseValues();
        var type = Items.getCategoryType(category);
        OptionExplainText.current.getOptionValuesForEnhance(this, type, out var main, out var baseVal);
        GiveMythBonus(main, baseVal);
        if (type == Items.Type.armor)
        {
            OptionExplainText.current.getArmorHp(this, out var hpBase);
            GiveMythBonus(Items.Option.hp, hpBase);
        }

        // Set last, since makeDatas repeats this method on loading for as long as the flag is
        // false.
        mythEnhanceComplete = true;
        ItemDicUIControl.current.MythBadge.SetActive(true);
    }

    /// <summary>A new option never rolls the top of its range; only a re-roll can.</summary>
    public readonly void AddNewMythOption()
    {
        MythItemOptions.Add(RollMythOption(includeMax: false));
        StoreMythOptions();
    }

    public void MythOptionChange(int index)
    {
        MythItemOptions[index] = RollMythOption(includeMax: true);
        mythItemChangeCount++;
        StoreMythOptions();
    }

    /// <summary>
    /// Works from the base value at the current level and rounds up: a formula result of 101
    /// becomes 121.2, so 122.
    /// </summary>
    private readonly void GiveMythBonus(Items.Option option, double baseVal) =>
        EnhanceItem(option, Math.Ceiling(FormulaData.EnhanceItemOptionVal(baseVal, enhancedLv, option, category) * MythFactor));

    private readonly void OpenMythOptions()
    {
        for (var count = MythItemOptions.Count; count < MythOptionCountAt(enhancedLv); count++)
            AddNewMythOption();
    }

    private readonly void GrowMythOptions()
    {
        OpenMythOptions();
        for (var i = 0; i < MythItemOptions.Count; i++)
        {
            if (MythItemOptions[i] is var line && Items.IsMythStat(line._option))
                MythItemOptions[i] = line with { optionVal = Raised(line.optionVal, Levelled(line.baseVal, line._option)) };
        }

        StoreMythOptions();
    }

    private readonly ItemOptionContainer RollMythOption(bool includeMax)
    {
        var (option, min, max) = MythItemData.current.GetRandOption(category);
        // The upper bound itself is not rolled, hence the + 1: with a range of 5 to 10, a new
        // option gets 5 to 9 and a re-roll 5 to 10.
        var roll = Rand.Range(min, includeMax ? max + 1 : max);
        // A myth stat keeps the bare roll as baseVal, from which GrowMythOptions works out its
        // value at a later level.
        return Items.IsMythStat(option)
            ? new(option, Items.OptionGrade.middle, optionVal: Levelled(roll, option), baseVal: roll)
            : new(option, Items.OptionGrade.middle, optionVal: roll);
    }

    private readonly void StoreMythOptions() =>
        SaveData.SetArray(Json.ArrayOf(MythItemOptions.Select(ItemRecordFormat.MythOption)), itemId, SavedItemKey.mythOption);
}
