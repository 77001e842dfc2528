using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Battle;

/// <summary>The pictures of the weapons.</summary>
public sealed class HeroImageSet
{
    private readonly WeaponSprites[] weaponImages =
        [.. Enum.GetNames<WeaponImageKey>().Select(key => new WeaponSprites(key, Figure.Load($"weapons/{key}")))];

    public static HeroImageSet current { get; } = new();

    /// <summary>The look that an item key names, else the plain one of the family.</summary>
    public static WeaponImageKey LookOf(string? itemKey, HeroControl.attackType family) =>
        EnumParser.TryParse<WeaponImageKey>(itemKey, out var named) is var look && named
            ? look
            : (WeaponImageKey)family;

    public WeaponSprites getWeaponImage(WeaponImageKey key) => weaponImages[(int)key];
}

/// <summary>A weapon's figure, and its clips cut into frames.</summary>
public sealed record WeaponSprites(string weaponKey, Figure Figure)
{
    public IEnumerable<ImageSet> imageSets => HeroClips.Of(Figure);
}

public readonly record struct ImageSet(string key, Sprite[] images);
