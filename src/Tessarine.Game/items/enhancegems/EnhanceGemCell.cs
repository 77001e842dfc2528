/*
 * Shows one gem kind's balance as an icon with a number. EnhanceGemUIControl feeds it through
 * SetData, which also hides the cell at a count of zero. A click selects the cell through that
 * control and then opens a pop-up with the gem's name and explanation.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The balance of one kind of enhance gem; a click tells what the gem is for.</summary>
public sealed class EnhanceGemCell : Control
{
    private readonly KvLabel itemCountLabel = KvLabel.Strong("", Theme.SmallText);

    public EnhanceGemCell(CurrencyData.CurrencyType kind)
    {
        (gem, Name) = (kind, kind.ToString());
        (Width, Height, Padding, Fill, Radius) = (116, Theme.SmallControlHeight, (4, 0), Theme.Night, 26);
        Add(new Row(2) { new Image($"currency/{kind}", 36), itemCountLabel });
        Clicked += CellClicked;
    }

    public CurrencyData.CurrencyType gem { get; }

    public bool Selected { set => Border = value ? Theme.Gold : Color.Clear; }

    public void SetData(int count)
    {
        itemCountLabel.text = NumberFormat.Dotted(count);
        SetActive(count > 0);
    }

    public void CellClicked()
    {
        // Goes through the whole row, so that the border of a cell selected earlier is cleared.
        EnhanceGemUIControl.current.SetSelected(gem);
        PopUp.Show(TextUnit.GetText(StringFileName.normalItemName, gem), EnhanceGems.Explanation(gem).Text, TextUnit.OK, null);
    }
}
