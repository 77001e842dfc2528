using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The mode switch. A lobby arms a mode here, and the stage loop enters it after the fight in progress.</summary>
public sealed partial class DungeonControl : Node
{
    private Action? whenReplaced;

    public DungeonControl()
    {
        App.Publish(this);
        BuildView();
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

    public Dungeon currentDungeon
    {
        get;
        set
        {
            if (value != field)
                GiveUpArmedMode();
            field = value;
            AutoBossBattleBtn.SetActive(value == Dungeon.boss);
            AutoSandbagBtn.SetActive(value == Dungeon.sandbag);
            if (value == Dungeon.none)
                RankingBattleStart = SummonerBattleStart = false;
            StateChanged?.Invoke();
        }
    }

    /// <summary>From the entry into a special battle until the field restarts, its result included.</summary>
    public bool InSpecialBattle { get; private set; }

    public bool BossDungeonBattleStart { get; set; }

    public bool RankingBattleStart { get; set; }

    public bool SummonerBattleStart { get; set; }

    public bool ReadyToMoveFirstFloor { get; set; }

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
        currentDungeon = mode;
        whenReplaced = onReplaced;
    }

    /// <summary>The hero leaves the field for the armed mode.</summary>
    public void BattleEntered()
    {
        (InSpecialBattle, whenReplaced) = (true, null);
        StateChanged?.Invoke();
    }

    /// <summary>The hero is back on the field, and the lobbies work again.</summary>
    public void FieldRestarted()
    {
        InSpecialBattle = false;
        StateChanged?.Invoke();
    }

    public void SetDungeonLabel(string title)
    {
        ReadyToMoveFirstFloor = false;
        ShowBanner(TextUnit.Of(defaults.nowDungeonReady, title));
    }

    public void SetNowDungeonBattle()
    {
        // A repeated boss challenge begins on the field, without an entry of its own.
        BattleEntered();
        NowDungeonReadyLabel.textUnit = defaults.nowDungeonBattle;
        DungeonReadyObject.Raised = currentDungeon == Dungeon.ranking;
    }

    public void DungeonBattleEnd()
    {
        (DungeonReadyObject.Active, DungeonReadyObject.Raised) = (false, false);
        if (!AutoBossBattle)
            return;
        if (CurrencyData.current.BossChallengeTicket > 0)
            Repeat(BossBattleDungeonEnterBtnClicked);
        else
            AutoBossBattleOff();
    }

    /// <summary>Lets an auto-repeat arm its mode before the battle that it follows has handed the field back.</summary>
    internal void Repeat(Action arming)
    {
        var inBattle = InSpecialBattle;
        InSpecialBattle = false;
        arming();
        if (inBattle)
            BattleEntered();
    }

    private static void TellNoTicket() =>
        PopUp.Show(TextUnit.Get(defaults.notice), TextUnit.Get(defaults.useAllTicket), TextUnit.OK, null);

    private void GiveUpArmedMode()
    {
        var undo = whenReplaced;
        whenReplaced = null;
        undo?.Invoke();
    }

    private void ShowBanner(TextUnit text)
    {
        NowDungeonReadyLabel.textUnit = text;
        DungeonReadyObject.SetActive(true);
        DungeonReadyObject.Bounce(1.06f);
    }
}
