/*
 * Steps an enumerator on behalf of a node, scheduling itself after each step with the wait that
 * the step yielded, until the steps end or throw.
 */
namespace Tessarine.Engine;

/// <summary>The handle of a timed routine. It can be kept, stopped and started again where it left off.</summary>
public sealed class Routine(IEnumerator<Wait> steps) : Timed
{
    private Node? owner;
    /// <summary>
    /// Set while MoveNext runs. A routine that stops and restarts itself within a step must not
    /// enter MoveNext again, so Start only restores the owner and Fire then schedules the next
    /// wait.
    /// </summary>
    private bool stepping;

    public string? Name { get; init; }

    public bool Running => owner is not null;

    public bool Ended { get; private set; }

    public void Stop()
    {
        Cancel();
        owner?.Routines.Remove(this);
        owner = null;
    }

    internal void Start(Node node)
    {
        if (Running || Ended)
            return;
        owner = node;
        node.Routines.Add(this);
        if (!stepping)
            Fire();
    }

    internal override void Fire()
    {
        stepping = true;
        try
        {
            Ended = !steps.MoveNext();
        }
        catch (Exception error)
        {
            // A step that throws ends the routine for good, as Start ignores an ended one.
            Ended = true;
            Log.Exception(error);
        }
        stepping = false;
        if (Ended)
            Stop();
        else if (Running)
            Schedule(steps.Current);
    }
}
