namespace Tessarine.Engine;

/// <summary>
/// A change over time. It starts when it is made, eases out unless told otherwise, and completes at the exact time
/// that it is due, also while its node is hidden.
/// </summary>
public sealed class Tween : Timed
{
    /// <summary>For <see cref="Loops"/>.</summary>
    public const int Forever = -1;

    private readonly Node? target;
    private readonly Func<Action<float>> begin;
    private readonly float seconds;
    private Action<float>? apply;
    private Action? completed;
    private Ease ease = Ease.OutQuad;
    private float delay;
    private int loops = 1;
    private bool backAndForth;
    private bool realtime;
    private double startedAt;

    /// <param name="target">The node whose <see cref="Node.KillTweens"/> ends this tween.</param>
    /// <param name="seconds">The length of one pass.</param>
    /// <param name="begin">Reads the start value once the delay is over; its result is fed the eased progress.</param>
    public Tween(Node? target, float seconds, Func<Action<float>> begin)
    {
        (this.target, this.begin, this.seconds) = (target, begin, seconds);
        App.Current.Tweens.Add(this);
        target?.OwnTweens.Add(this);
        Retime();
    }

    public bool IsPlaying { get; private set; } = true;

    private double Now => realtime ? Time.RealNow : Time.Now;

    public static Tween Value(float from, float to, float seconds, Action<float> set) =>
        new(null, seconds, () => t => set(t == 1 ? to : float.Lerp(from, to, t)));

    public Tween SetEase(Ease curve)
    {
        ease = curve;
        return this;
    }

    public Tween Linear() => SetEase(Ease.Linear);

    public Tween Delay(float seconds)
    {
        delay = seconds;
        return Retime();
    }

    /// <summary>Plays a number of passes, or <see cref="Forever"/>; every second one backwards if asked.</summary>
    public Tween Loops(int count, bool yoyo = false)
    {
        (loops, backAndForth) = (count, yoyo);
        return Retime();
    }

    /// <summary>Ignores the time scale.</summary>
    public Tween Realtime()
    {
        realtime = true;
        return Retime();
    }

    public Tween OnComplete(Action? action)
    {
        completed = action;
        return this;
    }

    /// <summary>Stops where it is, without the completion action.</summary>
    public void Kill()
    {
        if (!IsPlaying)
            return;
        IsPlaying = false;
        Cancel();
        App.Current.Tweens.Remove(this);
        target?.OwnTweens.Remove(this);
    }

    /// <summary>Jumps to the end and runs the completion action.</summary>
    public void Complete()
    {
        if (!IsPlaying)
            return;
        Kill();
        Apply(backAndForth && loops % 2 == 0 ? 0 : 1);
        completed?.Invoke();
    }

    internal void Step()
    {
        var elapsed = Now - startedAt - delay;
        if (elapsed >= 0 && seconds > 0)
            Show(elapsed / seconds);
    }

    internal override void Fire() => Complete();

    private Tween Retime()
    {
        startedAt = Now;
        Cancel();
        var total = delay + seconds * Math.Max(loops, 1);
        if (IsPlaying && loops != Forever)
            Schedule(realtime ? Wait.Realtime(total) : Wait.Seconds(total));
        return this;
    }

    private void Show(double passes)
    {
        if (loops != Forever && passes >= loops)
            return;
        var t = (float)(passes % 1);
        Apply(ease.At(backAndForth && (long)passes % 2 == 1 ? 1 - t : t));
    }

    private void Apply(float progress) => (apply ??= begin())(progress);
}
