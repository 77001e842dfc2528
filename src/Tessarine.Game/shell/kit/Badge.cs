using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The red dot on the top right corner of its parent. It starts hidden.</summary>
public sealed class Badge : Box
{
    public Badge(float overhang = 5) : base(Theme.Harm, 11)
    {
        (Width, Height, Border) = (22, 22, Theme.Ink);
        (Floating, Align, Margin, Active) = (true, Align.TopRight, -overhang, false);
    }
}
