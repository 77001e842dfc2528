/*
 * Reports a finished duel and decides where the player goes next. ShowResult compares the standing
 * in PvPData with the one from before the duel, so PvPData.TakeResult has to run first. The panel
 * opens once UIPanelControl accepts it, and hide then uses the tier remembered from ShowResult.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>How a duel ended, and what it did to points and rank. Closing it leads back to the field.</summary>
public sealed partial class PVPResultControl : UIPanelBack
{
    public const string upColor = "<color=#006DFF>";
    public const string downColor = "<color=#FF0003>";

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
        ScoreLabel.text = Line(defaults.victoryScore, data.Score, gained, good: gained >= 0);
        // A smaller rank is better: going from 120 to 115 gives -5, shown in upColor. An unchanged
        // rank shows (+0) in downColor, while an unchanged score counts as good.
        RankLabel.text = Line(defaults.rank, data.Rank, fallen, good: fallen < 0);
        UIPanelControl.current.WhenAccepting(() =>
        {
            ShowUI(hide);
            ShowVerdict(r);
        });
    }

    public void hide()
    {
        // After a promotion, PVPEnd is left to the rank-up panel, whose own hide calls it.
        if (isNewTier)
            PVPRankUpControl.current.SetTier(newTier);
        else
            PvPUIControl.current.PVPEnd();
    }

    private static string Line(defaults name, int value, int change, bool good) =>
        $"{TextUnit.Get(name)}\n{value}{(good ? upColor : downColor)}({change:+0;-0})</color>";
}
