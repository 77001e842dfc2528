/*
 * Gathers durations under one lock on the list, because List is not safe for concurrent use;
 * counting and ranking take it too, so they never see a half-made addition.
 */
using System.Diagnostics;

namespace Tessarine.Tools.Bench;

/// <summary>Waits in milliseconds, gathered from many threads.</summary>
public sealed class Samples
{
    private readonly List<double> values = [];

    public int Count
    {
        get
        {
            lock (values)
                return values.Count;
        }
    }

    public void Add(double milliseconds)
    {
        lock (values)
            values.Add(milliseconds);
    }

    /// <summary>
    /// The start must come from Stopwatch.GetTimestamp, whose unit differs from DateTime ticks.
    /// </summary>
    public void AddSince(long startTicks) => Add(Stopwatch.GetElapsedTime(startTicks).TotalMilliseconds);

    /// <summary>0 without samples.</summary>
    public double Percentile(double share)
    {
        lock (values)
            return values.Count == 0 ? 0 : Reading.Percentile(values, share);
    }
}
