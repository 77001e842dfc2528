namespace Tessarine.Engine.Audio;

/// <summary>A fixed stream of noise. It is apart from the game's chance, so a sound renders the same every time.</summary>
internal struct Variation(int seed)
{
    private uint state = ((uint)seed + 1) * 2654435761 | 1;

    /// <summary>The next value in -1..1.</summary>
    public float Next()
    {
        state ^= state << 13;
        state ^= state >> 17;
        state ^= state << 5;
        return (int)state / (float)int.MaxValue;
    }
}
