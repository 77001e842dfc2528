/*
 * Tests the bag's rules on the stored data, without clicking through screens. Drops enter through
 * addNewItem, which may turn them into essence or currency, or through Store, which hands back the
 * saved item. The tests then compare the bag, the wallet, the events raised and the save, some of
 * them after a reboot. A new hero already owns ten worn items; they stand first in
 * savedItemObjects but do not count towards the 50 slots.
 */
using Tessarine.Game.Battle;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using static Tessarine.Game.Loot.Items;

namespace Tessarine.Tests.Loot;

public sealed class InventoryStoreTests : LootTest
{
    private AutoExtractControl Switches => Game.App.Get<AutoExtractControl>()!;

    [Fact]
    public void ANewHeroWearsTwoSetsOfStarterGearAndHasAnEmptyBag()
    {
        Assert.Equal((10, 0), (Bag.savedItemObjects.Count, Bag.ItemCount()));
        Assert.Equal([1, 2], Bag.ItemsOf(UICategory.sword).Select(item => item.equiped));
        Assert.DoesNotContain(Bag.savedItemObjects, item => item.isNew);
    }

    /// <summary>
    /// The drops are ordered so that the kept ones form the tail in both cases. Without the pack
    /// only the normal and magic switches work, so 2 of 7 are extracted; with it the rare ring, the
    /// ruby and the set piece go as well, and 2 remain.
    /// </summary>
    [Theory]
    [InlineData(false, 5)]
    [InlineData(true, 2)]
    public void TheSwitchesThatComeWithAPackWorkOnlyWithIt(bool owned, int kept)
    {
        Switches.autoNomalOn = Switches.autoMagicOn = Switches.AutoRareOn = Switches.AutoGemOn = Switches.AutoSetExtarctOn = true;
        SpeedUpAd.current.PermernentSpeedUp = SpeedUpAd.current.PermernentDoubleSpeed = owned;
        ItemContainer[] drops =
        [
            Plain(), Plain(grade: Grade.magic), Plain(Category.ring, Grade.rare), Maker.MakeGem(Gem.gem_ruby), SetPiece(),
            Maker.MakeGem(Gem.gem_multOption), LegendItem(),
        ];

        Array.ForEach(drops, Bag.addNewItem);

        // Skip(10) passes over the starter gear. The extracted head of the list must have paid the
        // essence value of its grades at level 0.
        Assert.Equal(drops[^kept..].Select(drop => drop.itemKey), Bag.savedItemObjects.Skip(10).Select(item => item.itemKey));
        Assert.Equal(drops[..^kept].Sum(drop => EssenceStaticData.current.itemEssenceValue(0, drop.grade)), Wallet.EssenceCount);
    }

    [Fact]
    public void EnhanceGemsBooksAndEssenceNeverEnterTheBag()
    {
        var mastery = Game.App.Get<HeroSaveData>()!.hammerMastery;
        Bag.addNewItem(Maker.MakeGem(Gem.gem_enhance_defence));
        Bag.addNewItem(Maker.MakeGem(Gem.gem_enhance_infinity));
        Bag.addNewItem(ItemContainer.Of(Grade.rare, Category.hammerMastery, "hammerMastery"));
        // The essence flag outweighs the rest of the record: a rare item carrying it pays its 77
        // essence and takes no slot.
        Bag.addNewItem(Plain(grade: Grade.rare) with { isEssence = true, EssenceCount = 77 });

        Assert.Equal(
            (0, 1, 1, 77L), (Bag.ItemCount(), Wallet.enhance_gem_armor, Wallet.enhance_gem_infinity, Wallet.EssenceCount));
        Assert.Equal(mastery + 1, HeroControl.current.heroStatus.hammerMastery);
    }

    [Fact]
    public void APainloadItemAlsoPaysInfinityGems()
    {
        Reach(6);
        // Removing the level 40 legend item by hand pays 3 gems. The set piece is extracted on
        // arrival and adds 2, so both ways out of the bag have to pay.
        Bag.removeItem(Bag.Store(LegendItem(lv: 40)));
        Assert.Equal(3, Wallet.enhance_gem_infinity);

        SpeedUpAd.current.PermernentSpeedUp = Switches.AutoSetExtarctOn = true;
        Bag.addNewItem(SetPiece(40));
        Assert.Equal(5, Wallet.enhance_gem_infinity);
    }

    [Fact]
    public void NamedItemsArriveLockedUnlessSwitchedOff()
    {
        Switches.legendAutoLockOff = true;
        // The switch frees only the legend item: set and epic pieces still arrive locked, and the
        // rare one is not locked in any case.
        ItemContainer[] drops = [Plain(grade: Grade.rare), SetPiece(), LegendItem(), EpicItemData.current.GetEpicItem(0)];

        Assert.Equal([false, true, false, true], drops.Select(drop => Bag.Store(drop).isLock));
    }

    [Theory]
    [InlineData(nameof(ItemSavedData.removeItem), true, 1)]
    [InlineData(nameof(ItemSavedData.removeItemNoEssence), false, 1)]
    [InlineData(nameof(ItemSavedData.removeItemNoEvent), true, 0)]
    public void EveryRemovalFreesAFullBagOnce(string removal, bool pays, int changeEvents)
    {
        var item = FillBag();
        var changes = 0;
        List<int> counts = [];
        ItemSavedData.itemChangeEvent += _ => changes++;
        ItemSavedData.itemCountChangeEvent += counts.Add;
        // The method is looked up by name, so a second public overload of it would make GetMethod
        // throw.
        var remove = typeof(ItemSavedData).GetMethod(removal)!.CreateDelegate<Action<SavedItemObject>>(Bag);

        // The repeated call must find nothing to remove: essence is paid once and the count event
        // reports 49 a single time. That event is also raised by removeItemNoEvent, which leaves
        // out only the change event.
        remove(item);
        remove(item);

        Assert.False(Bag.InventoryFull);
        Assert.Equal([49], counts);
        Assert.Equal(changeEvents, changes);
        Assert.Equal(pays ? EssenceStaticData.current.itemEssenceValue(0, item.grade) : 0, Wallet.EssenceCount);
        Assert.DoesNotContain(item.itemId, SaveData.DataToStringNow());
    }

    [Fact]
    public void WearingAnItemFreesItsSlot()
    {
        var ring = FillBag();
        var count = 0;
        ItemSavedData.itemCountChangeEvent += now => count = now;

        HeroEquipData.current.SetEquip(ring);
        Assert.Equal((false, 49), (Bag.InventoryFull, count));

        HeroEquipData.current.UnEquip(ring);
        Assert.Equal((true, 50), (Bag.InventoryFull, count));
    }

    [Fact]
    public void AnUnreadableRecordIsSkippedAndStaysInTheSave()
    {
        var worn = Bag.ItemsOf(UICategory.helm)[0];
        // The grade is overwritten with a text that names no grade. After the reboot the helm is
        // missing from the ten items, but its id and the odd text must survive in the save, so
        // that loading destroys no data.
        SaveData.setString("cosmic", worn.itemId, "grade");

        Game.Reboot();

        Assert.Equal(9, Bag.savedItemObjects.Count);
        Assert.True(Bag.getItem(worn.itemId).IsEmpty);
        Assert.Contains(worn.itemId, SaveData.getArray("itemSavedData", "savedItemIds").Select(id => id.Text));
        Assert.Equal("cosmic", SaveData.getString(worn.itemId, "grade"));
    }

    [Fact]
    public void ANewItemMarksItsTabAndItsGroup()
    {
        Bag.Store(Plain(Category.boots));
        Bag.TopCategoryNewBadges = [new(), new(), new(), new()];

        Bag.checkNewItem();

        Assert.Equal([UICategory.boots], Enum.GetValues<UICategory>().Where(Bag.checkNewBadge));
        Assert.Equal([false, true, false, false], Bag.TopCategoryNewBadges.Select(badge => badge.Active));
    }

    [Fact]
    public void TheCodexRemembersFindsAndLevelsOfItemsLongGone()
    {
        // The level 9 item is gone before the level 2 one is found, yet the entry shows two finds
        // and a best level of 9. It counts finds and keeps the highest level, whatever the bag
        // still holds.
        Bag.removeItem(Bag.Store(LegendItem(Legend.holyFire, 9)));
        var second = Bag.Store(LegendItem(Legend.holyFire, 2));
        Assert.Equal(new ItemDic("holyFire", 2, true, 9), ItemDicData.current.legendData[(int)Legend.holyFire]);

        // EnhanceItem is handed no level, so the new one is set before the call. Level 12 then
        // beats the stored 9 and must outlast the reboot.
        second.enhancedLv = 12;
        second.EnhanceItem(Option.atp, 500);
        Game.Reboot();

        Assert.Equal(new ItemDic("holyFire", 2, false, 12), ItemDicData.current.legendData[(int)Legend.holyFire]);
        Assert.Equal((1, 0), (ItemDicData.current.currentLegendCount, ItemDicData.current.currentSetCount));
    }

    /// <returns>The ring that took the last slot.</returns>
    private SavedItemObject FillBag()
    {
        // Expects a bag that still has room; if it were full already, the last item need not be a
        // ring.
        while (!Bag.InventoryFull)
            Bag.Store(Plain(Category.ring));

        return Bag.savedItemObjects[^1];
    }
}
