/*
 * Loads the figure of each skin once, when the shared set is created, and hands it out by the
 * enum's number. Each image record makes its locked picture at construction, while its clips are
 * requested from the figure whenever one of the clip properties is read.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using animKey = Tessarine.Game.Battle.HeroControl.animKey;

namespace Tessarine.Game.Collections;

/// <summary>The pictures of the skins.</summary>
public sealed class HeroSkinSet
{
    /// <summary>
    /// Built in enum order, which getSkinImg relies on; the skin's exact name is part of the path,
    /// so renaming a member changes the figure it loads.
    /// </summary>
    private readonly HeroSkinImg[] skinImages =
        [.. Enum.GetValues<HeroSkin>().Select(skin => new HeroSkinImg(skin, Figure.Load($"skins/{skin}")))];

    public static HeroSkinSet current { get; } = new();

    public HeroSkinImg getSkinImg(HeroSkin skin) => skinImages[(int)skin];
}

/// <summary>A skin's figure, which is also its card picture, and that figure's clips cut into frames.</summary>
public sealed record HeroSkinImg(HeroSkin skin, Figure SkinCard)
{
    public Sprite SkinCard_gray { get; } = Silhouette.Locked(SkinCard);

    public Sprite[] idle => Clip(animKey.idle);

    public Sprite[] run => Clip(animKey.Run);

    public Sprite[] die => Clip(animKey.Die);

    public Sprite[] sword_atp_1 => Clip(animKey.Sword_Attack_1);

    public Sprite[] sword_atp_2 => Clip(animKey.Sword_Attack_2);

    public Sprite[] sword_atp_3 => Clip(animKey.Sword_Attack_3);

    public Sprite[] dagger_atp_1 => Clip(animKey.Dagger_Attack_1);

    public Sprite[] dagger_atp_2 => Clip(animKey.Dagger_Attack_2);

    public Sprite[] dagger_atp_3 => Clip(animKey.Dagger_Attack_3);

    public Sprite[] hammer_atp_1 => Clip(animKey.Hammer_Attack_1);

    public Sprite[] hammer_atp_2 => Clip(animKey.Hammer_Attack_2);

    public Sprite[] hammer_atp_3 => Clip(animKey.Hammer_Attack_3);

    /// <summary>
    /// The key's name is also the clip's name in the figure, so a renamed animKey member would ask
    /// for a different clip.
    /// </summary>
    private Sprite[] Clip(animKey key) => SkinCard.Frames(key.ToString(), HeroClips.Frames(key));
}
