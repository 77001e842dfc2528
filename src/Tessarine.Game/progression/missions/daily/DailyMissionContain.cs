/*
 * Joins a row of the static mission table, which gives the goal and reward, to two saved values,
 * the count and the status. Reads and writes go straight to those values; DailyMissionData does
 * the writing and announces the changes.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>One daily mission with today's progress, which it keeps in the save.</summary>
public sealed class DailyMissionContain
{
    private KvInt count;
    private KvString status;

    internal DailyMissionContain(Json row)
    {
        Mission = EnumParser.ParseEnum<DailyMission>(row["mission"].Text);
        MissionValue = row["count"].AsInt;
        reward = Rewards.KindOf(row["reward"]);
        rewardValue = row["value"].AsInt;
        // Both save keys contain Mission, so it has to be parsed before they are built.
        count = new KvInt(DailyMissionData.category, "currentVal", Mission);
        status = new KvString(DailyMissionData.category, Mission);
    }

    public DailyMission Mission { get; }

    /// <summary>The target.</summary>
    public int MissionValue { get; }

    public CurrencyData.CurrencyType reward { get; }

    public int rewardValue { get; }

    public int currentValue { get => count.val; internal set => count.val = value; }

    public MissionStatus missionStat
    {
        get => EnumParser.TryParse<MissionStatus>(status.val, out _);
        // The status is saved as the member's name, so renaming a MissionStatus member changes how
        // existing saves are read.
        internal set => status.val = value.ToString();
    }
}
