/*
 * Lays out the re-roll dialog and refreshes its price, balance and change count. The cells are
 * made once, one for each entry of FormulaData.mythItemOptionLv, and SetCell fills or hides them
 * later. BuildView assigns changeBtn, so it has to run before PriceText or SetAmountLabel.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

public sealed partial class MythItemOptionChangeControl
{
    private readonly ItemHeader header = new();
    private readonly OptionLines RandOptionBaseStrings = new(columns: 1);
    private readonly RandOptionCell[] RandOpCells = [.. FormulaData.mythItemOptionLv.Select(_ => new RandOptionCell())];
    private readonly KvLabel OptionChangeCountLabel = KvLabel.Quiet("", Theme.BodyText);
    private readonly CurrencyPill balance = new(CurrencyType.gem_enhance_infinity, 208);
    private PriceButton changeBtn = null!;

    public string PriceText => changeBtn.PriceLabel.text;

    /// <summary>
    /// Works from itemObject and the current gem balance, so it has to run again after either
    /// changes; Show and Store see to that.
    /// </summary>
    public void SetAmountLabel()
    {
        changeBtn.Price = Price;
        // Sets only the button's style here; OptionChangeBtnClicked tests CanPay for itself.
        changeBtn.Style = CanPay ? ButtonStyles.Main : ButtonStyles.Off;
        balance.label.SetValue(CurrencyData.current.enhance_gem_infinity);
        OptionChangeCountLabel.text = $"{TextUnit.Get(defaults.changeCount).TrimEnd()} {itemObject.mythItemChangeCount}";
    }

    private Dialog BuildView() => new(defaults.optionChange, HideUI, width: 720)
    {
        header,
        new Column { KvLabel.Quiet(defaults.mythOption), RandOpCells.AsEnumerable() },
        new Column
        {
            KvLabel.Quiet(defaults.randOptionValue),
            new ScrollView { Fill = Theme.Well, Radius = Theme.Radius, Padding = 12, MaxHeight = 400 }
                .Holding(RandOptionBaseStrings),
        },
        new Row { OptionChangeCountLabel.FillWidth(), balance },
        (changeBtn = new PriceButton(defaults.optionChange, CurrencyType.gem_enhance_infinity, OptionChangeBtnClicked)),
    };
}
