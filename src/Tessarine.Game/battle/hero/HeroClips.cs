using Tessarine.Engine;
using static Tessarine.Game.Battle.HeroControl;

namespace Tessarine.Game.Battle;

/// <summary>How the clips of the hero's rig are cut into frames. Skins and weapons share them.</summary>
public static class HeroClips
{
    private const int SwingsPerFamily = 3;
    private const int LoopFrames = 8;

    public static IReadOnlyList<animKey> All { get; } = Enum.GetValues<animKey>();

    /// <summary>Every clip but idle, Run, Walk and Die is a swing.</summary>
    public static bool checkAttackAnim(animKey key) => key >= animKey.Dagger_Attack_1;

    public static int SwingFrames(attackType family) => family == attackType.hammer ? 7 : 5;

    public static animKey RandomSwing(attackType family) =>
        animKey.Sword_Attack_1 - (SwingsPerFamily * (int)family) + Rand.Range(0, SwingsPerFamily);

    internal static IEnumerable<ImageSet> Of(Figure figure) =>
        All.Select(key => new ImageSet(key.ToString(), figure.Frames(key.ToString(), Frames(key))));

    /// <summary>As many frames as the swing has: the end of the clip before it, then its own up to the blow.</summary>
    internal static Sprite[] UpToTheBlow(Figure figure, animKey before, animKey swing) =>
    [
        .. figure.Frames(before.ToString(), Frames(before))[^(Frames(swing) - HitFrame(swing))..],
        .. figure.Frames(swing.ToString(), Frames(swing))[..HitFrame(swing)],
    ];

    internal static int Frames(animKey key) => checkAttackAnim(key) ? SwingFrames(FamilyOf(key)) : LoopFrames;

    internal static int HitFrame(attackType family) => family == attackType.hammer ? 4 : 2;

    internal static int HitFrame(animKey swing) => HitFrame(FamilyOf(swing));

    private static attackType FamilyOf(animKey swing) => (attackType)((animKey.Sword_Attack_3 - swing) / SwingsPerFamily);
}
