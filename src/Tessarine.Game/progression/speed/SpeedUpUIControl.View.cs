/*
 * Builds the speed panel's dialog and keeps the widgets that the rest of the class updates. The
 * labels and the gauge start without values; SetLv, SetGage, SetTicketCountLabel and
 * setAdShowTimeLabel fill them when the panel is shown.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

public sealed partial class SpeedUpUIControl
{
    private readonly KvLabel LvLabel = new(size: Theme.LargeText) { Bold = true, Color = Theme.Gold };
    private readonly KvLabel ExplainLabel = KvLabel.Paragraph();
    private readonly KvLabel storedLabel = new() { Bold = true, Color = Theme.Progress, TextAlign = Align.Center };
    private readonly Gauge SpeedUpExpGage = new();
    private readonly KvLabel SpeedUpGageLabel = KvLabel.Outlined(size: Theme.SmallText);
    private readonly KvLabel TicketCountLabel = KvLabel.Strong(size: Theme.LargeText);
    /// <summary>
    /// Both buttons are null until BuildView assigns them, which the constructor has done before
    /// any method can use them.
    /// </summary>
    private KvButton AdShowBtnObject = null!;
    private KvButton TicketUseBtnObject = null!;

    /// <summary>
    /// The two buttons are assigned in the middle of the child list, so that they can be placed and
    /// kept in one expression. The free button's caption stays empty until setAdShowTimeLabel
    /// writes either the offer or the wait.
    /// </summary>
    private Dialog BuildView() => new(defaults.speedUp, HideUI, width: 640)
    {
        new Node { new Sunburst(220, Theme.Progress.WithAlpha(0.5f)), new Image("ui/speed", 128) }.Sized(Length.Fill, 168),

        // The stored time comes and goes without moving the buttons.
        new Column(4) { ExplainLabel, storedLabel }.With(lines => lines.MinHeight = 72),
        new Well { LvLabel, SpeedUpExpGage.Holding(SpeedUpGageLabel), KvLabel.Quiet(TextUnit.Of("speedBoostLevelExplain")) },
        new Card
        {
            new Image("currency/ad_skip_ticket", 64),
            new KvLabel(defaults.ad_skip_ticket).FillWidth(),
            TicketCountLabel,
            (TicketUseBtnObject = KvButton.Plain(defaults.use, TicketBtnClicked).Sized(160)),
        },
        (AdShowBtnObject = KvButton.Main("", AdShowBtnClicked).WithIcon("ui/gift")),
    };
}
