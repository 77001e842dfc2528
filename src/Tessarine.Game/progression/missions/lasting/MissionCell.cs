/*
 * Shows a long-running track and collects its current step. SetCell binds the row to a track, and
 * SetData redraws it, both then and whenever MissionData.valueChangeEvent reports that track. A
 * press goes to MissionData.MissionComplete, whose event has already redrawn the row with the next
 * step when the call returns.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>A long-running track at its current step, with a star for each step behind it.</summary>
public sealed class MissionCell : MissionRow
{
    private const float GuardSeconds = 0.5f;
    private const float BounceHeight = 10;
    private const float BounceSeconds = 0.15f;

    private readonly Image[] stars = [.. Enumerable.Range(0, MissionData.StepsPerTrack).Select(_ => new Image("ui/star", 28))];
    private MissionContainer missionCon;
    private bool clickChk;

    public MissionCell() => TitleRow.Add(new Row(0) { stars.AsEnumerable() });

    /// <summary>
    /// The assignment comes before the call, so a row that is given a different track passes the
    /// check in SetData.
    /// </summary>
    public void SetCell(MissionContainer track) => SetData(missionCon = track);

    public void SetData(MissionContainer track)
    {
        if (track.mission != missionCon.mission)
            return;

        missionCon = track;
        ShowGoal(
            track.mission,
            TextUnit.GetTextUnit(StringFileName.missionName, track.mission),
            TextUnit.GetTextUnit(StringFileName.missionExplain, track.mission, Target(track)));
        ShowState(track.readyToComplete, track.noMoreMission);
        // With 2 steps done, stars 0 and 1 are shown and the other three are hidden.
        foreach (var (i, star) in stars.Index())
            star.Active = i < track.currentProgress;

        // A finished track gets a full bar without text, and the return keeps it away from the
        // step lookups below.
        if (track.noMoreMission)
        {
            ShowProgress(1, 1, "");
            return;
        }

        ShowReward(track.missions[track.currentProgress].reward, track.missions[track.currentProgress].rewardValue);
        ShowProgress(track.currentCount, track.needCount, $"{Number(track.currentCount)} / {Number(track.needCount)}");
    }

    public void CompleteBtnClicked()
    {
        if (!missionCon.readyToComplete || clickChk)
            return;

        // The count carries over, so the next step may be ready at once; the guard keeps a quick
        // second press from collecting that one too.
        clickChk = true;
        MissionData.current.MissionComplete(missionCon.mission);
        // Two yoyo loops take the row out and back to where it started.
        this.MoveY(BounceHeight, BounceSeconds).Loops(2, yoyo: true);
        Invoke(nameof(clickChkOff), clickChkOff, GuardSeconds);
    }

    public void clickChkOff() => clickChk = false;

    protected override void Collect() => CompleteBtnClicked();

    protected override void OnEnable() => MissionData.valueChangeEvent += SetData;

    protected override void OnDisable() => MissionData.valueChangeEvent -= SetData;

    private static string Number(double value) => NumberFormat.Dotted((long)value);

    /// <summary>
    /// For dificultyClear the goal is a difficulty, not an amount: needCount is added to
    /// defaults.easy to find its name, so 0 gives easy itself. A result outside easy to inferno
    /// gives an empty text.
    /// </summary>
    private static object Target(MissionContainer track) =>
        track.mission != Mission.dificultyClear ? Number(track.needCount)
        : defaults.easy + (int)track.needCount is var name and >= defaults.easy and <= defaults.inferno ? TextUnit.Of(name)
        : "";
}
