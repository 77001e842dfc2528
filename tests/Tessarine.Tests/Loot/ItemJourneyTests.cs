/*
 * Follows whole stories through the real screens: finding and wearing a sword, filling and
 * emptying the bag, enhancing, setting gems and evolving an epic item. The tests put items and
 * currency in place directly and then click as a player would, with Spend and Agree confirming the
 * questions on the way. After each stage they compare the wallet, the stored item and what the
 * screen shows. The stages build on each other, so a changed price shifts the later sums as well.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;
using Tessarine.Harness;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

/// <summary>The life of loot, from the field to the anvil, by clicks alone.</summary>
public sealed class ItemJourneyTests : ItemScreenTest
{
    private static HeroStatus Hero => HeroControl.current.heroStatus;

    [Fact]
    public void ASwordIsFoundWornAndKept()
    {
        // A game of its own is played here, and the controls are fetched after it has started so
        // that they belong to it.
        using var game = GameDriver.Play();
        var bag = InventoryControl.current;
        var (oldSword, oldAttack) = (HeroEquipData.current.getCurrentEquips()[(int)Equip.weapon], Hero.atp);
        Assert.Equal(["0 / 50"], game.Texts("InventoryGageLabel"));

        var before = 0;
        // SwordFound notes the bag count at each poll that still sees no sword. When one turns up,
        // before holds the count from just ahead of it, and the gauge must show one more.
        game.RunUntil(SwordFound, timeout: 1200);
        var found = bag.currentSelectItemList.Single();
        Assert.Equal([$"{before + 1} / 50"], game.Texts("InventoryGageLabel"));
        Assert.True(bag.FirstCell!.ShowsNewMark);
        Assert.True(game.Shows("bagGroup_weapon/Badge"));

        game.OpenItem(found);
        game.Click("ItemInfoControl/EquipBtnClicked");
        // The worn sword leaves the list and the old one takes its place, so wearing is a swap.
        Assert.Equal([oldSword], bag.currentSelectItemList.Select(item => item.itemId));
        Assert.NotEqual(oldAttack, Hero.atp);

        game.Restart();
        // ItemSavedData.current is read anew after the restart, so the comparison is with what was
        // loaded and not with the object from before.
        var kept = ItemSavedData.current.getItem(found.itemId);
        Assert.Equal(
            found.itemOptions.Select(line => (line._option, line.optionVal)),
            kept.itemOptions.Select(line => (line._option, line.optionVal)));
        Assert.Equal(1, kept.equiped);
        Assert.False(game.Shows("Bag/Badge"));

        bool SwordFound()
        {
            if (bag.currentSelectItemList.Count == 0)
                before = ItemSavedData.current.ItemCount();
            return bag.currentSelectItemList.Count > 0;
        }
    }

    [Fact]
    public void AFullBagHaltsTheBattleUntilItGrowsAndIsThenEmptied()
    {
        // The remainders spread fifty items over eleven categories, three grades and seven levels,
        // which fills the bag exactly. The first two are locked and must be the 2 left at the end.
        var items = Enumerable.Range(0, 50).Select(i => Give((Category)(i % 11), (Grade)(i % 3), i % 7)).ToList();
        items[..2].ForEach(Lock);
        // The first thirty seconds let the battle come to its halt. Only the second thirty prove
        // that no further enemy appears.
        Game.Run(30);
        var haltedAt = EnemyControl.current.SpawnedAt;
        Game.Run(30);
        Assert.Equal(haltedAt, EnemyControl.current.SpawnedAt);
        Assert.NotEmpty(Game.Texts(nameof(InventoryFullAlert)));

        GiveFairystone(0);
        Game.Click("Bag/UpgradeBtnClicked");
        Game.Click("InventoryUpgradeControl/UpgradeBtnClicked");
        Game.Escape();
        Assert.Equal("50 / 100", Gauge);
        Game.RunUntil(() => EnemyControl.current.SpawnedAt != haltedAt, 10);

        var essence = Wallet.EssenceCount;
        Game.Click("Bag/AllUseBtnClicked");
        Game.Click("AllCategoryBtnClicked");
        AwaitExtraction();
        Assert.Equal("2 / 100", Gauge);
        // The 48 unlocked items must pay exactly the sum of their own values on top of the essence
        // held before the run.
        Assert.Equal(essence + items[2..].Sum(EssenceOf), Wallet.EssenceCount);
    }

    [Fact]
    public void ASwordIsEnhancedThenShieldedThenLost()
    {
        var sword = GiveSword(lv: 4);
        Wallet.enhance_gem_weapon = 10;
        GiveFairystone(200);
        Game.OpenItem(sword);
        Game.Click("ItemInfoControl/EnhanceBtnClicked");

        Game.StartEnhancing(succeed: true);
        Game.FinishEnhancing();
        // The first step costs 2 weapon gems, so 10 become 8. The tries from level 5 cost 3 each,
        // which gives the 5 and the 2 further down.
        Assert.Equal((5, 187, 8), (Now(sword).enhancedLv, Value(Now(sword), Option.atp), Wallet.enhance_gem_weapon));
        Assert.Equal(["Success chance 60%"], Game.Texts("SuccessChanceLabel"));

        Game.Click("EnhanceUIControl/ShieldPopUpBtnClicked");
        Game.Click("EnhancePopUpControl/OkBtnClicked");
        Spend();
        Game.ClickText("Use (1)");
        Game.StartEnhancing(succeed: false);
        Game.FinishEnhancing();
        // The shield takes all 200 fairystones and is used up by the failure. The gems are spent
        // all the same, but the sword keeps its level and attack.
        Assert.Equal((0, 0, 5), (Wallet.fairystone, Wallet.itemUnbrokenShield, Wallet.enhance_gem_weapon));
        Assert.Equal((5, 1, 187), (Now(sword).enhancedLv, Now(sword).enhancedCount, Value(Now(sword), Option.atp)));

        // The sword's value is added before the last try, because the failure destroys the sword
        // and its worth could not be asked for afterwards. A lost sword still pays its essence.
        var essence = Wallet.EssenceCount + EssenceOf(Now(sword));
        Game.StartEnhancing(succeed: false);
        Game.FinishEnhancing();
        Assert.Equal((2, essence), (Wallet.enhance_gem_weapon, Wallet.EssenceCount));
        Assert.True(Now(sword).IsEmpty);
        Assert.Empty(Bag.currentSelectItemList);
        Assert.Null(UIPanelControl.current.Top);
    }

    [Fact]
    public void TwoSocketsAreBoredAndTakeAGemSet()
    {
        SavedItemObject[] gems = [Give(Gem.gem_set_1_a), Give(Gem.gem_set_1_b)];
        Outfitter.Wear(NewSword());
        var (essence, increase) = (Wallet.EssenceCount, Hero.increaseATP);
        GiveFairystone(390);
        OpenWorn(Equip.weapon);
        // The same button is pressed for both holes. The first costs 90 fairystones, 390 down to
        // 300, and the second the remaining 300.
        for (var bored = 0; bored < 2; bored++)
        {
            Game.Click("ItemInfoControl/BoreSocket2");
            Spend();
            Assert.Equal(bored == 0 ? 300 : 0, Wallet.fairystone);
        }

        // While the first socket is empty, the second one's button fills the first.
        foreach (var gem in gems)
        {
            Game.Click("ItemInfoControl/SocketSetBtn2Clicked");
            Game.OpenItem(gem);
            Game.Click("GemInfoControl/SetBtnClicked");
            Agree();
        }

        Assert.Equal(["gem_set_1_a", "gem_set_1_b"], Sheet.itemObject.sockets);
        Assert.All(gems, gem => Assert.True(Now(gem).IsEmpty));
        // The gems are used up by the sockets, not extracted, so they must pay no essence.
        Assert.Equal(essence, Wallet.EssenceCount);
        Assert.Same(Sheet, UIPanelControl.current.Top);
        Assert.Equal(6, Sheet.Description.SocketOptionCells.Texts.Count());
        Assert.Equal(["<color=#00FF27FF>Attack + 50 %</color>"], Sheet.Description.SocketSetOptionCell.Texts);
        var ownBonus =
            gems.SelectMany(gem => gem.itemOptions).Where(line => line._option == Option.increaseATP).Sum(line => line.optionVal);
        // The hero gains what each gem gives by itself plus 50 for the completed pair. The
        // starting value was read with the sword already worn, so the sword's own lines do not
        // disturb the sum.
        Assert.Equal(increase + ownBonus + 50, Hero.increaseATP);
    }

    [Fact]
    public void ASheetScrolledToItsNewGemsCutsNoLineUnderItsHeader()
    {
        var maker = Game.App.Get<ItemGetControl>()!;
        Game.OpenItem(Store.Store(maker.MakeLegendItem(nameof(Legend.redCrescent), 7)!.Value with { socketCount = 2 }));
        foreach (var (socket, gem) in new[] { (1, Give(Gem.gem_set_1_a)), (2, Give(Gem.gem_set_1_b)) })
        {
            Game.Click($"ItemInfoControl/SocketSetBtn{socket}Clicked");
            Game.OpenItem(gem);
            Game.Click("GemInfoControl/SetBtnClicked");
            Agree();
        }

        // A line is in view whole or not at all.
        var shown = Sheet.Description.Descendants(activeOnly: true).ToList();
        // If all lines fitted, the checks below would pass without testing anything, so the sheet
        // has to be scrolled for the test to count.
        Assert.True(shown.OfType<ScrollView>().Single().Offset > 0, "the lines fit without scrolling");
        var texts = shown.OfType<ItemInfoCell>().Select(line => line.optionLabel).ToList();
        // A height of 0 means that the line is wholly out of view, which is fine. Anything between
        // that and the full height, less a tolerance of 2, is a line cut by an edge.
        Assert.DoesNotContain(texts, text => text.VisibleRect.Height is > 0 and var height && height < text.TextRect.Height - 2);
        Assert.Equal(Sheet.Description.SocketSetOptionCell.Shown.Single().optionLabel.TextRect, texts[^1].VisibleRect);
    }

    [Fact]
    public void AnEpicSwordBecomesMythAndIsRerolled()
    {
        var sword = GivePainLoad(Epic.honor, 170);
        Wallet.enhance_gem_infinity = 11_500;
        Game.OpenItem(sword);
        Game.Click("ItemInfoControl/MythEvolutionBtnClicked");
        var epicName = Sheet.Description.Header.ItemNameLabel.text;
        Spend();
        // The effect still shows the epic name at 1.4 seconds and the new one at 1.8, so the
        // change must fall between the two.
        Game.Run(1.4);
        Assert.Equal(epicName, MythItemEvolveEffectControl.current.ShownName);
        Game.Run(0.4);
        Assert.NotEqual(epicName, MythItemEvolveEffectControl.current.ShownName);
        Game.Click("MythItemEvolveEffectControl/OkBtnClicked");
        // Evolving takes 10,000 of the 11,500 infinity gems and keeps the level at 170. Two myth
        // options are open there, and the others wait for 190 and 200.
        Assert.Equal(
            ("sisterOfBlood", 2, 1_500), (Now(sword).itemKey, Now(sword).MythItemOptions.Count, Wallet.enhance_gem_infinity));
        Assert.Equal(
            ["<color=#808080>Unlocks at +190</color>", "<color=#808080>Unlocks at +200</color>"],
            Sheet.Description.MythOptionCells.Texts.Skip(2));

        Game.Click("ItemInfoControl/MythOptionChangeBtnClicked");
        // Each reroll costs 500 more than the last: 500 leaves 1,000, then 1,000 leaves 0. The
        // third would cost 1,500, so its button must open no question and the change count stays
        // at 2.
        foreach (var left in (int[])[1_000, 0])
        {
            Game.Click("MythItemOptionChangeControl/OptionChangeBtnClicked");
            Agree();
            Game.RunUntil(() => Wallet.enhance_gem_infinity == left, 5);
        }

        Game.Click("MythItemOptionChangeControl/OptionChangeBtnClicked");
        Assert.False(PopUp.current.IsBusy);
        Assert.Equal(("1,500", 2), (MythItemOptionChangeControl.current.PriceText, Now(sword).mythItemChangeCount));

        Game.Escape();
        Game.Click("ItemInfoControl/DictionaryBtnClicked");
        Assert.Equal(["sisterOfBlood"], Game.All<ItemDicCell>().Where(cell => cell.InColour).Select(cell => cell.Name));
        Assert.EndsWith(" +170", itemDicOptionControl.current.Header.ItemNameLabel.text);
    }
}
