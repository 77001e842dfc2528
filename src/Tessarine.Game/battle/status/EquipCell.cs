using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Loot;

namespace Tessarine.Game.Battle;

/// <summary>One slot of the worn set. A tap opens its item.</summary>
public sealed class EquipCell : Control
{
    private readonly ItemIcon icon = new(88);

    public EquipCell(Items.Equip slot)
    {
        (Name, Radius) = (slot.ToString(), 11);
        Clicked += CellClicked;
        icon.Placeholder = Sprite.Load(slot switch
        {
            Items.Equip.armor => "ui/heavyArmor",
            Items.Equip.weapon => "ui/sword",
            _ => $"ui/{slot}",
        });
        Add(icon);
    }

    public SavedItemObject itemObject { get; private set; }

    public bool isNull => itemObject.IsEmpty;

    /// <summary>An id whose item no longer exists is dropped from the set.</summary>
    public void SetData(string itemId)
    {
        Show(ItemSavedData.current.getItem(itemId));
        if (isNull && itemId != "")
            HeroEquipData.current.RemoveNotExistEquipItem(itemId);
    }

    public void setEmpty() => Show(default);

    public void CellClicked()
    {
        if (isNull)
            return;

        // The item may have been locked or enhanced since the slot was filled.
        ItemInfoControl.current.Show(ItemSavedData.current.getItem(itemObject.itemId));
        StatusEquipUIControl.current.setHeroStatValues();
    }

    private void Show(SavedItemObject item)
    {
        itemObject = item;
        Interactable = !isNull;
        icon.Show(item);
    }
}
