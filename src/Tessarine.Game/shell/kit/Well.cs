using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A sunken box with its contents in a column.</summary>
public class Well : Column
{
    public Well(float gap = 8) : base(gap) => (Fill, Radius, Padding) = (Theme.Well, Theme.Radius, 16);
}
