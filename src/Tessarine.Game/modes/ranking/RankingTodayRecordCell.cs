/*
 * Shows one attempt as a row with its number, a crown for the best and the score at the right. The
 * lobby creates cells as needed and reuses them, so SetData sets each changing part on every call.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>One of today's attempts in the ranking lobby.</summary>
public sealed class RankingTodayRecordCell : Card
{
    private readonly Row BestObject = new(4)
    {
        new Image("ui/crown", 36),
        KvLabel.Strong(TextUnit.Of("modeRankingBest"), Theme.SmallText).With(label => label.Color = Theme.Gold),
    };

    public RankingTodayRecordCell(int attempt)
    {
        (Height, Padding) = (56, (16, 0));
        this.Holding(KvLabel.Quiet($"{attempt}", Theme.BodyText), BestObject, new Spacer(), ScoreLabel);
    }

    /// <summary>
    /// The caller decides the status; a cell can't know whether its score is the day's best.
    /// </summary>
    public enum CellStatus
    {
        none,
        record,
        best,
    }

    public CellStatus Status { get; private set; }

    public KvLabel ScoreLabel { get; } = KvLabel.Strong("", Theme.LargeText);

    public void SetData(CellStatus status, long score)
    {
        Status = status;
        // An attempt not made, or one without points, shows a blank instead of 0.
        ScoreLabel.text = status == CellStatus.none ? "" : NumberFormat.Dotted(score);
        BestObject.SetActive(status == CellStatus.best);
        (Fill, ScoreLabel.Color) = status == CellStatus.best ? (Theme.Raised, Theme.Text) : (Theme.Well, Theme.Quiet);
    }
}
