namespace Tessarine.Game.Collections;

/// <summary>What a skin can add to the hero.</summary>
public enum HeroSkinSkill
{
    increaseATP, increaseDEF, criticalDam, criticalRate, berserk, defender, avoidHeal, allElement, allResistance, hpDrain,
    reduceEnemyFire, reduceEnemyWater, reduceEnemyEarth, reduceEnemyWind, strength, dex, intelligent, stamina,
    fireElement, waterElement, earthElement, windElement, allAttack, avoid, frozenAttack, allStat, allSkill, increaseHP,
}

public readonly record struct SkinSkillValue(HeroSkinSkill skill, double value);

/// <summary>A skill's values by level, from level 1.</summary>
public sealed record SkinSkillObject(HeroSkinSkill skill, double[] values);
