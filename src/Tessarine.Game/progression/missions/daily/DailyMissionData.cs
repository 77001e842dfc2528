/*
 * Runs the daily missions: it loads them, counts progress, pays rewards and resets them when the
 * day changes. MakeData waits for the server time, which Start subscribes to, because the reset
 * compares BaseTime with that clock. Game code then feeds SetValue, which moves a mission from
 * normal to readyToComplete, and MissionComplete moves it on to complete. Changes go out through
 * valueChangeEvent, and CheckBadge follows those that can alter the badge.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Progression;

/// <summary>The missions that start over after each local midnight.</summary>
public sealed partial class DailyMissionData : Node
{
    public const string category = "dailymission";

    private DailyMissionContain[] missions = [];
    private KvInt _baseTime;
    private bool dataPrepared;
    private ValueChangeDelegate? changed;

    public DailyMissionData() => App.Publish(this);

    public delegate void ValueChangeDelegate(DailyMissionContain mission);

    [Forwarded(nameof(changed))]
    public static partial event ValueChangeDelegate? valueChangeEvent;

    public static DailyMissionData current => App.Find<DailyMissionData>();

    /// <summary>Empty until the server has told the time.</summary>
    public IReadOnlyList<DailyMissionContain> missionDatas => missions;

    public Node Badge { get; set; } = new() { Active = false };

    /// <summary>The server's time at the last reset.</summary>
    public int BaseTime { get => _baseTime.val; set => _baseTime.val = value; }

    public void MakeData()
    {
        // The time event can arrive more than once; only the first one loads the missions.
        if (dataPrepared)
            return;

        dataPrepared = true;
        _baseTime = new KvInt(category, "baseTime");
        // Zero means that no reset was ever stored. Starting from now makes the day count below
        // zero days, so a new save is not reset at once.
        if (BaseTime == 0)
            BaseTime = (int)TimeStamp.value;

        missions = [.. StaticData.getData(FileName.dailyMission).Select(row => new DailyMissionContain(row))];
        CheckMidNight();
    }

    public void CheckMidNight()
    {
        // Before MakeData there is no stored base time to compare with.
        if (!dataPrepared)
            return;

        if (DateTimeCheck.DayCount(BaseTime, TimeStamp.value) > 0)
        {
            // Moving the base to now makes further calls on the same day find a day count of 0 and
            // leave progress alone.
            BaseTime = (int)TimeStamp.value;
            foreach (var entry in missions)
            {
                (entry.missionStat, entry.currentValue) = (MissionStatus.normal, 0);
                changed?.Invoke(entry);
            }
        }

        CheckBadge();
    }

    public void SetValue(DailyMission mission, double addedVal)
    {
        // Progress counts only in the normal state, so a mission that is ready or paid ignores
        // further calls until the next reset. An unknown mission, or any call before MakeData,
        // finds no entry.
        if (Find(mission) is not { missionStat: MissionStatus.normal } entry)
            return;

        // The added value loses its fraction and the sum stops at the target: with 8 of 10 done,
        // adding 5.7 gives min(8 + 5, 10) = 10, and the equality test below makes the mission
        // ready.
        entry.currentValue = Math.Min(entry.currentValue + (int)addedVal, entry.MissionValue);
        if (entry.currentValue == entry.MissionValue)
        {
            entry.missionStat = MissionStatus.readyToComplete;
            CheckBadge();
        }

        changed?.Invoke(entry);
    }

    /// <summary>Pays a mission at its target. The caller checks that it was not paid before.</summary>
    public void MissionComplete(DailyMission mission)
    {
        if (Find(mission) is not { } entry)
            return;

        if (entry.currentValue >= entry.MissionValue)
        {
            (entry.missionStat, entry.currentValue) = (MissionStatus.complete, entry.MissionValue);
            Rewards.Announce(entry.reward, entry.rewardValue, title: "");
            Rewards.Pay(entry.reward, entry.rewardValue, CurrencyData.FairystoneReason.mission);
            CheckBadge();
        }

        // Raised even when nothing was paid, so the row is redrawn from the true state.
        changed?.Invoke(entry);
    }

    public void CheckBadge()
    {
        Badge.Active = missions.Any(entry => entry.missionStat == MissionStatus.readyToComplete);
        MissionTotalControl.current.CheckBadge();
    }

    protected override void Start() => TimeStamp.timeStampGetEvent += MakeData;

    private DailyMissionContain? Find(DailyMission mission) => Array.Find(missions, entry => entry.Mission == mission);
}
