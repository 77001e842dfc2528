namespace Tessarine.Game.Collections;

/// <summary>The hero's base stats, which essence raises.</summary>
public enum EssenceLvUpType
{
    strength,
    dex,
    intelligent,
    stamina,
}
