/*
 * Acts as a reusable tab whose category is assigned at run time, so that one button can stand for
 * different categories as the chosen group changes. SetCategory gives it a category, and the badge
 * is read from ItemSavedData then and on each enabling. In between, ItemBadgeCheckEvent keeps the
 * badge current through BadgeOn.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The button of one category within the chosen group.</summary>
public sealed class ItemSelectCategoryBtn : CategoryTab
{
    /// <summary>The two body armours have the long names.</summary>
    private const float ArmourShare = 1.75f;

    public ItemSelectCategoryBtn() : base(Theme.SmallText, Theme.Well) { }

    public Items.UICategory uicategory { get; private set; }

    protected override Items.UICategory Opens => uicategory;

    public void SetCategory(Items.UICategory category)
    {
        (uicategory, Name) = (category, category.ToString());
        Width = Length.Share(category is Items.UICategory.lightArmor or Items.UICategory.heavyArmor ? ArmourShare : 1);
        titleLabel.textUnit = TextUnit.GetTextUnit(StringFileName.itemCategoryName, category);
        newBadge.SetActive(ItemSavedData.current.checkNewBadge(category));
    }

    public void BadgeOn(Items.UICategory cat, bool on)
    {
        // The event tells of one category at a time, so a button must pass over news of the
        // others.
        if (cat == uicategory)
            newBadge.SetActive(on);
    }

    protected override void OnEnable()
    {
        // Events are missed while the button is disabled, so the badge is read again here.
        // OnDisable must remove this same handler, or the static event would go on holding the
        // button.
        ItemSavedData.ItemBadgeCheckEvent += BadgeOn;
        BadgeOn(uicategory, ItemSavedData.current.checkNewBadge(uicategory));
    }

    protected override void OnDisable() => ItemSavedData.ItemBadgeCheckEvent -= BadgeOn;
}
