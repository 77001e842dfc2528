using System.Globalization;
using Tessarine.Engine;
using Tessarine.Game.Battle;
using Tessarine.Game.Progression;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Foundation;

/// <summary>
/// The server's clock, on which all timed rewards run: fetched at the start and on resume, and ticking in between.
/// </summary>
public sealed partial class TimeStamp : Node
{
    private const long Unknown = -1;

    private static readonly long LatestTime = DateTimeOffset.MaxValue.ToUnixTimeSeconds();

    private KvLong pauseTime;
    private bool nowTimeGoOn;
    private bool nowPause;

    public TimeStamp() => App.Publish(this);

    public delegate void TimeStampChangeDelegate(long time);

    public delegate void TimeStampGetDelegate();

    /// <summary>Raised every real second with the new time.</summary>
    [Forwarded]
    public static partial event TimeStampChangeDelegate? timeGoOnEvent;

    /// <summary>Raised after every successful fetch.</summary>
    [Forwarded]
    public static partial event TimeStampGetDelegate? timeStampGetEvent;

    public enum GetTimeStampResult
    {
        prepare,
        success,
        fail,
    }

    public static TimeStamp current => App.Find<TimeStamp>();

    /// <summary>Unix seconds; -1 until the server has told the time.</summary>
    public static long value => State.Now;

    /// <summary>The last fetch failed.</summary>
    public static bool _error => State.Error;

    public static GetTimeStampResult timeStampReady => State.Ready;

    public static bool IsKnown => timeStampReady == GetTimeStampResult.success;

    private static Values State => App.State<Values>();

    public void SetData() => pauseTime = new KvLong("Time", "pauseTime");

    public void getTimestamp()
    {
        var pram = new Dictionary<string, string> { [WebKeys._timestamp] = WebKeys._timestamp };
        WebAccess.POST(WebKeys.TimestampURL, pram, OnReply, useFullLoading: false);
    }

    /// <summary>The time away has been rewarded up to now.</summary>
    public void RestartAbsence() => pauseTime.val = value;

    public void ApplicationQuit()
    {
        if (!nowPause)
            RememberLeaving();
    }

    protected override void Start()
    {
        Log.Info("start timestamp");
        getTimestamp();
    }

    protected override void OnPause(bool paused)
    {
        nowPause = paused;
        if (paused)
            RememberLeaving();
        else if (HeroControl.current._gameStart)
            getTimestamp();
    }

    private static IEnumerator<Wait> Tick()
    {
        while (true)
        {
            yield return CoroutineUtil.WaitForRealSeconds(1);
            Step();
            if (Time.RealDelta > 1)
            {
                // A stretch without frames counts as one step; the fetch on resume puts the clock right.
                yield return Wait.NextFrame;
            }
        }
    }

    private static void Step()
    {
        State.Now++;
        try
        {
            GameData.addPlayTimeSec();
            Forwarded.timeGoOnEvent?.Invoke(value);
        }
        catch (Exception error)
        {
            // One failing listener must not stop the clock for the night.
            Log.Exception(error);
        }
    }

    private void RememberLeaving()
    {
        // Without a server time the stored one stands, and with it the reward for the time away.
        if (value != Unknown)
            pauseTime.val = value;
    }

    private void OnReply(WebResult reply)
    {
        var isTime = long.TryParse(reply.results, CultureInfo.InvariantCulture, out var now) && now >= 0 && now <= LatestTime;
        State.Error = reply.status != WebStatus.success || !isTime;
        if (_error)
        {
            State.Ready = GetTimeStampResult.fail;
            if (!PopUp.current.IsShowingOrWaiting(TextUnit.Get(defaults.timestampError)))
                PopUp.Tell(defaults.timestampError, UIPanelControl.current.ApplicationQuit);

            return;
        }

        State.Now = now;
        if (!nowTimeGoOn)
        {
            nowTimeGoOn = true;
            StartRoutine(Tick());
            State.Ready = GetTimeStampResult.success;
        }

        Forwarded.timeStampGetEvent?.Invoke();
        if (pauseTime.val >= 1)
        {
            RestTimeRewardControl.current.lestTime = value - pauseTime.val;
            RestTimeRewardControl.current.CheckReward();
        }
    }

    private sealed class Values
    {
        public long Now = Unknown;
        public bool Error;
        public GetTimeStampResult Ready;
    }
}
