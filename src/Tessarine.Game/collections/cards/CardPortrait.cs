using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>A pet or skin before a soft light; only its shadow while it has not been found.</summary>
public sealed class CardPortrait : Node
{
    private readonly Image glow;
    private readonly Image still;
    private readonly Animator? moving;

    /// <param name="size">The side of the square.</param>
    /// <param name="animated">Off for the many cells of a grid.</param>
    public CardPortrait(float size, bool animated = true)
    {
        Width = Height = size;
        glow = new Image("effects/glow", size * 1.25f) { Floating = true, Margin = -size, Color = Theme.Quiet.WithAlpha(0.4f) };
        Add(glow);
        Add(still = new Image(null as Sprite, size));
        if (animated)
            Add(moving = new Animator().Sized(size, size));
    }

    public void Show(Collectible card)
    {
        var moves = moving is not null && card.Owned;
        moving?.Figure = card.Figure;
        moving?.SetActive(moves);
        still.Sprite = card.Owned ? card.Figure : card.Shadow;
        still.SetActive(!moves);
        glow.SetActive(card.Owned);
    }
}
