namespace Tessarine.Engine;

public partial class Node
{
    private List<Routine>? routines;
    private List<DelayedCall>? calls;
    private List<Tween>? tweens;

    internal List<Routine> Routines => routines ??= [];

    internal List<Tween> OwnTweens => tweens ??= [];

    /// <summary>Calls an action after game time, whether or not the node is active by then.</summary>
    public void Invoke(string name, Action action, float seconds) => Schedule(name, action, Wait.Seconds(seconds), null);

    public void InvokeRealtime(string name, Action action, float seconds) =>
        Schedule(name, action, Wait.Realtime(seconds), null);

    public void InvokeRepeating(string name, Action action, float first, float interval) =>
        Schedule(name, action, Wait.Seconds(first), Wait.Seconds(interval));

    public bool IsInvoking(string name) => calls?.Exists(call => call.Name == name) == true;

    /// <summary>Cancels every delayed call of a name, or all of this node's.</summary>
    public void CancelInvoke(string? name = null)
    {
        for (var i = (calls?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (name is not null && calls![i].Name != name)
                continue;
            calls![i].Cancel();
            calls.RemoveAt(i);
        }
    }

    /// <summary>Runs the steps up to their first wait. Nothing runs on a node that is not active in the scene.</summary>
    public Routine StartRoutine(IEnumerator<Wait> steps) => StartRoutine(new Routine(steps));

    public Routine StartRoutine(string name, IEnumerator<Wait> steps) => StartRoutine(new Routine(steps) { Name = name });

    /// <summary>Starts a routine, or lets a stopped one go on at once. One that runs or has ended is left alone.</summary>
    public Routine StartRoutine(Routine routine)
    {
        if (ActiveInScene)
            routine.Start(this);
        return routine;
    }

    public void StopRoutine(string name)
    {
        for (var i = (routines?.Count ?? 0) - 1; i >= 0; i--)
        {
            if (routines![i].Name == name)
                routines[i].Stop();
        }
    }

    public void StopAllRoutines()
    {
        while (routines is { Count: > 0 })
            routines[^1].Stop();
    }

    /// <summary>Ends the tweens of this node where they are; their completion actions do not run.</summary>
    public void KillTweens()
    {
        while (tweens is { Count: > 0 })
            tweens[^1].Kill();
    }

    private void Schedule(string name, Action action, Wait wait, Wait? repeat)
    {
        var call = new DelayedCall(calls ??= [], name, action, repeat);
        calls.Add(call);
        call.Schedule(wait);
    }

    private sealed class DelayedCall(List<DelayedCall> pending, string name, Action action, Wait? repeat) : Timed
    {
        public string Name => name;

        internal override void Fire()
        {
            if (repeat is { } interval)
                Schedule(interval);
            else
                pending.Remove(this);
            action();
        }
    }
}
