/*
 * Lets an object wait in one of the app's queues and be called back. Schedule puts it there in a
 * ticket with a fresh version, and Redeem runs Fire only if that version is still the current one.
 */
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
        // Raising the version voids the ticket before, so a new wait replaces the old one: once
        // version 5 is scheduled, ticket 4 does nothing.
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
