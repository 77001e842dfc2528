/*
 * Holds the product given to SetData and redraws through the subclass's Refresh, both then and
 * when that product's grant count changes.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A cell that shows a product and follows its grants.</summary>
public abstract class ProductCell : Column
{
    /// <summary>
    /// Starts hidden, since there is no product to show until SetData.
    /// </summary>
    protected ProductCell() => (Fill, Radius, Padding, Active) = (Theme.Raised, Theme.Radius, (16, 10), false);

    public InAppItem inAppItem { get; private set; } = InAppItem.Empty;

    protected TextUnit CountText =>
        TextUnit.Of("productCount", TextUnit.Of(defaults.puchasableCount), inAppItem.GrantCount, inAppItem.purchasableCount);

    /// <summary>
    /// With a limit of 3 this holds for counts 0 to 2; with a limit of 0 it never does.
    /// </summary>
    protected bool BelowLimit => inAppItem.GrantCount < inAppItem.purchasableCount;

    public void SetData(InAppItem product)
    {
        (inAppItem, Name) = (product, product.Name);
        Refresh();
    }

    /// <summary>Shows the product, or hides the cell.</summary>
    protected abstract void Refresh();

    /// <summary>
    /// Subscribed only while enabled, so that the event does not keep hold of a disabled cell.
    /// </summary>
    protected override void OnEnable() => ShopData.countChangeEvent += purchaseCount;

    protected override void OnDisable() => ShopData.countChangeEvent -= purchaseCount;

    private void purchaseCount(string key, int count)
    {
        if (key == inAppItem.itemKey)
            Refresh();
    }
}
