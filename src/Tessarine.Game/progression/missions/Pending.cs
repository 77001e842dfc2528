/*
 * Gives the rest of the game nodes to call for screens whose methods have empty bodies, so a call
 * such as MissionTotalControl.current.CheckBadge() returns without effect. Each class is reached
 * through its static current, which asks App.State for the node of that type.
 * ShopUIControl.itemResetCount and DungeonItemShop.BossTicketPurchaseObject do keep what they
 * hold. TutorialControl.GameStart is the method that acts: it sets the Complete flag of
 * TutorialData.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Progression;

// TODO(progression): the screens.
public sealed class MissionTotalControl : Node
{
    public static MissionTotalControl current => App.State<MissionTotalControl>();

    public void Show(bool On) { }

    /// <summary>
    /// The daily, first and growth data classes and MissionControl call this last in their own
    /// CheckBadge, so their badges are already current when it runs.
    /// </summary>
    public void CheckBadge() { }
}

public sealed class MissionControl : Node
{
    public static MissionControl current => App.State<MissionControl>();

    public void CheckBadge() { }
}

public sealed class ContractMissionControl : Node
{
    public static ContractMissionControl current => App.State<ContractMissionControl>();

    public void SetCell() { }
}

public sealed class GrowthMissionControl : Node
{
    public static GrowthMissionControl current => App.State<GrowthMissionControl>();

    public void Show(bool On) { }
}

public sealed class ShopUIControl : Node
{
    public static ShopUIControl current => App.State<ShopUIControl>();

    public bool itemResetCount { get; set; }

    public void Show(bool On) { }

    public void checkBadge() { }

    public void provideInappItem(string inAppKey) { }
}

public sealed class ShopSpecialItemControl : Node
{
    public static ShopSpecialItemControl current => App.State<ShopSpecialItemControl>();

    public void MakeData() { }
}

public sealed class ChairmanControl : Node
{
    public static ChairmanControl current => App.State<ChairmanControl>();

    public void MakeData() { }
}

/// <summary>The daily offer of boss tickets; the dungeon page holds <see cref="BossTicketPurchaseObject"/>.</summary>
public sealed class DungeonItemShop : Node
{
    public static DungeonItemShop current => App.State<DungeonItemShop>();

    public Node BossTicketPurchaseObject { get; } = new();

    public void MakeData() { }

    public void Timecheck() { }
}

public sealed partial class TutorialControl : Node
{
    public static TutorialControl current => App.State<TutorialControl>();

    // Until the tutorial is built, a new game goes straight to the field.
    public void GameStart() => TutorialData.current.Complete = true;

    public void ItemGetStart() { }
}
