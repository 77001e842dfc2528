namespace Tessarine.Engine;

/// <summary>Something that waits for one moment at a time.</summary>
public abstract class Timed
{
    private protected Timed() { }

    /// <summary>Queue entries made under an older version are void.</summary>
    internal int Version { get; private set; }

    internal abstract void Fire();

    internal void Cancel() => Version++;

    internal void Schedule(Wait wait)
    {
        var ticket = new Ticket(this, ++Version);
        var app = App.Current;
        switch (wait.Kind)
        {
            case Wait.WaitKind.Game:
                app.GameTimeline.Add(ticket, wait.Ticks);
                break;
            case Wait.WaitKind.Real:
                app.RealTimeline.Add(ticket, wait.Ticks);
                break;
            case Wait.WaitKind.EndOfFrame:
                app.EndOfFrame.Add(ticket);
                break;
            default:
                app.NextFrame.Add(ticket);
                break;
        }
    }
}

internal readonly record struct Ticket(Timed Target, int Version)
{
    public void Redeem()
    {
        if (Target.Version == Version)
            App.Guard(Target, static timed => timed.Fire());
    }
}

/// <summary>
/// A clock with its timers. It stops at each due time on its way through a frame, so a chain of waits takes the same
/// time at any frame rate.
/// </summary>
internal sealed class Timeline
{
    private readonly PriorityQueue<Ticket, (long Due, long Order)> timers = new();
    private long order;

    public long Now { get; private set; }

    public double Seconds => Now / (double)TimeSpan.TicksPerSecond;

    public int Count => timers.Count;

    public void Add(Ticket ticket, long ticks) => timers.Enqueue(ticket, (Now + ticks, order++));

    public void AdvanceTo(long end)
    {
        while (timers.TryPeek(out _, out var next) && next.Due <= end)
        {
            Now = next.Due;
            timers.Dequeue().Redeem();
        }
        Now = end;
    }
}

/// <summary>Waits for a point of the frame. Only what was added before <see cref="Close"/> takes part in a run.</summary>
internal sealed class FrameQueue
{
    private readonly Queue<Ticket> tickets = new();
    private int due;

    public int Count => tickets.Count;

    public void Add(Ticket ticket) => tickets.Enqueue(ticket);

    public void Close() => due = tickets.Count;

    public void Run()
    {
        for (; due > 0; due--)
            tickets.Dequeue().Redeem();
    }
}
