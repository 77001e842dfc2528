using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>A timed or contract mission in its current period. Times are the server's Unix seconds.</summary>
public readonly record struct TimeMissionContainer(
    TimeMissionKey _key,
    TimeMission mission,
    MissionType mType,
    double needCount,
    MissionPeriod period,
    CurrencyData.CurrencyType rewardItem,
    int rewardCount)
{
    public double currentCount { get; init; }

    /// <summary>0 while the mission's contract does not run.</summary>
    public int missionStartTime { get; init; }

    public int missionEndTime { get; init; }

    public bool rewardGet { get; init; }

    public bool readyToComplete => !rewardGet && currentCount >= needCount;

    public bool IsContract => mType != MissionType.timeLimit;

    public bool CountsAttendance => mType is MissionType.contractFairystone or MissionType.contractFairystoneSmall;

    public int PeriodSeconds => period == MissionPeriod.weekly ? TimeMissionData.aWeek : TimeMissionData.aDay;

    /// <summary>The mission in the period that holds a later time; the periods between are skipped.</summary>
    public TimeMissionContainer RenewedAt(int now)
    {
        var start = missionEndTime + (PeriodSeconds * ((now - missionEndTime) / PeriodSeconds));
        return Cleared() with { missionStartTime = start, missionEndTime = start + PeriodSeconds };
    }

    public TimeMissionContainer Cleared() =>
        this with { currentCount = 0, rewardGet = false, missionStartTime = 0, missionEndTime = 0 };
}
