/*
 * Reads the product table into the catalogue and answers lookups by key. Start loads the products
 * at once and posts the loading of the grant counts, after which ready is set, so code that needs
 * both should check InAppItemReady.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>The catalogue of products.</summary>
public sealed class StoreStaticData : Node
{
    private InAppItem[] products = [];
    private bool ready;

    public StoreStaticData() => App.Publish(this);

    public static IReadOnlyList<InAppItem> InAppItems => current.products;

    /// <summary>The catalogue and the grant counts are loaded.</summary>
    public static bool InAppItemReady => current.ready;

    private static StoreStaticData current => App.Find<StoreStaticData>();

    /// <summary>
    /// Keys are rebuilt for the running edition and platform, and rows that share one form a single
    /// product.
    /// </summary>
    public static void MakeBaseData() => current.products =
    [
        .. StaticData.getData(FileName.storeData).GroupBy(row => ProductKey.Of(ProductKey.NameOf(row["key"].Text))).Select(Read),
    ];

    public static InAppItem getInAppItem(string itemKey) =>
        InAppItems.FirstOrDefault(product => product.itemKey == itemKey, InAppItem.Empty);

    public static bool checkIsRenew(string key) => ProductKey.IsRenewable(key);

    protected override void Start()
    {
        MakeBaseData();

        // The counts are in the save, which is read while the scene starts.
        App.Post(() =>
        {
            ShopData.current.MakeData();
            ready = true;
        });
    }

    /// <summary>
    /// Each row gives one item, while the product-wide values come from the first row: 3 rows with
    /// one key make one product with 3 items.
    /// </summary>
    private static InAppItem Read(IGrouping<string, Json> rows) => new(
        rows.Key,
        rows.First()["purchaseCount"].AsInt,
        [.. rows.Select(row => new InAppEachItem(EnumParser.ParseEnum<InAppCurrency>(row["currency"].Text), row["count"].AsInt))],
        rows.First()["isConsume"].AsBool,
        checkIsRenew(rows.Key),
        rows.First()["price"].AsInt);
}
