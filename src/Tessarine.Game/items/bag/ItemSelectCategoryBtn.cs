using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Loot;

/// <summary>The button of one category within the chosen group.</summary>
public sealed class ItemSelectCategoryBtn : CategoryTab
{
    public ItemSelectCategoryBtn() : base(Theme.SmallText, Theme.Well)
    {
        Width = Length.Fill;
        (titleLabel.Wrap, titleLabel.TextAlign) = (true, Align.Center);
    }

    public Items.UICategory uicategory { get; private set; }

    protected override Items.UICategory Opens => uicategory;

    public void SetCategory(Items.UICategory category)
    {
        (uicategory, Name) = (category, category.ToString());
        titleLabel.textUnit = TextUnit.GetTextUnit(StringFileName.itemCategoryName, category);
        newBadge.SetActive(ItemSavedData.current.checkNewBadge(category));
    }

    public void BadgeOn(Items.UICategory cat, bool on)
    {
        if (cat == uicategory)
            newBadge.SetActive(on);
    }

    protected override void OnEnable()
    {
        ItemSavedData.ItemBadgeCheckEvent += BadgeOn;
        BadgeOn(uicategory, ItemSavedData.current.checkNewBadge(uicategory));
    }

    protected override void OnDisable() => ItemSavedData.ItemBadgeCheckEvent -= BadgeOn;
}
