/*
 * Shows one option as a clickable row and passes a click on to the panel it belongs to. SetData
 * fills it for a pet or skin, SetDataItem for a myth item; both go through Show, which records the
 * kind so that CellClicked knows whose SetSelected to call. The cell never turns its own mark on;
 * that is left to the panel.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Collections;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>An option that can be picked for a re-roll: a myth item's, a pet's or a skin's.</summary>
public sealed class RandOptionCell : Control
{
    private bool isItem;

    public RandOptionCell()
    {
        (Height, Radius, Fill) = (60, Theme.Radius, Theme.Raised);
        SelectedObject = new Layer(Theme.Action) { Radius = Theme.Radius, Border = Theme.Gold, Active = false }
            .Holding(new Image("ui/check", 32) { Color = Theme.Gold }.At(Align.Right, 16));
        this.Holding(SelectedObject, OptionLabel.FillWidth().Padded((20, 0, 56, 0)));
        Clicked += CellClicked;
    }

    public KvLabel OptionLabel { get; } = KvLabel.Strong();

    public Node SelectedObject { get; }

    public OptionValue optionValue { get; private set; }

    public int index { get; private set; }

    /// <summary>
    /// The cast drops the fraction for display only, 12.7 becoming 12; optionValue keeps the full
    /// value.
    /// </summary>
    public void SetData(OptionValue value, int index) =>
        Show(value, index, NumberFormat.Dotted((long)value.value), forItem: false);

    public void SetDataItem(OptionValue value, int index) => Show(value, index, value.value, forItem: true);

    public void CellClicked()
    {
        if (isItem)
            MythItemOptionChangeControl.current.SetSelected(index);
        else
            PetSkinRandOptionUIControl.current.SetSelected(index);
    }

    private void Show(OptionValue value, int position, object shownValue, bool forItem)
    {
        (optionValue, index, isItem) = (value, position, forItem);
        OptionLabel.textUnit = ItemTexts.Value(value.option, shownValue);
        // Refilling clears the mark, so the panel has to select again afterwards.
        SelectedObject.SetActive(false);
    }
}
