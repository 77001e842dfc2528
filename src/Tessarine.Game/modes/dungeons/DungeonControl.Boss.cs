using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

// The boss challenge: the last floor boss once more, for a ticket.
public sealed partial class DungeonControl
{
    private const int FirstBossFloor = 10;

    public bool AutoBossBattle { get; private set; }

    /// <summary>There is a floor boss behind the hero.</summary>
    public static bool BossChallengeOpen => BasicData.currentStage > FirstBossFloor;

    public void BossBattleDungeonEnterBtnClicked()
    {
        if (MayArm())
            ArmBossChallenge();
    }

    public void AutoBattleBtnClicked()
    {
        AutoBossBattle = !AutoBossBattle;
        SetAutoBattleBtn();
    }

    public void AutoBossBattleOff()
    {
        AutoBossBattle = false;
        SetAutoBattleBtn();
    }

    public void SetAutoBattleBtn() => AutoBossBattleBtn.Show(AutoBossBattle);

    /// <summary>What the button does once the mode switch has let it, and what the auto-repeat does at a challenge's end.</summary>
    private void ArmBossChallenge()
    {
        if (!BossChallengeOpen)
        {
            bossCard.Shake();
            ToastMessageObject.current.Show(TextUnit.Get(defaults.bossBattleAlert));
            return;
        }
        if (CurrencyData.current.BossChallengeTicket <= 0)
        {
            TellNoTicket();
            return;
        }
        Arm(Dungeon.boss);
        SetDungeonLabel(TextUnit.Get(defaults.dungeonBossChallenge));
        FirstMissionData.current.complete(FirstMission.bossDungeon);
        TimeMissionData.current.SetMissionValue(TimeMission.bossDungeon, 1);
    }
}
