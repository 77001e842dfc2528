/*
 * Builds the dialog of the currency prompt: picture, explanation, a row each for cost and balance,
 * and two buttons. The constructor calls BuildView once, and Show later fills the widgets kept in
 * these fields.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

public sealed partial class UseCurrencyPopUp
{
    private readonly Image ItemImage = new(null as Sprite, 128);
    private readonly KvLabel ExplainLabel = KvLabel.Paragraph();
    private readonly CurrencyPill cost = new(CurrencyData.CurrencyType.fairystone);
    private readonly CurrencyPill balance = new(CurrencyData.CurrencyType.fairystone);
    /// <summary>
    /// Null until BuildView assigns it, which the constructor does before Show can run.
    /// </summary>
    private Dialog dialog = null!;

    private Dialog BuildView() => dialog = new Dialog(onClose: HideUI, width: 600)
    {
        ItemImage,
        ExplainLabel,
        new Well
        {
            new Row { KvLabel.Quiet(TextUnit.Of("spendCost"), Theme.BodyText).FillWidth(), cost },
            new Row { KvLabel.Quiet(TextUnit.Of("spendBalance"), Theme.BodyText).FillWidth(), balance },
        },
        KvButton.Bar(KvButton.Plain(defaults.cancel, HideUI), KvButton.Main(defaults.ok, OkBtnClicked)),
    };
}
