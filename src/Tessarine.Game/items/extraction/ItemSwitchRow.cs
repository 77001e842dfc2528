using System.Runtime.CompilerServices;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>One switch of the auto-extract panel, with a sample of the items that it governs.</summary>
internal sealed class ItemSwitchRow : Card
{
    private static readonly ButtonStyle OnStyle = new(Theme.Progress, Color.Rgb(0x238F88), Theme.Ink);

    private readonly KvButton button;

    public ItemSwitchRow(
        Items.Grade grade, string picture, LabelText caption, Action onClick,
        [CallerArgumentExpression(nameof(onClick))] string name = "")
    {
        var sample = new ItemIcon(64);
        sample.Show(grade, Sprite.Load(picture));
        button = KvButton.Plain("", onClick, name).Small().WithIcon("ui/lock").Sized(128, Theme.SmallControlHeight);
        Padding = (12, 10);
        Add(sample);
        Add(KvLabel.Strong(caption).FillWidth());
        Add(button);
    }

    /// <summary>A switch that comes with a pack not yet owned looks off, but still answers a click by naming the pack.</summary>
    public void Show(bool on, bool owned = true)
    {
        button.label.text = on ? "On" : "Off";
        button.image.SetActive(!owned);
        button.Style = !owned ? ButtonStyles.Off : on ? OnStyle : ButtonStyles.Plain;
    }
}
