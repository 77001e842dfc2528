/*
 * Runs a countdown and a count-up side by side as one-second routines on a node, reporting each
 * step through events, and formats seconds as clock text. Each routine is started and stopped
 * under its public method's name, so the two never stop each other. Create a timer with init,
 * which also adds it to the app's root node.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Foundation;

/// <summary>The largest unit that a timer's text shows.</summary>
public enum TimerSort
{
    countDownD,
    countDownH,
    countDownM,
    countDownS,
}

/// <summary>Counts seconds down or up, in game time or in real time.</summary>
public sealed class KvTimer : Node
{
    public delegate void TimerDelegate(int sec);

    public delegate void CountUpDelegate(long count);

    public event TimerDelegate? countdownEvent;

    public event TimerDelegate? countdownEnd;

    public event CountUpDelegate? countUpEvent;

    public int restSec { get; private set; }

    public long flowSec { get; private set; }

    public bool nowCountUp { get; private set; }

    public static KvTimer init()
    {
        var timer = new KvTimer();
        App.Current.Root.Add(timer);
        return timer;
    }

    /// <summary>
    /// The long remainder selects the other overload, which writes the hours and below: 90061
    /// seconds give 01:01:01:01.
    /// </summary>
    public static string timerFormat(int sec, TimerSort sort) =>
        sort == TimerSort.countDownD
            ? $"{sec / 86400:00}:{timerFormat(sec % 86400L, TimerSort.countDownH)}"
            : timerFormat((long)sec, sort);

    /// <summary>Has no form with days.</summary>
    public static string timerFormat(long sec, TimerSort sort) => sort switch
    {
        TimerSort.countDownH => $"{sec / 3600:00}:{timerFormat(sec % 3600, TimerSort.countDownM)}",
        TimerSort.countDownM => $"{sec / 60:00}:{sec % 60:00}",
        TimerSort.countDownS => $"{sec}",
        _ => "",
    };

    public void countdown(int sec, bool time_ignore)
    {
        // Stopping also zeroes restSec, so it must come before the new value is set.
        countdownStop();
        restSec = sec;
        StartRoutine(nameof(countdown), CountDown(Second(time_ignore)));
    }

    public void countdownStop()
    {
        StopRoutine(nameof(countdown));
        restSec = 0;
    }

    public void countUp(long baseSec, bool timescale_ignore)
    {
        // A count already running jumps to the new base but keeps its beat and its kind of time;
        // changing that takes stopCountUp first.
        flowSec = baseSec;
        if (!nowCountUp)
        {
            nowCountUp = true;
            StartRoutine(nameof(countUp), CountUp(Second(timescale_ignore)));
        }
    }

    public void stopCountUp()
    {
        StopRoutine(nameof(countUp));
        nowCountUp = false;
    }

    /// <summary>Calls once after real seconds, in place of any call that is still waiting.</summary>
    public void invoke_Timer(float delay, Action callback)
    {
        CancelInvoke(nameof(invoke_Timer));
        InvokeRealtime(nameof(invoke_Timer), callback, delay);
    }

    private static Wait Second(bool real) => real ? Wait.Realtime(1) : Wait.Seconds(1);

    private IEnumerator<Wait> CountDown(Wait second)
    {
        // A countdown from 3 reports 3, 2 and 1 a second apart, then 0 together with the end
        // event. Zero or less goes straight to the end, whereas countdownStop raises neither
        // event.
        for (; restSec > 0; restSec--)
        {
            countdownEvent?.Invoke(restSec);
            yield return second;
        }

        countdownEvent?.Invoke(0);
        countdownEnd?.Invoke(0);
    }

    private IEnumerator<Wait> CountUp(Wait second)
    {
        while (true)
        {
            // The step comes before the wait, so a count from 10 first reports 11.
            flowSec++;
            countUpEvent?.Invoke(flowSec);
            yield return second;
        }
    }
}
