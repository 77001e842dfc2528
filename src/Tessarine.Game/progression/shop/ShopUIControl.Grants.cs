/*
 * Turns a product key into what the player gets. provideInappItem looks the product up, counts the
 * grant, and then either runs a special action or pays each line and shows the result. Whoever
 * grants the option-change reset must have set itemResetCount first, as it is read at the moment
 * of the grant.
 */
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Progression;

// The one way in which a product reaches the player.
public sealed partial class ShopUIControl
{
    /// <summary>Whose count the option-change reset clears: the myth item's, or else the pet's or skin's.</summary>
    public bool itemResetCount { get; set; }

    /// <summary>Grants a product. A key that the catalogue lacks grants nothing.</summary>
    public void provideInappItem(string inAppKey)
    {
        // Every edition knows the reset by its base key too.
        var isReset = inAppKey == ProductKey.BasePrefix + ProductNames.OptionChangeReset;
        // In an edition with another prefix the catalogue does not hold the reset under its base
        // key, so the key is swapped for the running edition's.
        var product = StoreStaticData.getInAppItem(isReset ? ProductKey.Of(ProductNames.OptionChangeReset) : inAppKey);
        if (product == InAppItem.Empty)
            return;

        // Counted before paying, because PaidAmount takes a count of 1 for the first grant:
        // outside the speed packs, a lone fairystone line of 100 pays 200 when the count goes from
        // 0 to 1, and 100 after that.
        ShopData.current.AddPurchaseCount(product.itemKey);
        if (SpecialGrant(product.itemKey) is { } grant)
        {
            // A special grant ends here: the product's lines are not paid and ShowResult is not
            // reached.
            grant();
            return;
        }

        foreach (var line in product.items)
            Pay(line.currency, product.PaidAmount(line));

        ShowResult(product);
    }

    private static void Pay(InAppCurrency currency, int amount)
    {
        switch (currency)
        {
            case InAppCurrency.fairystone:
                CurrencyData.current.AddFairystone(amount, CurrencyData.FairystoneReason.buy);
                break;
            // The two boosts are switches, so the line's amount plays no part.
            case InAppCurrency.doubleSpeed:
                SpeedUpAd.current.PermernentDoubleSpeed = true;
                break;
            case InAppCurrency.permernentSpeedUp:
                SpeedUpAd.current.PermernentSpeedUp = true;
                break;
            default:
                CurrencyData.current.AddCurrency(amount, currency.WalletKind());
                break;
        }
    }

    private static void ShowResult(InAppItem product)
    {
        if (product.itemKey == DungeonItemShop.inappkey)
        {
            DungeonItemShop.current.ShowPurchaseEffect();
        }
        else if (product.items.Count > 1)
        {
            ShopPackageUIControl.current.ShowPurchaseEffect(product.itemKey);
            ShopPackageUIControl.current.CheckBadge();
        }
        else
        {
            ShopFairystoneControl.current.ShowPurchaseEffect(product.itemKey);
        }
    }

    /// <summary>
    /// Null marks an ordinary product, which is paid line by line. The action is only chosen here;
    /// the caller runs it.
    /// </summary>
    private Action? SpecialGrant(string key) =>
        key == ProductKey.Of(ProductNames.OptionChangeReset) ? ResetChangeCount
        : key == ContractMissionControl.fairystoneStoreKey ? TimeMissionData.current.PurchaseContractFairystone
        : key == ContractMissionControl.fairystoneStoreSmallKey ? TimeMissionData.current.PurchaseContractFairysmall
        : key == ContractMissionControl.petBoxStoreKey ? TimeMissionData.current.PurchaseContractPetBox
        : key == ContractMissionControl.skinBoxStoreKey ? TimeMissionData.current.PurchaseContractSkinBox
        : key == ShopSpecialItemControl.tempSpeedUpInAppKey ? () => SpeedUpAd.current.TempSpeedUp = true
        : key == ShopSpecialItemControl.tempDoubleSpeedInAppKey ? () => SpeedUpAd.current.TempDoubleSpeed = true
        : null;

    private void ResetChangeCount()
    {
        if (itemResetCount)
            MythItemOptionChangeControl.current.ResetChangeCount();
        else
            PetSkinRandOptionUIControl.current.ResetChangeCount();
    }
}
