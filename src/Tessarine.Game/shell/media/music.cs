using System.Diagnostics.CodeAnalysis;

namespace Tessarine.Game.Shell;

/// <summary>The music tracks. Each but the first has a recipe of its name in content/sound/music.</summary>
[SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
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
