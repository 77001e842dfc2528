/*
 * Keeps its cells for reuse: Refill binds the existing ones first and creates more only when the
 * items outnumber them. Cells beyond the items are hidden, not removed.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Progression;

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
        // With 8 cells and 5 items, the last three are hidden before the filling starts.
        cells.Skip(items.Count).ToList().ForEach(cell => cell.Active = false);
        CellFill.Start(this, items.Count, i =>
        {
            if (i == cells.Count)
            {
                cells.Add(create());
                content.Add(cells[i]);
            }

            cells[i].Active = true;
            bind(cells[i], items[i]);
        });
    }

    public void DisableCells()
    {
        // Stopped before the cells are hidden, so no routine of this list can switch one on again.
        StopAllRoutines();
        cells.ForEach(cell => cell.Active = false);
        ScrollToTop();
    }
}
