using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

public enum Tip
{
    battle,
    item,
    status,
    dungeon,
    dificulty,
}

/// <summary>The tips page of the side menu: one row for each subject.</summary>
public sealed class TipControl : Column
{
    /// <summary>The number of lines of each tip.</summary>
    public static readonly IReadOnlyList<int> contextLenth = [27, 29, 14, 12, 15];

    private readonly TipCell[] cells = [.. contextLenth.Select(_ => new TipCell())];

    public TipControl() : base(12) => Add(cells.AsEnumerable());

    public void Show(bool On)
    {
        SetActive(On);
        for (var i = 0; On && i < cells.Length; i++)
            cells[i].SetData((Tip)i, contextLenth[i]);
    }
}
