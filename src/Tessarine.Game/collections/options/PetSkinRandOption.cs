using Tessarine.Game.Loot;

namespace Tessarine.Game.Collections;

/// <summary>The options that a pet or skin can gain. Each has an item option of the same name.</summary>
public enum PetSkinRandOption
{
    hpDrain, increaseATP, increaseDEF, allElement, enemyReduceAllRegi, criticalRate, criticalDam, allResistance,
    fireResistance, waterResistance, earthResistance, windResistance, enemyReduceDef, increaseEssence, avoidHeal,
}

/// <summary>One share of the draw: an option and its whole values, both ends included.</summary>
public readonly record struct PetSkinRand(Items.Option option, int min, int max);
