/*
 * Runs one game frame in a fixed order: starts, posted actions, next-frame work, timers, starts
 * again, tweens, updates, late updates, end-of-frame work. Frame and the broadcasts enter this app
 * first, so App's static members resolve to it in callbacks. Pause and quit reach the active nodes
 * by broadcast, outside that order.
 */
namespace Tessarine.Engine;

public sealed partial class App
{
    private readonly Queue<Node> starting = new();
    private bool quitRaised;

    public long FrameCount { get; private set; }

    /// <summary>Timers, tweens and per-frame nodes that wait; flat over a long run unless something leaks.</summary>
    public int PendingWork => GameTimeline.Count + RealTimeline.Count + NextFrame.Count + Tweens.Count + Updates.Count;

    internal Timeline GameTimeline { get; } = new();

    internal Timeline RealTimeline { get; } = new();

    internal FrameQueue NextFrame { get; } = new();

    internal FrameQueue EndOfFrame { get; } = new();

    internal LiveList<Tween> Tweens { get; } = new();

    internal LiveList<Node> Updates { get; } = new();

    internal LiveList<Node> LateUpdates { get; } = new();

    internal float TimeScale { get; set; } = 1;

    internal float GameDelta { get; private set; }

    internal float RealDelta { get; private set; }

    /// <summary>Advances the game by one frame that took the given real time. Draws nothing.</summary>
    public void Frame(TimeSpan elapsed)
    {
        using var _ = Enter();
        FrameCount++;
        RealDelta = (float)elapsed.TotalSeconds;
        GameDelta = RealDelta * TimeScale;
        // Both ends are fixed before any callback runs, so a TimeScale changed during this frame
        // counts from the next. At 0.5, a frame of 200,000 ticks moves game time by 100,000 and
        // real time by 200,000.
        var gameEnd = GameTimeline.Now + (long)Math.Round(elapsed.Ticks * (double)TimeScale);
        var realEnd = RealTimeline.Now + elapsed.Ticks;

        // Counted first: what this frame posts belongs to the next.
        var posted = inbox.Count;
        NextFrame.Close();
        RunStarts();
        while (posted-- > 0 && inbox.TryDequeue(out var action))
            Guard(action);
        NextFrame.Run();
        RealTimeline.AdvanceTo(realEnd);
        GameTimeline.AdvanceTo(gameEnd);
        // Nodes queued by the actions and timers above start before this frame's updates; those
        // queued later wait for the next frame.
        RunStarts();
        Tweens.ForEach(static tween => tween.Step());
        Updates.ForEach(static node => node.RunUpdate());
        LateUpdates.ForEach(static node => node.RunLateUpdate());
        EndOfFrame.Close();
        EndOfFrame.Run();
    }

    public void RaisePause(bool paused) => Broadcast(node => node.RunPause(paused));

    /// <summary>Tells the scene, once, that the app ends.</summary>
    public void RaiseQuit()
    {
        if (quitRaised)
            return;
        // Set before the broadcast, so a handler that raises quit again returns at once.
        quitRaised = QuitRequested = true;
        Broadcast(static node => node.RunQuit());
    }

    internal void QueueStart(Node node) => starting.Enqueue(node);

    private void RunStarts()
    {
        // Nodes queued by a start are started in this same loop.
        while (starting.TryDequeue(out var node))
            Guard(node, static each => each.RunStart());
    }

    private void Broadcast(Action<Node> call)
    {
        using var _ = Enter();
        // The array is a snapshot, so handlers may change the tree during the walk.
        foreach (var node in Root.Descendants(activeOnly: true).ToArray())
            Guard(node, call);
    }
}
