/*
 * Starts a real server on a temporary folder with a fake clock and a fixed seed, and gives the
 * derived tests helpers to call it and compare its JSON replies. DataDir and Clock have
 * initializers, which run before the constructor body, so both exist when the server starts.
 * Whatever the server logs is gathered in faults and examined in Dispose.
 */
using System.Collections.Concurrent;
using System.Net;
using System.Text.Json;
using System.Text.Json.Nodes;
using Microsoft.Extensions.Time.Testing;
using Tessarine.Server;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Server;

/// <summary>Gives each test a server of its own, and fails the test if the server met a fault.</summary>
public abstract class ServerTest : IDisposable
{
    /// <summary>
    /// Concurrent because the server may log from several request threads at once.
    /// </summary>
    private readonly ConcurrentQueue<string> faults = new();

    protected ServerTest()
    {
        Host = GameServer.Start(new ServerOptions { DataDir = DataDir, TimeProvider = Clock, Seed = 1, Log = faults.Enqueue });
        Stranger = new SimulatedPlayer(SimulatedPlayer.Connect(Host.Address));
    }

    protected string DataDir { get; } = Directory.CreateTempSubdirectory("tessarine-server-").FullName;

    /// <summary>
    /// Time stands still until a test moves it, so expected times can be computed exactly from Now.
    /// </summary>
    protected FakeTimeProvider Clock { get; } = new(new DateTimeOffset(2020, 3, 10, 12, 0, 0, TimeSpan.Zero));

    protected long Now => Clock.GetUtcNow().ToUnixTimeSeconds();

    protected GameServer Host { get; }

    /// <summary>A caller without an account.</summary>
    protected SimulatedPlayer Stranger { get; }

    public void Dispose()
    {
        Stranger.Http.Dispose();
        Host.Dispose();
        Directory.Delete(DataDir, recursive: true);
        GC.SuppressFinalize(this);
        // Checked last, so that a logged fault doesn't leave the server running or the folder
        // behind.
        Assert.Empty(faults);
    }

    protected Task<SimulatedPlayer> SignUp(string? name = null) => SimulatedPlayer.SignUpAsync(Stranger.Http, name);

    protected static async Task<string?> Result(Task<JsonNode> request) => (string?)(await request)["result"];

    /// <summary>
    /// Refusals by HTTP status arrive as an HttpRequestException. Those told in the reply's
    /// "result" field go through Result instead.
    /// </summary>
    protected static async Task AssertRefused(HttpStatusCode status, Task request) =>
        Assert.Equal(status, (await Assert.ThrowsAsync<HttpRequestException>(() => request)).StatusCode);

    /// <summary>The node has at least these fields, with these values and JSON types.</summary>
    protected static void AssertFields(object expected, JsonNode? actual)
    {
        foreach (var (name, value) in JsonSerializer.SerializeToNode(expected)!.AsObject())
        {
            Assert.True(actual!.AsObject().ContainsKey(name), $"No \"{name}\" in {actual}");
            // Comparing JSON text makes 1 and "1" differ. Extra fields are ignored only at the top
            // level: a nested object or array must match whole, including the order of its fields.
            Assert.Equal($"{name}: {value?.ToJsonString()}", $"{name}: {actual[name]?.ToJsonString()}");
        }
    }

    protected static string Open(JsonNode? envelope) => SimulatedPlayer.Open(JsonSerializer.SerializeToElement(envelope));

    protected static string Wrap(object record) => Convert.ToBase64String(JsonSerializer.SerializeToUtf8Bytes(record));

    /// <summary>
    /// Reading the list claims nothing, so a test can call this repeatedly. An entry looks like "3
    /// petStone".
    /// </summary>
    protected static async Task<string[]> MailOf(SimulatedPlayer player) =>
        [.. (await player.PostAsync("giftBox"))["post"]!.AsArray().Select(m => $"{m!["rewardAmount"]} {m["rewardItem"]}")];
}
