using System.Diagnostics;
using System.Runtime.InteropServices;

namespace Tessarine.Tools.Bench;

/// <summary>Times a piece of work by the wall clock, or by the CPU time of the calling thread; and reads another process's CPU time.</summary>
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

    /// <summary>
    /// The CPU time that a process has taken so far, its ended threads included. The system counts the process's share
    /// in clock ticks of 10 ms, so over a watch of a few seconds in steps of some tenths of a percent of a core; its CPU
    /// clock counts to the nanosecond.
    /// </summary>
    public static TimeSpan ProcessorTimeOf(Process process)
    {
        if (OperatingSystem.IsLinux() && ClockOfProcess(process.Id, out var clock) == 0
            && ClockGetTime(clock, out var time) == 0)
        {
            return TimeSpan.FromTicks(time.Seconds * TimeSpan.TicksPerSecond + time.Nanoseconds / TimeSpan.NanosecondsPerTick);
        }
        process.Refresh();
        return process.TotalProcessorTime;
    }

    [DllImport("libc", EntryPoint = "clock_getcpuclockid")]
    private static extern int ClockOfProcess(int process, out int clock);

    [DllImport("libc", EntryPoint = "clock_gettime")]
    private static extern int ClockGetTime(int clock, out TimeSpec time);

    private readonly record struct TimeSpec(nint Seconds, nint Nanoseconds);
}
