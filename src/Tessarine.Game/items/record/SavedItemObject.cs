using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>
/// An owned item. It is a value whose four lists are shared by all its copies. Setting a scalar writes the save at once, but
/// the inventory learns of it only through <see cref="ItemSavedData.ItemDataChange"/>. The default value is "no item".
/// </summary>
public partial struct SavedItemObject : IItemIdentity
{
    private KvString _itemKey;
    private KvString _grade;
    private KvString _setKey;
    private KvString _category;
    private KvString _uiCategory;
    private KvInt _accImage;
    private KvInt _equiped;
    private KvBool _isLock;
    private KvSecureInt _enhancedLv;
    private KvInt _enhancedCount;
    private KvBool _getPainLoad;
    private KvInt _mythItemChangeCount;
    private KvBool _mythEnhanceComplete;

    public string itemId { readonly get => field ?? ""; set; }

    public readonly bool IsEmpty => itemKey.Length == 0;

    public string itemKey { readonly get => _itemKey.val; set => _itemKey.val = value; }

    public Items.Grade grade { readonly get; set => (field, _grade.val) = (value, value.ToString()); }

    public string setKey { readonly get => _setKey.val; set => _setKey.val = value; }

    public Items.Category category { readonly get; set => (field, _category.val) = (value, value.ToString()); }

    public Items.UICategory uiCategory { readonly get; set => (field, _uiCategory.val) = (value, value.ToString()); }

    public int accImage { readonly get => _accImage.val; set => _accImage.val = value; }

    /// <summary>The number of the equipment set that holds the item, from 1; 0 while it lies in the bag.</summary>
    public int equiped { readonly get => _equiped.val; set => _equiped.val = value; }

    public bool isLock { readonly get => _isLock.val; set => _isLock.val = value; }

    /// <summary>The item's level.</summary>
    public int enhancedLv { readonly get => _enhancedLv.val; set => _enhancedLv.val = value; }

    public int enhancedCount { readonly get => _enhancedCount.val; set => _enhancedCount.val = value; }

    /// <summary>Found on the Road of Pain or beyond: enhanced by other rules, and a failure costs a level.</summary>
    public bool getPainLoad { readonly get => _getPainLoad.val; set => _getPainLoad.val = value; }

    public int mythItemChangeCount { readonly get => _mythItemChangeCount.val; set => _mythItemChangeCount.val = value; }

    /// <summary>The main options have had their myth bonus.</summary>
    public bool mythEnhanceComplete { readonly get => _mythEnhanceComplete.val; set => _mythEnhanceComplete.val = value; }

    public Items.Gem gem { get; private set; }

    /// <summary>A gem's key, or <see cref="SavedItemKey.empty"/>, for each open socket.</summary>
    public List<string> sockets { readonly get => field ?? []; set; }

    public List<ItemOptionContainer> itemOptions { readonly get => field ?? []; set; }

    public List<ItemOptionContainer> socketItemOptions { readonly get => field ?? []; set; }

    public List<ItemOptionContainer> MythItemOptions { readonly get => field ?? []; set; }

    public ItemNameOption[]? ItemNameOption { get; set; }

    /// <summary>Rolled and kept in the record, though no enhancement is decided by it.</summary>
    public bool[] enhanceFate { readonly get => field ?? []; private set; }

    /// <summary>Gained in this run and not looked at yet.</summary>
    public bool isNew { get; set; }

    private readonly Json Stored(string key) => SaveData.getArray(itemId, key);
}
