namespace Tessarine.Game.Battle;

// What a duel reads from a hero's stats to find it a match.
public partial class StatBlock
{
    /// <summary>The score by which the server pairs duellists.</summary>
    public long GetMatchingPoint()
    {
        var element = elements.Sum(each => (double)each.Dps);
        var health = hp / 37;
        var blow = Whole((100 - Math.Min(criticalRate, CriticalRateMax)) * 0.01 * dps)
            + Whole(criticalRate * ((criticalDam * dps * 0.01) + dps) * 0.01);
        var bonuses = Whole(hpDrain * blow * 0.017)
            + Whole(avoid * health * 0.02)
            + Whole(totals.Sum(OptionGroups.EnemyResistances) * element * 0.005)
            + Whole(enemyReduceDef * defence * 0.01)
            + Whole(enemyReduceAtp * blow * 0.01)
            + Whole(totals.Sum(OptionGroups.Resistances) * 0.25 * health * 0.01 * 0.5);
        return (long)(0.01 * (defence + element + blow + health + bonuses));

        static double Whole(double value) => Math.Truncate(value);
    }
}
