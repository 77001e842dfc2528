using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;
using static Tessarine.Harness.Outfitter;

namespace Tessarine.Tools.Tour;

public sealed class StatusStops : ITourStops
{
    public IEnumerable<string> Visit(GameDriver game)
    {
        game.Click("LeftButtons/Status");
        yield return "new-hero";

        Dress();
        game.Run(8);
        yield return "veteran";

        var hammer = Item(Grade.legend, Category.hammer, Legend.skullCrusher, (Option.atp, 61_000), (Option.strength, 900));
        HeroStatusCompare.current.StatCompare(Give(hammer));
        yield return "comparison";

        game.Click("StatusEquipUIControl/weapon");
        yield return "worn-item";

        game.Escape();
        game.Click("StatusEquipUIControl/statusGrowth");
        game.Click("EquipSwapControl/Set3");
        yield return "growth-and-offer";

        game.Click("StatusEquipUIControl/lightArmorMastery");
        yield return "help";

        game.Click("PopUp/OKBtnClicked");
        game.Run(0.5);
        game.Click("StatusEquipUIControl/ShowDetails");
        yield return "details";
    }

    private static void Dress()
    {
        var saved = HeroSaveData.current;
        (saved.strenth, saved.dex, saved.inteligent, saved.stamina) = (1_204_000, 96_500, 48_020, 310_000);
        (saved.swordMastery, saved.hammerMastery, saved.lightArmorMastery) = (3_000_000, 5_120, 148_300);
        CurrencyData.current.AddFairystone(3_120, CurrencyData.FairystoneReason.devTest);
        CurrencyData.current.AddEssenceNoEffect(2_450_000);
        var sword = Item(
            Grade.legend, Category.sword, Legend.redCrescent, (Option.atp, 52_000), (Option.criticalRate, 12.5),
            (Option.criticalDam, 45), (Option.hpDrain, 3), (Option.strength, 1_800));
        var helm = Item(
            Grade.set, Category.helm, Set.guardianOfPactHelm, (Option.defence, 900), (Option.avoid, 30), (Option.hp, 4_800));
        var ring = Item(
            Grade.myth, Category.ring, Myth.weddingRingOfCursed, (Option.fireElement, 7_400), (Option.fireResistance, 100));
        Wear(sword with { enhacedLv = 24, socketCount = 2 });
        Wear(helm with { enhacedLv = 7 });
        Wear(ring with { enhacedLv = 152 });
    }
}
