using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessarine.Tools.Bench;

/// <summary>Times a piece of work by the wall clock, or by the CPU time of the calling thread.</summary>
public sealed class WorkClock(bool threadTime)
{
    private const int LinuxThreadClock = 3;

    private double Milliseconds => threadTime && OperatingSystem.IsLinux() && ClockGetTime(LinuxThreadClock, out var time) == 0
        ? time.Seconds * 1e3 + time.Nanoseconds / 1e6
        : Stopwatch.GetTimestamp() * 1e3 / Stopwatch.Frequency;

    public double MillisecondsOf(Action work)
    {
        var start = Milliseconds;
        work();
        return Milliseconds - start;
    }

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
