namespace Tessarine.Game.Battle;

/// <summary>Each resists itself and is weak to the next in the cycle fire, water, earth, wind.</summary>
public enum EnemyElement
{
    wind,
    fire,
    earth,
    water,
}
