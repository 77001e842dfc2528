using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Tour;

/// <summary>Drops on the field, the full bag and its upgrade, and the auto-extract switches.</summary>
public sealed class DropStops : ITourStops
{
    /// <summary>Seconds until the toasts of the first missions have gone.</summary>
    private const double ToastsOver = 12.4;

    public IEnumerable<string> Visit(GameDriver game)
    {
        var maker = ItemGetControl.current;
        ItemContainer Plain(Category category, Grade grade) => maker.MakePlainItem(category, grade, 4)!.Value;

        // Three things fall only from a boss, so the hero meets the first two, strong enough to beat them at once.
        Battlefield.Empower((Option.atp, 1e7), (Option.hp, 1e9));
        HeroControl.current.heroStatus.EquipmentSetting();
        game.GoTo(floor: 10, smallStage: 10);
        Drop(game, Plain(Category.boots, Grade.nomal), Plain(Category.helm, Grade.magic), Plain(Category.hammer, Grade.rare));
        yield return "plain-drops";

        game.GoTo(floor: 20, smallStage: 10);
        Drop(
            game,
            maker.MakeSetItem(nameof(Set.elvenPlateArmor), 4)!.Value,
            maker.MakeLegendItem(nameof(Legend.heartOfGiant), 4)!.Value,
            EpicItemData.current.GetEpicItem(Epic.honor, 4));
        yield return "named-drops";

        while (!InventoryData.current.inventoryFull)
            ItemSavedData.current.Store(Plain(Category.sword, (Grade)(ItemSavedData.current.ItemCount() % 3)));

        // With both ten-day boosts running, so that all their notes stand beside the speed button as the banner blinks.
        (SpeedUpAd.current.TempSpeedUp, SpeedUpAd.current.TempDoubleSpeed) = (true, true);
        game.Run(ToastsOver);
        yield return "bag-full";
        (SpeedUpAd.current.TempSpeedUp, SpeedUpAd.current.TempDoubleSpeed) = (false, false);

        CurrencyData.current.AddFairystone(1_250, CurrencyData.FairystoneReason.devTest);
        game.Click("Bag/UpgradeBtnClicked");
        game.Click("InventoryUpgradeControl/UpgradeBtnClicked");
        yield return "bag-upgrade";

        game.Escape();
        SpeedUpAd.current.PermernentSpeedUp = true;
        game.Click("Bag/AutoBtnClicked");
        game.Click("AutoExtractControl/NomalBtnClicked");
        game.Run(ToastsOver);
        yield return "auto-extract";
    }

    /// <summary>Gives the next enemy this loot, and waits until it lies on the ground.</summary>
    private static void Drop(GameDriver game, params ItemContainer[] items)
    {
        var enemy = EnemyControl.current;
        game.RunUntil(() => enemy.itemContainerList.Count > 0 && !game.Shows(nameof(ItemDropObject)));
        enemy.itemContainerList.Clear();
        enemy.itemContainerList.AddRange(items);
        game.RunUntil(() => game.Shows(nameof(ItemDropObject)));
        game.Run(0.6);
    }
}
