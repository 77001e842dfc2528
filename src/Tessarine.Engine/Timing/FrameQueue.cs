namespace Tessarine.Engine;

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
