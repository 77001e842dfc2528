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
    private readonly KvLabel GemInfoLabel = KvLabel.Outlined("", Theme.SmallText).With(label => label.Wrap = true);
    private readonly Layer GemInfoObject =
        new(Theme.Night.WithAlpha(0.7f)) { Radius = Theme.Radius, Padding = 4, Active = false };

    public InventoryCell()
    {
        (Fill, Radius) = (Theme.Well, Theme.Radius);
        Clicked += CellClicked;
        this.Holding(icon, GemInfoObject.Holding(GemInfoLabel.Sized(Length.Fill, Length.Fill)), itemSelectedEdge, newBadge);
    }

    public SavedItemObject itemObject { get; private set; }

    public int index { get; private set; }

    public bool isNull => itemObject.IsEmpty;

    public bool selected { get => itemSelectedEdge.Active; set => itemSelectedEdge.Active = value; }

    public bool ShowsNewMark => newBadge.Active;

    public void SetCell(SavedItemObject record, int index)
    {
        (itemObject, this.index) = (record, index);
        icon.Show(record);
        icon.Active = Interactable = !isNull;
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
        GemInfoObject.SetActive(InventoryControl.current.GemInfoShow
            && itemObject is { category: Items.Category.gem, itemOptions: [_, ..] });
        if (GemInfoObject.Active)
            GemInfoLabel.textUnit = ItemTexts.Value(itemObject.itemOptions[0]);
    }
}
