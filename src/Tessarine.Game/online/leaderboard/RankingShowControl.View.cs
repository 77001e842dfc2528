/*
 * Lays out the leaderboard page's two faces: the tiles that choose a board, and the board with its
 * title and list. The board starts hidden and is shown once a reply has been read.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

public sealed partial class RankingShowControl
{
    private const float CellHeight = 120;

    /// <summary>
    /// Made in the constructor, because its callback is an instance method, and before BuildView,
    /// which places it.
    /// </summary>
    private readonly RecyclingList<RankingCell> list;
    private readonly Column BtnSelectObject = new Column(16).At(Align.Top).FillWidth();
    private readonly Column RankingboardObject = new Column(12).Sized(Length.Fill, Length.Fill).Hidden();
    private readonly KvLabel RankingboardTitle = KvLabel.Strong(size: Theme.LargeText);
    /// <summary>
    /// Shares a node with the list and is switched on when a reply has no entries.
    /// </summary>
    private readonly EmptyPicture emptyBoard = new("ui/ranking", TextUnit.Of("leaderboardEmpty"));

    private void BuildView() => this.Holding(
        BtnSelectObject.Holding(
            new ChoiceTile("ui/skull", defaults.dungeonRanking, TextUnit.Of("leaderboardBoss"), RankingDungeonBtnClicked),
            new ChoiceTile("ui/trophy", defaults.pvpRanking, TextUnit.Of("leaderboardDuel"), PVPBtnClicked)),
        RankingboardObject.Holding(
            new Row(12) { new Image("ui/crown", 48), RankingboardTitle }.Padded((8, 0)),
            new Node { list.Sized(Length.Fill, Length.Fill), emptyBoard }.Sized(Length.Fill, Length.Fill)));
}
