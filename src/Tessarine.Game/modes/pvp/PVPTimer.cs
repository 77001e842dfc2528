using Tessarine.Engine;

namespace Tessarine.Game.Modes;

/// <summary>The clock of a duel.</summary>
public sealed class PVPTimer : Node
{
    private Action<int>? changed;

    public PVPTimer() => App.Publish(this);

    public static event Action<int> TimeChangeEvent
    {
        add => current.changed += value;
        remove => current.changed -= value;
    }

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
        TimerEnd();
        sec = 0;
        InvokeRepeating(nameof(sec), () => sec++, 1, 1);
    }

    public void TimerEnd() => CancelInvoke(nameof(sec));
}
