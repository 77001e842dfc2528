using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The seconds left of a timed battle. It starts hidden.</summary>
public sealed class Countdown : Row
{
    public Countdown() : base(8)
    {
        (Fill, Radius, Border, Padding, Active) = (Theme.Night, 38, Theme.Line, (16, 0, 20, 0), false);
        (Width, Height) = (160, 76);
        this.Holding(new Image("ui/clock", 48), label.FillWidth());
    }

    public KvLabel label { get; } = KvLabel.Outlined("", 48);
}
