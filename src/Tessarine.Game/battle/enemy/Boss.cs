namespace Tessarine.Game.Battle;

/// <summary>The bosses of floors 10 to 100. They come round again every hundred floors.</summary>
public enum Boss
{
    Ghoul,
    Golem,
    Balrog,
    Leviathan,
    Medusa,
    Basilisk,
    Wyvern,
    Behemoth,
    HolyKnight,
    Diablo,
}
