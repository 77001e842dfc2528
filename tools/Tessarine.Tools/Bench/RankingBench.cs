/*
 * Times ranking and duel calls against servers in this process whose databases are seeded with
 * boards of different sizes, and compares the largest with the smallest. For each size Measure
 * makes a new data folder, starts and stops a server there, has Seed fill the database, and starts
 * a server on it again. One player then times a fixed set of calls in sequence, and only
 * afterwards does TimestampUnderLoadAsync time a call of another kind while several players keep
 * the server busy.
 */
using System.Diagnostics;
using Microsoft.Data.Sqlite;
using Tessarine.Server;

namespace Tessarine.Tools.Bench;

/// <summary>
/// What the ranking and duel calls cost on a loopback server as the boards grow, and what eight players who keep calling
/// them do to everybody's "timestamp".
/// </summary>
internal static class RankingBench
{
    /// <summary>
    /// The names of the readings carry these sizes as text, so a change here needs one there. From
    /// small to large the board grows a thousandfold, while a call may at most double: 100
    /// microseconds may become 200.
    /// </summary>
    private const int SmallBoard = 100;
    private const int MiddleBoard = 6_688;
    private const int LargeBoard = 100_000;
    private const int Rounds = 200;
    private const int Callers = 8;
    private const int ClockCalls = 400;

    // Where each call reads the whole board, the rounds would take hours.
    private static readonly TimeSpan LongestPart = TimeSpan.FromSeconds(20);

    public static IEnumerable<Reading> Run()
    {
        // The first server of the process pays for compiling the code that all of them run.
        Measure(SmallBoard);
        var small = Measure(SmallBoard);
        var middle = Measure(MiddleBoard);
        var large = Measure(LargeBoard);
        return
        [
            new("ranking_call_us_100", small.CallMicroseconds),
            new("ranking_call_us_6688", middle.CallMicroseconds),
            new("ranking_call_us_100000", large.CallMicroseconds),
            new("ranking_call_growth", large.CallMicroseconds / small.CallMicroseconds, AtMost: 2),
            new("ranking_timestamp_ms_6688", middle.TimestampMilliseconds),
            new("ranking_timestamp_ms_100000", large.TimestampMilliseconds, AtMost: 50),
        ];
    }

    private static (double CallMicroseconds, double TimestampMilliseconds) Measure(int accounts)
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-ranking-");
        try
        {
            // This start creates the database and its tables, which Seed needs. It is disposed of
            // at once so that no server runs while the rows go in.
            GameServer.Start(new ServerOptions { DataDir = folder.FullName }).Dispose();
            Seed(Path.Combine(folder.FullName, "server.db"), accounts);
            using var server = GameServer.Start(new ServerOptions { DataDir = folder.FullName });
            using var http = SimulatedPlayer.Connect(server.Address);
            return Task.Run(async () =>
            {
                var player = await SimulatedPlayer.SignUpAsync(http, "Bench");
                await player.PostAsync("rankingBattleScoreUpdate", ("damage", "5000"));
                await player.PostAsync("saveUsersEquips", ("equip", "{}"), ("matchingPoint", "1000"));

                // Warms up, then takes the median of rounds of the calls that read a place or a board.
                var times = new List<double>();
                var spent = Stopwatch.StartNew();
                // Rounds -10 to -1 are not recorded. Up to round 0 the time limit is ignored, so
                // even a very slow board yields one sample for the median.
                for (var round = -10; round < Rounds && (round < 1 || spent.Elapsed < LongestPart); round++)
                {
                    var clock = Stopwatch.StartNew();
                    await player.PostAsync("getRankingBattleInfo");
                    await player.PostAsync("rankingBattleViewLeaderboard");
                    await player.PostAsync("pvpViewLeaderboard");
                    await player.PostAsync("saveUsersEquips", ("equip", "{}"), ("matchingPoint", "1000"));
                    // The mean over the four calls above; the divisor must follow their number.
                    if (round >= 0)
                        times.Add(clock.Elapsed.TotalMicroseconds / 4);
                }

                return (Reading.Median(times), await TimestampUnderLoadAsync(http));
            }).GetAwaiter().GetResult();
        }
        finally
        {
            folder.Delete(recursive: true);
        }
    }

    private static async Task<double> TimestampUnderLoadAsync(HttpClient http)
    {
        using var stop = new CancellationTokenSource();
        var callers = await Task.WhenAll(Enumerable.Range(0, Callers).Select(_ => SimulatedPlayer.SignUpAsync(http)));
        // ToList starts the loops now, as Select alone would wait until someone enumerates it.
        // Each caller sends its next call once the last is answered, so at most eight are under
        // way.
        var load = callers.Select(async caller =>
        {
            while (!stop.IsCancellationRequested)
                await caller.PostAsync("getRankingBattleInfo");
        }).ToList();

        var times = new List<double>();
        var stranger = new SimulatedPlayer(http);
        var spent = Stopwatch.StartNew();
        for (var call = 0; call < ClockCalls && spent.Elapsed < LongestPart; call++)
        {
            var clock = Stopwatch.StartNew();
            await stranger.PostForTextAsync("timestamp");
            times.Add(clock.Elapsed.TotalMilliseconds);
        }

        // The loops look at the token between calls only. Waiting for them lets the last calls
        // finish before the server is disposed of, and brings up any error of a caller.
        await stop.CancelAsync();
        await Task.WhenAll(load);
        return Reading.Median(times);
    }

    /// <summary>Accounts with a boss score and a duel record each, written straight into the stopped server's file.</summary>
    private static void Seed(string file, int accounts)
    {
        // Without pooling, disposing of the connection really closes the file before the next
        // server opens it.
        using var connection = new SqliteConnection($"Data Source={file};Pooling=false");
        connection.Open();
        // One transaction for all rows; otherwise the largest board would need 300,000 commits,
        // three for each account.
        using var transaction = connection.BeginTransaction();
        using var insert = connection.CreateCommand();
        // The duel points derive from the boss score: a score of 7,500 gives 1,500 points.
        insert.CommandText = """
            INSERT INTO account (id, registered_at, name, folded_name) VALUES ($id, 0, $id, $id);
            INSERT INTO boss_score VALUES ($id, 0, '', $score, $score);
            INSERT INTO duelist (user_id, matching_point, points, wins, snapshot) VALUES ($id, 1000, $score % 3000, 1, '{}');
            """;
        var id = insert.Parameters.Add("$id", SqliteType.Text);
        var score = insert.Parameters.Add("$score", SqliteType.Integer);
        // The fixed seed gives the same scores each time, so that runs can be compared.
        var chance = new Random(1);
        for (var n = 0; n < accounts; n++)
        {
            id.Value = $"seed{n}";
            score.Value = chance.Next(10_000);
            insert.ExecuteNonQuery();
        }

        transaction.Commit();
    }
}
