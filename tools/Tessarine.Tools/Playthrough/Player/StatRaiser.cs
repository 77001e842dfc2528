using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Tools.Playthrough;

/// <summary>Spends the essence, always on the stat that gives most for it.</summary>
internal sealed class StatRaiser(Judge judge) : IChore
{
    // The choice is made anew whenever a stat has grown by one part in this many.
    private const int StrideDivisor = 50;
    private const int ManyLevels = 10;

    // No stat is left further behind the highest: the growth missions pay for all four.
    private const double LeastShare = 0.6;

    private static readonly EssenceLvUpType[] Stats = Enum.GetValues<EssenceLvUpType>();

    public void Do()
    {
        Hands.OpenTab(TopToggleControl.sort.lvUp);
        while (Stats.Any(CanGrow) && Raise(Choose()))
        {
        }
    }

    private static int Lv(EssenceLvUpType stat) => HeroSaveData.current.StatLv(stat);

    private static bool CanGrow(EssenceLvUpType stat) => Lv(stat) < FormulaData.heroStatMaxLv;

    private static int Goal(EssenceLvUpType stat) =>
        Math.Min(Lv(stat) + 1 + (Lv(stat) / StrideDivisor), FormulaData.heroStatMaxLv);

    /// <returns>Whether the essence sufficed for the whole stride.</returns>
    private static bool Raise(EssenceLvUpType stat)
    {
        var (row, goal) = (EssenceLvUpUIControl.current.cells[(int)stat], Goal(stat));
        while (Lv(stat) < goal)
        {
            var before = Lv(stat);
            row.CellClicked();
            if (Lv(stat) == before)
                return false;
            while (Lv(stat) > before && Lv(stat) + ManyLevels <= goal)
            {
                before = Lv(stat);
                row.LvUp10BtnClicked();
            }
        }

        return true;
    }

    private EssenceLvUpType Choose()
    {
        var lowest = Stats.MinBy(Lv);
        return Lv(lowest) < Stats.Max(Lv) * LeastShare ? lowest : Stats.Where(CanGrow).MaxBy(GainPerEssence);
    }

    private double GainPerEssence(EssenceLvUpType stat)
    {
        var present = Judge.Present;
        var growth = present.Growth.ToArray();
        growth[(int)stat].Value = FormulaData.getHeroStat(Goal(stat));
        var cost = (double)FormulaData.needEssenceCount(Lv(stat)) * (Goal(stat) - Lv(stat));
        return (judge.Rate(present with { Growth = growth }) - judge.Rate(present)) / cost;
    }
}
