using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;
using Dungeon = Tessarine.Game.Modes.DungeonControl.Dungeon;

namespace Tessarine.Game.Battle;

// The ways from the field into the special battles, and back.
public sealed partial class HeroControl
{
    private const float FaceOffSeconds = 2;
    private const float ArenaGoneSeconds = 1.2f;

    private static DungeonSandbag sandBag => DungeonSandbag.current;

    /// <summary>Goes on after a death: into the mode that waits, out of the one that was lost, or back to the floor.</summary>
    public void HeroDieAndRespwan()
    {
        if (Modes.currentDungeon == Dungeon.boss)
        {
            Modes.AutoBossBattleOff();
            EndBossChallenge();
        }
        else if (Modes.RankingBattleStart)
        {
            Progress.EndMode();
            Modes.DungeonBattleEnd();
            RankingResultUIControl.current.SendScore(RankingData.current.currentScore);
        }
        else if (Modes.SummonerBattleStart)
        {
            SummonerUIControl.current.BattleEnd(false);
        }
        else if (Modes.currentDungeon == Dungeon.none)
        {
            respawnHero();
        }
        else
        {
            enemyControl.DeactiveEnemy();
            EnterArmedMode(includeHandOvers: true);
        }
    }

    public void EnterSandBagDungeon()
    {
        LeaveField();
        stageShow.IntoTheDungeon();
        Invoke(nameof(SpawnHeroInDungeon), SpawnHeroInDungeon, FadeSeconds);
        Modes.SetNowDungeonBattle();
        AudioSourcePool.PlayBGM(music.train);
    }

    public void StopSandbagFight()
    {
        StopRoutine(nameof(sandbagAttackStart));
        SetAnim(animKey.idle);
        sandBag.nowFight = false;
        Invoke(nameof(sandbagItemMove), sandbagItemMove, 1);
    }

    public void SandbagEndGameRestart(bool autoEnter)
    {
        if (!autoEnter)
        {
            DungeonBattleEndAndGameRestart();
            return;
        }

        LocalPosition = SpawnPos;
        Modes.ArmTraining();
        Invoke(nameof(EnterSandBagDungeon), EnterSandBagDungeon, StartDelay);
    }

    public void EnterBossBattleDungeon()
    {
        LeaveField();
        stageShow.IntoTheBossBattleDungeon();
        Invoke(nameof(SpawnBossBattle), SpawnBossBattle, FadeSeconds);
    }

    public void BossDungeonBattleEnd() => Invoke(nameof(bossDungeonEnd), bossDungeonEnd, 1);

    public void EnterRankingDungeon()
    {
        LeaveField();
        stageShow.IntoRankingDungeon();
        Invoke(nameof(SpawnRankingBattle), SpawnRankingBattle, FadeSeconds);
    }

    public void RankingBattleEnd() => LeaveArena(RankingBattleObejctDeactive);

    public void EnterSummonerDungeon()
    {
        LeaveField();
        stageShow.IntoSummonDungeon();
        Invoke(nameof(SpawnSummonBattle), SpawnSummonBattle, FadeSeconds);
    }

    public void SummonerBattleEnd() => LeaveArena(SummonerBattleObejctDeactive);

    public void EnterSummonDungeon_notuse()
    {
        HandOver();
        SummonUIControl.current.BattlePrepare();
    }

    public void EnterPVP()
    {
        HandOver();
        PvPUIControl.current.PreparePVP();
    }

    public void DungeonBattleEndAndGameRestart()
    {
        Progress.CancelAfterDeath();
        enemyControl.DeactiveEnemy();
        StartField();
    }

    /// <param name="includeHandOvers">The duel and the deck battle let a floor change go first.</param>
    /// <returns>Whether a mode was waiting, and the hero is on its way there.</returns>
    internal bool EnterArmedMode(bool includeHandOvers)
    {
        switch (Modes.currentDungeon)
        {
            case Dungeon.sandbag:
                EnterSandBagDungeon();
                return true;
            case Dungeon.boss:
                EnterBossBattleDungeon();
                DungeonData.current.BossDungeonEnterSmallStage.val = smallStage;
                return true;
            case Dungeon.ranking:
                EnterRankingDungeon();
                EnemyStatus.current.RankingBossSetting();
                return true;
            case Dungeon.summoner:
                EnemyStatus.current.SummonerSetting();
                EnterSummonerDungeon();
                return true;
            case Dungeon.summon_notuse when includeHandOvers:
                EnterSummonDungeon_notuse();
                return true;
            case Dungeon.pvp when includeHandOvers:
                EnterPVP();
                return true;
            default:
                return false;
        }
    }

    /// <summary>Won, lost or dropped before it began.</summary>
    internal void EndBossChallenge()
    {
        Progress.EndMode();
        Modes.DungeonBattleEnd();
        BossDungeonBattleEnd();
    }

    /// <returns>The floor whose enemy comes: that of the last boss passed, or the present one without a challenge.</returns>
    private int BeginBossChallenge()
    {
        var bossFloor = (BasicData.currentStage - 1) / EnemyRules.FloorsPerBoss * EnemyRules.FloorsPerBoss;
        if (bossFloor == 0)
        {
            // The floor has gone back since the challenge was armed, and no boss lies behind the hero.
            Modes.AutoBossBattleOff();
            Progress.EndMode();
            Modes.DungeonBattleEnd();
        }
        else if (CurrencyData.current.UseBossTicket())
        {
            DungeonData.current.BossDungeonEnterSmallStage.val = smallStage;
            Progress.PlaceAt(EnemyRules.SmallStages);
            Progress.StartBattle();
            Modes.SetNowDungeonBattle();
            return bossFloor;
        }

        Progress.FieldRestarted();
        stageShow.ShowProgress(smallStage, BasicData.currentStage);
        return BasicData.currentStage;
    }

    private void LeaveField()
    {
        Progress.EnterBattle();
        RunOff();
    }

    private void HandOver()
    {
        Progress.EnterBattle();
        if (!heroStatus.die)
        {
            RunOff();
        }
    }

    private void LeaveArena(Action hideArena)
    {
        // A hero who fell as the summoner did is raised by the restart, and must not be by its respawn too.
        Progress.CancelAfterDeath();
        Invoke(nameof(LeaveArena), hideArena, ArenaGoneSeconds);
        Invoke(nameof(DungeonBattleEndAndGameRestart), DungeonBattleEndAndGameRestart, 1);
    }

    private void SpawnHeroInDungeon() => WalkIn(FightDungeonSandBag);

    private void FightDungeonSandBag()
    {
        RunOn();
        MoveDrops();
        sandBag.Spawn();
        sandBag.moveControl.Move(moveSpeed, FightWithSandBag);
    }

    private void FightWithSandBag()
    {
        sandBag.nowFight = true;
        Modes.StartSandbagBattle();
        StartRoutine(nameof(sandbagAttackStart), sandbagAttackStart());
    }

    private IEnumerator<Wait> sandbagAttackStart()
    {
        while (true)
        {
            SetAnim(getAttackAnim());
            yield return Wait.Seconds(attackSpeed);
        }
    }

    private void sandbagItemMove() => MoveDrops();

    private void SpawnBossBattle() => WalkIn(MoveToEnemy);

    private void bossDungeonEnd()
    {
        MoveDrops();
        Invoke(nameof(DungeonBattleEndAndGameRestart), DungeonBattleEndAndGameRestart, 2.5f);
    }

    private void SpawnRankingBattle()
    {
        AudioSourcePool.PlayBGM(music.ranking);
        Revive(animKey.idle);
        RankingBossTotalControl.current.SetRankingBoss();
        Modes.SetNowDungeonBattle();
        Invoke(nameof(moveToRankingBoss), moveToRankingBoss, FaceOffSeconds);
    }

    private void moveToRankingBoss()
    {
        Progress.StartBattle();
        Fight();
    }

    private static void RankingBattleObejctDeactive() => RankingBossTotalControl.current.EndBattle();

    private void SpawnSummonBattle()
    {
        Revive(animKey.idle);
        SummonerTotalControl.current.SetSummoner();
        Invoke(nameof(moveToSummonBoss), moveToSummonBoss, FaceOffSeconds);
    }

    private void moveToSummonBoss()
    {
        Progress.StartBattle();
        Fight();
    }

    private static void SummonerBattleObejctDeactive() => SummonerTotalControl.current.EndBattle();
}
