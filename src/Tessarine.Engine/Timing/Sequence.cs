/*
 * Plays tweens and callbacks in order, woken only when something is due. Steps go through AddStep,
 * which keeps them sorted by time and stretches the total length. Fire runs the due steps through
 * RunStep, then waits for the next step or the end, where it starts over or finishes. The field
 * next counts the steps begun in this pass, and Retime sets it back to zero.
 */
namespace Tessarine.Engine;

/// <summary>Tweens and calls in a row, on game time. Build it in the frame in which it is made.</summary>
public sealed class Sequence(Node? target = null) : Tween(target, 0, null)
{
    private readonly List<(float At, Tween? Tween, Action? Call)> steps = [];
    private float lastStart;
    private int next;
    private bool repeats;

    public Sequence Append(Tween tween) => Insert(lastStart = Seconds, tween);

    /// <summary>Plays beside the tween appended last.</summary>
    public Sequence Join(Tween tween) => Insert(lastStart, tween);

    public Sequence Insert(float at, Tween tween)
    {
        // A tween starts when it is made, so it is stopped here until RunStep starts it.
        tween.Kill();
        return AddStep(at, tween.TotalSeconds, tween, null);
    }

    public Sequence AppendInterval(float seconds) => AddStep(lastStart = Seconds, seconds, null, null);

    public Sequence AppendCallback(Action call) => AddStep(Seconds, 0, null, call);

    /// <summary>Starts over at the end, until killed.</summary>
    public Sequence Repeat()
    {
        repeats = true;
        return this;
    }

    public override void Kill()
    {
        base.Kill();
        foreach (var step in steps)
            step.Tween?.Kill();
    }

    internal override void Fire()
    {
        const double tolerance = 1e-5;
        // IsPlaying is checked before each step because a callback may kill the sequence.
        while (IsPlaying && next < steps.Count && steps[next].At <= Elapsed + tolerance)
            RunStep();
        if (!IsPlaying)
            return;
        if (next < steps.Count)
            WakeIn(steps[next].At - Elapsed);
        else if (Seconds > Elapsed + tolerance)
            WakeIn(Seconds - Elapsed);
        else if (repeats && Seconds > 0)
            Start();
        else
            Finish();
    }

    private protected override Tween Retime()
    {
        base.Retime();
        next = 0;
        // The floor of a microsecond keeps the wait above zero when no time is left before the
        // first step.
        if (IsPlaying)
            WakeIn(Math.Max(-Elapsed, 1e-6));
        return this;
    }

    private protected override void Finish()
    {
        foreach (var step in steps[..next])
            step.Tween?.Complete();
        while (next < steps.Count)
            RunStep()?.Complete();
        base.Finish();
    }

    private Tween? RunStep()
    {
        var (at, tween, call) = steps[next++];

        // A tween that ends as this step begins must have left its final value.
        foreach (var earlier in steps[..(next - 1)])
        {
            // For a step without a tween the sum is null and the comparison false.
            if (earlier.At + earlier.Tween?.TotalSeconds <= at)
                earlier.Tween!.Complete();
        }
        tween?.Start();
        App.Guard(call);
        return tween;
    }

    private Sequence AddStep(float at, float length, Tween? tween, Action? call)
    {
        // Goes behind steps of the same time, so those run in the order they were added.
        steps.Insert(steps.FindLastIndex(step => step.At <= at) + 1, (at, tween, call));
        Seconds = Math.Max(Seconds, at + length);
        return this;
    }
}
