/*
 * Builds the exchange dialog, from the base gem and its remaining count down to the target rows
 * and buttons. The constructor calls BuildView once, which fills the fields that start as null.
 * Open and ShowPlan later write into these same widgets.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

public abstract partial class GemExchangePanel
{
    private readonly Image baseImage = new(null as Sprite, 96);
    private readonly KvLabel BaseGemNameLabel = KvLabel.Strong();
    private readonly KvLabel BaseGemCountLabel = KvLabel.Title();
    private EnhanceExchangeGemObject[] targets = null!;
    private KvButton exchangeBtn = null!;

    /// <summary>
    /// Reads rate for the caption, so the constructor must assign that field first.
    /// </summary>
    private Dialog BuildView(int targetCount)
    {
        // The rows have no gem kind yet; Open gives them one through SetData.
        targets = [.. Enumerable.Range(0, targetCount).Select(_ => new EnhanceExchangeGemObject(this))];
        return new Dialog(defaults.enhanceGemExchange, HideUI, width: 720)
        {
            new Well
            {
                new Row(16) { baseImage, new Column(0) { BaseGemNameLabel, BaseGemCountLabel }.FillWidth() },
            },
            new Row { new Image("ui/down", 32), KvLabel.Quiet(TextUnit.Of("gemExchangeRate", rate)) }.At(Align.Center),
            new Column { targets.AsEnumerable() },
            KvButton.Bar(
                KvButton.Plain(defaults.cancel, HideUI), exchangeBtn = KvButton.Main(TextUnit.Of("gemExchangeTab"), OkBtnClicked)),
        };
    }
}
