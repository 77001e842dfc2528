/*
 * Builds the calendar's page and redraws its cells from the days array that the rest of the class
 * keeps.
 */
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

public sealed partial class DailyRewardControl
{
    private readonly CellList<DailyRewardCell> cells = new(() => new DailyRewardCell(), columns: 4);
    private readonly KvLabel lockedNote = KvLabel.EmptyNote(TextUnit.Of("dailyRewardLocked"));

    private Column BuildView() => new(12) { KvLabel.Quiet(TextUnit.Of("dailyRewardExplain")).Padded((8, 0)), cells, lockedNote };

    private void DrawCells()
    {
        // The array stays empty until SetData has run, and the note fills the page meanwhile.
        lockedNote.Active = days.Length == 0;
        cells.Refill(days, (cell, entry) => cell.SetCell(entry.day, entry.reward, entry.count, entry.status));
    }
}
