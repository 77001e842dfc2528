namespace Tessarine.Game.Battle;

/// <summary>The kinds of floating number.</summary>
public enum DamageType
{
    nomal,
    critical,
    element,
    heroHit,
    heroElement,
    heal,
}

/// <summary>The words that show in place of a number.</summary>
public enum EffectImageSort
{
    critical,
    miss,
    dodge,
}
