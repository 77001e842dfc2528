using Tessarine.Game.Battle;

namespace Tessarine.Game.Modes;

/// <summary>
/// The ranking boss, as the stage loop enters it and the enemy side drives it. It cannot be killed, so the hero's death
/// ends the attempt.
/// </summary>
internal sealed class RankingBattle : ISpecialBattle, IArenaFoe
{
    public DungeonControl.Dungeon Mode => DungeonControl.Dungeon.ranking;

    public bool EntersAtFloorChange => true;

    public void Enter()
    {
        HeroControl.current.EnterRankingDungeon();
        EnemyStatus.current.RankingBossSetting();
    }

    public void AttackStart() => EnemyControl.current.currentRankingBoss?.AttackStart();

    public bool Absorbs(long damage)
    {
        EnemyStatus.current.AddRankingScore(damage);
        return true;
    }

    public void Reel() => RankingBossTotalControl.current.Shake();

    /// <summary>The attempt's score is sent, and its result screen brings the hero back.</summary>
    public bool HeroDied()
    {
        if (!DungeonControl.current.RankingBattleStart)
            return false;

        FieldProgress.current.EndMode();
        DungeonControl.current.DungeonBattleEnd();
        RankingResultUIControl.current.SendScore(RankingData.current.currentScore);
        return true;
    }
}
