using Tessarine.Game.Battle;

namespace Tessarine.Game.Modes;

/// <summary>The deck battle, as the stage loop hands over to it: only after a kill, and its arena gives the field back.</summary>
internal sealed class DeckBattle : ISpecialBattle
{
    public DungeonControl.Dungeon Mode => DungeonControl.Dungeon.summon_notuse;

    public bool EntersAtFloorChange => false;

    public void Enter() => HeroControl.current.EnterSummonDungeon_notuse();
}
