namespace Tessarine.Tools.Bench;

/// <summary>What a <see cref="ServerLoad"/> measured, with the budgets. Waits are 99th percentiles in milliseconds.</summary>
public sealed record ServerLoadResult(
    LoadPlan Plan, CrowdResult Crowd, ProbePhase Talk, ProbePhase Flood, long ServerBytes, TimeSpan ServerCpu)
{
    private const double LongestWait = 200;

    // The game's own guard lets three lines through and then none for 10 s of game time, which its fastest pace halves.
    private const int BurstLines = 3;
    private static readonly TimeSpan HonestBlock = TimeSpan.FromSeconds(5);

    /// <summary>The most lines that the game's own guard lets through in the flooding time, and a second for stopping.</summary>
    public int HonestMost => BurstLines * ((int)((Plan.Flood + TimeSpan.FromSeconds(1)) / HonestBlock) + 1);

    public int LostLines => Crowd.Lost + Crowd.Refused + Talk.Lost + Talk.Refused + Flood.Lost + Flood.Refused;

    public bool WithinBudgets => Readings.All(reading => reading.IsWithinBudget);

    public IEnumerable<Reading> Readings =>
    [
        new("server_clients", Crowd.Clients),
        new("server_rooms", Plan.Rooms),
        new("server_flooders", Crowd.Flooders),
        new("server_join_s", Crowd.JoinSeconds),
        new("server_dropped_clients", Crowd.Dropped, AtMost: 0),
        new("server_lost_lines", LostLines, AtMost: 0),
        new("server_ack_p99_ms", Talk.Acks.Percentile(0.99), AtMost: LongestWait),
        new("server_delivery_p99_ms", Talk.Deliveries.Percentile(0.99), AtMost: LongestWait),
        new("server_web_p99_ms", Talk.Web.Percentile(0.99), AtMost: LongestWait),
        new("server_flood_ack_p99_ms", Flood.Acks.Percentile(0.99), AtMost: LongestWait),
        new("server_flood_delivery_p99_ms", Flood.Deliveries.Percentile(0.99), AtMost: LongestWait),
        new("server_flood_web_p99_ms", Flood.Web.Percentile(0.99), AtMost: LongestWait),
        new("server_web_failed", Talk.WebFailed + Flood.WebFailed, AtMost: 0),
        new("server_flood_lines_heard", Flood.MostOfOneFlooder, AtMost: HonestMost),
        new("server_flood_sent", Crowd.FloodSent),
        new("server_flood_accepted", Crowd.FloodAccepted),
        new("server_flooders_cut", Crowd.FloodersCut),
        new("server_crowd_lines", Crowd.Lines),
        new("server_crowd_ack_p99_ms", Crowd.AckP99),
        new("server_probe_samples", Talk.Acks.Count + Talk.Deliveries.Count + Talk.Web.Count),
        new("server_resident_mb", ServerBytes / Reading.Megabyte),
        new("server_cpu_s", ServerCpu.TotalSeconds),
    ];

    public override string ToString() => string.Join(", ", Readings.Select(reading => $"{reading.Name} {reading.Value:0.##}"));
}
