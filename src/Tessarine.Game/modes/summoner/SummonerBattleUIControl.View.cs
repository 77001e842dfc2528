/*
 * Builds the strip that shows the summoner fight. One sliding node, MaskTransform, holds both the
 * battle row and the waiting banner, so moving or hiding it acts on both, while ShowBattleUI and
 * ShowBattle switch which of the two is active.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class SummonerBattleUIControl
{
    /// <summary>
    /// The strip starts at this offset, slides to 0 when it is shown, and slides back here before
    /// it is switched off.
    /// </summary>
    private const float ParkedY = 180;
    private const float GaugeWidth = 300;

    private readonly Node MaskTransform = new() { Y = ParkedY, Active = false, Align = Align.Top };
    private readonly Row BattleUI = new(16) { Fill = Theme.Night.WithAlpha(0.9f), Radius = 20, Border = Theme.Line };
    private readonly FieldBanner PrepareUI = new("currency/summonGem");
    private readonly Gauge HPGauge = new(Theme.Harm, 28) { Width = GaugeWidth };
    private readonly RewardStars RewardImage = new(22);
    private readonly Image SummonCurrencyImg = new("currency/summonCurrency", 40);
    private readonly KvLabel SummonerLvLabel = KvLabel.Strong("", Theme.SmallText);
    private readonly KvLabel RewardLvLabel = KvLabel.Quiet().Sized(Length.Auto, 30);
    private readonly KvLabel RewardCountLabel = KvLabel.Strong("", Theme.LargeText);
    private readonly KvLabel SummonerTimeText = KvLabel.Outlined("", 44).Sized(64);

    /// <summary>
    /// Index level - 1 holds the burst for that level. The number passed grows by 4 a level: 4 for
    /// level 1, 12 for level 3.
    /// </summary>
    private readonly Particles[] RewardLvEffects =
    [
        .. Enumerable.Range(1, SummonDataObject.FullWin)
            .Select(level => new Particles("effects/star", 4 * level) { Color = Theme.Gold, Slow = true, Floating = true }),
    ];

    private KvLabel PrepareLabel => PrepareUI.label;

    private void BuildView()
    {
        // The bursts are children of the seal image, the same node that SetGauge bounces when the
        // reward level changes.
        BattleUI.Padded((16, 6)).At(Align.Top, (0, 8)).Holding(
            SummonerTimeText,
            new Column(2) { new Row { SummonerLvLabel.FillWidth(), RewardImage }, HPGauge }.Sized(GaugeWidth),
            new Column(0)
            {
                RewardLvLabel.At(Align.Center),
                new Row(4) { SummonCurrencyImg.Holding(RewardLvEffects), RewardCountLabel }.At(Align.Center),
            }.Sized(140));
        Add(MaskTransform.Holding(BattleUI, PrepareUI));
    }
}
