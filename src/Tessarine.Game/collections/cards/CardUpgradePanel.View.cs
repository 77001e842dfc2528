/*
 * Lays out the level-up dialog and owns the widgets that Show fills and Effect animates. The
 * constructor calls BuildView once, after it has made UpgradeBtn, and the same widgets are then
 * reset for each card shown. The price button and the closing hint share one slot of fixed height:
 * at most one of them is active, and neither is during the short delay after a click.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

public abstract partial class CardUpgradePanel
{
    private const float CardRadius = 20;

    private readonly CardPortrait portrait = new(208);
    /// <summary>
    /// Holds the portrait, the last-level label and the white layer as children, so one bounce of
    /// this box moves them together.
    /// </summary>
    private readonly Box CardTransform =
        new(Theme.Raised, CardRadius) { Width = 248, Height = 280, Border = Theme.Gold, BorderWidth = 5 };
    /// <summary>
    /// Covers the portrait while it is redrawn, and has the card's own radius so that the corners
    /// match.
    /// </summary>
    private readonly Layer WhiteCardImage = new(Color.White) { Radius = CardRadius };
    private readonly Particles powerUpEffect = CardTweens.RisingSparks(Theme.Gold, 380, 260);
    private readonly Sunburst completeEffect = new(460) { Margin = -100 };
    private readonly Particles stars = CardTweens.Starburst(Theme.Gold);
    private readonly KvLabel MaxLvImage = KvLabel.Outlined(TextUnit.Of("cardMax"), 48).With(label => label.Color = Theme.Gold);
    private readonly KvLabel LvLabel = KvLabel.Outlined("", 40);
    private readonly KvLabel CoinCountLabel = KvLabel.Strong();
    private readonly KvLabel closeHint = KvLabel.Quiet(TextUnit.Of("cardTapToClose"), Theme.BodyText);
    private readonly PieceGauge gauge = new(Wording, 36);
    private readonly SkinSkillUI perks = new();
    private readonly PriceButton UpgradeBtn;
    private readonly Control touchArea;
    private Dialog dialog = null!;

    private Dialog BuildView() => dialog = new Dialog("", HideUI, width: 620)
    {
        new Node
        {
            completeEffect,
            CardTransform.Holding(portrait, MaxLvImage.At(Align.Bottom, 8), WhiteCardImage),
            powerUpEffect,
            stars,
        }.Padded((0, 16)),
        LvLabel,
        gauge.Sized(360),
        new Well { perks },
        new Row
        {
            KvLabel.Quiet(TextUnit.Of("cardBuffCoins"), Theme.BodyText).FillWidth(),
            new Image("ui/coin", 36),
            CoinCountLabel,
        }.Padded((16, 0)),
        new Node { Height = Theme.ControlHeight }.Holding(UpgradeBtn.FillWidth(), closeHint),
    };
}
