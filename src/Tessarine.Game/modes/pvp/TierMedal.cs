/*
 * Stacks two images in a centred column and gives both their sprites from one tier number, through
 * PvPTier.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The medal of a tier's group over the stars of its step.</summary>
public sealed class TierMedal : Column
{
    private readonly Image MedalImage;
    private readonly Image StarImage;

    public TierMedal(float width)
        : base(0)
    {
        (Width, Align) = (width, Align.Center);
        // The stars take a third of the width as their height: 240 wide gives 80 high.
        this.Holding(MedalImage = new Image(null as Sprite, width), StarImage = new Image { Width = width, Height = width / 3 });
    }

    public void Show(int tier) => (MedalImage.Sprite, StarImage.Sprite) = (PvPTier.Medal(tier), PvPTier.Stars(tier));
}
