/*
 * Ends a ranking attempt. SendScore keeps the score and posts it; ScoreSendCallBack then opens the
 * result once the panels accept one, through Show if the server answered or through ShowScores
 * alone if the request failed. Closing the panel runs hide, which ends the hero's battle and
 * counts the daily mission.
 */
using System.Globalization;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Online;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Sends an attempt's score, shows the result, and leads back to the field.</summary>
public sealed partial class RankingResultUIControl : UIPanelBack
{
    private long currentScore;

    public RankingResultUIControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static RankingResultUIControl current => App.Find<RankingResultUIControl>();

    public void SendScore(long score)
    {
        // Kept because the server's reply doesn't carry the score, and ShowScores needs it later.
        currentScore = score;
        var fields = ServerForm.OfAccount().With(WebKeys._damage, score.ToString(CultureInfo.InvariantCulture));
        WebAccess.POST(WebKeys.rankingScoreSendURL, fields, ScoreSendCallBack, useFullLoading: true);
    }

    /// <summary>The result opens whatever the answer was, because only its closing brings the hero back.</summary>
    public void ScoreSendCallBack(WebResult result)
    {
        Log.Info($"점수보내기 결과 : {result.results}");
        if (result.status != WebStatus.success)
        {
            // Without an answer the result still opens, but Show's backup and new ranking request
            // are skipped.
            UIPanelControl.current.WhenAccepting(ShowScores);
            return;
        }
        var reply = Json.ParseOrEmpty(result.results);
        // A refused or unreadable reply leaves CurrentRank as it was, so the panel shows the last
        // known rank.
        var accepted = reply[WebKeys._result].Text == WebKeys._complete;
        if (accepted)
            RankingData.current.CurrentRank = reply[WebKeys._rank].AsInt;
        UIPanelControl.current.WhenAccepting(Show);
        if (!accepted)
            PopUp.ServerError("Ranking data send fails");
    }

    public void Show()
    {
        ShowScores();
        if (!GameControl.current.isDevMode)
            BackupRestoreControl.current.backupData(null, isManual: false, useFullLoading: false);
        // Fetches the standing again, now with this attempt in it; its callback also queues the
        // lobby to open.
        RankingUIControl.current.RequestRankingData();
    }

    public void hide()
    {
        HeroControl.current.RankingBattleEnd();
        DailyMissionData.current.SetValue(DailyMission.rankingDungeon, 1);
    }

    private void ShowScores()
    {
        var data = RankingData.current;
        // TotalScore dates from before this attempt, so the new total is worked out here. With a
        // TotalScore of 500 and 300 from yesterday, a score of 250 gives 550, while 150 gives 450
        // and the 500 stands.
        var total = Math.Max(data.TotalScore, DamageFormulas.Sum(data.YesterdayTotalDamage, currentScore));
        ShowUIDrillDown(hide);
        CurrentScoreLabel.textUnit = TextUnit.Of(defaults.rankingScore, NumberFormat.Dotted(currentScore));
        TotalScoreLabel.textUnit = TextUnit.Of(defaults.rankingTotalScore, NumberFormat.Dotted(total));
        // Ranks count from 0, so 0 reads as 1. A negative rank means none, and the next line hides
        // the label.
        CurrentRankLabel.textUnit = TextUnit.Of(defaults.currentRank, NumberFormat.Dotted(data.CurrentRank + 1));
        CurrentRankLabel.SetActive(data.CurrentRank >= 0);
    }
}
