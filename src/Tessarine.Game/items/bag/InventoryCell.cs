/*
 * Shows one record or an empty slot, and is reused as the list scrolls: InventoryControl.Bind
 * calls SetCell or SetNull for each index the cell takes over. SetCell therefore has to rewrite
 * every visible part, or traces of the previous item would remain. A click passes on only the
 * item's id, and InventoryControl.Open reads the record afresh.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>One slot of the bag's grid.</summary>
public sealed class InventoryCell : Control
{
    private readonly ItemIcon icon = new(null);
    private readonly Badge newBadge = new(overhang: 4);
    private readonly Layer itemSelectedEdge =
        new() { Border = Theme.Text, BorderWidth = 4, Radius = Theme.Radius + 4, Margin = -5 };
    private readonly Layer tile = new() { Fill = Theme.Well, Radius = Theme.Radius, Height = Length.Fill };
    private readonly KvLabel GemInfoLabel = InventoryControl.GemValueLabel();
    private readonly Layer GemInfoObject = new() { Width = Length.Fill, Active = false };

    /// <summary>The tile above, and a gem's value under it while the bag shows values.</summary>
    public InventoryCell()
    {
        Clicked += CellClicked;
        this.Holding(new Column(0)
        {
            tile.Holding(icon, itemSelectedEdge, newBadge),
            GemInfoObject.Holding(GemInfoLabel.Sized(Length.Fill, Length.Fill)),
        }.Sized(Length.Fill, Length.Fill));
    }

    public SavedItemObject itemObject { get; private set; }

    /// <summary>
    /// The place in currentSelectItemList, or -1 for an empty slot.
    /// </summary>
    public int index { get; private set; }

    public bool isNull => itemObject.IsEmpty;

    public bool selected { get => itemSelectedEdge.Active; set => itemSelectedEdge.Active = value; }

    public bool ShowsNewMark => newBadge.Active;

    public void SetCell(SavedItemObject record, int index)
    {
        (itemObject, this.index) = (record, index);
        icon.Show(record);
        // An empty slot draws no icon and takes no clicks.
        icon.Active = Interactable = !isNull;
        // The frame is derived from the open sheet, so a cell that is bound again to that item
        // regains it.
        selected = ItemSheet.Showing(record.itemId) is not null;
        newBadge.SetActive(record.isNew);
        ShowGemInfo();
    }

    public void SetNull() => SetCell(default, -1);

    public void CellClicked()
    {
        if (!isNull)
            InventoryControl.current.Open(itemObject.itemId, "inventorycell, cellclicked");
    }

    public void ShowGemInfo()
    {
        var bag = InventoryControl.current;
        // The list pattern also rejects a null or empty option list, so itemOptions[0] exists
        // whenever the line is shown.
        GemInfoObject.SetActive(bag.GemInfoShow && itemObject is { category: Items.Category.gem, itemOptions: [_, ..] });
        if (GemInfoObject.Active)
            (GemInfoLabel.textUnit, GemInfoObject.Height) = (ItemTexts.Value(itemObject.itemOptions[0]), bag.GemValueRoom);
    }
}
