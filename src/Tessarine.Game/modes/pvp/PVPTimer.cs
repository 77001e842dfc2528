/*
 * Counts a duel's whole seconds with a repeating call keyed by the name of sec; each assignment to
 * sec, the reset to 0 included, notifies the listeners.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Modes;

/// <summary>The clock of a duel.</summary>
public sealed partial class PVPTimer : Node
{
    private Action<int>? changed;

    public PVPTimer() => App.Publish(this);

    [Forwarded(nameof(changed))]
    public static partial event Action<int> TimeChangeEvent;

    public static PVPTimer current => App.Find<PVPTimer>();

    public int sec
    {
        get;
        set
        {
            field = value;
            changed?.Invoke(value);
        }
    }

    public void StartTimer()
    {
        // Drops a count that is still running, so that two do not advance sec together.
        TimerEnd();
        sec = 0;
        InvokeRepeating(nameof(sec), () => sec++, 1, 1);
    }

    public void TimerEnd() => CancelInvoke(nameof(sec));
}
