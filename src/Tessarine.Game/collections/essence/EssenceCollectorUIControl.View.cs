/*
 * Lays out the collector dialog: icon, title, the two amounts, a hint and the button that receives
 * the essence. The three fields are the parts that change after building: Show rewrites them at
 * each opening, and setEssenceCount keeps the stored amount current.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public sealed partial class EssenceCollectorUIControl
{
    private readonly KvLabel TitleText = KvLabel.Strong("", Theme.LargeText).With(label => label.Color = Theme.Progress);
    private readonly CurrencyPill collectors = new("ui/collector", 256);
    private readonly CurrencyPill stored = new(CurrencyData.CurrencyType.essence, 256);

    /// <summary>
    /// Called from the constructor, by which time the field initializers have made the labels and
    /// pills placed here.
    /// </summary>
    private Dialog BuildView() => new(defaults.essenceCollector, HideUI, width: 600)
    {
        new Node { new Sunburst(260, Theme.Progress.WithAlpha(0.45f)) { Margin = -64 }, new Image("ui/collector", 160) }
            .Padded(16),
        TitleText.At(Align.Center),
        new Well
        {
            new Row { KvLabel.Quiet(TextUnit.Of("collectorsOwned"), Theme.BodyText).FillWidth(), collectors },
            new Row { KvLabel.Quiet(TextUnit.Of("collectorStored"), Theme.BodyText).FillWidth(), stored },
        },
        KvLabel.Paragraph(TextUnit.Of("collectorHint"))
            .With(hint => (hint.Color, hint.FontSize) = (Theme.Quiet, Theme.SmallText)),
        KvButton.Main(defaults.receive, ReceiveBtnClicked),
    };
}
