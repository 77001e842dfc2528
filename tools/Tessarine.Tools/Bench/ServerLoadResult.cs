namespace Tessarine.Tools.Bench;

/// <summary>What a <see cref="ServerLoad"/> measured. The two waits are 95th percentiles.</summary>
public sealed record ServerLoadResult(
    int Players, int Requests, int LostRequests, int Lines, int LostLines,
    TimeSpan Duration, TimeSpan BackupWait, TimeSpan LineWait)
{
    public bool NothingLost => LostRequests == 0 && LostLines == 0;

    public override string ToString() =>
        $"{Players} players in {Duration.TotalSeconds:F1} s: lost {LostRequests} of {Requests} requests and {LostLines} of "
        + $"{Lines} lines; 95 % of backups answered in {BackupWait.TotalMilliseconds:F0} ms, "
        + $"of lines in {LineWait.TotalMilliseconds:F0} ms";
}
