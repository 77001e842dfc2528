namespace Tessarine.Engine;

/// <summary>What a routine yields. A wait of no time lasts until the next frame.</summary>
public readonly struct Wait
{
    // More than single-precision rounding can add to a clip, far less than anyone can see.
    private const long AnimationLeadTicks = 20;

    private Wait(WaitKind kind, long ticks) => (Kind, Ticks) = (ticks > 0 ? kind : WaitKind.NextFrame, ticks);

    internal enum WaitKind
    {
        NextFrame,
        EndOfFrame,
        Game,
        Real,
    }

    public static Wait NextFrame => default;

    public static Wait EndOfFrame => new(WaitKind.EndOfFrame, 1);

    internal WaitKind Kind { get; }

    internal long Ticks { get; }

    public static Wait Seconds(double seconds) => new(WaitKind.Game, ToTicks(seconds));

    public static Wait Realtime(double seconds) => new(WaitKind.Real, ToTicks(seconds));

    /// <summary>
    /// Game time that ends a hair early, so that a clip finishes before a timer of the same length restarts it.
    /// </summary>
    public static Wait Animation(double seconds) => new(WaitKind.Game, Math.Max(1, ToTicks(seconds) - AnimationLeadTicks));

    // Whole microseconds, so that 0.1f three times is 0.3f.
    private static long ToTicks(double seconds) => (long)Math.Round(seconds * 1e6) * TimeSpan.TicksPerMicrosecond;
}
