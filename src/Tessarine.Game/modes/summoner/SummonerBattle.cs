using Tessarine.Game.Battle;

namespace Tessarine.Game.Modes;

/// <summary>
/// The summoner's lair, as the stage loop enters it and the enemy side drives it. The summoner's death or the time-out
/// end it on their own.
/// </summary>
internal sealed class SummonerBattle : ISpecialBattle, IArenaFoe
{
    public DungeonControl.Dungeon Mode => DungeonControl.Dungeon.summoner;

    public bool EntersAtFloorChange => true;

    public bool TakesEffects => false;

    public double ResistanceReach => SummonDataTest.current.enemyRegiReduce;

    public double ElementShare => SummonDataTest.current.HeroReduceElement;

    private static SummonerControl? Summoner => EnemyControl.current.currentSummoner;

    public void Enter()
    {
        EnemyStatus.current.SummonerSetting();
        HeroControl.current.EnterSummonerDungeon();
    }

    public void AttackStart() => Summoner?.AttackStart();

    public void Struck() => Summoner?.HitEffect();

    public bool Falls()
    {
        Summoner?.Die();
        return true;
    }

    public void ShowHealth(float share) => SummonerBattleUIControl.current.SetGauge(share);

    public void Reel() => SummonerTotalControl.current.Shake();

    /// <summary>A fight under way is lost, or won in part; its result screen brings the hero back.</summary>
    public bool HeroDied()
    {
        if (!DungeonControl.current.SummonerBattleStart)
            return false;

        SummonerUIControl.current.BattleEnd(false);
        return true;
    }
}
