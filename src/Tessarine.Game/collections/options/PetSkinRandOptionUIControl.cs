/*
 * Shows one pet or skin with its added options and replaces the selected option in exchange for
 * fairystones. ShowPet and ShowSkin wrap their record in a card and hand it to Show, which keeps
 * it in card and draws it through SetData. The change button then leads from
 * OptionChangeBtnClicked through a question and a connection check to Reroll, which alone takes
 * the fee. The shared state is card and selectedIndex, so a pending question carries its own
 * copies of both.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>Re-rolls one added option of a pet or skin, for a fee that grows with every re-roll.</summary>
public sealed partial class PetSkinRandOptionUIControl : UIPanelBack
{
    /// <summary>
    /// The backup after a re-roll waits this long, whereas ResetChangeCount backs up at once.
    /// </summary>
    private const float BackUpDelay = 0.3f;

    private Collectible? card;
    private int selectedIndex;

    public PetSkinRandOptionUIControl()
    {
        App.Publish(this);
        changeButton = new PriceButton(defaults.optionChange, CurrencyData.CurrencyType.fairystone, OptionChangeBtnClicked);
        RandOpCells = [.. Enumerable.Range(0, MostOptions).Select(row => new RandOptionCell { Name = $"Option{row}" })];
        SetView(BuildView());
    }

    public static PetSkinRandOptionUIControl current => App.Find<PetSkinRandOptionUIControl>();

    public void ShowPet(PetObjectData _petObject) => Show(new PetCard(_petObject.pet));

    public void ShowSkin(HeroSkinObject _skinObject) => Show(new SkinCard(_skinObject.skin));

    /// <summary>
    /// The selection returns to row 0, because the card shown before may have had more options than
    /// this one.
    /// </summary>
    public void Show(Collectible shown)
    {
        (card, selectedIndex) = (shown, 0);
        ShopUIControl.current.itemResetCount = false;
        ShowUIDrillDown();
        RandOptionBaseSetting();
        SetData(shown);
    }

    public void SetSelected(int index)
    {
        selectedIndex = index;
        foreach (var (row, cell) in RandOpCells.Index())
            cell.SelectedObject.SetActive(row == index);
    }

    /// <summary>
    /// Only asks; nothing is paid here. A card without options stops at the first check, since
    /// index 0 is not below a count of 0. The row must also still display the option about to be
    /// replaced, so that the question names what the player sees.
    /// </summary>
    public void OptionChangeBtnClicked()
    {
        if (card is not { } shown || selectedIndex >= shown.Options.Count)
            return;

        var (index, chosen, fee) = (selectedIndex, shown.Options[selectedIndex], Fee(shown));
        if (RandOpCells[index].optionValue == chosen && CurrencyData.current.checkFairystone(fee))
        {
            PopUp.Ask(
                TextUnit.Of(defaults.RandOptionChageWarn, new Perk(chosen.option, chosen.value).Line, fee),
                () => CheckInternetAccess.AccessCheck(() => Reroll(shown, index, fee)));
        }
    }

    /// <summary>Makes the next re-roll free for the card that was shown last, if there was one.</summary>
    public void ResetChangeCount()
    {
        if (card is null)
            return;

        card.ResetChangeCount();
        AudioSourcePool.AudioPlay(SfxEffect.button);
        SetData(card);
        BackUp();
    }

    private static int Fee(Collectible of) => FormulaData.PetSkinRandOptionGetFairystoneAmount(of.ChangeCount);

    private static void BackUp() => BackupRestoreControl.current.backupData(null, isManual: false, useFullLoading: true);

    /// <summary>
    /// The order matters: the option changes first, then the totals are rebuilt from it, and only
    /// then is the hero recomputed. The fee test stands before UseFairystone so that a stale
    /// question takes no stones.
    /// </summary>
    private void Reroll(Collectible changed, int index, int fee)
    {
        // Two questions can be answered before the server replies to the first; the second was asked at a stale fee.
        if (fee != Fee(changed) || !CurrencyData.current.UseFairystone(fee))
            return;

        changed.ChangeOption(index);
        PetSkinRandStaticData.current.MakePetSkinRandData();
        HeroLink.Recompute();
        AudioSourcePool.AudioPlay(SfxEffect.button);
        // Draws card, not changed, since another card may have been opened while the question was
        // pending.
        SetData(card!);
        RandOpCells[index].Bounce(1.06f);
        changed.RefreshScreens();
        Invoke(nameof(BackUp), BackUp, BackUpDelay);
    }

    private void RandOptionBaseSetting()
    {
        // Skipping as many rows as there are labels fills the list once: with 12 rows, the first
        // opening adds 12 and the next skips all 12. This relies on one label per row in table
        // order.
        foreach (var row in PetSkinRandStaticData.current.randSkills.Skip(RandOptionBaseStrings.Children.Count))
        {
            var range = new ValueRange(row.min, row.max, "-");
            RandOptionBaseStrings.Add(KvLabel.Quiet(TextUnit.GetTextUnit(StringFileName.itemOptionValue, row.option, range)));
        }
    }

    /// <summary>
    /// Rows beyond the card's options are hidden and keep their old data. The selection is applied
    /// again at the end, so it survives a re-roll.
    /// </summary>
    private void SetData(Collectible shown)
    {
        (NameLabel.textUnit, LvLabel.text) = (shown.Name, $"Lv. {shown.Lv}");
        portrait.Show(shown);
        BaseOptions.SetSkill(shown, withOptions: false);
        foreach (var (row, cell) in RandOpCells.Index())
        {
            cell.SetActive(row < shown.Options.Count);
            if (cell.Active)
                cell.SetData(shown.Options[row], row);
        }

        SetSelected(selectedIndex);
        SetChangeCountLabel(shown.ChangeCount);
    }

    private void SetChangeCountLabel(int changeCount)
    {
        changeButton.PriceLabel.text = $"{FormulaData.PetSkinRandOptionGetFairystoneAmount(changeCount)}";
        ChangeCountLabel.text = $"{TextUnit.Get(defaults.changeCount)} : {changeCount}";
    }
}
