/*
 * Carries a hero's stats and looks as plain fields. GetHeroPvPStat fills most of them from the
 * live hero, but leaves avoidHeal and everything from hasPet on at their defaults.
 */
namespace Tessarine.Game.Modes;

/// <summary>A hero as other players' games fight it. The fields' names and order are those of the uploaded JSON.</summary>
public sealed record HeroStat
{
    public long atp, dps, defence, hp;
    public double avoid, atpSpeed, criticalRate, criticalDam, hpDrain;
    public long fireElementAtp, waterElementAtp, earthElementAtp, windElementAtp;
    public long fireElementDps, waterElementDps, earthElementDps, windElementDps;
    public double reduceEnemyFire, reduceEnemyWater, reduceEnemyEarth, reduceEnemyWind;
    public double fireResistance, waterResistance, earthResistance, windResistance;
    public bool blindResistance, paralysisResistance, frozenResistance, bleedResistance;
    public double blindAttack, paralysisAttack, frozenAttack, bleedAttack;
    public double enemyReduceAtp, enemyReduceDef, avoidHeal;
    /// <summary>
    /// Empty rather than null until filled, like the other strings here.
    /// </summary>
    public string skin = "", pet = "";
    /// <summary>
    /// GetHeroPvPStat writes 0 without an equipped pet, otherwise the pet's evolution.
    /// </summary>
    public int petGrade;
    public string weapon = "", attackType = "";
    public bool hasPet;
    public double increaseATP, increaseDEF, increaseHP;
    public int swordMastery, daggerMastery, hammerMastery, heavyArmorMastery, lightArmorMastery;
    public string armorCategory = "";
    public long armorDefence;
    public int strength, dex;
    public double hpDrainResistance, berserk, defender;
}
