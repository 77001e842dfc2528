using Tessarine.Game.Battle;

namespace Tessarine.Game.Foundation;

// The hero's stats and pace.
public static partial class FormulaData
{
    /// <summary>The cap of each computed base stat and mastery.</summary>
    public const int maxAvility = 2_000_000_000;

    public const int heroStatMaxLv = 35_000;
    public const int heroMasteryMax = 3_000_000;
    public const double HeroAvoidMax = 80;
    public const double HeroReduceDefMax = 70;
    public const double HeroReduceAtpMax = 50;

    // Seconds for one swing, by tens of attack speed.
    public static readonly IReadOnlyList<float> swordSpeed =
        [1, 0.909f, 0.833f, 0.769f, 0.714f, 0.666f, 0.625f, 0.588f, 0.555f, 0.526f, 0.5f, 0.476f, 0.454f, 0.434f, 0.416f];

    public static readonly IReadOnlyList<float> daggerSpeed =
        [0.5f, 0.455f, 0.417f, 0.385f, 0.357f, 0.333f, 0.313f, 0.294f, 0.278f, 0.263f, 0.25f, 0.238f, 0.227f, 0.217f, 0.208f];

    public static readonly IReadOnlyList<float> hammerSpeed =
        [1.5f, 1.364f, 1.25f, 1.154f, 1.071f, 0.999f, 0.938f, 0.882f, 0.833f, 0.789f, 0.75f, 0.714f, 0.681f, 0.651f, 0.624f];

    /// <summary>Seconds for one frame of a swing: a blade's has five frames, a hammer's seven.</summary>
    public static float attackFrameRate(HeroControl.attackType weapon, int atpSpeed) => weapon switch
    {
        HeroControl.attackType.sword => Clamped(swordSpeed, atpSpeed / 10) / 5,
        HeroControl.attackType.dagger => Clamped(daggerSpeed, atpSpeed / 10) / 5,
        HeroControl.attackType.hammer => Clamped(hammerSpeed, atpSpeed / 10) / 7,
        _ => 0.1f,
    };

    public static float baseAtttackSpeed(HeroControl.attackType weapon) => weapon switch
    {
        HeroControl.attackType.sword => 0.2f,
        HeroControl.attackType.dagger => 0.1f,
        HeroControl.attackType.hammer => 0.1875f,
        _ => 1,
    };

    /// <summary>The stat that a level gives. Single precision, in this order, is part of the balance.</summary>
    public static int getHeroStat(int lv) => lv < 6 ? lv : (int)(lv * 0.12f * lv) + 2;

    /// <summary>The essence for the step up from a level, likewise in single precision. It stops at the largest int.</summary>
    public static int needEssenceCount(int lv) =>
        lv <= 25_000 ? (int)(lv * 0.04f * lv) + 5 : (int)(float)Math.Pow(1.0006818f, lv);

    public static long enemyHp(int stage, int dificulty) => (long)stage * stage * (dificulty + 1) * 10;
}
