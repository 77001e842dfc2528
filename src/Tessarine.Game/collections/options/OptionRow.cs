/*
 * Shows one option as a clickable line, with a gold border while it is selected. SetData supplies
 * the option and the row number, and a click passes that number to the callback given at
 * construction.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Loot;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Collections;

/// <summary>An added option that can be chosen for a re-roll.</summary>
public sealed class OptionRow : Control
{
    private readonly KvLabel OptionLabel = KvLabel.Strong();
    private int index;

    public OptionRow(Action<int> chosen)
    {
        (Height, Radius, Fill, Padding) = (56, Theme.Radius, Theme.Raised, (16, 0));
        // Reads the field at the time of the click, so a row filled again by SetData reports its
        // latest number.
        Clicked += () => chosen(index);
        Add(OptionLabel.At(Align.Left));
    }

    public OptionValue optionValue { get; private set; }

    public bool Selected { set => Border = value ? Theme.Gold : Color.Clear; }

    public void SetData(OptionValue option, int row) =>
        (optionValue, index, OptionLabel.textUnit) = (option, row, new Perk(option.option, option.value).Line);
}
