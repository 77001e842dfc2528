using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>A line below the floor's name that says what comes after this fight.</summary>
public sealed class FieldBanner : Row
{
    public FieldBanner(string icon)
    {
        (Fill, Radius, Border, BorderWidth) = (Theme.Night.WithAlpha(0.9f), 22, Theme.Gold, 2);
        (MaxWidth, Padding) = (580, (16, 6));
        this.Holding(new Image(icon, 32), label).At(Align.Top, (0, 96));
    }

    public KvLabel label { get; } = KvLabel.Strong(defaults.MoveFirstFloor, Theme.SmallText);

    /// <summary>Takes the place of the floor's name, clear of a tall foe's head.</summary>
    public bool Raised { set => Y = value ? 80 : 0; }
}
