using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public partial struct SavedItemObject
{
    /// <summary>How often an item that is no painload item can be enhanced.</summary>
    public const int MaxEnhanceCount = 3;

    /// <summary>What a main option with this base is worth at a level, the myth bonus included.</summary>
    public readonly double MainValueAt(int lv, Items.Option option, double baseVal)
    {
        var value = Math.Ceiling(FormulaData.EnhanceItemOptionVal(baseVal, lv, option, category));
        return grade == Items.Grade.myth ? Math.Ceiling(value * MythFactor) : value;
    }

    /// <summary>
    /// Works out and stores the bases that starter gear lacks, and those of the stat lines of epic and myth items from saves
    /// that did not keep them. Call it before the level changes.
    /// </summary>
    public readonly void RepairBaseValues()
    {
        var statsHaveBases = grade is Items.Grade.epic or Items.Grade.myth;
        for (var i = 0; i < itemOptions.Count; i++)
        {
            if (itemOptions[i] is { baseVal: 0, optionVal: > 0 } line
                && (Items.chekcEnhanceableOption(line._option) || (statsHaveBases && Items.IsLevelledStat(line._option))))
            {
                line.baseVal = line.optionVal / FormulaData.EnhanceItemOptionVal(1, enhancedLv, line._option, category);
                itemOptions[i] = line;
                TryStore(i, SavedItemKey.baseVal, line.baseVal);
            }
        }
    }

    /// <summary>Applies a success, once the caller has raised the level and the count.</summary>
    public readonly void EnhanceItem(Items.Option option, double value)
    {
        if (getPainLoad ? enhancedLv > BasicData.MaxEnhanceLv : enhancedCount > MaxEnhanceCount)
            return;

        if (grade == Items.Grade.myth)
            GrowMythOptions();

        for (var i = 0; i < itemOptions.Count; i++)
        {
            var line = itemOptions[i];
            if (line._option == option)
            {
                if (SetMainOption(i, value))
                    ItemDicData.current.RecordLevel(this);
            }
            else if (Items.IsLevelledStat(line._option))
            {
                SetOption(i, Raised(line.optionVal, RecomputeStat(line)));
            }
        }
    }

    /// <summary>Applies a painload item's failure, once the caller has lowered the level.</summary>
    public readonly void EnhanceFail(Items.Option option)
    {
        if (enhancedLv < Items.PainLoadLv)
            return;

        for (var i = 0; i < itemOptions.Count; i++)
        {
            var line = itemOptions[i];
            if (line._option == option)
            {
                SetMainOption(i, MainValueAt(enhancedLv, option, line.baseVal));
            }
            else if (Items.IsLevelledStat(line._option))
            {
                var value = RecomputeStat(line);
                SetOption(i, value > line.optionVal ? line.optionVal - 1 : value);
            }
        }
    }

    /// <summary>A success never lowers a line.</summary>
    private static double Raised(double current, double recomputed) => recomputed < current ? current + 1 : recomputed;

    private readonly double Levelled(double baseVal, Items.Option option) =>
        Math.Ceiling(FormulaData.EnhanceItemOptionVal(baseVal, enhancedLv, option, category));

    /// <summary>A stat line without a base draws one each time, and does not keep it.</summary>
    private readonly double RecomputeStat(ItemOptionContainer line)
    {
        var baseVal = line.baseVal;
        Log.Info($"Base Value = {baseVal}");
        if (baseVal == 0)
            baseVal = Math.Ceiling(ItemOptionData.current.getOptionData(line._option, category, grade, enhancedLv, null).Roll());

        if (GameControl.current.isDevMode)
            Log.Info($"baseVal : {baseVal} ioc._option : {line._option} grade : {grade}");

        return Levelled(baseVal, line._option);
    }

    private readonly bool SetMainOption(int index, double value)
    {
        var stored = SetOption(index, value);
        if (!stored)
        {
            var name = Stored(SavedItemKey.options)[index][SavedItemKey.option].Text;
            Log.Error($"강화 옵션이 저장값과 다름니다 [{name}] [{itemOptions[index]._option}]");
        }

        return stored;
    }

    private readonly bool SetOption(int index, double value)
    {
        itemOptions[index] = itemOptions[index] with { optionVal = value };
        return TryStore(index, SavedItemKey.optionVal, value);
    }

    /// <returns>False, with nothing written, when the save holds another option in that place.</returns>
    private readonly bool TryStore(int index, string key, double value)
    {
        var element = Stored(SavedItemKey.options)[index];
        var matches = element[SavedItemKey.option].Text == itemOptions[index]._option.ToString();
        if (matches)
            element[key] = SaveData.DoubleText(value);

        return matches;
    }
}
