/*
 * Builds a toggle from a caption, an optional icon and a badge, and recolours it through ShowState
 * whenever its value changes.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>One tab of a <see cref="TabBar"/>.</summary>
public sealed class Tab : Toggle
{
    /// <summary>
    /// The name falls back from the text's key to the last part of the icon path, then to the plain
    /// caption.
    /// </summary>
    public Tab(LabelText text, string? icon = null)
    {
        (Name, Height, Radius, Padding) =
            (text.Unit?.key ?? icon?.Split('/')[^1] ?? text.Plain ?? "Tab", Theme.SmallControlHeight, 12, (8, 0));
        label = KvLabel.Strong(text);
        label.SetActive(text != default);
        Add(icon is null ? label : new Row(4) { new Image(icon, 36), label });
        Add(badge);
        ValueChanged += ShowState;
        // Sets the off colours at once, without waiting for a change; label must already exist,
        // since ShowState colours it.
        ShowState(false);
    }

    public KvLabel label { get; }

    public Badge badge { get; } = new();

    protected override void ShowState(bool on) =>
        (Fill, Border, label.Color) = on ? (Theme.Action, Theme.Gold, Theme.Text) : (Theme.Raised, Color.Clear, Theme.Quiet);
}
