/*
 * Pays fairystones as the hero's stats reach set levels. MakeData reads the steps from the static
 * table and builds one track per stat, with the index of its next step from the save. Readiness is
 * not stored: IsReady compares the hero's present level with that step. CompleteMission pays the
 * step, moves the index on, and refreshes the page and the badge.
 */
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Foundation.CurrencyData;

namespace Tessarine.Game.Progression;

/// <summary>The missions that pay fairystones for the hero's stat levels.</summary>
public sealed class GrowthMissionData : Node
{
    public const string category = "GrowthMissionData";

    private const string StepKey = "currentNum";

    private GrowthMissionContainer[] tracks = [];

    public GrowthMissionData() => App.Publish(this);

    public static GrowthMissionData current => App.Find<GrowthMissionData>();

    public IReadOnlyList<GrowthMissionItem> missionItems { get; private set; } = [];

    /// <summary>Indexed by <see cref="GrowthMission"/>.</summary>
    public IReadOnlyList<GrowthMissionContainer> missionContainers => tracks;

    public Node Badge { get; set; } = new() { Active = false };

    public static int HeroLevel(GrowthMission mission) => mission switch
    {
        GrowthMission.strenthLv => HeroSaveData.current.StrenthLv,
        GrowthMission.dexLv => HeroSaveData.current.DexLv,
        GrowthMission.intelligentLv => HeroSaveData.current.InteligentLv,
        _ => HeroSaveData.current.StaminaLv,
    };

    /// <summary>
    /// The first test matters because Step stays on the last entry: without it a finished track
    /// would look ready again.
    /// </summary>
    public static bool IsReady(GrowthMissionContainer track) => !track.noMoreMission && HeroLevel(track.mission) >= track.needLv;

    public void MakeData()
    {
        // This list has to be filled first, since getGrowMissionItem picks each track's steps out
        // of it.
        missionItems = [.. StaticData.getData(FileName.growthMission).Select(row => new GrowthMissionItem(
            EnumParser.ParseEnum<GrowthMission>(row["mission"].Text), row["num"].AsInt, row["lv"].AsInt, row["value"].AsInt))];
        tracks = [.. Enum.GetValues<GrowthMission>().Select(mission =>
            new GrowthMissionContainer(mission, SaveData.getInt(category, mission, StepKey), getGrowMissionItem(mission)))];

        // The hero's levels are loaded later in the same start-up step.
        App.Post(CheckBadge);
    }

    /// <summary>
    /// The saved index counts positions in this sorted list, not missionNum, so inserting a step in
    /// the table shifts what existing saves point to.
    /// </summary>
    public List<GrowthMissionItem> getGrowMissionItem(GrowthMission mission) =>
        [.. missionItems.Where(step => step.mission == mission).OrderBy(step => step.missionNum)];

    /// <summary>Pays the track's current step. The caller checks that it is ready.</summary>
    public void CompleteMission(GrowthMission mission)
    {
        if (tracks[(int)mission] is not { noMoreMission: false } track)
            return;

        SaveData.setInt(track.currentNum + 1, category, mission, StepKey);
        // The stored track moves on, but the local copy does not, so track.Step below is still the
        // step being paid: from index 2, 3 is saved and the reward of entry 2 is paid.
        tracks[(int)mission] = track with { currentNum = track.currentNum + 1 };
        Rewards.Pay(CurrencyType.fairystone, track.Step.fairystoneCount, FairystoneReason.mission);
        Rewards.Announce(CurrencyType.fairystone, track.Step.fairystoneCount);
        GrowthMissionControl.current.Show(true);
        CheckBadge();
    }

    public void CheckBadge()
    {
        Badge.Active = tracks.Any(IsReady);
        MissionTotalControl.current.CheckBadge();
    }
}
