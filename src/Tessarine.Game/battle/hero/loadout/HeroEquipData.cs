using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Loot;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The hero's loadout: five sets of eight slots, one of them worn.</summary>
public sealed class HeroEquipData : Node
{
    public const string cat = "HeroEquipData";
    public const int SetCount = 5;

    // The sets that every player starts with, and whose items' marks are put right at start-up.
    private const int FreeSets = 2;
    private const int HighestReportedEnhance = 10_000;

    private KvInt _currentEquipNum;
    private KvInt _currentAvailabelEquipSwapSet;

    public HeroEquipData() => App.Publish(this);

    public static HeroEquipData current => App.Find<HeroEquipData>();

    public IReadOnlyList<EquipSet> equipSet { get; } = [.. Enumerable.Range(0, SetCount).Select(index => new EquipSet(index))];

    /// <summary>The worn set, counted from 1.</summary>
    public int currentEquipNum { get => _currentEquipNum.CountFromOne(); set => _currentEquipNum.val = value; }

    /// <summary>How many sets the player may use besides the first.</summary>
    public int currentAvailiableEquipSwapSet
    {
        get => _currentAvailabelEquipSwapSet.CountFromOne();
        set => _currentAvailabelEquipSwapSet.val = value;
    }

    /// <summary>The filled slots of all sets; their items take no room in the bag.</summary>
    public int EquipedItemCount => equipSet.Sum(set => set.FilledSlots);

    private static ItemSavedData Store => ItemSavedData.current;

    private static HeroControl Hero => HeroControl.current;

    private EquipSet Worn => equipSet[currentEquipNum - 1];

    public void makeEquipSet()
    {
        _currentEquipNum = new KvInt(cat, "currentEquipNum");
        _currentAvailabelEquipSwapSet = new KvInt(cat, "currentAvailableEquipSwapSet");
        foreach (var set in equipSet)
            set.Load();
        initEquipControl();
        ReconcileMarks();
    }

    public void initEquipControl() => EquipSwapControl.current.initBtns(currentEquipNum, currentAvailiableEquipSwapSet);

    /// <summary>The worn set's own array of ids, to be read only.</summary>
    public string[] getCurrentEquips() => Worn.equips;

    /// <summary>The worn items in the order of their slots; an empty record stands for an empty slot.</summary>
    public SavedItemObject[] getCurrentItems() => Array.ConvertAll(Worn.equips, Store.getItem);

    public SavedItemObject getCurrentWeapon(out bool weaponExist)
    {
        var id = Worn[Items.Equip.weapon];
        weaponExist = id != "";
        return Store.getItem(id);
    }

    public void SetEquip(SavedItemObject item)
    {
        if (SlotOf(item) is not { } slot)
            return;
        SetEquip(slot, item.itemId);
        item.equiped = currentEquipNum;
        Store.ItemDataChange(item);
        if (slot == Items.Equip.armor)
        {
            AnalyticsControl.ArmorUse(item.category.ToString());
        }
        else if (slot == Items.Equip.weapon)
        {
            Hero.SetWeapon(item);
            AnalyticsControl.weaponUse(item.category.ToString());
        }
        GearChanged();
    }

    /// <summary>Puts an id into a slot of the worn set and unmarks the item that was there.</summary>
    public void SetEquip(Items.Equip slot, string itemId)
    {
        var replaced = Worn[slot];
        Worn[slot] = itemId;
        Mark(replaced, 0);
        checkAllItemLegend();
    }

    /// <summary>Empties the slot of the item's category, whichever item it holds.</summary>
    public void UnEquip(SavedItemObject item)
    {
        if (SlotOf(item) is not { } slot)
            return;
        if (Worn[slot] is { Length: > 0 } worn)
        {
            TakeOff(slot);
            Mark(worn, 0);
        }
        GearChanged();
    }

    /// <summary>Takes a destroyed item out of the worn set.</summary>
    public void UnEquipRemovedItem(SavedItemObject item)
    {
        if (SlotOf(item) is not { } slot)
            return;
        if (Worn[slot] == item.itemId)
            TakeOff(slot);
        GearChanged();
    }

    public void RemoveNotExistEquipItem(string itemId)
    {
        var slot = Array.IndexOf(Worn.equips, itemId);
        if (slot < 0)
            return;
        Worn[(Items.Equip)slot] = "";
        Store.RefreshCount();
    }

    /// <summary>Shows the worn set's weapon on the hero.</summary>
    public void EquipSlotChange()
    {
        var weapon = getCurrentWeapon(out _);
        if (weapon.IsEmpty)
            Hero.UnEquipWeapon();
        else
            Hero.SetWeapon(weapon);
    }

    public void checkAllItemLegend()
    {
        var items = getCurrentItems();
        if (!Array.TrueForAll(items, item => item.grade == Items.Grade.legend))
            return;
        var lowest = Math.Min(items.Min(item => item.enhancedLv), HighestReportedEnhance);
        MissionData.current.SetMissionValue(Mission.allLegend, lowest);
    }

    // What is worn takes no room, so the bag's count changes with the stats.
    private static void GearChanged()
    {
        Hero.heroStatus.EquipmentSetting();
        Store.RefreshCount();
    }

    private static Items.Equip? SlotOf(SavedItemObject item) =>
        FormulaData.itemCatToEquip(item.category, out var isNotEquipItem) is var slot && isNotEquipItem ? null : slot;

    private static void Mark(string itemId, int setNum)
    {
        var item = Store.getItem(itemId);
        if (item.IsEmpty || item.equiped == setNum)
            return;
        item.equiped = setNum;
        Store.ItemDataChange(item);
    }

    private void TakeOff(Items.Equip slot)
    {
        Worn[slot] = "";
        if (slot == Items.Equip.weapon)
            Hero.UnEquipWeapon();
    }

    private void ReconcileMarks()
    {
        foreach (var item in Store.savedItemObjects.ToArray())
        {
            if (item.equiped is >= 1 and <= FreeSets && !equipSet[item.equiped - 1].equips.Contains(item.itemId))
                Mark(item.itemId, 0);
        }
        for (var setNum = 1; setNum <= FreeSets; setNum++)
        {
            foreach (var itemId in equipSet[setNum - 1].equips)
                Mark(itemId, setNum);
        }
    }
}
