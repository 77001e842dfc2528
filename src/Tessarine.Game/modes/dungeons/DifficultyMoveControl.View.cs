/*
 * Builds the dialog of the difficulty list, a note above a column of cells.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

public sealed partial class DifficultyMoveControl
{
    /// <summary>
    /// MaxDificulty is itself a difficulty, hence the + 1. A cell's position equals its difficulty,
    /// which Show relies on.
    /// </summary>
    private readonly DifficultyMoveCell[] cells =
        [.. Enumerable.Range(0, FormulaData.MaxDificulty + 1).Select(difficulty => new DifficultyMoveCell(difficulty))];

    private Dialog BuildView() => new(defaults.dificultyMove, HideUI, 600)
    {
        KvLabel.Paragraph(TextUnit.Of("modeDifficultyNote"), Align.Left).With(note => note.Color = Theme.Quiet),
        new Column(8).Holding(cells),
    };
}
