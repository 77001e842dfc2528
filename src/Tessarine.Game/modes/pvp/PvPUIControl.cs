/*
 * Opens the duel lobby and keeps it current. Show uploads a snapshot of the hero, and only a
 * complete reply leads through LobbyCallback to SetUI, which fills the page and subscribes SetTime
 * to the clock. From then on each time event updates tickets, countdown and start button. Starting
 * a duel arms it with DungeonControl and lowers the mask; the fight itself begins elsewhere, with
 * PreparePVP.
 */
using System.Globalization;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The duel lobby, and the conductor of a visit to the arena.</summary>
public sealed partial class PvPUIControl : UIPanelBack
{
    private const int TicketSeconds = 3600;
    private const float MaskSeconds = 0.2f;

    /// <summary>
    /// The view must be built here, before Awake subscribes RefreshStart, which writes to the start
    /// button.
    /// </summary>
    public PvPUIControl()
    {
        App.Publish(this);
        SetView(BuildView());
        Add(_Timer);
    }

    public static PvPUIControl current => App.Find<PvPUIControl>();

    /// <summary>The hero as it was when the lobby was opened: what was uploaded is also what fights.</summary>
    public HeroStat heroS { get; private set; } = new();

    private static PvPData Data => PvPData.current;

    private static bool Unlocked => BasicData.UserPosition >= 1 && BasicData.maxDificulty >= 1;

    public void Show()
    {
        if (!Unlocked)
        {
            PopUp.Tell(defaults.pvpLimitAlert);
            return;
        }

        // The snapshot is taken before the form is filled, because the form sends heroS and
        // MakeEnemyPVPStatus later spawns the player from it.
        makePvpStat();
        // The invariant culture keeps the number's format the same whatever the player's language.
        var matchingPoint = HeroControl.current.heroStatus.GetMatchingPoint().ToString(CultureInfo.InvariantCulture);
        VersionedForm()
            .With(WebKeys._equip, SnapshotWire.Wrap(heroS))
            .With(WebKeys._matchingPoint, matchingPoint)
            .Post(WebKeys.saveUsersEquips, LobbyCallback);
    }

    public void makePvpStat() => heroS = MakePVPStat.make();

    public void LobbyCallback(Json reply)
    {
        if (!IsComplete(reply))
        {
            PopUp.Tell(defaults.nowMaintenance);
            return;
        }

        Data.TakeLobby(reply);
        UIPanelControl.current.WhenAccepting(SetUI);
    }

    /// <summary>
    /// The button only looks disabled without tickets, so the count is tested again here. Arming
    /// comes before the mask, and HidePVPMask is passed along to lift it if another mode replaces
    /// the duel.
    /// </summary>
    public void PvPStartBtnClciked()
    {
        if (!DungeonControl.current.MayArm() || Data.TicketCount <= 0)
            return;
        DungeonControl.current.Arm(DungeonControl.Dungeon.pvp, onReplaced: HidePVPMask);
        showPVPMask();
    }

    protected override void Awake()
    {
        DungeonControl.current.AddCard(BuildCard());
        DungeonControl.current.StateChanged += RefreshStart;
    }

    private static ServerForm VersionedForm() => ServerForm.OfAccount()
        .With(WebKeys._version, MainController.current.currentVersion.ToString(CultureInfo.InvariantCulture));

    private static bool IsComplete(Json reply) => reply[WebKeys._result].Text == WebKeys._complete;

    private void SetUI()
    {
        ShowUIDrillDown(removeEvent);
        var fought = Data.WinCount + Data.LoseCount + Data.DrawCount;
        UIFlag.SetFlag(Data.Tier, "");
        (RankLabel.text, ScoreLabel.text) = (Data.Rank > 0 ? $"{Data.Rank}" : "", $"{Data.Score}");
        (WinLabel.text, LoseLabel.text, DrawLabel.text) = ($"{Data.WinCount}", $"{Data.LoseCount}", $"{Data.DrawCount}");
        // Draws count as fights: 1 win, 1 loss and 2 draws give 25 percent. The cast to float
        // prevents integer division, and an empty record skips the division by zero.
        WinRateLabel.text = fought <= 0 ? "0%" : ((float)Data.WinCount / fought * 100).ToString("N2", NumberFormat.Culture) + "%";
        (historyCells.Count, noHistory.Active) = (Data.pvpHistories.Count, Data.pvpHistories.Count == 0);
        historyCells.ScrollToTop();
        addEvent();
    }

    /// <summary>
    /// Unsubscribing first keeps SetTime subscribed just once when the lobby is opened again. The
    /// direct call fills the labels without waiting for the next time event.
    /// </summary>
    private void addEvent()
    {
        removeEvent();
        SetTime(TimeStamp.value);
        TimeStamp.timeGoOnEvent += SetTime;
    }

    private void removeEvent() => TimeStamp.timeGoOnEvent -= SetTime;

    private void SetTime(long now)
    {
        // The remainder is the time to the next full hour before the charge time: 7300 seconds
        // away shows 100, and 7200 gives 0, which adds a ticket if there is room. A time already
        // past gives zero or less and is shown as 0.
        var left = (Data.nextTicketChargeTime - (int)now) % TicketSeconds;
        if (left <= 0 && Data.TicketCount < FormulaData.pvpTicketMax)
            Data.TicketCount++;
        TicketCountLabel.text = $"{Data.TicketCount} / {FormulaData.pvpTicketMax}";
        SetTicketChargeLabel(Math.Max(left, 0));
        RefreshStart();
    }

    private void SetTicketChargeLabel(int left) =>
        TicketChargeLabel.text = Data.TicketCount >= FormulaData.pvpTicketMax ? "MAX" : NumberFormat.getSecStringTimerType(left);

    /// <summary>
    /// Called on each time event and on every state change of DungeonControl, so the button and the
    /// mask's text follow a battle that starts or ends while the lobby is open.
    /// </summary>
    private void RefreshStart()
    {
        var inBattle = DungeonControl.current.InSpecialBattle;
        startButton.Style = Data.TicketCount > 0 && !inBattle ? ButtonStyles.Main : ButtonStyles.Off;
        maskLabel.textUnit = TextUnit.Of(inBattle ? "duelUnderWay" : "duelWaiting");
    }

    private void showPVPMask()
    {
        PvPMaskObject.SetActive(true);
        SlideMask(0);
    }

    /// <summary>
    /// The mask is deactivated only after the slide, or it would vanish at once instead of moving
    /// away.
    /// </summary>
    private void HidePVPMask() => SlideMask(ParkedY).OnComplete(() => PvPMaskObject.SetActive(false));

    private Tween SlideMask(float y)
    {
        // A slide still under way is stopped first, so that two never move the mask at the same
        // time.
        PvPMaskObject.KillTweens();
        return PvPMaskObject.MoveY(y, MaskSeconds).SetEase(Ease.OutCirc);
    }
}
