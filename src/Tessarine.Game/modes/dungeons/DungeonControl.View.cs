/*
 * Builds what the mode switch displays: the dungeon page, with its cards, offers and button bar,
 * and the layer over the field. The constructor calls BuildView once, and the fields keep the
 * widgets that the other methods update later. Presses lead back into this class, to the arming
 * methods, the auto-repeat toggles and the floor moves.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;
using CurrencyType = Tessarine.Game.Foundation.CurrencyData.CurrencyType;

namespace Tessarine.Game.Modes;

public sealed partial class DungeonControl
{
    private readonly Column cards = new(8);
    private readonly Column offers = new(8);
    private readonly Countdown trainingTimer = new();
    /// <summary>
    /// Starts parked, so that the first slide in has a way to travel.
    /// </summary>
    private readonly TimeOutBanner TimeOutTransform = new() { X = ParkedX };
    /// <summary>
    /// This and the fields below are null until BuildView assigns them. The constructor therefore
    /// builds the view before it subscribes to ModeChanged, whose handler uses the repeat buttons.
    /// </summary>
    private ModeCard bossCard = null!;
    private ModeCard trainingCard = null!;
    private KvButton firstFloorButton = null!;
    private RepeatButton AutoBossBattleBtn = null!;
    private RepeatButton AutoSandbagBtn = null!;

    /// <summary>The dungeon tab's page.</summary>
    public Column BackgroundObject { get; } =
        new Column(8).Sized(Length.Fill, Length.Fill).Padded((16, 12)).Named("Dungeons").Hidden();

    /// <summary>What the mode switch shows over the field.</summary>
    public Layer Hud { get; } = new() { Name = "DungeonHud" };

    public FieldBanner DungeonReadyObject { get; } = new("ui/dungeon") { Active = false };

    public KvLabel NowDungeonReadyLabel => DungeonReadyObject.label;

    public KvLabel BossDungeonChanceLabel => bossCard.Blurb;

    public KvLabel TimerText => trainingTimer.label;

    private void BuildView()
    {
        // Lock is a function that the card asks at each Refresh, so the card opens by itself as
        // the hero climbs: still locked on stage 10, open from 11. The training card sets no Lock
        // and stays open.
        bossCard = new ModeCard(Dungeon.boss, defaults.dungeonBossChallenge, defaults.epicChanceDouble)
        {
            Art = ("fields/7", "bosses/Balrog"),
            Ticket = CurrencyType.bossChallenge_ticket,
            Lock = () => BossChallengeOpen ? null : TextUnit.Of(defaults.bossBattleAlert),
        }.Starting(BossBattleDungeonEnterBtnClicked);
        trainingCard = new ModeCard(Dungeon.sandbag, defaults.dungeonTrain, TextUnit.Of("modeTrainingBlurb"))
        {
            Art = ("fields/training", "training/sandbag"),
            Ticket = CurrencyType.training_ticket,
        }.Starting(SandBagDungeonEnterBtnClicked);
        firstFloorButton = KvButton.Plain(TextUnit.Of("modeFirstFloor"), GoTo1FloorBtnClicked);
        // Cards and offers scroll together while the bar stays outside the scroll view.
        BackgroundObject.Holding(
            new ScrollView { Height = Length.Fill }.Holding(new Column(8) { cards.Holding(bossCard, trainingCard), offers }),
            KvButton.Bar(
                firstFloorButton.WithIcon("ui/firstFloor").Small(),
                KvButton.Plain(defaults.dificultyMove, DifficultyBtnClicked).WithIcon("ui/difficulty").Small()));
        // Each assignment also yields its value, so a repeat button lands in its field and on the
        // layer in one step.
        Hud.Holding(
            DungeonReadyObject,
            trainingTimer.At(Align.Top, (0, 12)),
            AutoBossBattleBtn = new RepeatButton(AutoBattleBtnClicked),
            AutoSandbagBtn = new RepeatButton(AutoSandbagBtnClicked),
            TimeOutTransform);
    }

    private void DifficultyBtnClicked() => DifficultyMoveControl.current.Show();
}
