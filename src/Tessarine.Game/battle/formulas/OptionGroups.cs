/*
 * Lets one bonus be spread over several options, for instance through OptionTotals.AddEach.
 * OptionTotals also picks an option's rounding and cap by its membership here, so moving an option
 * between groups changes how its amounts are counted.
 */
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Game.Battle;

/// <summary>The options that an "all ..." bonus stands for. Elements go fire, water, earth, wind.</summary>
public static class OptionGroups
{
    public static readonly Option[] BaseStats = [Option.strength, Option.dex, Option.intelligent, Option.stamina];

    public static readonly Option[] Masteries =
        [Option.swordMastery, Option.hammerMastery, Option.daggerMastery, Option.lightArmorMastery, Option.heavyArmorMastery];

    /// <summary>
    /// The order agrees with indices 0 to 3 of the element attack properties in StatBlock, so it
    /// must not be changed alone.
    /// </summary>
    public static readonly Option[] Elements = [Option.fireElement, Option.waterElement, Option.earthElement, Option.windElement];

    public static readonly Option[] Resistances =
        [Option.fireResistance, Option.waterResistance, Option.earthResistance, Option.windResistance];

    public static readonly Option[] EnemyResistances =
        [Option.reduceEnemyFire, Option.reduceEnemyWater, Option.reduceEnemyEarth, Option.reduceEnemyWind];

    public static readonly Option[] StatusAttacks =
        [Option.blindAttack, Option.paralysisAttack, Option.frozenAttack, Option.bleedAttack];

    public static readonly Option[] Immunities =
        [Option.blindResistance, Option.paralysisResistance, Option.frozenResistance, Option.bleedResistance];
}
