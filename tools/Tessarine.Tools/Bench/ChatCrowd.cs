using System.Diagnostics;
using System.Globalization;

namespace Tessarine.Tools.Bench;

/// <summary>Many players in the chat at a player's pace, and some flooders among them. Every wait has a deadline.</summary>
public sealed class ChatCrowd(string address, LoadPlan plan) : IDisposable
{
    public const string FloodMark = "flood";

    private const int FloodInFlight = 100;

    private readonly CancellationTokenSource stopTalking = new();
    private readonly CancellationTokenSource stopFlooding = new();
    private readonly Samples acks = new();
    private readonly List<Task> work = [];
    private WireChatter[] talkers = [];
    private WireChatter[] flooders = [];
    private TimeSpan joining;
    private int lost;
    private int refused;
    private long floodSent;
    private long floodAccepted;

    /// <summary>A line that the probe can time: the moment of sending on the machine's monotonic clock, then some words.</summary>
    public static string Line(string words) => $"t{Stopwatch.GetTimestamp()} {words}";

    /// <summary>The moment at which a line was sent, or null when it is no timed line.</summary>
    public static long? SentAt(string line) =>
        line.Length > 1 && line[0] == 't' && long.TryParse(line.AsSpan(1, line.IndexOf(' ') - 1), CultureInfo.InvariantCulture,
            out var ticks) ? ticks : null;

    public async Task JoinAsync()
    {
        var clock = Stopwatch.StartNew();
        using var http = SimulatedPlayer.Connect(address);
        var all = await InTurnsAsync(plan.Clients + plan.Flooders, async member =>
        {
            var player = await SimulatedPlayer.SignUpAsync(http);
            var chatter = await WireChatter.ConnectAsync(address);
            return await chatter.JoinAsync(player, plan.RoomOf(member));
        });
        (talkers, flooders) = (all[..plan.Clients], all[plan.Clients..]);
        joining = clock.Elapsed;
    }

    public void StartTalking()
    {
        var start = Stopwatch.GetTimestamp();
        work.AddRange(talkers.Select((talker, n) => TalkAsync(talker, start, n)));
    }

    public void StartFlooding() => work.AddRange(flooders.Select(FloodAsync));

    public async Task<CrowdResult> StopAsync()
    {
        await stopTalking.CancelAsync();
        await stopFlooding.CancelAsync();
        await Task.WhenAll(work);
        var cut = flooders.Count(flooder => flooder.Closed.IsCompleted);
        return new CrowdResult(
            talkers.Length, flooders.Length, joining.TotalSeconds, talkers.Count(talker => talker.Closed.IsCompleted),
            lost, refused, acks.Count, acks.Percentile(0.99), floodSent, floodAccepted, cut);
    }

    public void Dispose()
    {
        foreach (var chatter in talkers.Concat(flooders))
            chatter.Dispose();
    }

    /// <summary>No more than the plan's arrivals at once.</summary>
    private async Task<T[]> InTurnsAsync<T>(int count, Func<int, Task<T>> make)
    {
        var results = new T[count];
        await Parallel.ForAsync(
            0, count, new ParallelOptions { MaxDegreeOfParallelism = plan.Arriving },
            async (n, _) => results[n] = await make(n));
        return results;
    }

    // The first lines are spread over one interval, as players do not all begin at once.
    private async Task TalkAsync(WireChatter talker, long start, int n)
    {
        var interval = plan.LineInterval;
        var due = interval * (n % 997 / 997.0);
        while (!stopTalking.IsCancellationRequested)
        {
            var wait = due - Stopwatch.GetElapsedTime(start);
            if (wait > TimeSpan.Zero && !await SleepAsync(wait, stopTalking.Token))
                return;

            // A player who is late does not make up for it with two lines at once.
            due = Stopwatch.GetElapsedTime(start) + interval;
            var sent = Stopwatch.GetTimestamp();
            try
            {
                var ack = await talker.EmitAsync("message", new { message = Line("Anyone up for the ranking boss tonight?"), lv = 3 });
                acks.AddSince(sent);
                Interlocked.Add(ref refused, (string?)ack["state"] == "good" ? 0 : 1);
            }
            catch (Exception error) when (error is TimeoutException or OperationCanceledException
                or System.Net.WebSockets.WebSocketException or ObjectDisposedException)
            {
                Interlocked.Increment(ref lost);
            }
        }
    }

    // Keeps many lines in flight, but not so many that the acknowledgements that it waits for fill this process.
    private async Task FloodAsync(WireChatter flooder)
    {
        var inFlight = new SemaphoreSlim(FloodInFlight);
        var count = 0;
        try
        {
            while (!flooder.Closed.IsCompleted)
            {
                await inFlight.WaitAsync(stopFlooding.Token);
                var ack = await flooder.EmitAndGoOnAsync(
                    "message", new { message = $"{FloodMark} {++count}", lv = 19 }, stopFlooding.Token);
                Interlocked.Increment(ref floodSent);
                _ = ack.ContinueWith(
                    answered =>
                    {
                        inFlight.Release();
                        if (answered.IsCompletedSuccessfully && (string?)WireChatter.Unwrap(answered.Result)["state"] == "good")
                            Interlocked.Increment(ref floodAccepted);
                    },
                    TaskScheduler.Default);
            }
        }
        catch (Exception error) when (error is OperationCanceledException
            or System.Net.WebSockets.WebSocketException or ObjectDisposedException)
        {
            // A flooder that the server cuts off has done its worst.
        }
    }

    private static async Task<bool> SleepAsync(TimeSpan wait, CancellationToken stop)
    {
        try
        {
            await Task.Delay(wait, stop);
            return true;
        }
        catch (OperationCanceledException)
        {
            return false;
        }
    }
}

/// <summary>What the crowd saw of itself. Waits are in milliseconds; dropped clients are those who kept to the pace.</summary>
public sealed record CrowdResult(
    int Clients, int Flooders, double JoinSeconds, int Dropped, int Lost, int Refused, int Lines, double AckP99,
    long FloodSent, long FloodAccepted, int FloodersCut);
