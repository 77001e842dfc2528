namespace Tessarine.Game.Battle;

// The hero's side of the boss challenge: the fight itself is an ordinary one on the field.
public sealed partial class HeroControl
{
    public void EnterBossBattleDungeon()
    {
        LeaveField();
        stageShow.IntoTheBossBattleDungeon();
        Invoke(nameof(SpawnBossBattle), SpawnBossBattle, FadeSeconds);
    }

    public void BossDungeonBattleEnd() => Invoke(nameof(bossDungeonEnd), bossDungeonEnd, 1);

    private void SpawnBossBattle() => WalkIn(MoveToEnemy);

    private void bossDungeonEnd()
    {
        MoveDrops();
        Invoke(nameof(DungeonBattleEndAndGameRestart), DungeonBattleEndAndGameRestart, 2.5f);
    }
}
