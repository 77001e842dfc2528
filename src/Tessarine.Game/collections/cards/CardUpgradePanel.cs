/*
 * Runs one paid level-up from opening to closing. Show fills the widgets with the current level
 * and a preview of the next, and UpgradeBtnClicked pays at once and then starts Effect, which only
 * plays out a result already granted. Closing may therefore cut the show short at no cost: Hide
 * stops whatever still runs and settles what is left. The flags effectEnd and resultOwed carry
 * that state between the click, the timed steps and Hide.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

/// <summary>Raises a pet or skin by one level for each opening, and makes a show of it.</summary>
public abstract partial class CardUpgradePanel : UIPanelBack
{
    private const float BigScale = 1.2f;
    private const float CloseDelay = 0.3f;
    private const float CountSeconds = 0.7f;

    private static readonly CardWording Wording = new("Lv. ");

    private Collectible card = null!;
    /// <summary>
    /// False until CloseDelay has passed after an upgrade, so that a hasty second tap does not
    /// close the panel.
    /// </summary>
    private bool effectEnd;
    /// <summary>
    /// True from a paid upgrade until SettleResult, which both Effect and Hide call. It keeps
    /// ShowOnField to one call at most for each upgrade.
    /// </summary>
    private bool resultOwed;

    protected CardUpgradePanel(CurrencyType stone)
    {
        UpgradeBtn = new PriceButton(defaults.lvUp, stone, UpgradeBtnClicked);
        touchArea = new Control(PanelTouched).Sized(Length.Fill, Length.Fill).Named(nameof(PanelTouched)).Hidden();
        SetView(BuildView());
        Add(touchArea);
    }

    /// <summary>The pieces that reaching the last level turned into stones.</summary>
    public int cardCountAfterMaxLv { get; private set; }

    protected abstract CardPage Page { get; }

    public void Show(Collectible shown)
    {
        // A card at its last level has nothing to preview or buy, so the panel does not open for
        // it.
        if (NowThisPanelShow || shown.AtMaxLv)
            return;

        (card, effectEnd) = (shown, false);
        ShowUIDrillDown(Hide);
        (UpgradeBtn.Active, UpgradeBtn.Price, closeHint.Active) = (true, card.NeedStones, false);
        (dialog.TitleLabel.textUnit, LvLabel.text) = (card.Name, Wording.Level(card));
        CoinCountLabel.text = $"+ {FormulaData.petSkinCoinCountLv(card.Lv)}";
        portrait.Show(card);
        gauge.Show(card);
        perks.SetSkillCompareValue(card);
        (perks.Alpha, WhiteCardImage.Alpha, MaxLvImage.Alpha) = (1, 0, 0);
        (CardTransform.Scale, powerUpEffect.Active, completeEffect.Active) = (1, false, false);
    }

    public void UpgradeBtnClicked()
    {
        // The button goes inactive on the first accepted click, which limits each opening to one
        // level.
        if (!NowThisPanelShow || !UpgradeBtn.Active || !card.CanLvUp)
            return;

        // Must be read before LvUp, because NeedPieces follows the level. With 30 pieces and a
        // need of 25, spare is 5; it is kept below only if this upgrade reached the last level.
        var spare = card.Pieces - card.NeedPieces;
        card.LvUp();
        cardCountAfterMaxLv = card.AtMaxLv ? spare : 0;
        card.Compare();
        (UpgradeBtn.Active, touchArea.Active, resultOwed) = (false, true, true);
        Invoke(nameof(AllowClosing), AllowClosing, CloseDelay);
        StartRoutine(Effect());
    }

    public void PanelTouched()
    {
        if (effectEnd)
            HideUI();
    }

    protected abstract void CountUpStones(float seconds);

    /// <summary>The show has reached its result, or was cut short: the card in use takes its new look on the field.</summary>
    protected virtual void ShowOnField() { }

    private void AllowClosing() => effectEnd = closeHint.Active = true;

    private IEnumerator<Wait> Effect()
    {
        AudioSourcePool.AudioPlay(SfxEffect.petLvUpCharge);
        (powerUpEffect.Active, gauge.CanLvUpObject.Active) = (true, false);
        WhiteCardImage.FadeTo(1, 1);
        CardTransform.Bounce(BigScale, 0.5f);
        yield return Wait.Seconds(1);
        // The white layer has had its full second to fade in, so the portrait changes unseen.
        portrait.Show(card);
        perks.Alpha = 0;
        yield return Wait.Seconds(0.5f);
        WhiteCardImage.FadeTo(0, 1);
        yield return Wait.Seconds(1);
        AudioSourcePool.AudioPlay(SfxEffect.petLvUpSuccess);
        (powerUpEffect.Active, completeEffect.Active) = (false, true);
        stars.Play();
        LvLabel.text = Wording.Level(card);
        LvLabel.Bounce(BigScale, 0.2f);
        gauge.Show(card);
        yield return Wait.Seconds(0.1f);
        perks.Alpha = 1;
        perks.SetSkill(card, withOptions: false);
        perks.Bounce(1.06f, 0.2f);
        // Comes 2.6 seconds after the click, whereas closing is allowed after 0.3, so Hide often
        // gets to settle first.
        SettleResult();
        if (!card.AtMaxLv)
            yield break;

        CountUpStones(CountSeconds);
        // Only the label counts down; cardCountAfterMaxLv keeps its value. The cast drops the
        // fraction, so 3.7 shows as 3.
        this.To(() => cardCountAfterMaxLv, left => gauge.label.text = $"{(int)left}", 0, CountSeconds);
        yield return Wait.Seconds(CountSeconds);
        MaxLvImage.FadeTo(1, 0.3f).OnComplete(() => MaxLvImage.Bounce(1.1f, 0.2f).SetEase(Ease.OutExpo));
    }

    private void SettleResult()
    {
        if (resultOwed && card.InUse)
            ShowOnField();

        // Cleared even when the card is not in use, so the debt cannot pass to the next card
        // shown.
        resultOwed = false;
    }

    private void Hide()
    {
        StopAllRoutines();
        // Drops a pending AllowClosing, which could otherwise set effectEnd during the next
        // opening.
        CancelInvoke();
        Array.ForEach<Node>([this, WhiteCardImage, CardTransform, MaxLvImage], node => node.KillTweens());
        touchArea.SetActive(false);
        SettleResult();
        // Writes the real total, since the panel may close before CountUpStones has run.
        Page.Stones.label.SetValue(card.Stones);
        card.RefreshScreens();
    }
}
