using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The leaderboards' page of the side menu. Each opening shows one of the two boards.</summary>
public sealed partial class RankingShowControl : Node
{
    private rankingstruct[] entries = [];

    public RankingShowControl()
    {
        App.Publish(this);
        list = new(() => new RankingCell(), GetCellView, CellHeight);
        BuildView();
    }

    public static RankingShowControl current => App.Find<RankingShowControl>();

    public IReadOnlyList<rankingstruct> rankings => entries;

    /// <summary>A board has been asked for since the page was opened.</summary>
    public bool show
    {
        get;
        private set => (field, BtnSelectObject.InputEnabled, BtnSelectObject.Alpha) = (value, !value, value ? 0.5f : 1);
    }

    public void Show(bool On)
    {
        SetActive(On);
        if (On)
            (show, BtnSelectObject.Active, RankingboardObject.Active) = (false, true, false);
    }

    public void RankingDungeonBtnClicked() => Fetch(defaults.dungeonRanking, WebKeys.rankingShowURL);

    public void PVPBtnClicked() => Fetch(defaults.pvpRanking, WebKeys.pvpViewLeaderboard);

    private static rankingstruct Read(Json entry) => new(
        entry[WebKeys._userName].Text,
        entry[WebKeys._rank].AsInt,
        entry[WebKeys._totalDamage].AsLong is not 0 and var damage ? damage : entry[WebKeys._pvpPoint].AsInt);

    /// <summary>Fills a row that the list has taken back with the place of an index.</summary>
    private void GetCellView(RankingCell cell, int dataIndex) => cell.SetData(entries[dataIndex]);

    private void Fetch(defaults title, string endpoint)
    {
        if (show)
            return;
        (show, RankingboardTitle.textUnit) = (true, title);
        ServerForm.OfAccount().Post(endpoint, GetDataCallBack);
    }

    private void GetDataCallBack(Json reply)
    {
        if (GameControl.current.isDevMode)
            Log.Info($"Ranking Data : {reply}");
        if (reply[WebKeys._result].Text is not WebKeys._complete and var refusal)
        {
            PopUp.ServerError(refusal);
            return;
        }

        entries = [.. reply[WebKeys._leaderboard].Select(Read)];
        (BtnSelectObject.Active, RankingboardObject.Active, emptyBoard.Active) = (false, true, entries.Length == 0);
        list.Count = entries.Length;
        list.ScrollToTop();
    }

    /// <summary>One place of a board; the first has the rank 0.</summary>
    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public readonly record struct rankingstruct(string userName, int rank, long score);
}
