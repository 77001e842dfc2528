namespace Tessarine.Game.Progression;

/// <summary>What a line of a product holds, stored by name. Its boxes are the rare ones.</summary>
public enum InAppCurrency
{
    fairystone,
    gem_enhance_acce,
    gem_enhance_defence,
    gem_enhance_weapon,
    petStone,
    skinStone,
    unbroken_shield,
    ad_skip_ticket,
    petBox,
    skinBox,
    doubleSpeed,
    permernentSpeedUp,
    bossChallenge_ticket,
}

public readonly record struct InAppEachItem(InAppCurrency currency, int amount);

/// <summary>A product of the catalogue, under its key for the running edition and platform.</summary>
public sealed record InAppItem(
    string itemKey, int purchasableCount, IReadOnlyList<InAppEachItem> items, bool isConsume, bool isRenewable, int price)
{
    /// <summary>Stands for a key that the catalogue lacks.</summary>
    public static InAppItem Empty { get; } = new("", 0, [], false, false, 0);

    /// <summary>The key's last part, which is also the key of the product's texts.</summary>
    public string Name => ProductKey.NameOf(itemKey);

    public int FirstAmount => items.Count > 0 ? items[0].amount : 0;

    public int GrantCount => ShopData.current.GetPurchaseCount(itemKey);

    /// <summary>What a line paid at the latest grant: a plain pile of fairystones pays double the first time.</summary>
    public int PaidAmount(InAppEachItem line) =>
        items is [{ currency: InAppCurrency.fairystone }] && GrantCount == 1 && !ProductNames.SpeedPacks.Contains(Name)
            ? 2 * line.amount
            : line.amount;
}
