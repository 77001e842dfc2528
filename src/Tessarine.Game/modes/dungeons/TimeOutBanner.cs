using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>The ribbon that says that the time has run out. It starts hidden.</summary>
public sealed class TimeOutBanner : Row
{
    public TimeOutBanner() : base(16)
    {
        (Fill, Radius, Border, Padding, Active) = (Theme.Night.WithAlpha(0.9f), 40, Theme.Harm, (40, 10), false);
        Align = Align.Center;
        this.Holding(new Image("ui/clock", 56), KvLabel.Outlined(TextUnit.Of("modeTimeOut"), 44));
    }
}
