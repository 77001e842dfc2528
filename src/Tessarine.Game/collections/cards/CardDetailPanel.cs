/*
 * Shows one card and offers to level, equip, extract or change its options. Show keeps the card,
 * opens the panel and fills it through SetData, which CardPage.StoreChanged also calls when the
 * card may have changed. Subclasses name the page, the upgrade panel and the wording, and do the
 * equipping, extracting and option change themselves.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Collections;

/// <summary>One pet or skin with all that can be done with it. While it shows, the status panel compares.</summary>
public abstract partial class CardDetailPanel : UIPanelBack
{
    private readonly CardWording wording;

    protected CardDetailPanel(CurrencyType stone, CardWording wording)
    {
        this.wording = wording;
        gauge = new PieceGauge(wording);
        LvUpBtn = new PriceButton(defaults.lvUp, stone, LvUpBtnClicked);
        EquipBtn = KvButton.Plain(defaults.use, EquipBtnClicked);
        ExtractBtn = KvButton.Danger(defaults.extract, ExtractBtnClicked);
        OptionChangeBtn = KvButton.Plain(defaults.optionChange, OptionChangeBtnClicked);
        SetView(BuildView());
    }

    /// <summary>The card that is shown, or was shown last.</summary>
    public Collectible? Card { get; private set; }

    protected abstract CardPage Page { get; }

    protected abstract CardUpgradePanel Upgrade { get; }

    protected abstract defaults UseText { get; }

    protected virtual bool OffersExtraction => true;

    public void Show(Collectible card)
    {
        Card = card;
        // The panel must be open before SetData, which does nothing otherwise. Page.SetCell,
        // handed over here, ends the comparison that SetData starts, and deals the cells anew.
        ShowUIDrillDown(Page.SetCell);
        SetData();
    }

    public void SetData()
    {
        // The page calls this on every change while it is visible, even if this panel is closed or
        // has had no card yet.
        if (!NowThisPanelShow || Card is not { } card)
            return;

        (sheet.TitleLabel.textUnit, LvLabel.text) = (card.Name, wording.Level(card));
        portrait.Show(card);
        gauge.Show(card);
        perks.SetSkill(card);
        (buttons.Active, notFound.Active) = (card.Owned, !card.Owned);
        (ExtractBtn.Active, ExtractBtn.Interactable) = (OffersExtraction, card.Pieces > 0);
        OptionChangeBtn.SetActive(card.Options.Count > 0);
        EquipBtn.label.Set(card.InUse ? defaults.nowUse : UseText);
        LvUpBtn.Price = card.NeedStones;

        // It only looks off, since at the last level it still has that to say.
        LvUpBtn.Style = card.CanLvUp ? ButtonStyles.Main : ButtonStyles.Off;
        // The last level has no next price to show.
        LvUpBtn.PriceLabel.SetActive(!card.AtMaxLv);
        card.Compare();
    }

    public abstract void EquipBtnClicked();

    public void LvUpBtnClicked()
    {
        // At the last level a toast says so, and a card that can gain a level opens the upgrade
        // panel. In any other case, such as too few pieces or stones, the click does nothing.
        if (Card!.AtMaxLv)
            ToastMessageObject.current.Show(TextUnit.Get(defaults.maxLv));
        else if (Card.CanLvUp)
            Upgrade.Show(Card);
    }

    public abstract void ExtractBtnClicked();

    public abstract void OptionChangeBtnClicked();
}
