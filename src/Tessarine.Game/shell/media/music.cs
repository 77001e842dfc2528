namespace Tessarine.Game.Shell;

/// <summary>The music tracks. Each but the first has a recipe of its name in content/sound/music.</summary>
public enum music
{
    none,
    field,
    boss,
    train,
    ranking,
    loadOfPain,
    pvp,
    loadOfGlory,
    summonBattle,
}
