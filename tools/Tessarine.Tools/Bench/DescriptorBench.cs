/*
 * Starts the server program under a lowered limit on open files and drives it through repeated
 * bursts of HTTP sign-ups and WebSocket connections. Run owns the process and its temporary data
 * folder, and hands the process to BurstAsync, which takes the address from the first line of
 * output and then follows each burst with a RecoveryAsync probe. WatchDescriptorsAsync samples the
 * process alongside until its token is cancelled, so its task is awaited only after that. Refusals
 * are counted as results and not thrown; the budgets are on the descriptor peak, the last probe
 * and the slowest recovery.
 */
using System.Diagnostics;
using System.Net.WebSockets;
using System.Text.RegularExpressions;
using Tessarine.Server;

namespace Tessarine.Tools.Bench;

/// <summary>
/// Bursts of more connections than a server may hold open files, against a server of its own on loopback that runs with a
/// ceiling of 1,024 descriptors: the server must refuse what it cannot take, stay up, and serve again once the burst is over.
/// </summary>
internal static partial class DescriptorBench
{
    private const int Ceiling = 1024;
    private const int Bursts = 4;
    /// <summary>
    /// Both burst sizes must stay above Ceiling, 1,100 and 1,200 against 1,024, or a burst no
    /// longer asks for more than the server may open.
    /// </summary>
    private const int Requests = 1100;
    private const int Sockets = 1200;

    /// <summary>
    /// The limit for one HTTP request. One that runs longer ends in a TaskCanceledException and
    /// counts as refused.
    /// </summary>
    private static readonly TimeSpan Patience = TimeSpan.FromSeconds(20);

    // The chat sockets that find no place wait in the system's queue; a real client would give up sooner.
    private static readonly TimeSpan SocketPatience = TimeSpan.FromSeconds(5);
    private static readonly TimeSpan LongestRecovery = TimeSpan.FromSeconds(10);

    public static IEnumerable<Reading> Run()
    {
        if (OperatingSystem.IsWindows())
            throw new PlatformNotSupportedException("The descriptor ceiling is set with ulimit.");

        var folder = Directory.CreateTempSubdirectory("tessarine-descriptors-");
        // The limit set in the shell passes on to the server. With exec the server replaces bash
        // and keeps its process id, which the descriptor count and Kill rely on. Port 0 lets the
        // system pick a free one.
        var server = $"ulimit -n {Ceiling} && exec dotnet \"{typeof(GameServer).Assembly.Location}\" run "
            + $"--urls http://127.0.0.1:0 --data-dir \"{folder.FullName}\"";
        using var process = Process.Start(
            new ProcessStartInfo("bash", ["-c", server]) { RedirectStandardOutput = true, RedirectStandardError = true })!;

        // Read all along, as a full pipe would hold up the server.
        var lastWords = "";
        // Keeps the last line that is not empty; the null that marks the end of the stream leaves
        // it in place.
        process.ErrorDataReceived += (_, line) => lastWords = line.Data is { Length: > 0 } text ? text : lastWords;
        process.BeginErrorReadLine();
        try
        {
            // Blocks until the list is complete, so the finally block cannot kill the server in
            // the middle of a measurement.
            var readings = Task.Run(() => BurstAsync(process)).GetAwaiter().GetResult();
            if (process.HasExited)
                Console.Error.WriteLine($"The server ended with {process.ExitCode}: {lastWords}");

            return readings;
        }
        finally
        {
            process.Kill();
            // The folder is deleted only once the process has ended and can no longer write there.
            process.WaitForExit();
            folder.Delete(recursive: true);
        }
    }

    private static async Task<List<Reading>> BurstAsync(Process process)
    {
        var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
        var address = AddressPattern().Match(greeting ?? "").Value;
        // A lifetime of zero keeps connections from being reused, so 1,100 requests need 1,100
        // connections and a recovery probe has to be accepted anew.
        using var http = new HttpClient(new SocketsHttpHandler { UseProxy = false, PooledConnectionLifetime = TimeSpan.Zero })
        {
            BaseAddress = new Uri(address + "/"),
            Timeout = Patience,
        };
        var (served, refused, held, turnedAway, recoveries) = (0, 0, 0, 0, new List<double>());
        using var watching = new CancellationTokenSource();
        var mostOpen = WatchDescriptorsAsync(process.Id, watching.Token);
        for (var burst = 0; burst < Bursts && !process.HasExited; burst++)
        {
            // WhenAll starts all the requests before it waits for any, which is what makes this a
            // burst.
            var replies = await Task.WhenAll(Enumerable.Range(0, Requests).Select(_ => SignUpAsync(http)));
            served += replies.Count(ok => ok);
            refused += replies.Count(ok => !ok);
            recoveries.Add(await RecoveryAsync(http));

            // Sockets that connect stay open until the last attempt has ended, so that they take
            // up descriptors together.
            var sockets = await Task.WhenAll(Enumerable.Range(0, Sockets).Select(_ => OpenAsync(address)));
            held += sockets.Count(socket => socket != null);
            turnedAway += sockets.Count(socket => socket == null);
            foreach (var socket in sockets)
            {
                // Abort drops the connection without a closing handshake. This comes before the
                // probe, which measures how soon the server answers once its clients have gone.
                socket?.Abort();
                socket?.Dispose();
            }

            recoveries.Add(await RecoveryAsync(http));
        }

        // The comparison is strict because RecoveryAsync returns exactly 10,000 when nothing
        // answered in time.
        var alive = !process.HasExited && await RecoveryAsync(http) < LongestRecovery.TotalMilliseconds;
        await watching.CancelAsync();

        return
        [
            new("descriptors_signups_served", served),
            new("descriptors_signups_refused", refused),
            new("descriptors_sockets_held", held),
            new("descriptors_sockets_kept_waiting", turnedAway),
            new("descriptors_most_open", await mostOpen, AtMost: Ceiling - 1),
            new("descriptors_server_up", alive ? 1 : 0, AtLeast: 1),
            new("descriptors_slowest_recovery_ms", recoveries.Max(), AtMost: LongestRecovery.TotalMilliseconds),
        ];
    }

    /// <summary>The most descriptors that the server held at once, looked at ten times a second.</summary>
    private static async Task<int> WatchDescriptorsAsync(int server, CancellationToken end)
    {
        var most = 0;
        while (!end.IsCancellationRequested)
        {
            try
            {
                // Each entry in this folder is one open descriptor. A peak between two looks is
                // missed, and where the folder cannot be read the result stays 0.
                most = Math.Max(most, Directory.GetFileSystemEntries($"/proc/{server}/fd").Length);
            }
            catch (Exception error) when (error is IOException or UnauthorizedAccessException)
            {
                // Gone, or a system without this folder.
            }

            // The token is left out on purpose: cancelling then ends the loop through its
            // condition, and the task returns the count in place of throwing.
            await Task.Delay(100, CancellationToken.None);
        }

        return most;
    }

    private static async Task<bool> SignUpAsync(HttpClient http)
    {
        // An error status, a broken connection and a timeout all become false, so one refusal does
        // not make WhenAll throw away the other replies.
        try
        {
            using var form = new FormUrlEncodedContent([KeyValuePair.Create("platform", "guest")]);
            using var reply = await http.PostAsync("signUp", form);
            return reply.IsSuccessStatusCode;
        }
        catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
        {
            return false;
        }
    }

    /// <summary>
    /// The caller owns the socket it gets. Null means that the handshake failed or took longer than
    /// SocketPatience.
    /// </summary>
    private static async Task<ClientWebSocket?> OpenAsync(string address)
    {
        var socket = new ClientWebSocket();
        try
        {
            using var patience = new CancellationTokenSource(SocketPatience);
            var chat = new Uri(address.Replace("http", "ws", StringComparison.Ordinal) + "/socket.io/?EIO=4&transport=websocket");
            await socket.ConnectAsync(chat, patience.Token);
            return socket;
        }
        catch (Exception error) when (error is WebSocketException or OperationCanceledException or HttpRequestException)
        {
            socket.Dispose();
            return null;
        }
    }

    /// <summary>Milliseconds until a request is answered again, or the longest wait when none is.</summary>
    private static async Task<double> RecoveryAsync(HttpClient http)
    {
        // The time is checked only between tries, so a slow success can return more than
        // LongestRecovery and break the budget.
        var clock = Stopwatch.StartNew();
        while (clock.Elapsed < LongestRecovery)
        {
            try
            {
                using var reply = await http.PostAsync("timestamp", new FormUrlEncodedContent([]));
                if (reply.IsSuccessStatusCode)
                    return clock.Elapsed.TotalMilliseconds;
            }
            catch (Exception error) when (error is HttpRequestException or TaskCanceledException)
            {
                // Not yet.
            }

            await Task.Delay(50);
        }

        return LongestRecovery.TotalMilliseconds;
    }

    [GeneratedRegex(@"http://\S+")]
    private static partial Regex AddressPattern();
}
