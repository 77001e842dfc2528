using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A row of tabs of equal width. The first one added starts selected, without an event.</summary>
public sealed class TabBar : Row
{
    private readonly ToggleGroup group = new();

    public IReadOnlyList<Toggle> Toggles => group.Toggles;

    /// <param name="text">The caption; its key names the tab.</param>
    /// <param name="onChanged">Told when the tab goes on or off, and again when it is clicked while on.</param>
    /// <param name="page">Shown exactly while the tab is on.</param>
    /// <param name="icon">A picture before the caption.</param>
    public Tab AddTab(LabelText text, Action<bool>? onChanged = null, Node? page = null, string? icon = null)
    {
        var tab = new Tab(text, icon) { Group = group, Width = Length.Fill };
        tab.SetWithoutNotify(Toggles.Count == 1);
        page?.SetActive(tab.IsOn);
        tab.ValueChanged += on => page?.SetActive(on);
        tab.ValueChanged += onChanged;
        Add(tab);
        return tab;
    }

    /// <summary>Tells each tab's listeners whether its page shows: only the chosen one's, and none while hidden.</summary>
    public void RaiseAll(bool shown)
    {
        foreach (var toggle in Toggles)
            toggle.Raise(shown && toggle.IsOn);
    }
}
