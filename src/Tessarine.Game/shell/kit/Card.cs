using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A raised strip with its contents in a row: an entry of a list.</summary>
public class Card : Row
{
    public Card(float gap = 16) : base(gap) => (Fill, Radius, Padding) = (Theme.Raised, Theme.Radius, (16, 12));
}
