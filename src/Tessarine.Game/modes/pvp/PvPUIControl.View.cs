/*
 * Builds the duel lobby's widgets: the sheet itself, the mode card handed to DungeonControl, and
 * the mask that covers the lobby while a duel is armed. The labels, flag, list and mask are field
 * initializers, so they exist before the constructor calls BuildView, which only arranges them.
 * Their contents come later, when SetUI, SetTime and RefreshStart write to the same fields.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class PvPUIControl
{
    /// <summary>
    /// One page height away from the mask's resting place at 0, so the clipping node in BuildView
    /// cuts it off entirely while it is parked.
    /// </summary>
    private const float ParkedY = -Sheet.PageHeight;

    private readonly PVPFlag UIFlag = new(144);
    private readonly KvLabel RankLabel = Number();
    private readonly KvLabel ScoreLabel = Number();
    private readonly KvLabel WinRateLabel = Number();
    private readonly KvLabel WinLabel = Number(Theme.Health);
    private readonly KvLabel LoseLabel = Number(Theme.Harm);
    private readonly KvLabel DrawLabel = Number();
    private readonly KvLabel TicketCountLabel = KvLabel.Strong();
    private readonly KvLabel TicketChargeLabel = KvLabel.Quiet();
    private readonly KvLabel noHistory = KvLabel.EmptyNote(TextUnit.Of("duelNoHistory"));
    private readonly KvLabel maskLabel = KvLabel.Paragraph();
    private readonly RecyclingList<PvPRecordCell> historyCells = new(() => new(), SetHistory, 56) { Height = Length.Fill };
    private readonly Layer PvPMaskObject = new(Theme.Night) { Radius = Theme.Radius, BlocksInput = true, Y = ParkedY };
    /// <summary>
    /// Null until BuildView assigns it in the middle of the tree, so RefreshStart must not run
    /// before the constructor has built the view.
    /// </summary>
    private KvButton startButton = null!;

    private static KvLabel Number(Color? color = null) =>
        new("", Theme.TitleText) { Bold = true, TextAlign = Align.Center, Height = 46, Color = color ?? Theme.Text };

    private static Well Tile(defaults name, KvLabel value) =>
        new Well(0) { KvLabel.Quiet(name).At(Align.Center), value }.Padded((6, 18));

    /// <summary>
    /// The list calls this with a row index to fill a cell. The index is valid only while
    /// historyCells.Count matches Data.pvpHistories, which SetUI sets each time the lobby opens.
    /// </summary>
    private static void SetHistory(PvPRecordCell cell, int index)
    {
        var duel = Data.pvpHistories[index];
        cell.SetData(duel.userName, PVPResultControl.Picture(FromWire(duel.battleResult)), duel.pvpPoint);
    }

    private static void RewardBtnClicked() => PVPRewardControl.current.Show();

    /// <summary>
    /// Lock is a function, so the condition is evaluated when the card asks and not when it is
    /// built; null means open. Show checks Unlocked again for itself.
    /// </summary>
    private ModeCard BuildCard() => new ModeCard(DungeonControl.Dungeon.pvp, defaults.dungeonPVP, TextUnit.Of("duelBlurb"))
    {
        Art = ("arenas/pvp", "skins/darkKnight"),
        Lock = () => Unlocked ? null : TextUnit.Of(defaults.pvpLimitAlert),
    }.Opening(Show).Holding(new PVPBackgroundDisable());

    private Row Tickets() =>
        new Row { new Image("currency/pvp_ticket", 56), new Column(0) { TicketCountLabel, TicketChargeLabel } }.Sized(168);

    /// <summary>
    /// The mask shares the clipping node with the lobby's column, so it slides over the page
    /// without showing outside it. It starts hidden and blocks input once shown, which keeps the
    /// start button from being pressed again while a duel waits.
    /// </summary>
    private Sheet BuildView() => new(defaults.pvp, HideUI)
    {
        new Node { Height = Length.Fill, Clip = true }.Holding(
            new Column(12)
            {
                new Row(0)
                {
                    UIFlag,
                    new Grid(3)
                    {
                        Tile(defaults.rank, RankLabel),
                        Tile(defaults.victoryScore, ScoreLabel),
                        Tile(defaults.winRate, WinRateLabel),
                        Tile(defaults.win, WinLabel),
                        Tile(defaults.lose, LoseLabel),
                        Tile(defaults.draw, DrawLabel),
                    }.FillWidth(),
                },
                KvLabel.Strong(TextUnit.Of("duelRecent")),
                new Layer(Theme.Well) { Radius = Theme.Radius, Padding = 8 }.Holding(historyCells.FillWidth(), noHistory),
                KvButton.Bar(
                    Tickets(),
                    KvButton.Plain(TextUnit.Of("duelRewards"), RewardBtnClicked).WithIcon("ui/gift"),
                    startButton = KvButton.Main(defaults.pvpStart, PvPStartBtnClciked).WithIcon("ui/sword")),
            }.Sized(Length.Fill, Length.Fill),
            PvPMaskObject.Named("Mask").Hidden().Holding(
                new Column(24)
                {
                    new Node { Height = 280 }.Holding(new Sunburst(380, Theme.Action), new Image("ranks/draw", 220)),
                    maskLabel,
                }.FillWidth().At(Align.Center, 24))),
    };
}
