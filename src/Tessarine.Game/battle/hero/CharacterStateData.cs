namespace Tessarine.Game.Battle;

/// <summary>The status effects that heroes and enemies suffer, one at a time.</summary>
public static class CharacterStateData
{
    public enum state
    {
        normal,
        blind,
        paralysis,
        frozen,
        bleed,
    }
}
