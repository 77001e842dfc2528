using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine.Widgets;

/// <summary>
/// A scrolling list or grid of any length that keeps only the cells in view. Cells are made and bound when the list is
/// laid out (drawn or touched), so a list that nobody looks at costs nothing; binding must only show.
/// </summary>
/// <param name="create">Makes an empty cell.</param>
/// <param name="bind">Shows the entry of an index in a cell.</param>
/// <param name="cellHeight">Null makes the cells square.</param>
/// <param name="columns">Cells in a row.</param>
/// <param name="gap">Between cells, both ways.</param>
public class RecyclingList<TCell>(Func<TCell> create, Action<TCell, int> bind, float? cellHeight, int columns = 1, float gap = 8)
    : ScrollView where TCell : Node
{
    private const int Unbound = -1;

    private readonly List<TCell> cells = [];
    private readonly List<int> shown = [];
    private float pitch;

    /// <summary>The number of entries. Setting it, even to the same number, binds the cells afresh.</summary>
    public int Count
    {
        get;
        set
        {
            field = value;
            Refresh();
        }
    }

    /// <summary>Added to the height of every cell: room for a caption under a square cell.</summary>
    public float CaptionHeight
    {
        get;
        set
        {
            if (field == value)
                return;
            field = value;
            InvalidateLayout();
        }
    }

    /// <summary>Binds the cells in view again.</summary>
    public void Refresh()
    {
        for (var i = 0; i < shown.Count; i++)
            shown[i] = Unbound;
        InvalidateLayout();
    }

    /// <summary>Scrolls an entry into view and returns its cell; null when there is none or the list is hidden.</summary>
    public TCell? CellAt(int index)
    {
        EnsureLayout();
        if (index < 0 || index >= Count || !ActiveInScene)
            return null;
        var top = index / columns * pitch;
        Offset = Math.Min(Math.Max(Offset, top + pitch - gap + Padding.Size.Y - Slot.Height), top);
        EnsureLayout();
        return shown.IndexOf(index) is >= 0 and var slot ? cells[slot] : null;
    }

    protected override void Scrolled() => InvalidateLayout();

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var width = float.IsFinite(room.X) ? room.X : Canvas.Width;
        return new Vector2(width, Math.Min(HeightOf(CellSize(width)), room.Y));
    }

    protected override void ArrangeContent(SKRect area)
    {
        var size = CellSize(area.Width);
        pitch = size.Height + gap;
        ContentHeight = HeightOf(size);
        var needed = pitch > 0 ? Math.Min(((int)(Slot.Height / pitch) + 2) * columns, Count) : 0;
        while (cells.Count < needed)
        {
            cells.Add(create());
            cells[^1].CacheDrawing = true;
            shown.Add(Unbound);
            AddChild(cells[^1]);
        }

        // An entry keeps its cell while it stays in view.
        var first = (int)(Math.Max(Offset - Padding.Top, 0) / pitch) * columns;
        for (var index = first; index < first + cells.Count; index++)
        {
            var slot = index % cells.Count;
            cells[slot].SetActive(index < Count);
            if (index >= Count)
                continue;
            if (shown[slot] != index)
                App.Guard((bind, cell: cells[slot], index: shown[slot] = index), static call => call.bind(call.cell, call.index));
            var corner = new SKPoint(area.Left + index % columns * (size.Width + gap), area.Top + index / columns * pitch);
            cells[slot].Place(SKRect.Create(corner, size), true, true);
        }
    }

    private SKSize CellSize(float width)
    {
        var cellWidth = (width - gap * (columns - 1)) / columns;
        return new SKSize(cellWidth, (cellHeight ?? cellWidth) + CaptionHeight);
    }

    private float HeightOf(SKSize cell) => Math.Max((Count + columns - 1) / columns * (cell.Height + gap) - gap, 0);
}
