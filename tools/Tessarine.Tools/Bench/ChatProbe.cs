/*
 * Measures what ordinary chat members and web callers experience while the server is under load.
 * JoinAsync comes first, then Measure once for each stretch of the load, then StopAsync and
 * finally Dispose. The first Measure starts the talking and calling loops; later ones only swap
 * the phase object into which loops and listeners write. Talkers time acknowledgements, Hear times
 * deliveries and counts flood lines, and the callers time web requests.
 */
using System.Collections.Concurrent;
using System.Diagnostics;
using System.Security.Cryptography;

namespace Tessarine.Tools.Bench;

/// <summary>
/// Members of the first rooms who time their own lines, the lines of others and the web endpoints, phase by phase, and
/// count what reaches them of each flooder.
/// </summary>
public sealed class ChatProbe(string address, LoadPlan plan) : IDisposable
{
    private const int WebCallers = 4;

    /// <summary>
    /// Follows each answer, so the four callers together make at most 160 requests a second.
    /// </summary>
    private static readonly TimeSpan WebPause = TimeSpan.FromMilliseconds(25);

    private readonly HttpClient http = SimulatedPlayer.Connect(address);
    private readonly CancellationTokenSource stop = new();
    private readonly List<Task> work = [];
    private WireChatter[] chatters = [];
    /// <summary>
    /// Null until JoinAsync has signed it up; the web callers rely on it and share it.
    /// </summary>
    private SimulatedPlayer? web;

    /// <summary>Where the samples go now.</summary>
    private volatile ProbePhase phase = new();

    public async Task JoinAsync()
    {
        web = await SimulatedPlayer.SignUpAsync(http);
        chatters = await Task.WhenAll(Enumerable.Range(0, plan.Probes).Select(async n =>
        {
            var chatter = await WireChatter.ConnectAsync(address);
            // Set before joining, so that no line is missed between entering the room and
            // listening.
            chatter.Heard = Hear;
            return await chatter.JoinAsync(await SimulatedPlayer.SignUpAsync(http), n + 1);
        }));
    }

    /// <summary>Starts measuring, or measures on into a new phase.</summary>
    public ProbePhase Measure()
    {
        var phase = new ProbePhase();
        // Set before the loops start, so their first samples already land here. On a later call, a
        // request under way still counts in the phase it began in, so the earlier phase may change
        // a little longer.
        this.phase = phase;
        if (work.Count == 0)
        {
            work.AddRange(chatters.Select(TalkAsync));
            work.AddRange(Enumerable.Range(0, WebCallers).Select(CallAsync));
        }

        return phase;
    }

    public async Task StopAsync()
    {
        // Deliveries from now on go to a phase that nobody was given. Requests under way still
        // finish into their own phase, which is why the loops are awaited.
        phase = new ProbePhase();
        await stop.CancelAsync();
        await Task.WhenAll(work);
    }

    public void Dispose()
    {
        Array.ForEach(chatters, chatter => chatter.Dispose());
        http.Dispose();
    }

    private void Hear(string name, string payload)
    {
        if (name != "message")
            return;

        var line = WireChatter.Unwrap(payload);
        var message = (string?)line["message"] ?? "";
        var phase = this.phase;
        // Flood lines are counted by sender and not timed. Other lines count only if they carry a
        // sending time, and a delivery belongs to the phase in which it arrives.
        if (message.StartsWith(ChatCrowd.FloodMark, StringComparison.Ordinal))
            phase.FloodLines.AddOrUpdate((string?)line["userID"] ?? "", 1, (_, count) => count + 1);
        else if (ChatCrowd.SentAt(message) is { } sentAt)
            phase.Deliveries.AddSince(sentAt);
    }

    private async Task TalkAsync(WireChatter chatter, int n)
    {
        // Spread over one interval, so that the probes do not all speak in the same instant.
        await PauseAsync(plan.ProbeInterval * n / Math.Max(1, plan.Probes));
        while (!stop.IsCancellationRequested)
        {
            // Read once a turn, so that a line's sending and its outcome are booked in the same
            // phase even if Measure swaps it meanwhile.
            var phase = this.phase;
            var sent = Stopwatch.GetTimestamp();
            try
            {
                var ack = await chatter.EmitAsync("message", new { message = ChatCrowd.Line("Probe here"), lv = 1 });
                phase.Acks.AddSince(sent);
                // A refused line was still answered, so it counts among the acknowledgements too.
                // Lost lines do not.
                Interlocked.Add(ref phase.Refused, (string?)ack["state"] == "good" ? 0 : 1);
            }
            catch (Exception error) when (error is TimeoutException or OperationCanceledException
                or System.Net.WebSockets.WebSocketException)
            {
                Interlocked.Increment(ref phase.Lost);
            }

            // Only the rest of the interval is waited: with 2 s between lines and an answer after
            // 0.3 s, that is 1.7 s. After a slower answer the next line goes out at once.
            await PauseAsync(plan.ProbeInterval - Stopwatch.GetElapsedTime(sent));
        }
    }

    private async Task CallAsync(int n)
    {
        var save = Convert.ToBase64String(RandomNumberGenerator.GetBytes(8 * 1024));
        (string, (string, string)[])[] calls =
        [
            ("timestamp", []), ("giftBox", []), ("getPost", []), ("saveBackup", [("dataFile", save)]),
            ("rankingBattleViewLeaderboard", []),
        ];
        // Each caller starts at a different endpoint, so the four do not march through the list in
        // step.
        for (var call = n; !stop.IsCancellationRequested; call++)
        {
            var phase = this.phase;
            var (endpoint, fields) = calls[call % calls.Length];
            var sent = Stopwatch.GetTimestamp();
            try
            {
                await web!.PostForTextAsync(endpoint, fields);
                phase.Web.AddSince(sent);
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                Interlocked.Increment(ref phase.WebFailed);
            }

            await PauseAsync(WebPause);
        }
    }

    private async Task PauseAsync(TimeSpan wait)
    {
        // The empty continuation swallows the cancellation: stopping cuts the pause short without
        // an exception, and the loop's own condition then ends it.
        if (wait > TimeSpan.Zero)
            await Task.Delay(wait, stop.Token).ContinueWith(_ => { }, TaskScheduler.Default);
    }
}

/// <summary>What the probe measured over one stretch of the load.</summary>
public sealed class ProbePhase
{
    /// <summary>
    /// Fields and not properties, because Interlocked needs a reference to them; several loops add
    /// to them at once.
    /// </summary>
    public int Lost;
    public int Refused;
    public int WebFailed;

    public Samples Acks { get; } = new();

    public Samples Deliveries { get; } = new();

    public Samples Web { get; } = new();

    /// <summary>Lines heard from each flooder, by user id.</summary>
    public ConcurrentDictionary<string, int> FloodLines { get; } = new();

    /// <summary>
    /// The added 0 covers a phase without flood lines, where Max would throw.
    /// </summary>
    public int MostOfOneFlooder => FloodLines.Values.DefaultIfEmpty(0).Max();
}
