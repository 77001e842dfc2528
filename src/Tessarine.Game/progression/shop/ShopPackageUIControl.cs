/*
 * Serves as the packages tab of the shop page, which other code reaches through current.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Progression;

// TODO(progression)
/// <summary>The shop's packages.</summary>
public sealed class ShopPackageUIControl : Node
{
    public static ShopPackageUIControl current => App.State<ShopPackageUIControl>();

    public void CheckBadge() { }
}
