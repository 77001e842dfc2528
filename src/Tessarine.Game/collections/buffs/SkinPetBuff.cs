namespace Tessarine.Game.Collections;

/// <summary>What buff coins buy. The save knows a buff by its number.</summary>
public enum SkinPetBuff
{
    increaseATP, increaseDEF, allElement, criticalDam, increaseHP,
    avoidHeal, increaseEssence, hpDrainResistance, allResistance, criticalRate,
}
