/*
 * Runs the codex page, with one tab for each grade and a single pool of cells that is refilled for
 * whichever tab is chosen. A tab that turns on sets _select, and SetCell then binds the records of
 * EntriesOf to the cells by index. The records live in ItemDicData; the page keeps only the choice
 * of tab. After a record changes, checkBadge carries the new marks up from the lists to the tabs,
 * the page's badge and the menu.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>The codex page of the menu: every named item of a grade, in colour once it has been found.</summary>
public sealed class ItemDicUIControl : Column
{
    private const int Columns = 5;

    private readonly Dictionary<GradeSelect, Tab> toggles = [];
    private readonly ScrollView scroll = new() { Height = Length.Fill, Padding = (6, 6, 12, 6) };

    public ItemDicUIControl() : base(12)
    {
        App.Publish(this);
        var tabs = new TabBar();
        (GradeSelect, Action<bool>)[] grades =
        [
            (GradeSelect.legend, LegendToggleOn), (GradeSelect.set, SetToggleOn),
            (GradeSelect.epic, EpicToggleOn), (GradeSelect.myth, MythToggleOn),
        ];
        foreach (var (tab, toggled) in grades)
            toggles[tab] = tabs.AddTab(TextUnit.Of(tab.ToString()), toggled);
        // The pool fits the larger of the legend and set lists. SetCell never adds cells, so a
        // record beyond the pool would not be shown.
        var most = Math.Max(Enum.GetValues<Items.Legend>().Length, Enum.GetValues<Items.Set>().Length);
        cells = [.. Enumerable.Range(0, most).Select(_ => new ItemDicCell())];
        this.Holding(tabs, scroll.Holding(new Grid(Columns, gap: 12) { Aspect = 1 }.Holding([.. cells])));
    }

    /// <summary>
    /// The names matter: CodexEntry parses them as Items.Grade, ShowEntryOf parses grades back into
    /// them, and the tabs use them as text keys.
    /// </summary>
    public enum GradeSelect
    {
        myth,
        epic,
        legend,
        set,
    }

    public static ItemDicUIControl current => App.Find<ItemDicUIControl>();

    public GradeSelect _select { get; private set; } = GradeSelect.legend;

    public IReadOnlyList<ItemDicCell> cells { get; }

    /// <summary>On the menu's entry.</summary>
    public Badge Badge { get; } = new();

    public Badge MythBadge => BadgeOf(GradeSelect.myth);

    /// <summary>Myth items have no entries of their own: each is known by the epic item that it evolves from.</summary>
    public static List<ItemDic> EntriesOf(GradeSelect tab) => tab switch
    {
        GradeSelect.legend => ItemDicData.current.legendData,
        GradeSelect.set => ItemDicData.current.setData,
        _ => ItemDicData.current.epicData,
    };

    public Badge BadgeOf(GradeSelect tab) => toggles[tab].badge;

    /// <summary>
    /// The grid is filled again on each opening, since records may have changed while the page was
    /// closed.
    /// </summary>
    public void Show(bool On)
    {
        if (On)
            SetCell();
    }

    public void LegendToggleOn(bool On) => ToggleOn(GradeSelect.legend, On);

    public void SetToggleOn(bool On) => ToggleOn(GradeSelect.set, On);

    public void EpicToggleOn(bool On) => ToggleOn(GradeSelect.epic, On);

    public void MythToggleOn(bool On)
    {
        Log.Info($"mythToggle : {On}");
        ToggleOn(GradeSelect.myth, On);
    }

    public void SetCell()
    {
        var entries = EntriesOf(_select);
        foreach (var (index, cell) in cells.Index())
        {
            // Cells beyond the last record are hidden and keep their old entry, which is why
            // ShowEntryOf also asks whether a cell is active.
            cell.SetActive(index < entries.Count);
            if (cell.Active)
                cell.SetCell(entries[index], _select);
        }
    }

    /// <summary>Turns to the item's tab, and opens its entry at the item's own level.</summary>
    public void ShowEntryOf(SavedItemObject item)
    {
        // The click comes first because the search below looks through the cells of the tab on
        // show. A grade without a tab of the same name makes the parse throw.
        toggles[Enum.Parse<GradeSelect>(item.grade.ToString())].Click();
        // If no cell holds the item's key, no entry opens.
        cells.FirstOrDefault(cell => cell.Active && cell.Entry.ItemKey == item.itemKey)?.ShowItemDicWithLv(item.enhancedLv);
    }

    public void checkBadge()
    {
        // The myth tab reads the epic list, so without this exception it would repeat the epic
        // tab's badge.
        foreach (var (tab, toggle) in toggles)
            toggle.badge.SetActive(tab != GradeSelect.myth && EntriesOf(tab).Exists(entry => entry.isNew));
        // Reads the badges that the loop has just set, so it must come after it.
        Badge.SetActive(toggles.Values.Any(toggle => toggle.badge.Active));
        MenuControl.current.CheckBadge();
    }

    private void ToggleOn(GradeSelect tab, bool On)
    {
        // A tab also reports being turned off, and only the one turned on may refill the grid.
        if (!On)
            return;
        _select = tab;
        SetCell();
        scroll.ScrollToTop();
    }
}
