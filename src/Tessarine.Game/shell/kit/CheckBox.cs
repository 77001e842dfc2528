/*
 * Draws a toggle as a framed box with a caption, where the tick's visibility alone follows the
 * state through ShowState.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A tick box with its caption. Within a group, the boxes exclude each other.</summary>
public sealed class CheckBox : Toggle
{
    private readonly Image tick = new("ui/check", 32) { Color = Theme.Gold, Active = false };

    /// <summary>
    /// The name is the caption's text key; captions without one all give "CheckBox", so such boxes
    /// cannot be told apart by name.
    /// </summary>
    public CheckBox(LabelText text, Action<bool>? onChanged = null)
    {
        (Name, MinHeight, Radius, Padding) = (text.Unit?.key ?? nameof(CheckBox), Theme.SmallControlHeight, Theme.Radius, (6, 0));
        ValueChanged += onChanged;
        Add(new Row(12)
        {
            new Box(Theme.Night, 10) { Width = 40, Height = 40, Border = Theme.Line }.Holding(tick),
            (label = KvLabel.Paragraph(text, Align.Left)),
        }.At(Align.Left));
    }

    public KvLabel label { get; }

    protected override void ShowState(bool on) => tick.SetActive(on);
}
