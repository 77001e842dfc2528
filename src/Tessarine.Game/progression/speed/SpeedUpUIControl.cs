/*
 * Lets the player add boost time to the bank in SpeedUpAd, by ticket or by a free use with a wait
 * between uses. Show subscribes to the ticket, count, level and clock events and then fills the
 * widgets once. From then on the same methods that filled them act as event handlers. The rules
 * for seconds, levels and limits stay in SpeedUpAd; the panel only checks whether the bank is full
 * before a use.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>The panel on which the player banks boost time: for a ticket, or for free every few minutes.</summary>
public sealed partial class SpeedUpUIControl : UIPanelBack
{
    /// <summary>
    /// Seconds between two free uses, counted from AdShowTime.
    /// </summary>
    private const int adInterval = 180;

    public SpeedUpUIControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static SpeedUpUIControl current => App.Find<SpeedUpUIControl>();

    private static SpeedUpAd Boost => SpeedUpAd.current;

    public void Show()
    {
        // Banked time is not spent while a product boost runs, so there is nothing to offer then.
        if (Boost.IsAlwaysOn || NowThisPanelShow)
            return;

        ShowUIDrillDown(removeEvent);
        addEvent();
        // The events report changes only, so the present values have to be written by hand here.
        SetTicketCountLabel(CurrencyData.current.AdSkipTicket);
        SetGage(Boost.SpeedUpCount);
        SetLv(Boost.SpeedUpLv);
        setAdShowTimeLabel(TimeStamp.value);
    }

    public void TicketBtnClicked()
    {
        // The order matters: a full bank is refused before the ticket is taken, so no ticket is
        // lost.
        if (RefusedAsFull() || !CurrencyData.current.UseAdSkipTicket())
            return;

        Boost.TicketUseBtnClicked();
        // The gauge and level follow through their events, but LeftSec raises none, so the stored
        // time is redrawn directly.
        ShowStored();
        if (CurrencyData.current.AdSkipTicket <= 0)
            HideUI();
    }

    public void AdShowBtnClicked()
    {
        if (!RefusedAsFull())
        {
            Boost.AdShowBtnClicked();
            HideUI();
        }
    }

    public void SetGage(int currentVal)
    {
        // The count event comes after a level-up, so the need read here is already the new one:
        // the first level-up shows 0 / 20.
        var need = Boost.GetNeedSpeedUpCount();
        SpeedUpExpGage.Value = (float)currentVal / need;
        SpeedUpGageLabel.text = $"({currentVal} / {need})";
    }

    public void SetLv(int lv)
    {
        var length = NumberFormat.secToStringShort(Boost.GetSpeedUpSec());
        // Levels are stored from 0 and shown from 1, so the top level 10 reads "Lv.11".
        LvLabel.text = $"Lv.{lv + 1}({length})";
        ExplainLabel.textUnit = TextUnit.Of(defaults.speedUpExplain, length, Boost.BoostPercent);
    }

    public void setAdShowTimeLabel(long timeStamp)
    {
        // A free use at 1000 seen at 1100 leaves 80 seconds to wait; from 1180 on the button
        // works.
        var wait = Boost.AdShowTime + adInterval - timeStamp;
        AdShowBtnObject.Interactable = wait <= 0;
        // The sum gives the end of the wait as a time, 1180 in that example, not the seconds left.
        AdShowBtnObject.label.textUnit = wait <= 0 ? TextUnit.Of("speedBoostFree") : TimeMissionCell.TimeLeft(timeStamp + wait);
        // This method also handles the clock event, which keeps the stored time current while the
        // countdown spends it.
        ShowStored();
    }

    public void SetTicketCountLabel(int count)
    {
        TicketCountLabel.text = $"+{count}";
        TicketUseBtnObject.Interactable = count > 0;
    }

    /// <summary>
    /// Tells the player about the full bank as well as reporting it, so call it only in answer to a
    /// click.
    /// </summary>
    private static bool RefusedAsFull()
    {
        if (Boost.BankIsFull)
            ToastMessageObject.current.Show(TextUnit.Get(defaults.speedUpLimit));

        return Boost.BankIsFull;
    }

    private void ShowStored()
    {
        storedLabel.Active = Boost.LeftSec > 0;
        storedLabel.textUnit = TextUnit.Of("speedBoostStored", NumberFormat.secToStringShort(Boost.LeftSec));
    }

    private void addEvent()
    {
        // Removing first keeps each handler subscribed once, even if the last showing did not take
        // them off.
        removeEvent();
        CurrencyData.adSkipTicketEvent += SetTicketCountLabel;
        SpeedUpAd.speedUpCountEvent += SetGage;
        SpeedUpAd.LvUpEvent += SetLv;
        TimeStamp.timeGoOnEvent += setAdShowTimeLabel;
    }

    private void removeEvent()
    {
        CurrencyData.adSkipTicketEvent -= SetTicketCountLabel;
        SpeedUpAd.speedUpCountEvent -= SetGage;
        SpeedUpAd.LvUpEvent -= SetLv;
        TimeStamp.timeGoOnEvent -= setAdShowTimeLabel;
    }
}
