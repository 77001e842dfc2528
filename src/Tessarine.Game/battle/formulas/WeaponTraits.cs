using Tessarine.Game.Loot;

namespace Tessarine.Game.Battle;

/// <summary>What sets the three families of weapon apart.</summary>
/// <param name="Mastery">The mastery that adds to strength.</param>
/// <param name="AttackShare">The part of the weapon's own attack that counts in full.</param>
/// <param name="DpsConstant">Blows in the time that a sword takes for one.</param>
/// <param name="ElementShare">The part of the element attack that one blow carries.</param>
/// <param name="DefenceMet">How much of the enemy's defence a blow meets.</param>
public sealed record WeaponTraits(
    HeroControl.attackType AttackType,
    Items.Option Mastery,
    double AttackShare,
    double DpsConstant,
    double CriticalRate,
    double CriticalDam,
    double ElementShare,
    (float Min, float Max) DefenceMet)
{
    public static WeaponTraits Sword { get; } =
        new(HeroControl.attackType.sword, Items.Option.swordMastery, 1, 1, 7, 50, 1, (0.95f, 1.05f));

    public static WeaponTraits Dagger { get; } =
        new(HeroControl.attackType.dagger, Items.Option.daggerMastery, 0.865, 2, 10, 35, 0.5, (0.475f, 0.525f));

    public static WeaponTraits Hammer { get; } =
        new(HeroControl.attackType.hammer, Items.Option.hammerMastery, 1.09, 0.6667, 5, 70, 1.5, (1.426f, 1.574f));

    /// <summary>Bare hands fight as a sword does.</summary>
    public static WeaponTraits Of(Items.Category category) => category switch
    {
        Items.Category.dagger => Dagger,
        Items.Category.hammer => Hammer,
        _ => Sword,
    };
}
