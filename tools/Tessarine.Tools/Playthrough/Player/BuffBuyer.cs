/*
 * Ranks every buff that can still grow by the rise in the judge's rating per coin, and buys levels
 * of the first. The ranking is made anew for each level, because a purchase changes the buff's
 * level, its cost and the hero. When the coins do not reach for the best one, the loop ends rather
 * than taking a cheaper buff.
 */
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;

namespace Tessarine.Tools.Playthrough;

/// <summary>Spends the coins of the collection on the buff that gives most for them, and saves up for it if need be.</summary>
internal sealed class BuffBuyer(Judge judge) : IChore
{
    private static SkinPetBuffData Buffs => SkinPetBuffData.current;

    public void Do()
    {
        while (Enum.GetValues<SkinPetBuff>().Where(CanGrow).OrderByDescending(GainPerCoin).ToArray() is [var best, ..]
            && Buffs.currentCoin() >= Cost(best))
        {
            SkinPetBuffLvUpUIControl.current.Show(best);
            SkinPetBuffLvUpUIControl.current.LvUpBtnClicked();
            Hands.CloseAll();
        }
    }

    private static bool CanGrow(SkinPetBuff buff) => Buffs.GetBuffLv(buff) < FormulaData.petSkinBuffMaxLv;

    private static int Cost(SkinPetBuff buff) => Buffs.LvUpCost(Buffs.GetBuffLv(buff));

    private double GainPerCoin(SkinPetBuff buff)
    {
        // Rows count from zero, so the present level is the index of the next one: at level 3, row
        // 3 holds the value of level 4.
        var next = StaticData.getData(FileName.petSkinBuff)[Buffs.GetBuffLv(buff)][buff.ToString()].AsDouble;
        var present = Judge.Present;
        var raised = present with { Buff = each => each == buff ? next : present.Buff(each) };
        return (judge.Rate(raised) - judge.Rate(present)) / Cost(buff);
    }
}
