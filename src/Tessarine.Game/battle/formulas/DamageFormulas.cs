namespace Tessarine.Game.Battle;

/// <summary>The arithmetic of blows, the hero's and the enemy's. Results saturate.</summary>
public static class DamageFormulas
{
    private const double DefenceWeight = 0.3;
    private const double ResistanceWeight = 0.007;

    /// <summary>Twice the attack against no defence, and never below 1.</summary>
    /// <param name="defenceMet">A draw from the weapon's <see cref="WeaponTraits.DefenceMet"/>.</param>
    public static long Physical(long atp, long defence, float defenceMet) =>
        Math.Max(1, Dealt(atp, Math.Max(0, atp - (DefenceWeight * defence * defenceMet))));

    /// <summary>The single-precision hundredth is meant: 1,000 at 50 % deals 1,499.</summary>
    public static long Critical(long physical, double criticalDam) => (long)((criticalDam * physical * 0.01f) + physical);

    /// <summary>Nothing at a net resistance of about 143, where ranking bosses stand, and more again above it.</summary>
    public static long Element(long elementAtp, double netResistance) =>
        Dealt(elementAtp, elementAtp + (netResistance * elementAtp * -ResistanceWeight));

    public static long Sum(long first, long second) => long.CreateSaturating((Int128)first + second);

    private static long Dealt(long attack, double left) =>
        attack == 0 ? 0 : (long)Math.Ceiling(100.0 / attack * (left * left) * 0.02);
}
