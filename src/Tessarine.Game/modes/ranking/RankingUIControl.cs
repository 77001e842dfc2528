/*
 * Runs the lobby from request to start. Show or the result panel calls RequestRankingData;
 * GetRankingData checks the reply, stores it in RankingData and queues _show, which fills the
 * widgets and opens a time window for starting. BattleStartBtnClicked arms the dungeon if that
 * window is open and attempts remain. The widgets read only RankingData, so storing has to come
 * before showing.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The ranking boss's lobby: fetches the day's data, shows it, and starts an attempt while it is fresh.</summary>
public sealed partial class RankingUIControl : UIPanelBack
{
    /// <summary>
    /// Ten minutes from each opening; after that the player must fetch the data again.
    /// </summary>
    private const float StartWindowSeconds = 600;
    private const int FewestCells = 3;

    private readonly List<RankingTodayRecordCell> cells = [];
    /// <summary>
    /// True from _show until the window runs out.
    /// </summary>
    private bool canBattle;

    public RankingUIControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static RankingUIControl current => App.Find<RankingUIControl>();

    private static RankingData Data => RankingData.current;

    public void Show()
    {
        if (GameData.UserName.Length == 0)
            PopUp.Tell(defaults.needNickname);
        else
            RequestRankingData();
    }

    public void RequestRankingData() =>
        WebAccess.POST(WebKeys.rankingInfoURL, ServerForm.OfAccount(), GetRankingData, useFullLoading: true);

    public void GetRankingData(WebResult result)
    {
        Log.Info($"랭킹 서버 데이터 : {result.results}");
        // A failed request changes nothing and opens no lobby.
        if (result.status != WebStatus.success)
            return;
        var reply = Json.ParseOrEmpty(result.results);
        if (reply[WebKeys._result].Text != WebKeys._complete)
        {
            PopUp.ServerError("Ranking data receive fail");
            return;
        }
        // These three are stored even when the version or rest-time check below turns the player
        // away; the rest of the day's data is stored only when the lobby will open.
        Data.CurrentRank = reply["myRanking"].AsInt;
        Data.BattleCount = reply["remainCount"].AsInt;
        Data.YesterdayTotalDamage = reply["yesterdayTotalDamage"].AsLong;
        if (reply["version"].AsFloat > MainController.current.currentVersion)
        {
            PopUp.Tell(defaults.needUpdate, HideUI);
        }
        else if (reply["isPlayableTime"].AsInt == 0)
        {
            PopUp.Tell(defaults.nowRankingRestTime, HideUI);
        }
        else
        {
            StoreDay(reply);
            UIPanelControl.current.WhenAccepting(_show);
        }
    }

    public void _show()
    {
        ShowUIDrillDown();
        canBattle = true;
        // Drops the timer of an earlier opening. Otherwise, reopening after eight minutes would
        // leave only two minutes of the new window.
        CancelInvoke(nameof(canBattleOff));
        Invoke(nameof(canBattleOff), canBattleOff, StartWindowSeconds);
        // The stored rank counts from 0, so 0 is shown as 1; a negative one leaves the label
        // without text.
        CurrentRankingLabel.textUnit = Data.CurrentRank < 0 ? null : TextUnit.Of(defaults.currentRank, Data.CurrentRank + 1);
        TotalScoreLabel.text = NumberFormat.ToNumString(Data.TotalScore, NumberFormat.Type.Long);
        DayCountLabel.textUnit = TextUnit.Of(defaults.rankingDayCount, Data.DayCount);
        attemptsLabel.textUnit = TextUnit.Of("modeRankingAttempts", Data.BattleCount);
        ShowRecords(Data.TodayScores);
        bossUI.SetBoss();
        RefreshStartButton();
    }

    public void BattleStartBtnClicked()
    {
        var control = DungeonControl.current;
        // Asked first: when the dungeon control refuses, neither the window nor the attempts are
        // looked at.
        if (!control.MayArm())
            return;
        // The window is tested before the attempts, because an expired BattleCount may no longer
        // be true.
        if (!canBattle)
        {
            PopUp.Tell(defaults.waitTimeOver, HideUI);
        }
        else if (Data.BattleCount <= 0)
        {
            ToastMessageObject.current.Show(TextUnit.Get(defaults.canNotEnterToday));
        }
        else
        {
            // Clears the last attempt's score before the dungeon is armed, so the new one counts
            // from 0.
            Data.currentScore = 0;
            control.Arm(DungeonControl.Dungeon.ranking);
            control.SetDungeonLabel(TextUnit.Get(defaults.rankingDungeon));
            HideUI();
        }
    }

    public void canBattleOff() => canBattle = false;

    protected override void Awake()
    {
        DungeonControl.current.AddCard(BuildCard());
        // Starting or ending a special battle can change whether the button should look usable,
        // even while the lobby stays open.
        DungeonControl.current.StateChanged += RefreshStartButton;
    }

    protected override void OnPause(bool paused)
    {
        // Closes the lobby when the game is paused, so the player comes back through a new
        // request.
        if (paused)
            HideUI();
    }

    private static void StoreDay(Json reply)
    {
        Data.TodayScores = RankingData.ParseScores(reply["todayDamage"].Text);
        Data.DayCount = reply["dayCount"].AsInt;
        Data.BossKey = reply["boss"].Text;
        Data.TotalScore = reply[WebKeys._totalDamage].AsLong;
        // Text that names no value isn't reported; the parser's fallback is stored instead.
        Data.BossElement = EnumParser.TryParse<EnemyElement>(reply["element"].Text, out _);
        Data.BossState1 = EnumParser.TryParse<CharacterStateData.state>(reply["state1"].Text, out _);
        Data.BossState2 = EnumParser.TryParse<CharacterStateData.state>(reply["state2"].Text, out _);
    }

    private void ShowRecords(List<long> scores)
    {
        // Two scores still give three cells, the third blank; five scores give five.
        var shown = Math.Max(FewestCells, scores.Count);
        // Cells are only added, never removed. After a longer list, the loop below hides the
        // surplus.
        while (cells.Count < shown)
            cells.Add(new RankingTodayRecordCell(cells.Count + 1).With(rankingTodayGrid.Add));
        // An empty list gives a maximum of 0 and an index of -1, so no cell is best. On a tie the
        // first attempt wins.
        var best = scores.IndexOf(scores.DefaultIfEmpty().Max());
        for (var i = 0; i < cells.Count; i++)
        {
            // Gives 0 past the end of the list, which makes the cell blank. Scores of 120, 0 and
            // 35 become best, none and record.
            var score = scores.ElementAtOrDefault(i);
            var status = score <= 0 ? RankingTodayRecordCell.CellStatus.none
                : i == best ? RankingTodayRecordCell.CellStatus.best
                : RankingTodayRecordCell.CellStatus.record;
            cells[i].SetActive(i < shown);
            cells[i].SetData(status, score);
        }
    }

    /// <summary>
    /// Changes only the look; a click still reaches BattleStartBtnClicked, which makes its own
    /// checks.
    /// </summary>
    private void RefreshStartButton() =>
        startButton.Style =
            Data.BattleCount > 0 && !DungeonControl.current.InSpecialBattle ? ButtonStyles.Main : ButtonStyles.Off;
}
