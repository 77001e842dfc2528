/*
 * Reads the mission table into steps when MakeData runs, and hands out the steps of one mission in
 * the order of their numbers. Before that the list is empty, so each lookup returns an empty list.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>The steps of the long-running missions.</summary>
public sealed class MissionStaticData : Node
{
    public MissionStaticData() => App.Publish(this);

    public static MissionStaticData current => App.Find<MissionStaticData>();

    public IReadOnlyList<MissionItem> missionItems { get; private set; } = [];

    public void MakeData() => missionItems = [.. StaticData.getData(FileName.missionData).Select(Read)];

    /// <summary>
    /// The sort matters to a MissionContainer over this list, which picks its step by position and
    /// not by missionNum.
    /// </summary>
    public List<MissionItem> getMissionItems(Mission mission) =>
        [.. missionItems.Where(step => step.mission == mission).OrderBy(step => step.missionNum)];

    private static MissionItem Read(Json row) => new(
        EnumParser.ParseEnum<Mission>(row["mission"].Text),
        row["num"].AsInt,
        row["count"].AsDouble,
        Rewards.KindOf(row["reward"]),
        row["value"].AsInt);
}
