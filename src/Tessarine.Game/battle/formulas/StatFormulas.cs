namespace Tessarine.Game.Battle;

/// <summary>The arithmetic of a hero's stats. All of it runs in doubles, whose conversion to a long saturates.</summary>
public static class StatFormulas
{
    private const double GrowthFactor = 0.0015;
    private const double StatWeight = 1.5;

    /// <param name="mastery">That of the weapon's family.</param>
    public static long calcAtp(WeaponTraits weapon, long weaponAtp, double increaseATP, int strength, int mastery)
    {
        var grown = Raised(weaponAtp, increaseATP);
        var growth = Growth(GrowthFactor, grown, (double)strength + mastery, grown);
        return (long)(Math.Ceiling(growth) + Math.Truncate(weapon.AttackShare * weaponAtp));
    }

    public static long calcDps(double dpsConstant, long atp, double atpSpeed) => (long)(dpsConstant * Hastened(atp, atpSpeed));

    /// <param name="armorMastery">That of the worn armour's kind; 0 without armour.</param>
    public static long calcDefence(long equipDefence, double increaseDEF, int dex, int armorMastery)
    {
        var grown = Raised(equipDefence, increaseDEF);
        return (long)(equipDefence + Growth(GrowthFactor, grown, (double)dex + armorMastery, grown));
    }

    /// <summary>Unlike attack and defence, the percent bonus is not damped.</summary>
    public static long calcHp(long equipHp, int stamina, double increaseHP) =>
        (long)(equipHp + Growth(GrowthFactor, Raised(equipHp, increaseHP), StatWeight * stamina, equipHp));

    /// <summary>One element's attack, and its figure on the stat sheet, which is the same for every weapon.</summary>
    /// <param name="elementIncrease">A fraction, not a percentage.</param>
    public static (long Atp, long Dps) calcElementAtp(
        WeaponTraits weapon, long element, double elementIncrease, int intelligent, double atpSpeed)
    {
        var grown = element + (element * elementIncrease);
        var power = Growth(1, grown, StatWeight * intelligent, grown);
        var atp = (weapon.ElementShare * element) + (weapon.ElementShare * GrowthFactor * power);
        return ((long)atp, (long)Hastened((GrowthFactor * power) + element, atpSpeed));
    }

    private static double Raised(double value, double percent) => value + (value * percent * 0.01);

    /// <summary>Attack speed counts in whole tens.</summary>
    private static double Hastened(double value, double atpSpeed) => value + ((atpSpeed - (atpSpeed % 10)) * value * 0.01);

    /// <summary>What gear and a stat give together: the square of their product, cut to a fifth for each power of ten.</summary>
    private static double Growth(double factor, double gear, double stat, double dampedGear)
    {
        if (stat <= 0 || dampedGear <= 0)
            return 0;
        var product = gear * stat;
        return factor * (product * product) * Damping(stat) * Damping(dampedGear);
    }

    private static double Damping(double value) => Math.Pow(0.2, Math.Log10(value));
}
