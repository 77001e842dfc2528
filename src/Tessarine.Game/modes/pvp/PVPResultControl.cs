using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>How a duel ended, and what it did to points and rank. Closing it leads back to the field.</summary>
public sealed partial class PVPResultControl : UIPanelBack
{
    // The colours of a change: better, worse, or none.
    private const string UpColor = "#6BDD6B";
    private const string DownColor = "#FF5A66";
    private const string SameColor = "#A9A0CC";

    private bool isNewTier;
    private int newTier;

    public PVPResultControl()
    {
        App.Publish(this);
        SetView(view = BuildView());
    }

    public enum Result
    {
        win,
        lose,
        draw,
    }

    public static PVPResultControl current => App.Find<PVPResultControl>();

    public static Sprite Picture(Result result) => Sprite.Load($"ranks/{result}");

    public void ShowResult(Result r, bool isNewTier, int tier)
    {
        (this.isNewTier, newTier) = (isNewTier, tier);
        var data = PvPData.current;
        var (gained, fallen) = (data.Score - data.b_score, data.Rank - data.b_rank);
        ScoreLabel.text = Line(defaults.victoryScore, data.Score, gained, better: gained);
        RankLabel.text = Line(defaults.rank, data.Rank, fallen, better: -fallen);
        UIPanelControl.current.WhenAccepting(() =>
        {
            ShowUI(hide);
            ShowVerdict(r);
        });
    }

    public void hide()
    {
        if (isNewTier)
            PVPRankUpControl.current.SetTier(newTier);
        else
            PvPUIControl.current.PVPEnd();
    }

    private static string Line(defaults name, int value, int change, int better)
    {
        var color = better > 0 ? UpColor : better < 0 ? DownColor : SameColor;
        var shown = change.ToString("+#,##0;-#,##0;+0", NumberFormat.Culture);
        return $"{TextUnit.Get(name)}\n{NumberFormat.Dotted(value)} {TextUnit.Colored(color, $"({shown})")}";
    }
}
