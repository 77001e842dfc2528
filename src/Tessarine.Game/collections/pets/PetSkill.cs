namespace Tessarine.Game.Collections;

/// <summary>What a pet can add to the hero.</summary>
public enum PetSkill
{
    increaseATP, increaseDEF, criticalDam, criticalRate, berserk, defender,
    strength, dex, intelligent, stamina, avoidHeal, allStat, allElement, allSkill, allResistance, hpDrain,
    fireElement, waterElement, earthElement, windElement,
    reduceEnemyFire, reduceEnemyWater, reduceEnemyEarth, reduceEnemyWind, increaseHP,
}

public readonly record struct PetSkillValue(PetSkill skill, double value);

/// <param name="skill">The skill.</param>
/// <param name="limitValue">The most that one pet gives of it; 0 for no limit.</param>
/// <param name="values">By level, from level 1.</param>
public sealed record PetSkillObject(PetSkill skill, double limitValue, double[] values);
