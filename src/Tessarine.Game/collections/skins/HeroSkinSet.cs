using Tessarine.Engine;

namespace Tessarine.Game.Collections;

/// <summary>The pictures of the skins.</summary>
public sealed class HeroSkinSet
{
    private readonly HeroSkinImg[] skinImages =
        [.. Enum.GetValues<HeroSkin>().Select(skin => new HeroSkinImg(skin, Figure.Load($"skins/{skin}")))];

    public static HeroSkinSet current { get; } = new();

    public HeroSkinImg getSkinImg(HeroSkin skin) => skinImages[(int)skin];
}

/// <summary>A skin's figure, which is also its card picture, and that figure's clips cut into frames.</summary>
public sealed record HeroSkinImg(HeroSkin skin, Figure SkinCard)
{
    private const int LoopFrames = 8;
    private const int SwingFrames = 5;
    private const int HammerFrames = 7;

    public Sprite SkinCard_gray { get; } = Silhouette.Locked(SkinCard);

    public Sprite[] idle => SkinCard.Frames("idle", LoopFrames);

    public Sprite[] run => SkinCard.Frames("Run", LoopFrames);

    public Sprite[] die => SkinCard.Frames("Die", LoopFrames);

    public Sprite[] sword_atp_1 => SkinCard.Frames("Sword_Attack_1", SwingFrames);

    public Sprite[] sword_atp_2 => SkinCard.Frames("Sword_Attack_2", SwingFrames);

    public Sprite[] sword_atp_3 => SkinCard.Frames("Sword_Attack_3", SwingFrames);

    public Sprite[] dagger_atp_1 => SkinCard.Frames("Dagger_Attack_1", SwingFrames);

    public Sprite[] dagger_atp_2 => SkinCard.Frames("Dagger_Attack_2", SwingFrames);

    public Sprite[] dagger_atp_3 => SkinCard.Frames("Dagger_Attack_3", SwingFrames);

    public Sprite[] hammer_atp_1 => SkinCard.Frames("Hammer_Attack_1", HammerFrames);

    public Sprite[] hammer_atp_2 => SkinCard.Frames("Hammer_Attack_2", HammerFrames);

    public Sprite[] hammer_atp_3 => SkinCard.Frames("Hammer_Attack_3", HammerFrames);
}
