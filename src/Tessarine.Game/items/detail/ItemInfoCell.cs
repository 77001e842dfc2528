using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>One line of an item's description, after a diamond or after the gem that gives it.</summary>
public sealed class ItemInfoCell : Row
{
    private readonly Box bullet = new(Theme.Text, 1) { Width = 10, Height = 10, Rotation = 45 };
    private readonly Image gem = new(null as Sprite, 28);

    public ItemInfoCell() : base(6) =>
        this.Holding(new Node { Width = 28, Height = 30, Align = Align.Top }.Holding(bullet, gem), optionLabel.FillWidth());

    public KvLabel optionLabel { get; } = new("", Theme.SmallText) { Wrap = true };

    /// <summary>The socket whose gem gives the line; 0 for the item's own.</summary>
    public int socketNum { get; private set; }

    /// <summary>A line that was rolled for this very item stands out in yellow.</summary>
    public void SetOption(string text, bool isAbsolute = true) => SetOption(text, isAbsolute ? Theme.Text : Theme.Gold);

    public void SetOption(string text, Color colour)
    {
        (optionLabel.text, optionLabel.Color, bullet.Fill) = (text, colour, colour);
        (socketNum, gem.Sprite, bullet.Active) = (0, null, true);
    }

    public void SetOption(string text, int socketNum, Sprite? picture)
    {
        SetOption(text);
        (this.socketNum, gem.Sprite, bullet.Active) = (socketNum, picture, picture is null);
    }
}
