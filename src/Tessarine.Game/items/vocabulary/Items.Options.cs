/*
 * Names the effects an item can carry and how well each one rolled. Items tests options by
 * declaration order: atp to hp and fireElement to windElement can be enhanced, allSkill to stamina
 * follow the item's level, and strength to stamina do so for myth options. A member moved or
 * inserted within one of these runs therefore changes which rules apply to it.
 */
namespace Tessarine.Game.Loot;

public static partial class Items
{
    /// <summary>What an item can give. The order matters: rules pick groups of options by range.</summary>
    public enum Option
    {
        atp,
        defence,
        hp,
        allResistance,
        avoid,
        increaseATP,
        increaseDEF,
        criticalRate,
        criticalDam,
        atpSpeed,
        hpDrain,
        allElement,
        fireElement,
        waterElement,
        earthElement,
        windElement,
        fireResistance,
        waterResistance,
        earthResistance,
        windResistance,
        enemyReduceAllRegi,
        reduceEnemyFire,
        reduceEnemyWater,
        reduceEnemyEarth,
        reduceEnemyWind,
        enemyReduceDef,
        enemyReduceAtp,
        allAttack,
        /// <summary>
        /// RoundOption keeps one decimal from here to bleedAttack: 2.34 becomes 2.3, where an hp of
        /// 2.34 becomes 2.
        /// </summary>
        blindAttack,
        paralysisAttack,
        frozenAttack,
        bleedAttack,
        blindResistance,
        paralysisResistance,
        frozenResistance,
        bleedResistance,
        allSkill,
        swordMastery,
        hammerMastery,
        daggerMastery,
        lightArmorMastery,
        heavyArmorMastery,
        strength,
        dex,
        intelligent,
        stamina,
        increaseEssence,
        increaseHP,
        avoidHeal,
        allCurseResistance,
        avoidHealStatDis,
        increaseEssenceStatDis,
    }

    /// <summary>The quality of a rolled option.</summary>
    public enum OptionGrade
    {
        row,
        middle,
        high,
    }
}
