/*
 * Shows a dialog with the steps of all growth tracks, opened by the info button of a
 * GrowthMissionCell. The constructor publishes the panel so that current can find it.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>Lists every step of the growth missions.</summary>
public sealed class GrowthExplainControl : UIPanelBack
{
    private readonly CellList<GrowthExplainCell> cells = new(() => new GrowthExplainCell(), columns: 2);

    public GrowthExplainControl()
    {
        App.Publish(this);
        SetView(new Dialog(TextUnit.Of("growthSteps"), HideUI, width: 720, height: 900) { cells });
    }

    public static GrowthExplainControl current => App.Find<GrowthExplainControl>();

    public void Show()
    {
        ShowUI();
        DisableCells();
        // The list is filled again on each opening from GrowthMissionData, in the order of the
        // static table rather than sorted by track.
        cells.Refill(GrowthMissionData.current.missionItems, (cell, step) => cell.SetData(step));
    }

    public void DisableCells() => cells.DisableCells();
}
