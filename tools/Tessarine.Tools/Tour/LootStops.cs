/*
 * Makes items through ItemGetControl and lays them on the field through the drop pool, with no
 * enemy needed, then fills the bag and opens the panels that deal with a full one. The steps build
 * on each other: the bag is full before its upgrade is shown, and the fairystones are there before
 * the upgrade is clicked.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Tour;

/// <summary>Drops on the field, the full bag and its upgrade, and the auto-extract switches.</summary>
public sealed class LootStops : ITourStops
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        var maker = ItemGetControl.current;
        // Makes a fresh level 4 item at each call, and throws if the maker returns null.
        ItemContainer Plain(Category category, Grade grade) => maker.MakePlainItem(category, grade, 4)!.Value;

        Drop(game, Plain(Category.boots, Grade.nomal), Plain(Category.helm, Grade.magic), Plain(Category.hammer, Grade.rare));
        yield return "plain-drops";

        Drop(
            game,
            maker.MakeSetItem(nameof(Set.elvenPlateArmor), 4)!.Value,
            maker.MakeLegendItem(nameof(Legend.heartOfGiant), 4)!.Value,
            EpicItemData.current.GetEpicItem(Epic.honor, 4));
        yield return "named-drops";

        while (!InventoryData.current.inventoryFull)
        {
            // The grade follows the number of items stored: counts 0, 1, 2, 3 give grades 0, 1, 2,
            // 0. The loop relies on Store to bring inventoryFull about.
            ItemSavedData.current.Store(Plain(Category.sword, (Grade)(ItemSavedData.current.ItemCount() % 3)));
        }

        game.Run(0.4);
        yield return "bag-full";

        CurrencyData.current.AddFairystone(1_250, CurrencyData.FairystoneReason.devTest);
        InventoryUpgradeControl.current.show();
        game.Click("InventoryUpgradeControl/UpgradeBtnClicked");
        yield return "bag-upgrade";

        game.Escape();
        SpeedUpAd.current.PermernentSpeedUp = true;
        AutoExtractControl.current.Show();
        game.Click("AutoExtractControl/NomalBtnClicked");
        yield return "auto-extract";
    }

    /// <summary>Drops are shown while the hero stands and fights: a running hero would pick them up.</summary>
    private static void Drop(GameDriver game, params List<ItemContainer> items)
    {
        ItemDropObjectPool.current.ItemDrop(items);
        game.Run(0.6);
    }
}
