/*
 * Takes the hero through a training run as a chain of timers and callbacks. EnterSandBagDungeon
 * leaves the field, and once the fade is over the hero walks in, the sandbag spawns and moves up,
 * and the attack routine starts. StopSandbagFight ends the swings, and SandbagEndGameRestart leads
 * back to the field or into another run.
 */
using Tessarine.Engine;
using Tessarine.Game.Modes;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

// The hero's side of the training ground: ten seconds of swings at the sandbag.
public sealed partial class HeroControl
{
    private static DungeonSandbag sandBag => DungeonSandbag.current;

    public void EnterSandBagDungeon()
    {
        LeaveField();
        stageShow.IntoTheDungeon();
        // Waits for the fade, so that the hero does not walk in while the scene is still changing.
        Invoke(nameof(SpawnHeroInDungeon), SpawnHeroInDungeon, FadeSeconds);
        Modes.SetNowDungeonBattle();
        AudioSourcePool.PlayBGM(music.train);
    }

    public void StopSandbagFight()
    {
        // The routine loops without end, so the swings stop only when it is stopped here.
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

        // The next run skips the return to the field: the hero is put back at the start and the
        // mode armed before the entry is timed.
        LocalPosition = SpawnPos;
        Modes.ArmTraining();
        Invoke(nameof(EnterSandBagDungeon), EnterSandBagDungeon, StartDelay);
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
            // The value is used as seconds between swings, so a larger one means slower attacks.
            // It is read again at each swing.
            yield return Wait.Seconds(attackSpeed);
        }
    }

    private void sandbagItemMove() => MoveDrops();
}
