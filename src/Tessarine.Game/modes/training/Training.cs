using Tessarine.Game.Battle;

namespace Tessarine.Game.Modes;

/// <summary>The training ground, as the stage loop enters it. While the countdown runs, the hero's blows go to the sandbag.</summary>
internal sealed class Training : ISpecialBattle
{
    public DungeonControl.Dungeon Mode => DungeonControl.Dungeon.sandbag;

    public bool EntersAtFloorChange => true;

    public bool TakesBlows => DungeonSandbag.current.nowFight;

    public void Enter() => HeroControl.current.EnterSandBagDungeon();

    public void TakeBlow(long damage) => DungeonSandbag.current.Hit(damage);
}
