using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>A card's pieces against those of its next level. Green says that it can be raised, gold that it is done.</summary>
public sealed class PieceGauge : Gauge
{
    private readonly CardWording wording;
    private readonly Image CanLvUpObject = new("ui/levelUp", 36) { Floating = true, Align = Align.Left, Margin = (-8, -4) };

    public PieceGauge(CardWording wording, float height = 32, bool arrow = true) : base(height: height)
    {
        this.wording = wording;
        Add(label);
        if (arrow)
        {
            Add(CanLvUpObject);
        }
    }

    public KvLabel label { get; } = KvLabel.Outlined("", Theme.SmallText);

    public void Show(Collectible card)
    {
        Value = card.AtMaxLv ? 1 : (float)card.Pieces / card.NeedPieces;
        Bar = card.AtMaxLv ? Theme.Gold : card.CanLvUp ? Theme.Health : Theme.Progress;
        label.Set(card.AtMaxLv ? TextUnit.Of("cardMax") : wording.Pieces(card));
        CanLvUpObject.SetActive(card.CanLvUp);
    }
}
