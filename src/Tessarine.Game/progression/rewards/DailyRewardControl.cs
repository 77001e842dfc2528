/*
 * Waits for the server's time and the end of the tutorial, then loads the calendar and offers the
 * next entry if a new day has come. CheckDailyReward decides whether one is due, sendReward offers
 * it, and only taking it pays and moves the stored index on. Missed days are not made up: the
 * calendar advances one entry for each offer taken.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using static Tessarine.Game.Progression.DailyRewardCell;

namespace Tessarine.Game.Progression;

/// <summary>The calendar that pays its next entry on each local day of play.</summary>
public sealed partial class DailyRewardControl : Node
{
    public const string category = "dailyRewardData";
    public const string ReceiveTimeKey = "rewardReceieveTime";

    private DailyRewardData[] days = [];
    private KvInt currentRewardNum;
    private KvInt rewardRecieveTime;
    /// <summary>
    /// Stops a second offer while one is open. It is not stored, so an offer left untaken is made
    /// again after a restart.
    /// </summary>
    private bool offerPending;

    public DailyRewardControl()
    {
        App.Publish(this);
        RewardUIObject = BuildView();
    }

    public static DailyRewardControl current => App.Find<DailyRewardControl>();

    /// <summary>Empty until the tutorial is over.</summary>
    public IReadOnlyList<DailyRewardData> rewardDatas => days;

    /// <summary>The calendar's page, which the side menu holds.</summary>
    public Node RewardUIObject { get; }

    public void SetData()
    {
        currentRewardNum = new KvInt(category, "currentRewardNum");
        rewardRecieveTime = new KvInt(category, ReceiveTimeKey);
        // Entries before the stored index are received. Today's is marked later, by
        // CheckDailyReward.
        days = [.. StaticData.getData(FileName.dailyReward).Select((row, i) => new DailyRewardData(
            row["day"].AsInt,
            Rewards.KindOf(row["reward"]),
            row["count"].AsInt,
            i < currentRewardNum.val ? RewardStatus.received : RewardStatus.notReceive))];
        DrawCells();
        CheckDailyReward();
    }

    public void CheckDailyReward()
    {
        // Nothing is due before the calendar is loaded, while an offer is open, or on the day of
        // the last reward.
        if (days.Length == 0 || offerPending || DateTimeCheck.DayCount(rewardRecieveTime.val, TimeStamp.value) == 0)
            return;

        var index = currentRewardNum.val;
        days = [.. days.Select((entry, i) => entry with
        {
            status = i < index ? RewardStatus.received : i == index ? RewardStatus.todayReceive : RewardStatus.notReceive,
        })];
        DrawCells();
        sendReward(days[index].reward, days[index].count, index);
    }

    /// <summary>Offers an entry, by its index, once the game has started. Nothing is stored until the player takes it.</summary>
    public void sendReward(CurrencyData.CurrencyType reward, int count, int day)
    {
        offerPending = true;
        // The time is fixed at the offer. If it is made before midnight and taken after, it counts
        // for the first day and the new day still has its own.
        var offerTime = (int)TimeStamp.value;
        StartRoutine(
            Rewards.OnceTheGameRuns(() => Rewards.Offer(reward, count, TextUnit.Get(defaults.dailyRewardTitle, day + 1), Take)));

        void Take()
        {
            Rewards.PayCountingUp(reward, count, CurrencyData.FairystoneReason.daily);
            rewardRecieveTime.val = offerTime;
            // Wraps round after the last entry: of 28 entries, index 27 leads to (27 + 1) % 28 =
            // 0.
            currentRewardNum.val = (day + 1) % days.Length;
            offerPending = false;
        }
    }

    public void Show(bool On)
    {
        RewardUIObject.Active = On;
        DrawCells();
    }

    protected override void Start() => StartRoutine(BuildWhenAllowed());

    private IEnumerator<Wait> BuildWhenAllowed()
    {
        // Both conditions are polled each frame. If the clock settles without a known time,
        // SetData is not called and the page keeps its note.
        while (TimeStamp.timeStampReady == TimeStamp.GetTimeStampResult.prepare || !TutorialData.current.Complete)
            yield return Wait.NextFrame;

        if (TimeStamp.IsKnown)
            SetData();
    }
}
