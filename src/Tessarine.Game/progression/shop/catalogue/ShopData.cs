/*
 * Counts grants per product key, in memory and in the save, and tells listeners of each new count.
 * MakeData takes its keys from the catalogue, so StoreStaticData must have read the products
 * first; AddPurchaseCount then raises a count by one per grant.
 */
using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>How often each product has been granted.</summary>
public sealed partial class ShopData : DataBase
{
    public const string category = "shopData";

    private Dictionary<string, int> PurchaseCountDic = [];
    private purchaseCountDelegate? changed;

    public ShopData() => App.Publish(this);

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public delegate void purchaseCountDelegate(string key, int count);

    [Forwarded(nameof(changed))]
    public static partial event purchaseCountDelegate? countChangeEvent;

    public static ShopData current => App.Find<ShopData>();

    public void MakeData()
    {
        // ToDictionary throws on a repeated key; the catalogue has none, as its rows are grouped
        // by key.
        PurchaseCountDic =
            StoreStaticData.InAppItems.ToDictionary(item => item.itemKey, item => SaveData.getInt(category, item.itemKey));
        DungeonItemShop.current.MakeData();
        ShopPackageUIControl.current.CheckBadge();
    }

    /// <remarks>Before the counts are loaded, the save answers.</remarks>
    public int GetPurchaseCount(string inAppKey) =>
        PurchaseCountDic.TryGetValue(inAppKey, out var count) ? count : SaveData.getInt(category, inAppKey);

    public void AddPurchaseCount(string inAppKey)
    {
        // The new count is stored and saved before the event, so a listener that reads GrantCount
        // already gets the new number.
        var count = PurchaseCountDic[inAppKey] = GetPurchaseCount(inAppKey) + 1;
        SaveData.setInt(count, category, inAppKey);
        changed?.Invoke(inAppKey, count);
    }
}
