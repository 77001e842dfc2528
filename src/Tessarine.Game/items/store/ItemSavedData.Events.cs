/*
 * Declares the inventory's events and works out which tabs hold items not looked at yet.
 * checkNewItem rebuilds one flag per tab from the items' isNew, tells listeners, and then lights
 * or clears the badge of each group of tabs.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Loot;

// What the store tells the screens.
public sealed partial class ItemSavedData
{
    /// <summary>
    /// The order must match TopCategoryNewBadges, since a group's position here picks its badge
    /// there.
    /// </summary>
    private static readonly Items.UICategory[][] TabGroups =
    [
        [Items.UICategory.sword, Items.UICategory.dagger, Items.UICategory.hammer],
        [
            Items.UICategory.lightArmor, Items.UICategory.heavyArmor,
            Items.UICategory.helm, Items.UICategory.glove, Items.UICategory.boots,
        ],
        [Items.UICategory.amulet, Items.UICategory.bangle, Items.UICategory.ring],
        [Items.UICategory.gem],
    ];

    private readonly bool[] hasNewItemCat = new bool[Enum.GetValues<Items.UICategory>().Length];

    public delegate void ItemChangeDelegate(SavedItemObject itemObject);

    public delegate void ItemCountChangeDelegate(int count);

    public delegate void ItemCheckDelegete(Items.UICategory cate, bool On);

    /// <summary>An item was added, changed or removed.</summary>
    [Forwarded]
    public static partial event ItemChangeDelegate? itemChangeEvent;

    [Forwarded]
    public static partial event ItemCountChangeDelegate? itemCountChangeEvent;

    [Forwarded]
    public static partial event ItemCheckDelegete? ItemBadgeCheckEvent;

    /// <summary>The badges of weapons, armour, accessories and gems. The category bar hands them in.</summary>
    public IReadOnlyList<Node> TopCategoryNewBadges { get; set; } = [];

    /// <summary>
    /// Answers from the last run of checkNewItem, so a later change of isNew does not show until
    /// that runs again.
    /// </summary>
    public bool checkNewBadge(Items.UICategory cate) => hasNewItemCat[(int)cate];

    public void checkNewItem()
    {
        foreach (var (tab, items) in UICategoryDatas)
        {
            hasNewItemCat[(int)tab] = items.Exists(item => item.isNew);
            Forwarded.ItemBadgeCheckEvent?.Invoke(tab, checkNewBadge(tab));
        }

        // A separate pass, because a group can be judged only once the flags of all its tabs are
        // fresh.
        foreach (var (group, tabs) in TabGroups.Index())
        {
            var hasNews = tabs.Any(checkNewBadge);
            // Before the category bar has handed in its badges the lookup gives null, and the call
            // is skipped.
            TopCategoryNewBadges.ElementAtOrDefault(group)?.SetActive(hasNews);
            if (!hasNews)
                Array.ForEach(tabs, tab => Forwarded.ItemBadgeCheckEvent?.Invoke(tab, false));
        }
    }
}
