/*
 * Holds the product table to the names, line counts and amounts that the game's code fixes, and
 * tests the special items and the texts beside it. A product is a run of rows with one key, each
 * row giving a currency and a count. Catalogue has the rules for products, and Lines gives it
 * those pairs for one name, to be matched against patterns.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;

namespace Tessarine.Tools.Lint;

/// <summary>The catalogue holds what the shop shows and the grants rely on.</summary>
public sealed class ShopCheck : IContentCheck
{
    private static readonly string[] Packages = [.. ProductNames.Promotions, .. ProductNames.Packages];

    public IEnumerable<ContentFault> Check(ContentSources content) =>
    [
        .. Catalogue(content),
        .. MissionCheck.Pays(new TableRules(content, FileName.shopSpecialItem), "currency", "amount")
            .Positive("fairystone")
            .Each(row => row["currency"].Text != nameof(CurrencyData.CurrencyType.fairystone), "sells what it costs"),
        .. content.MissingTexts(StringFileName.defaults, [.. Packages, .. ProductNames.SpeedPacks.Select(name => $"{name}_ex")]),
        .. content.MissingTexts(StringFileName.defaults, Enum.GetValues<InAppCurrency>().Select(kind => kind.Title().key)),
    ];

    /// <summary>
    /// GroupBy gathers a key's rows where the key first occurs: keys A, A, B keep their order, but
    /// A, B, A become A, A, B and no longer equal the table. In the patterns, a discard leaves the
    /// count free, and the two dots let further lines follow the tickets.
    /// </summary>
    private static TableRules Catalogue(ContentSources content) => new TableRules(content, FileName.storeData)
        .Members<InAppCurrency>("currency")
        .Positive("purchaseCount")
        .Each(row => row["key"].Text == ProductKey.BasePrefix + ProductKey.NameOf(row["key"].Text), "is no base key of a product")
        .Whole(rows => rows.GroupBy(row => row["key"].Text).SelectMany(run => run).SequenceEqual(rows), "splits a key's rows")
        .Whole(rows => ProductNames.All.All(name => Lines(rows, name).Length > 0), "lacks a product that the game names")
        .Whole(
            rows => Packages.All(name => Lines(rows, name).Length is > 1 and <= ShopPackageCell.MostLines),
            "needs two lines or more in each pack, and no more than its cell shows")
        .Whole(rows => ProductNames.Fairystones.All(name => Lines(rows, name) is [("fairystone", > 0)]), "has an odd pile")
        .Whole(
            rows => Lines(rows, ProductNames.PermanentSpeedPack) is [("permernentSpeedUp", _), ("fairystone", 20000)]
                && Lines(rows, ProductNames.DoubleSpeedPack) is [("doubleSpeed", _), ("fairystone", 8000)],
            "needs the speed packs to hold what their pop-up shows")
        .Whole(rows => Lines(rows, ProductNames.BossTickets) is [("bossChallenge_ticket", 50), ..], "lacks the 50 tickets");

    /// <summary>
    /// Keeps the table's order, on which the patterns depend: a speed pack lists its speed-up
    /// before its fairystones. A name without rows gives an empty array, which Catalogue reports as
    /// a lacking product.
    /// </summary>
    private static (string Currency, int Count)[] Lines(Json rows, string name) =>
    [
        .. rows.Where(row => row["key"].Text == ProductKey.BasePrefix + name)
            .Select(row => (row["currency"].Text, row["count"].AsInt)),
    ];
}
