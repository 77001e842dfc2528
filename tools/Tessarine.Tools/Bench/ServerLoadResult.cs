namespace Tessarine.Tools.Bench;

/// <summary>What a <see cref="ServerLoad"/> measured. The two waits are 95th percentiles.</summary>
public sealed record ServerLoadResult(
    int Players, int Requests, int LostRequests, int Lines, int LostLines,
    TimeSpan Duration, TimeSpan BackupWait, TimeSpan LineWait)
{
    public bool NothingLost => LostRequests == 0 && LostLines == 0;

    public IEnumerable<Reading> Readings =>
    [
        new("server_players", Players),
        new("server_lost_requests", LostRequests, AtMost: 0),
        new("server_lost_lines", LostLines, AtMost: 0),
        new("server_backup_wait_ms", BackupWait.TotalMilliseconds),
        new("server_line_wait_ms", LineWait.TotalMilliseconds),
    ];

    public override string ToString() =>
        $"{Players} players in {Duration.TotalSeconds:F1} s: lost {LostRequests} of {Requests} requests and {LostLines} of "
        + $"{Lines} lines; 95 % of backups answered in {BackupWait.TotalMilliseconds:F0} ms, "
        + $"of lines in {LineWait.TotalMilliseconds:F0} ms";
}
