/*
 * Decides by locks what survives: the wardrobe and the jeweller name what to keep, the locks are
 * brought into line with that, and the game's own extract button then takes whatever is unlocked.
 * The locks must be right before the button is pressed, since it is given no list of items.
 * Switches for automatic extraction and the purchase of room come first.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;

namespace Tessarine.Tools.Playthrough;

/// <summary>Locks what is worth keeping, extracts the rest, and makes the bag last longer.</summary>
internal sealed class BagKeeper(Hands hands, Wardrobe wardrobe, Jeweller jeweller) : IChore
{
    // From here on, plain gear is no longer looked at.
    private const int AutoExtractFloor = 30;

    // The share of the purse that more room may cost.
    private const double RoomShare = 0.7;

    public void Do()
    {
        SetSwitches();
        BuyRoom();
        var keep = wardrobe.Spares().Concat(wardrobe.Prospects()).Concat(jeweller.BestGems())
            .Select(item => item.itemId).ToHashSet();
        // FlipLock toggles, so only items whose lock is wrong may reach it. The array fixes that
        // selection before the first flip changes what the filter reads.
        foreach (var item in Wardrobe.Bag.Where(item => item.isLock != keep.Contains(item.itemId)).ToArray())
            FlipLock(item);

        // The ids are noted before extraction so that the wait ends when these items are gone,
        // even if new loot arrives while the game runs.
        var doomed = Wardrobe.Bag.Where(item => !item.isLock).Select(item => item.itemId).ToHashSet();
        if (doomed.Count == 0)
            return;
        InventoryControl.current.AllUseBtnClicked();
        InventoryAllItemExtractControl.current.AllCategoryBtnClicked();
        hands.WaitUntil(() => !Wardrobe.Bag.Any(item => doomed.Contains(item.itemId)), timeout: 60);
    }

    private static void SetSwitches()
    {
        var switches = AutoExtractControl.current;
        // The magic switch stands for the whole set: once it is on, none of the buttons is pressed
        // again.
        if (switches.autoMagicOn || BasicData.MaxStage < AutoExtractFloor)
            return;
        switches.Show();
        switches.NomalBtnClicked();
        switches.MagicBtnClicked();
        switches.SetAutoBtnClicked();
        switches.LegendAutoBtnClicked();
        Hands.CloseAll();
    }

    private static void BuyRoom()
    {
        var bag = InventoryData.current;
        // With 1000 fairystones a price of 700 is still paid and 701 is not. At most one
        // enlargement is bought per call.
        if (!bag.CanGrow || FormulaData.InventoryUpgradeAmount(bag.InventoryLv) > CurrencyData.current.fairystone * RoomShare)
            return;
        InventoryUpgradeControl.current.show();
        InventoryUpgradeControl.current.UpgradeBtnClicked();
        Hands.CloseAll();
    }

    private static void FlipLock(SavedItemObject item)
    {
        if (item.category == Items.Category.gem)
        {
            GemInfoControl.current.Show(item);
            GemInfoControl.current.LockBtnClicked();
        }
        else
        {
            Hands.OpenItem(item);
            ItemInfoControl.current.ItemLockBtnClicked();
        }

        Hands.CloseAll();
    }
}
