using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>A card's pieces against those of its next level. Green says that it can be raised, gold that it is done.</summary>
public sealed class PieceGauge : Gauge
{
    // Darker than the theme's bars, since the count is written across them.
    private static readonly Color Gathering = Color.Rgb(0x238C86);
    private static readonly Color Ready = Color.Rgb(0x2F9A45);
    private static readonly Color Done = Color.Rgb(0xC77D1A);

    private readonly CardWording wording;

    public PieceGauge(CardWording wording, float height = 32, bool arrow = true) : base(height: height)
    {
        this.wording = wording;
        Add(label);
        if (arrow)
            Add(CanLvUpObject);
    }

    public KvLabel label { get; } = KvLabel.Outlined("", Theme.SmallText);

    public Image CanLvUpObject { get; } = new("ui/levelUp", 36) { Floating = true, Align = Align.Left, Margin = (-8, -4) };

    public void Show(Collectible card)
    {
        Value = card.AtMaxLv ? 1 : (float)card.Pieces / card.NeedPieces;
        Bar = card.AtMaxLv ? Done : card.CanLvUp ? Ready : Gathering;
        label.Set(card.AtMaxLv ? TextUnit.Of("cardMax") : wording.Pieces(card));
        CanLvUpObject.SetActive(card.CanLvUp);
    }
}
