using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>A page of the main tab bar that has tabs of its own.</summary>
public abstract class TabbedPage : Column
{
    private readonly TabBar tabs = new();
    private readonly Layer pages = new();

    protected TabbedPage(Node? heading = null)
    {
        (Width, Height, Padding, Active) = (Length.Fill, Length.Fill, (16, 10, 16, 6), false);
        Gap = 10;
        Add(heading is null ? [tabs, pages] : new[] { tabs, heading, pages });
    }

    public IReadOnlyList<Toggle> toggles => tabs.Toggles;

    public bool NowShow => Active;

    /// <summary>Opens the chosen tab afresh, or closes them all.</summary>
    public void Show(bool On)
    {
        Active = On;
        if (toggles.Any(toggle => toggle is { IsOn: true, Active: false }))
            toggles.First(toggle => toggle.Active).IsOn = true;

        tabs.RaiseAll(On);
    }

    protected Tab AddTab(TextUnit title, SubPage page)
    {
        pages.Add(page);
        return tabs.AddTab(title, page.Show);
    }
}
