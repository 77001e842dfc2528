using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>A block of option lines. It makes rows as it needs them, and hides while it has none to show.</summary>
public sealed class OptionLines : Column
{
    private readonly List<ItemInfoCell> cells = [];
    private readonly Grid grid;

    public OptionLines(int columns = 2, bool divided = false) : base(6)
    {
        if (divided)
            Add(Divider());
        Add(grid = new Grid(columns, gap: 2));
    }

    public IEnumerable<ItemInfoCell> Shown => cells.Where(cell => Active && cell.Active);

    public IEnumerable<string> Texts => Shown.Select(cell => cell.optionLabel.text);

    public void Show(IEnumerable<string> texts) => Show([.. texts], (ItemInfoCell cell, string text) => cell.SetOption(text));

    public void Show<T>(IReadOnlyList<T> lines, Action<ItemInfoCell, T> fill)
    {
        while (cells.Count < lines.Count)
            cells.Add(new ItemInfoCell().With(grid.Add));
        foreach (var (index, line) in lines.Index())
        {
            cells[index].SetActive(true);
            fill(cells[index], line);
        }
        clearCell(lines.Count);
        SetActive(lines.Count > 0);
    }

    /// <summary>Hides the rows from an index on, which the lines shown last did not need.</summary>
    public void clearCell(int index)
    {
        foreach (var cell in cells.Skip(index))
            cell.SetActive(false);
    }
}
