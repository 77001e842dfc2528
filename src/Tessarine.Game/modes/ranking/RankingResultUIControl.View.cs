/*
 * Lays out the result dialog, whose labels stay empty until ShowScores fills them.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class RankingResultUIControl
{
    public KvLabel CurrentScoreLabel { get; } = KvLabel.Outlined("", Theme.TitleText);

    public KvLabel TotalScoreLabel { get; } = KvLabel.Quiet("", Theme.BodyText).At(Align.Center);

    public KvLabel CurrentRankLabel { get; } = KvLabel.Outlined("", 44).With(label => label.Color = Theme.Gold);

    /// <summary>
    /// The OK button and the dialog's own close both go to HideUI, so either way out leads to the
    /// hide callback given in ShowScores.
    /// </summary>
    private Dialog BuildView() => new(defaults.rankingResult, HideUI, 620)
    {
        new Node { Height = 220 }.Holding(new Sunburst(280), new Image("ui/trophy", 150)),
        CurrentRankLabel,
        new Well { CurrentScoreLabel, TotalScoreLabel },
        KvButton.Main(defaults.ok, HideUI),
    };
}
