using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>A tier's flag with its medal and stars, over the names of the tier and of its owner.</summary>
public sealed class PVPFlag : Column
{
    private const float Aspect = 1.4f;
    private const float NameRoom = 232;

    private readonly Image FlagImage;
    private readonly TierMedal medal;

    /// <param name="width">Of the flag; the names have more room.</param>
    public PVPFlag(float width)
        : base(0)
    {
        Width = NameRoom;
        FlagImage = new Image { Width = width, Height = width * Aspect };
        medal = new TierMedal(width * 0.8f) { Floating = true };
        this.Holding(new Node { FlagImage, medal }.At(Align.Center), TierNameLabel, OwnerNameLabel);
    }

    public KvLabel TierNameLabel { get; } = KvLabel.Outlined().With(label => label.Color = Theme.Gold);

    public KvLabel OwnerNameLabel { get; } = KvLabel.Outlined().With(label => label.Rich = false);

    public void SetFlag(int tier, string userName)
    {
        (FlagImage.Sprite, TierNameLabel.textUnit) = (PvPTier.Flag(tier), PvPTier.Name(tier));
        (OwnerNameLabel.text, OwnerNameLabel.Active) = (userName, userName.Length > 0);
        medal.Show(tier);
    }
}
