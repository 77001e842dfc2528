using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A scrolling list that fills one cell after the other, so that opening it costs no single frame much.</summary>
public sealed class CellList<TCell> : PageScroll
    where TCell : Node
{
    private readonly List<TCell> cells = [];
    private readonly Func<TCell> create;
    private readonly Node content;

    public CellList(Func<TCell> create, int columns = 1)
    {
        this.create = create;
        Add(content = columns == 1 ? new Column() : new Grid(columns));
    }

    public void Refill<T>(IEnumerable<T> source, Action<TCell, T> bind)
    {
        var items = source.ToList();
        HideFrom(items.Count);
        CellFill.Start(this, items.Count, i => bind(ShowCell(i), items[i]));
    }

    /// <summary>For a list that gives its window its height, which must not grow while it opens.</summary>
    public void FillAtOnce<T>(IReadOnlyList<T> items, Action<TCell, T> bind)
    {
        HideFrom(items.Count);
        foreach (var (i, item) in items.Index())
            bind(ShowCell(i), item);
    }

    public void DisableCells()
    {
        StopAllRoutines();
        HideFrom(0);
        ScrollToTop();
    }

    private TCell ShowCell(int index)
    {
        if (index == cells.Count)
        {
            cells.Add(create());
            content.Add(cells[index]);
        }

        cells[index].Active = true;
        return cells[index];
    }

    private void HideFrom(int index)
    {
        foreach (var cell in cells.Skip(index))
            cell.Active = false;
    }
}
