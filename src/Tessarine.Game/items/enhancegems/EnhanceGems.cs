using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Loot;

/// <summary>The wallet's enhance gems, by kind.</summary>
public static class EnhanceGems
{
    /// <summary>The kinds that belong to a type of item, in the order in which screens list them.</summary>
    public static IReadOnlyList<CurrencyType> Plain { get; } =
        [CurrencyType.gem_enhance_weapon, CurrencyType.gem_enhance_defence, CurrencyType.gem_enhance_acce];

    public static CurrencyType KindFor(Items.Category category) => Items.getCategoryType(category) switch
    {
        Items.Type.weapon => CurrencyType.gem_enhance_weapon,
        Items.Type.armor => CurrencyType.gem_enhance_defence,
        _ => CurrencyType.gem_enhance_acce,
    };

    public static Sprite Picture(CurrencyType kind) => current.getCurrencyImg(kind);

    public static Sprite PictureFor(Items.Category category) => Picture(KindFor(category));

    public static TextUnit Name(CurrencyType kind) => TextUnit.Of(kind.ToString());

    /// <summary>What the gem enhances, as the shop tells it.</summary>
    public static TextUnit Explanation(CurrencyType kind) => TextUnit.Of($"{kind}_explain");

    /// <returns>0 for a currency that is no enhance gem.</returns>
    public static int Balance(CurrencyType kind) => kind switch
    {
        CurrencyType.gem_enhance_weapon => current.enhance_gem_weapon,
        CurrencyType.gem_enhance_defence => current.enhance_gem_armor,
        CurrencyType.gem_enhance_acce => current.enhance_gem_acc,
        CurrencyType.gem_enhance_infinity => current.enhance_gem_infinity,
        _ => 0,
    };

    /// <summary>Adds to a balance, or sets it. Other currencies are left alone.</summary>
    public static void SetGemCount(int gemCount, CurrencyType kind, bool added)
    {
        var count = added ? Balance(kind) + gemCount : gemCount;
        _ = kind switch
        {
            CurrencyType.gem_enhance_weapon => current.enhance_gem_weapon = count,
            CurrencyType.gem_enhance_defence => current.enhance_gem_armor = count,
            CurrencyType.gem_enhance_acce => current.enhance_gem_acc = count,
            CurrencyType.gem_enhance_infinity => current.enhance_gem_infinity = count,
            _ => 0,
        };
    }

    public static void Spend(CurrencyType kind, int count) => SetGemCount(-count, kind, added: true);
}
