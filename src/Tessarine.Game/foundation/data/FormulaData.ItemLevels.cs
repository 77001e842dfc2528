/*
 * Draws a new item's level from the difficulty and, in the PainLoad and Glory difficulties, from
 * the current floor. getItemLv chooses the branch, and the two floor-based methods read the
 * running game's state instead of taking it as arguments. Except in Glory, a random draw goes
 * through DrawLevel, which pairs weights with consecutive levels.
 */
using System.Globalization;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

// The level that a drop is born with.
public static partial class FormulaData
{
    private const int FloorsPerLevelGroup = 10;
    private const int PainLoadBaseLv = 23;
    private const int PainLoadTopLv = 125;
    private const int LastSmallStage = 10;

    public static readonly IReadOnlyList<int> gloryItemLvMin = [.. Enumerable.Range(0, 20).Select(group => 76 + (3 * group))];
    public static readonly IReadOnlyList<int> gloryItemLvMax = [.. Enumerable.Range(0, 20).Select(group => 128 + (3 * group))];

    /// <summary>Weights by distance from the top level.</summary>
    private static readonly int[] painLoadEnhanceLv =
        [10, 12, 14, 16, 18, 20, 22, 24, 26, 28, 30, 32, 34, 36, 38, 40, 42, 44, 46, 48, 50, 50];

    /// <summary>
    /// Difficulties 1 to 4 have four levels each: difficulty 2 starts at 4 * 2 - 3 = 5 and spans 5
    /// to 8. Difficulty 5 spans 17 to 23.
    /// </summary>
    public static int getItemLv(int dificultLv, Items.Grade itemGrade) => dificultLv switch
    {
        >= 1 and <= 4 => DrawLevel((4 * dificultLv) - 3, step: 1, [30, 40, 20, 10]),
        5 => DrawLevel(17, step: 1, [300, 300, 200, 100, 60, 30, 10]),
        BasicData.PainLoadDificulty => GetItemLvForPainload(itemGrade),
        BasicData.GloryDificulty => GetItemLvForGloryLoad(),
        _ => 0,
    };

    public static int GetItemLvForPainload(Items.Grade itemGrade)
    {
        var floor = BasicData.currentStage;
        var lastFightBonus = HeroControl.current.smallStage == LastSmallStage ? 1 : 0;
        // Floors 1 to 10 form the first group, so floor 35 gives 34 / 10 + 23 = 26, or 27 at the
        // last small stage.
        var min = ((floor - 1) / FloorsPerLevelGroup) + PainLoadBaseLv + lastFightBonus;
        if (GameControl.current.isDevMode && itemGrade <= Items.Grade.rare)
            return min;

        // Floor 35 gives 3 * 3 + 23 = 32. On floors 1 to 9 this is 23, below a minimum raised to
        // 24 by the bonus; the outer Max then keeps one level to draw.
        var max = Math.Max(Math.Min((floor / FloorsPerLevelGroup * 3) + PainLoadBaseLv, PainLoadTopLv), min);
        // Weights run from the top level downwards, so lower levels weigh more; distances past the
        // table's end keep its last weight.
        return DrawLevel(max, step: -1, Enumerable.Range(0, max - min + 1).Select(below => Clamped(painLoadEnhanceLv, below)));
    }

    public static int GetItemLvForGloryLoad()
    {
        if (BasicData.currentDificulty != BasicData.GloryDificulty)
            return 0;

        // Floor 11 is in group 1, with bounds 79 and 131. Floors above 200 keep the last group's.
        var group = (BasicData.currentStage - 1) / FloorsPerLevelGroup;
        return Rand.Range(Clamped(gloryItemLvMin, group), Clamped(gloryItemLvMax, group) + 1);
    }

    /// <summary>The highest item level that the player's progress allows.</summary>
    public static int maxAbleLv() => BasicData.maxDificulty switch
    {
        < 5 and var dificulty => 4 * dificulty,
        5 => PainLoadBaseLv,
        _ => BasicData.MaxEnhanceLv,
    };

    private static int DrawLevel(int first, int step, IEnumerable<int> weights)
    {
        // The level travels as the entry's name and is parsed back from the drawn one.
        var levels = weights.Select((weight, i) => new ChanceItem(weight, KvStringBuilder.Apend(first + (step * i))));
        return int.Parse(ChanceCalculate.Chance([.. levels]), CultureInfo.InvariantCulture);
    }
}
