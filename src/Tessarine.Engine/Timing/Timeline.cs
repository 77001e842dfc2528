namespace Tessarine.Engine;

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
