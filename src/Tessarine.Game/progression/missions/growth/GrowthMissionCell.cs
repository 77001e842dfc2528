/*
 * Shows a growth track's next step and passes a press on to GrowthMissionData. The row has no
 * change event; after a payment CompleteMission shows the page again.
 */
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Progression;

/// <summary>A growth track at its next step.</summary>
public sealed class GrowthMissionCell : MissionRow
{
    private GrowthMissionContainer gmc;

    public GrowthMissionCell() => Add(KvButton.Icon("ui/info", InfoBtnClicked).Small());

    public void SetData(GrowthMissionContainer track)
    {
        gmc = track;
        ShowGoal(track.mission, TextUnit.GetTextUnit(StringFileName.missionExplain, track.mission, track.needLv), explain: null);
        // The level is capped at the goal, so level 37 against a goal of 30 shows 30 of 30.
        ShowCount(Math.Min(GrowthMissionData.HeroLevel(track.mission), track.needLv), track.needLv);
        ShowReward(CurrencyData.CurrencyType.fairystone, track.Step.fairystoneCount);
        ShowState(GrowthMissionData.IsReady(track), track.noMoreMission);
    }

    public void CompleteBtnClicked()
    {
        // The track is a value and gmc is a snapshot from the last SetData, so readiness is tested
        // on the live one. CompleteMission itself does not compare levels.
        if (GrowthMissionData.IsReady(GrowthMissionData.current.missionContainers[(int)gmc.mission]))
            GrowthMissionData.current.CompleteMission(gmc.mission);
    }

    public void InfoBtnClicked() => GrowthExplainControl.current.Show();

    protected override void Collect() => CompleteBtnClicked();
}
