using Tessarine.Game.Battle;

namespace Tessarine.Game.Modes;

/// <summary>The duel, as the stage loop hands over to it: only after a kill, and the arena brings the hero back itself.</summary>
internal sealed class DuelHandOver : ISpecialBattle
{
    public DungeonControl.Dungeon Mode => DungeonControl.Dungeon.pvp;

    public bool EntersAtFloorChange => false;

    public void Enter() => HeroControl.current.EnterPVP();
}
