/*
 * Loads the timed and contract missions when the server's time arrives, renews them, and counts
 * events of play towards them. SetMissionValue passes an event to each mission that counts it and
 * to the daily missions; MissionComplete pays a mission that is ready. After loading, changes go
 * through Put, which updates the array, saves the mission and raises valueChangeEvent. The array
 * is indexed by TimeMissionKey, so its order must match that enum.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>The missions that renew each day or week, and the router of events to them and the daily missions.</summary>
public sealed partial class TimeMissionData : Node
{
    public const string category = "timeMissionData";
    public const int aDay = 86400;
    public const int aWeek = 7 * aDay;
    public const int aMonth = 30 * aDay;

    private const string CountKey = "currentCount";
    private const string RewardKey = "rewardGet";
    private const string StartKey = "missionGetTime";

    private TimeMissionContainer[] missions = [];
    private ValueChangeDelegate? changed;

    public TimeMissionData() => App.Publish(this);

    public delegate void ValueChangeDelegate(TimeMissionContainer mission);

    [Forwarded(nameof(changed))]
    public static partial event ValueChangeDelegate? valueChangeEvent;

    public static TimeMissionData current => App.Find<TimeMissionData>();

    /// <summary>Indexed by <see cref="TimeMissionKey"/>; empty until the server has told the time.</summary>
    public IReadOnlyList<TimeMissionContainer> MissionContainers => missions;

    public Node Badge { get; set; } = new() { Active = false };

    public Node ContractBadge { get; set; } = new() { Active = false };

    private static int Now => (int)TimeStamp.value;

    /// <summary>
    /// Runs whenever timeStampGetEvent fires, and then rebuilds the array from the table and what
    /// Put has saved. Waiting grants come last because they need the loaded missions.
    /// </summary>
    public void MakeData()
    {
        BindContracts();
        // Sorting by key makes position equal the key's number. That holds only if the table has
        // exactly one row for each key.
        missions = [.. StaticData.getData(FileName.timeMission).Select(Load).OrderBy(mission => mission._key)];
        CheckTime();
        GrantWaitingContracts();
    }

    /// <summary>Renews the periods that have ended, and clears the missions of contracts that do not run.</summary>
    public void CheckTime()
    {
        // Put replaces array elements during this walk, which an array allows; the loop variable
        // is a copy from before the change.
        foreach (var mission in missions)
        {
            // An ended contract is cleared before its period is looked at, so it cannot renew. For
            // the rest, a daily mission that ended at 100,000 and is checked at 300,000 skips two
            // whole days: it starts at 272,800 and ends at 359,200. Attendance missions begin the
            // new day with a count of 1, since being there is their goal.
            if (mission.IsContract && Now >= ContractEndTime(mission.mType))
                Put(mission.Cleared());
            else if (mission.missionEndTime < Now)
                Put(mission.RenewedAt(Now) with { currentCount = mission.CountsAttendance ? 1 : 0 });
        }

        CheckBadge();
    }

    /// <summary>
    /// The value is an amount to add, not a new total. One event may count for several missions at
    /// once.
    /// </summary>
    public void SetMissionValue(TimeMission mission, double value)
    {
        foreach (var counting in missions)
        {
            if (counting.mission == mission)
                setValue(counting._key, value);
        }

        if (DailyShare(mission) is { } daily)
            DailyMissionData.current.SetValue(daily, value);
    }

    public void setValue(TimeMissionKey _key, double value)
    {
        // Drops the event if the missions are not loaded, the reward is already collected, or the
        // contract does not run.
        if (Find(_key) is not { rewardGet: false } mission || (mission.IsContract && mission.missionStartTime == 0))
            return;

        Put(mission with { currentCount = mission.currentCount + value });
        CheckBadge();
    }

    public void MissionComplete(TimeMissionKey _key)
    {
        // Collecting sets rewardGet, so a second call in the same period stops here and pays
        // nothing.
        if (Find(_key) is not { readyToComplete: true } mission)
            return;

        // The mission is stored as collected before the payment starts.
        Put(mission with { rewardGet = true, currentCount = 0 });
        Rewards.PayCountingUp(mission.rewardItem, mission.rewardCount, CurrencyData.FairystoneReason.mission);

        // A treasure chest opens a show of its own.
        if (mission.rewardItem != CurrencyData.CurrencyType.rewardBox)
            Rewards.Announce(mission.rewardItem, mission.rewardCount);

        CheckBadge();
    }

    public void CheckBadge()
    {
        Badge.Active = missions.Any(mission => mission is { readyToComplete: true, IsContract: false });
        ContractBadge.Active = missions.Any(mission => mission is { readyToComplete: true, IsContract: true });
        MissionTotalControl.current.CheckBadge();
    }

    protected override void Start() => TimeStamp.timeStampGetEvent += MakeData;

    private static DailyMission? DailyShare(TimeMission mission) => mission switch
    {
        TimeMission.bossDungeon => DailyMission.bossDungeon,
        TimeMission.trainDungen => DailyMission.trainDungen,
        TimeMission.enemyKill => DailyMission.enemyKill,
        TimeMission.extractItem => DailyMission.extractItem,
        TimeMission.bossKill => DailyMission.bossKill,
        _ => null,
    };

    private static TimeMissionContainer Load(Json row)
    {
        var key = EnumParser.ParseEnum<TimeMissionKey>(row["key"].Text);
        // A duration of 7 means weekly; any other number is read as daily.
        var mission = new TimeMissionContainer(
            key,
            EnumParser.ParseEnum<TimeMission>(row["mission"].Text),
            EnumParser.ParseEnum<MissionType>(row["sort"].Text),
            row["count"].AsInt,
            row["duration"].AsInt == aWeek / aDay ? MissionPeriod.weekly : MissionPeriod.daily,
            Rewards.KindOf(row["reward"]),
            row["value"].AsInt);

        // No stored start means a timed mission is new, so its period begins now and is saved at
        // once. A contract keeps 0, the mark that it does not run.
        var start = SaveData.getInt(category, key, StartKey);
        if (start == 0 && !mission.IsContract)
            SaveData.setInt(start = Now, category, key, StartKey);

        return mission with
        {
            currentCount = SaveData.getInt(category, key, CountKey),
            rewardGet = SaveData.getBool(category, key, RewardKey),
            missionStartTime = start,
            missionEndTime = start + mission.PeriodSeconds,
        };
    }

    /// <summary>
    /// Returns null for each key while the array is still empty.
    /// </summary>
    private TimeMissionContainer? Find(TimeMissionKey key) => (int)key < missions.Length ? missions[(int)key] : null;

    /// <summary>
    /// The end time is not saved, because Load derives it from the start. The array changes before
    /// the event, so listeners that read MissionContainers see the new state.
    /// </summary>
    private void Put(TimeMissionContainer mission)
    {
        missions[(int)mission._key] = mission;
        SaveData.setDouble(mission.currentCount, category, mission._key, CountKey);
        SaveData.setBool(mission.rewardGet, category, mission._key, RewardKey);
        SaveData.setInt(mission.missionStartTime, category, mission._key, StartKey);
        changed?.Invoke(mission);
    }
}
