/*
 * Builds the lobby's two views: the card in the dungeon list, added in Awake, and the dialog,
 * built in the constructor. The widgets are fields so that _show can fill them again at each
 * opening without rebuilding the dialog.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class RankingUIControl
{
    private readonly RankingBossUIControl bossUI = new();
    private readonly Column rankingTodayGrid = new(8);
    private readonly KvLabel DayCountLabel = KvLabel.Quiet("", Theme.BodyText);
    private readonly KvLabel attemptsLabel = KvLabel.Quiet("", Theme.BodyText);
    /// <summary>
    /// Assigned inside BuildView, so RefreshStartButton may run only after the constructor has
    /// called that.
    /// </summary>
    private KvButton startButton = null!;

    public KvLabel CurrentRankingLabel { get; } = KvLabel.Strong("", Theme.TitleText).With(label => label.Color = Theme.Gold);

    public KvLabel TotalScoreLabel { get; } = KvLabel.Strong("", Theme.TitleText);

    /// <summary>
    /// The card is locked while the player has no nickname, the same condition that Show tests
    /// before it asks the server.
    /// </summary>
    private ModeCard BuildCard() =>
        new ModeCard(DungeonControl.Dungeon.ranking, defaults.rankingDungeon, TextUnit.Of("modeRankingBlurb"))
        {
            Art = ("arenas/ranking", "rankingBosses/smash"),
            Lock = () => GameData.UserName.Length == 0 ? TextUnit.Of(defaults.needNickname) : null,
        }.Opening(Show);

    /// <summary>
    /// The record grid starts empty; ShowRecords adds its cells. It scrolls, since the number of
    /// attempts has no upper limit here.
    /// </summary>
    private Dialog BuildView() => new Dialog(defaults.rankingTitle, HideUI, 736)
    {
        bossUI,
        new Card
        {
            new Image("ui/trophy", 64),
            new Column(0) { KvLabel.Quiet(defaults.totalScore), TotalScoreLabel }.FillWidth(),
            new Column(0) { DayCountLabel.At(Align.Right), CurrentRankingLabel.At(Align.Right) },
        },
        new Row { KvLabel.Strong(TextUnit.Of("modeRankingToday")).FillWidth(), attemptsLabel },
        new ScrollView { rankingTodayGrid },
        (startButton = KvButton.Main(defaults.enterRankingBattle, BattleStartBtnClicked).WithIcon("ui/sword")),
    };
}
