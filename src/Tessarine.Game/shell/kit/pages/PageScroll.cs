using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>Fills a page, with its scroll bar out in the page's margin and clear of the cells.</summary>
public class PageScroll : ScrollView
{
    private const float BarRoom = 12;

    public PageScroll() => (Width, Height, Margin, Padding) = (Length.Fill, Length.Fill, (0, 0, -BarRoom, 0), (0, 0, BarRoom, 0));
}
