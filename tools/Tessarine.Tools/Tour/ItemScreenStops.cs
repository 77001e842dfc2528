/*
 * Stocks the bag with chosen items and gems, then goes through the bag, socket, exchange, anvil,
 * myth and codex screens, yielding a name at each. The legs are chained in a fixed order and share
 * the bag and wallet that Visit has filled. Items are handed to them as SavedItemObject
 * references: the armour is looked at in Bag and used up in Anvil, while Sockets and Myth work on
 * a legend and an epic of their own. Each leg has to leave the panels so that the next one can
 * open its first.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tools.Tour;

/// <summary>The bag, the sheets of items and gems, the anvil, the exchanges, myth items and the codex.</summary>
public sealed class ItemScreenStops : ITourStops
{
    /// <summary>Seconds until the toasts of the first missions have gone.</summary>
    private const double ToastsOver = 12.4;

    /// <summary>
    /// Looked up at each use, so the static member keeps no control from an earlier game.
    /// </summary>
    private static ItemGetControl Maker => ItemGetControl.current;

    /// <summary>
    /// This method has no yield of its own, so the items are given and the toasts waited out as
    /// soon as it is called; the legs' steps wait until their names are asked for.
    /// </summary>
    public IEnumerable<string> Visit(GameDriver game)
    {
        InventoryData.current.InventoryLv = 1;
        var wallet = CurrencyData.current;
        wallet.AddFairystone(1_250, CurrencyData.FairystoneReason.devTest);
        (wallet.enhance_gem_weapon, wallet.enhance_gem_armor, wallet.enhance_gem_acc, wallet.enhance_gem_infinity) =
            (1_240, 86, 17, 24_000);
        // The makers return a nullable, and Value throws if there is none, so a name they don't
        // know stops the leg here. The two sockets are the ones that Sockets fills.
        var legend = Outfitter.Give(Maker.MakeLegendItem(nameof(Legend.redCrescent), 7)!.Value with { socketCount = 2 });
        var armour = Outfitter.Give(Maker.MakeSetItem(nameof(Set.elvenPlateArmor), 12)!.Value);
        var epic = BagDriver.GivePainLoad(EpicItemData.current.GetEpicItem(Epic.honor, 170));
        // Levels run from 0 to 8 and the grade is the level modulo 3, so grades 0, 1 and 2 come
        // three times each. The last sword, level 8 with grade 2, is the one that Bag opens.
        var swords = Enumerable.Range(0, 9)
            .Select(lv => Outfitter.Give(Maker.MakePlainItem(Category.sword, (Grade)(lv % 3), lv)!.Value)).ToList();
        // The order counts: Sockets puts the first gem into socket 1 and the second into socket 2.
        // The other three just lie in the bag.
        var gems = new[] { Gem.gem_set_1_a, Gem.gem_set_1_b, Gem.gem_ruby, Gem.gem_topaz, Gem.gem_multOption }
            .Select(gem => Outfitter.Give(Maker.MakeGem(gem))).ToList();
        game.Run(ToastsOver);
        return Bag(game, swords[^1], armour)
            .Concat(Sockets(game, legend, gems))
            .Concat(Exchanges(game))
            .Concat(Anvil(game, armour))
            .Concat(Myth(game, epic))
            .Concat(Codex(game));
    }

    private static IEnumerable<string> Bag(GameDriver game, SavedItemObject rare, SavedItemObject setPiece)
    {
        yield return "bag";

        game.OpenItem(rare);
        yield return "item-rare";

        game.Escape();
        game.Click("Status");
        game.OpenItem(setPiece);
        yield return "item-set-beside-status";

        game.Escape();
        game.Escape();
        game.ListCategory(UICategory.sword);
        game.Click("Bag/AllUseBtnClicked");
        yield return "extract-all";

        // Leaves the extraction without confirming it.
        game.Escape();
        // Shows an empty list by choosing a category, without taking out items that later legs
        // need.
        game.ListCategory(UICategory.amulet);
        yield return "bag-empty";
    }

    private static IEnumerable<string> Sockets(GameDriver game, SavedItemObject sword, List<SavedItemObject> gems)
    {
        game.OpenItem(sword);
        foreach (var socket in (int[])[1, 2])
        {
            game.Click($"ItemInfoControl/SocketSetBtn{socket}Clicked");
            yield return $"choose-gem-{socket}";

            // Sockets are numbered from 1 and the list from 0, so socket 2 takes gems[1].
            game.OpenItem(gems[socket - 1]);
            yield return $"gem-{socket}";

            game.Click("GemInfoControl/SetBtnClicked");
            game.Click("PopUp/YESBtnClicked");
        }

        game.Run(1);
        game.Click("Bag/GemInfoBtnClicked");
        yield return "item-gem-set";

        game.Escape();
    }

    private static IEnumerable<string> Exchanges(GameDriver game)
    {
        game.ListCategory(UICategory.gem);
        game.Click("EnhanceGemUIControl/gem_enhance_defence");
        yield return "gem-explained";

        game.Click("PopUp/OKBtnClicked");
        game.Click("Bag/gemExchangeTab");
        yield return "exchanges";

        foreach (var kind in (string[])["weapon", "infinity"])
        {
            game.Click($"EnhanceExchangeControl/gem_enhance_{kind}");
            game.Hold("gem_enhance_acce/PlusBtnClicked", 2);
            yield return $"exchange-{kind}";

            // The held amount is not confirmed; the escape brings back the list of exchanges for
            // the next kind.
            game.Escape();
        }
    }

    private static IEnumerable<string> Anvil(GameDriver game, SavedItemObject item)
    {
        game.OpenItem(item);
        game.Click("ItemInfoControl/EnhanceBtnClicked");
        yield return "anvil";

        // The outcome is passed in, so the stop does not hang on chance. The runs add up: the
        // charge is seen at 1.3 seconds and the success at 5.7.
        game.StartEnhancing(succeed: true);
        game.Run(1.3);
        yield return "enhance-charge";

        game.Run(4.4);
        yield return "enhance-success";

        game.FinishEnhancing();
        game.Click("EnhanceUIControl/ShieldPopUpBtnClicked");
        yield return "shield";

        // The shield takes three confirmations: its own panel, the currency prompt, and its own
        // panel again.
        game.Click("EnhancePopUpControl/OkBtnClicked");
        game.Click("UseCurrencyPopUp/OkBtnClicked");
        game.Click("EnhancePopUpControl/OkBtnClicked");
        game.Run(1);
        yield return "anvil-shielded";

        game.StartEnhancing(succeed: false);
        game.Run(4.2);
        yield return "enhance-shielded";

        game.FinishEnhancing();
        // No new shield is bought after the shielded failure, so this second one destroys the
        // item. Later steps must not open it again.
        game.StartEnhancing(succeed: false);
        game.Run(3.4);
        yield return "enhance-destroyed";

        game.FinishEnhancing();
    }

    private static IEnumerable<string> Myth(GameDriver game, SavedItemObject epic)
    {
        game.OpenItem(epic);
        yield return "item-epic";

        game.Click("ItemInfoControl/MythEvolutionBtnClicked");
        game.Click("UseCurrencyPopUp/OkBtnClicked");
        game.Run(2);
        yield return "myth-born";

        game.Click("MythItemEvolveEffectControl/OkBtnClicked");
        yield return "item-myth";

        game.Click("ItemInfoControl/MythOptionChangeBtnClicked");
        yield return "re-roll";

        game.Escape();
        game.Click("ItemInfoControl/EnhanceBtnClicked");
        yield return "anvil-myth";

        game.Escape();
        // The same reference still opens the item after its evolution from epic to myth.
        game.OpenItem(epic);
        game.Click("ItemInfoControl/DictionaryBtnClicked");
        yield return "codex-beside-item";

        // Clears the codex and the item's sheet together, so that the next leg can start from the
        // menu.
        UIPanelControl.current.HideAllUIPanelBack();
        game.Run(1);
    }

    private static IEnumerable<string> Codex(GameDriver game)
    {
        game.OpenMenu(MenuEntry.dictionary);
        game.Click("ItemDicUIControl/legend");
        yield return "codex";

        game.Click("ItemDicUIControl/set");
        game.Click($"ItemDicUIControl/{Set.elvenPlateArmor}");
        yield return "codex-set";

        game.Escape();
        game.Click("ItemDicUIControl/myth");
        // Items.Myth is written out because the plain name Myth means this class's method here,
        // which hides the type brought in by the static using.
        game.Click($"ItemDicUIControl/{Items.Myth.footprintOfBlood}");
        yield return "codex-myth";
    }
}
