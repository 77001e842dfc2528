using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

// The one road by which an item enters the game.
public sealed partial class ItemSavedData
{
    private const int StarterSets = 2;

    /// <summary>Takes a drop: as essence, as an enhance gem, as a mastery level, or into the bag, however full.</summary>
    public void addNewItem(ItemContainer itemCon)
    {
        if (itemCon.isEssence)
        {
            CurrencyData.current.AddEssence(itemCon.EssenceCount);
        }
        else if (AutoExtractControl.current.Extracts(itemCon))
        {
            var paysGems = itemCon.grade == Items.Grade.set && Items.IsPainLoadFind(itemCon.enhacedLv);
            PayExtraction(itemCon.grade, itemCon.enhacedLv, paysGems);
        }
        else if (!TakeEnhanceGem(itemCon) && !checkAndAddPotionBook(itemCon))
        {
            if (DeveloperExtracts(itemCon.grade))
                PayExtraction(itemCon.grade, itemCon.enhacedLv, painLoad: false);
            else
                Store(itemCon);
        }
    }

    /// <summary>Puts an item into the bag, whatever the auto-extract switches say.</summary>
    public SavedItemObject Store(ItemContainer itemCon)
    {
        var item = NewRecord(itemCon);
        Append(item);
        ItemDicData.current.RecordFind(item);
        ReportFind(item.grade);
        InventoryFullCheck();
        Forwarded.itemChangeEvent?.Invoke(item);
        Forwarded.itemCountChangeEvent?.Invoke(ItemCount());
        if (InventoryControl.current.nowShow)
            checkNewItem();

        return item;
    }

    /// <returns>Whether the drop was a mastery book, which is read on the spot.</returns>
    public bool checkAndAddPotionBook(ItemContainer itemCon)
    {
        if (!Items.IsMasteryBook(itemCon.category))
            return false;

        ReadBook(itemCon.category);
        HeroControl.current.heroStatus.EquipmentSetting();
        var name = TextUnit.GetText(StringFileName.itemOption, itemCon.category);
        showEffect($"{name} + 1", ItemImageContainer.current.getItemImage(itemCon));
        return true;
    }

    public void showEffect(string text, Sprite? sprite)
    {
        StatItemGetEffect.current.effectShow(text, sprite);
    }

    /// <summary>Gives a piece of starter gear: one copy, worn, for each of the free equipment sets.</summary>
    public void addDefalutItem(ItemContainer itemCon)
    {
        for (var set = 1; set <= StarterSets; set++)
        {
            var item = NewRecord(itemCon) with { isNew = false };
            Append(item);
            HeroEquipData.current.currentEquipNum = set;
            HeroEquipData.current.SetEquip(item);
        }
    }

    /// <summary>Raises the mastery that a book teaches. Any other category teaches none.</summary>
    internal static void ReadBook(Items.Category book)
    {
        var hero = HeroSaveData.current;
        _ = book switch
        {
            Items.Category.swordMastery => hero.swordMastery++,
            Items.Category.daggerMastery => hero.daggerMastery++,
            Items.Category.hammerMastery => hero.hammerMastery++,
            Items.Category.lightArmorMastery => hero.lightArmorMastery++,
            Items.Category.heavyArmorMastery => hero.heavyArmorMastery++,
            _ => 0,
        };
    }

    private static SavedItemObject NewRecord(ItemContainer itemCon)
    {
        var item = default(SavedItemObject);
        item.AddNewData(Items.generateNewItemID(), itemCon);
        SavedIds.Add(item.itemId);
        return item;
    }

    private static bool DeveloperExtracts(Items.Grade grade) =>
        grade <= Items.Grade.legend && GameControl.current is { isDevMode: true, itemAutoExtract: true };

    /// <summary>Enhance gems live in the wallet, under the same names.</summary>
    private static bool TakeEnhanceGem(ItemContainer itemCon)
    {
        var currency = EnumParser.TryParse<CurrencyData.CurrencyType>(itemCon.itemKey, out var isCurrency);
        if (itemCon.category != Items.Category.gem || !isCurrency)
            return false;

        CurrencyData.current.AddCurrency(1, currency);
        return true;
    }

    private static void ReportFind(Items.Grade grade)
    {
        if (grade == Items.Grade.legend)
        {
            FirstMissionData.current.complete(FirstMission.legendItemGet);
            TimeMissionData.current.SetMissionValue(TimeMission.legendItem, 1);
        }
        else if (grade == Items.Grade.set)
        {
            FirstMissionData.current.complete(FirstMission.setItemGet);
            TimeMissionData.current.SetMissionValue(TimeMission.setItem, 1);
        }
    }
}
