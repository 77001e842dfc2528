/*
 * Lays out the promotion dialog, with the medal in front of a sunburst; the dialog and its button
 * are both given HideUI, so they close along the same path.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class PVPRankUpControl
{
    private readonly TierMedal medal = new(220);

    public KvLabel TierLabel { get; } = KvLabel.Outlined("", 44).With(label => label.Color = Theme.Gold);

    private Dialog BuildView() => new(TextUnit.Of("duelPromoted"), HideUI, 620)
    {
        new Node { Height = 340 }.Holding(new Sunburst(400), medal),
        TierLabel,
        KvButton.Main(defaults.ok, HideUI),
    };
}
