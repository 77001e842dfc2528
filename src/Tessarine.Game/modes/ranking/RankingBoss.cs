namespace Tessarine.Game.Modes;

/// <summary>The bosses that take turns in the daily ranking battle.</summary>
public enum RankingBoss
{
    mage,
    smash,
    accuracy,
    weakPoint,
}
