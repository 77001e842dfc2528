using Tessarine.Game.Modes;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

// The hero's side of the ranking boss: it faces the boss, and strikes until it falls itself.
public sealed partial class HeroControl
{
    // From the boss's appearance to the first blow.
    private const float RankingFaceOffSeconds = 2;

    public void EnterRankingDungeon()
    {
        LeaveField();
        stageShow.IntoRankingDungeon();
        Invoke(nameof(SpawnRankingBattle), SpawnRankingBattle, FadeSeconds);
    }

    public void RankingBattleEnd() => LeaveArena(RankingBattleObejctDeactive);

    private static void RankingBattleObejctDeactive() => RankingBossTotalControl.current.EndBattle();

    private void SpawnRankingBattle()
    {
        AudioSourcePool.PlayBGM(music.ranking);
        Revive(animKey.idle);
        RankingBossTotalControl.current.SetRankingBoss();
        Modes.SetNowDungeonBattle();
        Invoke(nameof(moveToRankingBoss), moveToRankingBoss, RankingFaceOffSeconds);
    }

    private void moveToRankingBoss()
    {
        Progress.StartBattle();
        Fight();
    }
}
