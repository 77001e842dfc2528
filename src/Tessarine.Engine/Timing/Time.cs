namespace Tessarine.Engine;

/// <summary>The running app's clocks, in seconds. Game time follows the time scale; real time does not.</summary>
public static class Time
{
    public const float MaxScale = 3;

    public static float Scale
    {
        get => App.Current.TimeScale;
        set => App.Current.TimeScale = Math.Clamp(value, 0, MaxScale);
    }

    /// <summary>Game time since the start. Inside a timer's callback it is the very instant that the timer was due.</summary>
    public static double Now => App.Current.GameTimeline.Seconds;

    public static double RealNow => App.Current.RealTimeline.Seconds;

    public static float Delta => App.Current.GameDelta;

    public static float RealDelta => App.Current.RealDelta;

    public static long Frame => App.Current.FrameCount;
}
