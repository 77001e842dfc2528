using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Lets the player start again on any difficulty that has been reached.</summary>
public sealed class DifficultyMoveControl : UIPanelBack
{
    private readonly DifficultyMoveCell[] cells =
        [.. Enumerable.Range(0, FormulaData.MaxDificulty + 1).Select(difficulty => new DifficultyMoveCell(difficulty))];

    public DifficultyMoveControl()
    {
        App.Publish(this);
        SetView(new Dialog(defaults.dificultyMove, HideUI, 600)
        {
            KvLabel.Paragraph(TextUnit.Of("modeDifficultyNote"), Align.Left).With(note => note.Color = Theme.Quiet),
            new Column(8).Holding(cells),
        });
    }

    public static DifficultyMoveControl current => App.Find<DifficultyMoveControl>();

    public void Show()
    {
        ShowUIDrillDown();
        for (var difficulty = 0; difficulty < cells.Length; difficulty++)
        {
            cells[difficulty].SetActive(difficulty <= BasicData.maxDificulty);
            cells[difficulty].SetData(difficulty);
        }
    }
}
