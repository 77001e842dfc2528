/*
 * Fills an item from a chat link's record, from the save or from a fresh drop. For the save and
 * the drop, Bind first starts the struct over and ties its scalars to the item's place in the
 * save, while BindKind ties grade, category and uiCategory at a moment that differs between the
 * two. Link and save share ReadKindAndOptions, which leaves the parsing of names and lines to the
 * ItemRecordFormat it is given. A new item ends with MakeEnhancFate, which rolls and stores its
 * three flags.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

// Reading a record and making a new one.
public partial struct SavedItemObject
{
    private const int FateCount = 3;

    /// <summary>Another player's item, from the record in a chat link. It is tied to no save, and never fails.</summary>
    public static SavedItemObject FromLink(Json record)
    {
        var item = new SavedItemObject
        {
            itemKey = record[SavedItemKey.itemKey].Text,
            setKey = record[SavedItemKey.setKey].Text,
            accImage = record[SavedItemKey.accImage].AsInt,
            enhancedLv = record[SavedItemKey.enhancedLv].AsInt,
            enhancedCount = record[SavedItemKey.enhancedCount].AsInt,
        };
        // Comes after the initializer, because a gem's kind is parsed from itemKey.
        item.ReadKindAndOptions(record, ItemRecordFormat.Linked);
        return item;
    }

    /// <summary>Reads the item from the save. One that is not there stays <see cref="IsEmpty"/>.</summary>
    /// <exception cref="ArgumentException">The record holds a name that the game does not know.</exception>
    public void makeDatas(string itemId)
    {
        // From here on itemKey reads from the save, which is what lets IsEmpty tell whether the
        // record exists.
        Bind(itemId);
        if (IsEmpty)
            return;

        // Has to run before the socket options are read below, so that lines from an old record
        // already carry their socket number.
        NumberOldSocketOptions();
        ReadKindAndOptions(SaveData.getCategoryData(itemId), ItemRecordFormat.Saved);
        BindKind();
        var fate = Stored(SavedItemKey.enhanceFate);
        // Brings the flags to exactly three: a record with the single flag true gives true, false,
        // false, and flags beyond the third are ignored.
        while (fate.Count < FateCount)
            fate.Add(false);

        enhanceFate = [.. fate.Take(FateCount).Select(flag => flag.AsBool)];
        // Catches up on a bonus that was never marked as given. For an item that is not a myth the
        // call returns without doing anything.
        if (!mythEnhanceComplete)
            makeMythItemOptionEnhance();
    }

    public void AddNewData(string itemId, ItemContainer itemCon)
    {
        Bind(itemId);
        // Bound before the kind is assigned, the reverse of makeDatas, because here the
        // assignments below must reach the save.
        BindKind();
        // Must follow Bind, which replaces the whole struct and would clear the flag.
        isNew = true;
        (accImage, itemKey, setKey, enhancedLv) = (itemCon.accImage, itemCon.itemKey, itemCon.setKey, itemCon.enhacedLv);
        // Settled before MakeEnhancFate at the end, which picks its last chance by this flag.
        if (Items.IsPainLoadFind(enhancedLv))
            getPainLoad = true;

        grade = itemCon.grade;
        isLock = AutoExtractControl.current.LocksNew(grade);
        (category, uiCategory) = (itemCon.category, itemCon.uiCategory);
        // Needs category and itemKey, both assigned above. An item of another category keeps the
        // default value, so gem means something only when the category is gem.
        gem = category == Items.Category.gem ? EnumParser.ParseEnum<Items.Gem>(itemKey) : default;
        itemOptions = [.. itemCon.itemOptions];
        // One empty entry for each socket that the drop came with; a count of 0 gives an empty
        // list.
        sockets = [.. Enumerable.Repeat(SavedItemKey.empty, itemCon.socketCount)];
        (socketItemOptions, MythItemOptions) = ([], []);
        SaveData.SetArray(Json.ArrayOf(itemOptions.Select(ItemRecordFormat.OwnOption)), itemId, SavedItemKey.options);
        StoreSockets();
        ItemNameOption = itemCon.ItemNameOption?.ToArray();
        // Name options are stored under numbers from 1, so the first affix goes to index + 1 = 1.
        // Without any, the loop does not run.
        foreach (var (index, affix) in (ItemNameOption ?? []).Index())
        {
            SaveData.setString(affix._option.ToString(), itemId, SavedItemKey.nameOp, index + 1);
            SaveData.setString(affix.optionGrade.ToString(), itemId, SavedItemKey.nameOpGrade, index + 1);
        }

        MakeEnhancFate();
    }

    public void MakeEnhancFate()
    {
        // The first two chances are the same for every item; the third depends on getPainLoad and,
        // if that is set, on the level.
        var last = getPainLoad ? FormulaData.enhanceChanceForPainLoad(enhancedLv) : FormulaData.enhanceChance(2);
        int[] chances = [FormulaData.enhanceChance(0), FormulaData.enhanceChance(1), last];
        enhanceFate = Array.ConvertAll(chances, chance => ChanceCalculate.Chance(chance));
        SaveData.SetArray(Json.ArrayOf(enhanceFate.Select(flag => (Json)flag.ToString())), itemId, SavedItemKey.enhanceFate);
    }

    private void Bind(string id)
    {
        // Drops everything the struct held, lists and flags included, so values may be assigned
        // only after this call.
        this = new SavedItemObject { itemId = id };
        _mythEnhanceComplete = new(id, SavedItemKey.mythEnhanceComplete);
        _mythItemChangeCount = new(id, SavedItemKey.mythOpChangeCount);
        _getPainLoad = new(id, SavedItemKey.getPainLoad);
        _equiped = new(id, SavedItemKey.equiped);
        _isLock = new(id, SavedItemKey.isLock);
        _accImage = new(id, SavedItemKey.accImage);
        _enhancedLv = new(id, SavedItemKey.enhancedLv);
        _enhancedCount = new(id, SavedItemKey.enhancedCount);
        _itemKey = new(id, SavedItemKey.itemKey);
        _setKey = new(id, SavedItemKey.setKey);
    }

    /// <summary>Comes after the kind is read, so that reading writes nothing back.</summary>
    private void BindKind()
    {
        _grade = new(itemId, SavedItemKey.grade);
        _category = new(itemId, SavedItemKey.category);
        _uiCategory = new(itemId, SavedItemKey.uiCategory);
    }

    /// <summary>
    /// Expects itemKey to be readable already, which FromLink ensures by setting it and makeDatas
    /// by calling Bind.
    /// </summary>
    private void ReadKindAndOptions(Json record, ItemRecordFormat format)
    {
        grade = format.Member<Items.Grade>(record[SavedItemKey.grade]);
        category = format.Member<Items.Category>(record[SavedItemKey.category]);
        uiCategory = format.Member<Items.UICategory>(record[SavedItemKey.uiCategory]);
        gem = category == Items.Category.gem ? format.Member<Items.Gem>(itemKey) : default;
        itemOptions = [.. record[SavedItemKey.options].Select(format.ReadOwn)];
        sockets = [.. record[SavedItemKey.socket].Select(socket => socket.Text)];
        socketItemOptions = [.. record[SavedItemKey.socketOption].Select(format.ReadSocket)];
        MythItemOptions = [.. record[SavedItemKey.mythOption].Select(format.ReadMyth)];
        ItemNameOption = format.ReadAffixes(record);
    }

    /// <summary>Old records kept one line for each socket, without its number.</summary>
    private readonly void NumberOldSocketOptions()
    {
        foreach (var (index, element) in Stored(SavedItemKey.socketOption).Index())
        {
            // Sockets count from 1, so 0 means that no number was stored. The position supplies
            // it: the second line gets 2, while lines already numbered stay as they are.
            if (element.IsObject && element[SavedItemKey.socketNum].AsInt == 0)
                element[SavedItemKey.socketNum] = KvStringBuilder.Apend(index + 1);
        }
    }
}
