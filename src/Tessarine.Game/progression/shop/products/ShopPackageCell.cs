/*
 * Shows one pack with its title, purchase count and item lines. The lines are built once and
 * reused: a refresh fills as many as the pack needs and hides the others.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A pack and what it holds.</summary>
public sealed class ShopPackageCell : ProductCell
{
    public const int MostLines = 3;

    private readonly KvLabel TitleLabel = KvLabel.Strong(size: 26);
    private readonly KvLabel PurchaseCountLabel = KvLabel.Quiet().FillWidth();

    public ShopPackageCell() => this.Holding(new Row(16) { TitleLabel, PurchaseCountLabel, new MailTag() }, new Row { eachInfo });

    public IReadOnlyList<ShopPackageEachInfo> eachInfo { get; } =
        [.. Enumerable.Range(0, MostLines).Select(_ => new ShopPackageEachInfo())];

    protected override void Refresh()
    {
        // Tickets bank boost time, and a permanent speed-up runs without spending that bank, so
        // its owner is not offered the ticket pack.
        var isUseless =
            SpeedUpAd.current.PermernentSpeedUp && inAppItem.itemKey == ProductKey.BasePrefix + ProductNames.TicketPackage;
        Active = BelowLimit && !isUseless;
        TitleLabel.textUnit = TextUnit.Of(inAppItem.Name);
        PurchaseCountLabel.textUnit = CountText;
        foreach (var (i, info) in eachInfo.Index())
        {
            info.Active = i < inAppItem.items.Count;
            if (info.Active)
                info.SetData(inAppItem.items[i]);
        }
    }
}
