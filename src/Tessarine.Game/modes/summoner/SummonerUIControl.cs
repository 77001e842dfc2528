/*
 * Runs the summoner mode from the lobby to the end of the fight. Show opens the sheet and
 * subscribes its labels, SummonBtnClicked takes a gem and arms the dungeon, and BattleEnd hands
 * the outcome to the result dialog. CancelSummon undoes a summon that gets replaced. Awake adds
 * the mode's card and listens for kills, so gem drops don't depend on the lobby being open.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The summoner's lobby: choose a summoner and a level, pay a gem, or trade the seals won.</summary>
public sealed partial class SummonerUIControl : UIPanelBack
{
    public SummonerUIControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static SummonerUIControl current => App.Find<SummonerUIControl>();

    public Summoner selectedSummoner { get; private set; }

    private static DungeonControl Modes => DungeonControl.current;

    public void Show()
    {
        if (!Unlocked)
        {
            card.Shake();
            PopUp.Tell(defaults.summonLimitAlert);
            return;
        }
        // removeEvent is handed over as the closing action, the counterpart of addEvent below.
        ShowUIDrillDown(removeEvent);
        SummonerSelected(selectedSummoner);
        addEvent();
        // Applies the exchange's present state again: if that page was open its goods are
        // refreshed, otherwise it stays off.
        SummonerShopToggleOn(SummonStoreObject.Active);
    }

    public void SummonerSelected(Summoner s)
    {
        selectedSummoner = s;
        Array.ForEach(btns, button => button.ShowSelected(button.summoner == s));
    }

    public void SummonBtnClicked()
    {
        // The second test refuses another summon while one is already armed, which would cost a
        // second gem.
        if (!Modes.MayArm() || Modes.currentDungeon == DungeonControl.Dungeon.summoner)
            return;
        if (CurrencyData.current.SummonGem <= 0)
        {
            shake.ShakeObject(SummonBtnObject, 0.3f, 6);
            return;
        }
        // Set before ShowBattleUI, which asks SummonData for the current object.
        SummonData.current.Summoned = SummonData.current.GetObjectByLv(SummonData.current.SummonerLv);
        SummonerBattleUIControl.current.ShowBattleUI();
        CurrencyData.current.SummonGem--;
        Modes.Arm(DungeonControl.Dungeon.summoner, onReplaced: CancelSummon);
    }

    public void LvChangeBtnClicked() => SummonLvSelectControl.current.Show(SummonData.current.SummonerLv);

    public void SummonerToggleOn(bool On) => SummonObject.SetActive(On);

    public void SummonerShopToggleOn(bool On)
    {
        SummonStoreObject.SetActive(On);
        if (On)
            SummonStoreObject.Show();
    }

    /// <summary>The time-out and either fighter's death may all follow each other; the first one counts.</summary>
    public void BattleEnd(bool Timeout)
    {
        var display = SummonerBattleUIControl.current;
        // TimerEnd below clears Fighting, and that makes a later call return here: a death
        // reported just after a time-out opens no second result. A call before the fight has begun
        // is dropped as well.
        if (!display.Fighting)
            return;
        display.TimerEnd();
        // Copied now because the dialog may open later, when the display could already show
        // another reward.
        var (level, count) = (display.rewardLv, display.rewardCount);
        UIPanelControl.current.WhenAccepting(() => SummonerResultControl.current.Show(level, count, Timeout));
    }

    public void addEvent()
    {
        // Makes a repeated call harmless: each handler ends up subscribed once. Removing a handler
        // that isn't subscribed does nothing.
        removeEvent();
        // The events report only later changes, so the labels are filled by hand first.
        SetSummonGemLabel(CurrencyData.current.SummonGem);
        SetSummonCurrencyLabel(CurrencyData.current.SummonCurrency);
        SetSummonerLvLabel(SummonData.current.SummonerLv);
        CurrencyData.SummonGemChangeEvent += SetSummonGemLabel;
        CurrencyData.SummonCurrencyChangeEvent += SetSummonCurrencyLabel;
        SummonData.SummonerLvChangeEvent += SetSummonerLvLabel;
        Modes.StateChanged += RefreshSummonButton;
    }

    public void removeEvent()
    {
        CurrencyData.SummonGemChangeEvent -= SetSummonGemLabel;
        CurrencyData.SummonCurrencyChangeEvent -= SetSummonCurrencyLabel;
        SummonData.SummonerLvChangeEvent -= SetSummonerLvLabel;
        Modes.StateChanged -= RefreshSummonButton;
    }

    public void SetSummonGemLabel(int count)
    {
        // Caps the number shown, not the number owned. If the cap were 99, a player with 120 gems
        // would read 99.
        gems.label.SetValue(Math.Min(count, FormulaData.MaxSummonGemCount));
        RefreshSummonButton();
    }

    public void SetSummonCurrencyLabel(int count) => seals.label.SetValue(count);

    public void SetSummonerLvLabel(int lv) => levelButton.label.text = $"Lv.{lv}";

    protected override void Awake()
    {
        Modes.AddCard(card);
        EnemyControl.current.Dropped += DropAfterKill;
    }

    private void DropAfterKill()
    {
        if (CheckSummonGem())
            DropSummonGem();
    }

    /// <summary>
    /// Mirrors SummonBtnClicked: it clears the summon, returns the gem and slides the banner away.
    /// A new cost or effect added there needs its reverse here.
    /// </summary>
    private static void CancelSummon()
    {
        SummonData.current.Summoned = null;
        CurrencyData.current.SummonGem++;
        SummonerBattleUIControl.current.HideBattleUI();
    }

    /// <summary>
    /// Runs on gem changes and on mode changes, since either can decide whether a summon is
    /// possible. It only sets the look; SummonBtnClicked checks again for itself.
    /// </summary>
    private void RefreshSummonButton()
    {
        var busy = Modes.InSpecialBattle || Modes.currentDungeon == DungeonControl.Dungeon.summoner;
        SummonBtnObject.Style = busy || CurrencyData.current.SummonGem <= 0 ? ButtonStyles.Off : ButtonStyles.Main;
    }
}
