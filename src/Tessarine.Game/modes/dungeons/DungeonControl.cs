using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The mode switch. A lobby arms a mode here, and the stage loop enters it after the fight in progress.</summary>
public sealed partial class DungeonControl : Node
{
    public DungeonControl()
    {
        App.Publish(this);
        BuildView();
        Progress.ModeChanged += ModeSet;
        Progress.EntryChanged += () => StateChanged?.Invoke();
    }

    /// <summary><see cref="InSpecialBattle"/> or the mode has changed.</summary>
    public event Action? StateChanged;

    public enum Dungeon
    {
        none,
        sandbag,
        boss,
        ranking,
        pvp,
        summoner,
        summon_notuse,
    }

    public static DungeonControl current => App.Find<DungeonControl>();

    /// <summary>The mode, armed or under way. Setting it is the lobbies' and the battles' way to arm or end one.</summary>
    public Dungeon currentDungeon
    {
        get => Progress.Mode;
        set => Progress.SetMode(value);
    }

    /// <summary>From the entry into a special battle until the field restarts, its result included.</summary>
    public bool InSpecialBattle => Progress.Entered;

    public bool BossDungeonBattleStart => StartedIn(Dungeon.boss);

    public bool RankingBattleStart => StartedIn(Dungeon.ranking);

    public bool SummonerBattleStart => StartedIn(Dungeon.summoner);

    public bool ReadyToMoveFirstFloor => Progress.FloorMovePending;

    private static FieldProgress Progress => FieldProgress.current;

    /// <summary>Every lobby's start asks this first, before it checks or spends anything. A refusal shows a toast.</summary>
    public bool MayArm()
    {
        if (InSpecialBattle && !ToastMessageObject.current.nowShow)
            ToastMessageObject.current.Show(TextUnit.Get(defaults.nowDungeonBattle));
        return !InSpecialBattle;
    }

    /// <summary>Arms a mode in place of the one that is armed.</summary>
    /// <param name="mode">The battle to enter next.</param>
    /// <param name="onReplaced">Undoes what the lobby took or showed, should the mode give way before it is entered.</param>
    public void Arm(Dungeon mode, Action? onReplaced = null)
    {
        if (currentDungeon != Dungeon.none && !ReadyToMoveFirstFloor)
            DungeonReadyObject.SetActive(false);
        Progress.Arm(mode, onReplaced);
    }

    public void SetDungeonLabel(string title)
    {
        Progress.CancelFloorMove();
        ShowBanner(TextUnit.Of(defaults.nowDungeonReady, title));
    }

    public void SetNowDungeonBattle()
    {
        // A repeated boss challenge begins on the field, without an entry of its own.
        Progress.EnterBattle();
        NowDungeonReadyLabel.textUnit = defaults.nowDungeonBattle;
        DungeonReadyObject.Raised = currentDungeon == Dungeon.ranking;
    }

    public void DungeonBattleEnd()
    {
        (DungeonReadyObject.Active, DungeonReadyObject.Raised) = (false, false);
        if (!AutoBossBattle)
            return;
        if (CurrencyData.current.BossChallengeTicket > 0)
            ArmBossChallenge();
        else
            AutoBossBattleOff();
    }

    private static void TellNoTicket() =>
        PopUp.Show(TextUnit.Get(defaults.notice), TextUnit.Get(defaults.useAllTicket), TextUnit.OK, null);

    private bool StartedIn(Dungeon mode) => Progress.Started && currentDungeon == mode;

    private void ModeSet()
    {
        AutoBossBattleBtn.SetActive(currentDungeon == Dungeon.boss);
        AutoSandbagBtn.SetActive(currentDungeon == Dungeon.sandbag);
        StateChanged?.Invoke();
    }

    private void ShowBanner(TextUnit text)
    {
        NowDungeonReadyLabel.textUnit = text;
        DungeonReadyObject.SetActive(true);
        DungeonReadyObject.Bounce(1.06f);
    }
}
