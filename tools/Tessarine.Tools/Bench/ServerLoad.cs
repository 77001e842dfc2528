using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;
using Tessarine.Server;

namespace Tessarine.Tools.Bench;

/// <summary>Has many players back up and chat in one room at once, on a loopback server, and counts what is lost.</summary>
public sealed class ServerLoad(int players = 200, int rounds = 5, int saveBytes = 96 * 1024)
{
    private readonly ConcurrentBag<TimeSpan> _backupTimes = [];
    private readonly ConcurrentBag<TimeSpan> _lineTimes = [];
    private int _confirmed;

    public async Task<ServerLoadResult> RunAsync()
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-load-");
        SimulatedChatter[] chatters = [];
        try
        {
            using var server = GameServer.Start(new ServerOptions { DataDir = folder.FullName });
            using var http = SimulatedPlayer.Connect(server.Address);
            var accounts = await Task.WhenAll(
                Enumerable.Range(0, players).Select(n => SimulatedPlayer.SignUpAsync(http, $"Load{n}")));
            chatters = await Task.WhenAll(accounts.Select(account => SimulatedChatter.JoinAsync(account)));

            var clock = Stopwatch.StartNew();
            var lines = Task.WhenAll(chatters.Select(CountLinesAsync));
            await Task.WhenAll(accounts.Zip(chatters, PlayAsync));
            var received = (await lines).Sum();

            var requests = players * (2 * rounds + 1);
            var expected = players * (players - 1) * rounds;
            return new ServerLoadResult(
                players, requests, requests - _confirmed, expected, expected - received, clock.Elapsed,
                Percentile95(_backupTimes), Percentile95(_lineTimes));
        }
        finally
        {
            Array.ForEach(chatters, chatter => chatter.Dispose());
            folder.Delete(recursive: true);
        }
    }

    private async Task PlayAsync(SimulatedPlayer player, SimulatedChatter chatter)
    {
        var save = "";
        for (var round = 0; round < rounds; round++)
        {
            save = Convert.ToBase64String(RandomNumberGenerator.GetBytes(saveBytes));
            await AttemptAsync(
                async () => (string?)(await player.PostAsync("saveBackup", ("dataFile", save)))["result"] == "complete",
                _backupTimes);
            await AttemptAsync(
                async () => (string?)(await chatter.EmitAsync("message", new { message = $"Line {round}" }))["state"] == "good",
                _lineTimes);
        }

        await AttemptAsync(async () => await player.RestoreAsync() == save, times: null);
    }

    private async Task AttemptAsync(Func<Task<bool>> request, ConcurrentBag<TimeSpan>? times)
    {
        var clock = Stopwatch.StartNew();
        try
        {
            Interlocked.Add(ref _confirmed, await request() ? 1 : 0);
            times?.Add(clock.Elapsed);
        }
        catch (Exception error) when (error is HttpRequestException or TimeoutException or OperationCanceledException)
        {
            // Not confirmed, and so counted as lost.
        }
    }

    private async Task<int> CountLinesAsync(SimulatedChatter chatter)
    {
        var seen = new HashSet<(string?, string?)>();
        try
        {
            while (seen.Count < (players - 1) * rounds)
            {
                var (_, line) = await chatter.NextEventAsync();
                seen.Add(((string?)line["userID"], (string?)line["message"]));
            }
        }
        catch (TimeoutException)
        {
            // The rest is counted as lost.
        }

        return seen.Count;
    }

    private static TimeSpan Percentile95(ConcurrentBag<TimeSpan> times) =>
        times.Order().ElementAtOrDefault(times.Count * 95 / 100);
}
