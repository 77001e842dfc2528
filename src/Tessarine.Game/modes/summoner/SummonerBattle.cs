using Tessarine.Game.Battle;

namespace Tessarine.Game.Modes;

/// <summary>The summoner's lair, as the stage loop enters it. The summoner's death or the time-out end it on their own.</summary>
internal sealed class SummonerBattle : ISpecialBattle
{
    public DungeonControl.Dungeon Mode => DungeonControl.Dungeon.summoner;

    public bool EntersAtFloorChange => true;

    public void Enter()
    {
        EnemyStatus.current.SummonerSetting();
        HeroControl.current.EnterSummonerDungeon();
    }

    /// <summary>A fight under way is lost, or won in part; its result screen brings the hero back.</summary>
    public bool HeroDied()
    {
        if (!DungeonControl.current.SummonerBattleStart)
        {
            return false;
        }

        SummonerUIControl.current.BattleEnd(false);
        return true;
    }
}
