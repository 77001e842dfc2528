/*
 * Publishes the panel and builds its cells once, then refills them at each Show so that they
 * follow the progress in BasicData.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Modes;

/// <summary>Lets the player start again on any difficulty that has been reached.</summary>
public sealed partial class DifficultyMoveControl : UIPanelBack
{
    public DifficultyMoveControl()
    {
        App.Publish(this);
        SetView(BuildView());
    }

    public static DifficultyMoveControl current => App.Find<DifficultyMoveControl>();

    public void Show()
    {
        ShowUIDrillDown();
        for (var difficulty = 0; difficulty < cells.Length; difficulty++)
        {
            // Hides what has not been reached: with maxDificulty at 2, cells 0 to 2 stay.
            cells[difficulty].SetActive(difficulty <= BasicData.maxDificulty);
            cells[difficulty].SetData(difficulty);
        }
    }
}
