/*
 * Maps a product's line to its wallet currency, picture, text and picture size. WalletKind gives
 * petBox and skinBox the rare boxes' currencies and parses the others by name, so a new member
 * that is no boost needs a CurrencyType of the same name, or Enum.Parse throws.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Foundation.CurrencyData;
using static Tessarine.Game.Progression.ShopPackageEachInfo;

namespace Tessarine.Game.Progression;

/// <summary>How a line of a product is paid and shown.</summary>
public static class InAppCurrencyLooks
{
    /// <summary>Not for the two boosts, which the wallet does not hold.</summary>
    public static CurrencyType WalletKind(this InAppCurrency currency) => currency switch
    {
        InAppCurrency.petBox => CurrencyType.petBoxRare,
        InAppCurrency.skinBox => CurrencyType.skinBoxRare,
        _ => Enum.Parse<CurrencyType>(currency.ToString()),
    };

    /// <summary>
    /// Boosts are sorted out first, since WalletKind is not for them.
    /// </summary>
    public static Sprite Picture(this InAppCurrency currency) =>
        currency.IsBoost() ? Sprite.Load($"shop/{currency}") : CurrencyData.current.getCurrencyImg(currency.WalletKind());

    /// <summary>
    /// The gems take a suffix, as in gem_enhance_acce_currency, while petBox takes the text of
    /// petBoxRare.
    /// </summary>
    public static TextUnit Title(this InAppCurrency currency) => TextUnit.Of(currency switch
    {
        InAppCurrency.gem_enhance_acce or InAppCurrency.gem_enhance_defence or InAppCurrency.gem_enhance_weapon =>
            $"{currency}_currency",
        _ => currency.IsBoost() ? currency.ToString() : currency.WalletKind().ToString(),
    });

    public static imgSize PictureSize(this InAppCurrency currency) =>
        currency is InAppCurrency.petBox or InAppCurrency.skinBox ? imgSize.l
        : currency == InAppCurrency.fairystone || currency.IsBoost() ? imgSize.m
        : imgSize.s;

    private static bool IsBoost(this InAppCurrency currency) =>
        currency is InAppCurrency.doubleSpeed or InAppCurrency.permernentSpeedUp;
}
