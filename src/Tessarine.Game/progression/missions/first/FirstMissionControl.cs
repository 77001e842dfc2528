/*
 * Lists the beginner's goals whose reward is not yet taken, and switches to the empty state when a
 * row collects the last one.
 */
namespace Tessarine.Game.Progression;

/// <summary>The tab of the beginner's goals.</summary>
public sealed class FirstMissionControl() : MissionListPage<FirstMissionCell>("firstMissionsDone")
{
    private static IEnumerable<FirstMissionObject> OpenGoals =>
        FirstMissionData.current.firstMissionObjects.Where(goal => !goal.rewardGet);

    internal void RowTaken() => ShowEmpty(!OpenGoals.Any());

    /// <summary>
    /// False sorts before true, so reached goals come first; the sort is stable, so each group
    /// keeps the enum's order.
    /// </summary>
    protected override void Open() => List([.. OpenGoals.OrderBy(goal => !goal.complete)], (cell, goal) => cell.SetData(goal));
}
