/*
 * Joins a CellList with a note for the empty case. A derived page passes its missions and a
 * binding action to List, which sets the note and refills the cells.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A tab that lists missions, and says why when there are none.</summary>
public abstract class MissionListPage<TCell> : SubPage
    where TCell : Node, new()
{
    private readonly CellList<TCell> cells = new(() => new TCell());
    private readonly KvLabel emptyNote;

    protected MissionListPage(string emptyKey = "missionsNeedClock", Node? heading = null)
    {
        emptyNote = KvLabel.EmptyNote(TextUnit.Of(emptyKey)).Hidden();
        // The optional heading goes above the list, outside the scrolling part.
        Add(heading is null ? [cells, emptyNote] : new[] { heading, cells, emptyNote });
    }

    public override void DisableCells() => cells.DisableCells();

    protected void List<T>(IReadOnlyList<T> missions, Action<TCell, T> bind)
    {
        // Set at once, whereas the cells follow one by one.
        ShowEmpty(missions.Count == 0);
        cells.Refill(missions, bind);
    }

    protected void ShowEmpty(bool empty) => emptyNote.Active = empty;
}
