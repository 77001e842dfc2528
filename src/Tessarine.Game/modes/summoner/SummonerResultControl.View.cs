/*
 * Builds the result dialog with the parts for every outcome at once: time-out banner, win title,
 * stars, loss notice and reward. SummonerResultControl.Show then switches them on or off, which is
 * why they are kept as fields.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class SummonerResultControl
{
    private readonly TimeOutBanner TimeOut = new();
    private readonly RewardStars stars = new(64);
    private readonly KvLabel WinObject = new(TextUnit.Of("modeSummonerWin"), 48) { Bold = true, Color = Theme.Gold };
    private readonly KvLabel RewardLvLabel = KvLabel.Quiet("", Theme.BodyText);
    private readonly KvLabel RewardCountLabel = KvLabel.Outlined("", 44);
    private readonly Column ResultObject = new(8);

    private readonly Column LooseObject = new(16)
    {
        new Image("ui/skull", 128),
        KvLabel.Paragraph(TextUnit.Of("modeSummonerLoss")),
    };

    /// <summary>
    /// The dialog's own close action and the OK button both go through HideUI, so either way out
    /// leads to the same settlement.
    /// </summary>
    private Dialog BuildView() => new(defaults.summonDungeon, HideUI, 600)
    {
        TimeOut,
        WinObject.At(Align.Center),
        stars.At(Align.Center),
        LooseObject,
        ResultObject.Holding(
            RewardLvLabel.At(Align.Center),
            new Node { Height = 200 }.Holding(new Sunburst(260), new Image("currency/summonCurrency", 128)),
            RewardCountLabel),
        KvButton.Main(defaults.ok, HideUI),
    };
}
