/*
 * Passes calls on to a real HttpTransport and spoils a share of them, set by Trouble. Send draws
 * one mishap for each unlucky call, notes it and returns the altered reply, or the true reply
 * after a delay. Ask, Truncate and Mangle produce the replies, and the shared dice decide each
 * choice.
 */
using System.Text.Json.Nodes;
using Tessarine.Engine;
using Tessarine.Engine.Net;

namespace Tessarine.Tools.Monkey;

/// <summary>The way to the real server, on which calls fail, stall on the simulated clock and come back mangled.</summary>
internal sealed class FlakyNetwork(Random dice, TimeProvider clock, Action<string> note) : IHttpTransport
{
    // A little longer than the game waits.
    private const double LongestStallSeconds = 13;

    private static readonly string[] Nonsense = ["", "null", "[]", "{}", "0", "<html>502</html>", "{\"result\":\"fail\"}"];
    private static readonly string[] WrongValues = ["null", "\"\"", "\"?\"", "0", "-1", "1e30", "true", "[]", "{}", "[{}]"];

    private readonly HttpTransport wire = new();

    /// <summary>The share of calls that go wrong.</summary>
    public double Trouble { get; set; }

    public async Task<HttpReply> Send(HttpCall call, CancellationToken cancellation)
    {
        // NextDouble stays below 1, so a Trouble of 0 spoils nothing and 1 would spoil every call.
        if (dice.NextDouble() >= Trouble)
            return Ask(call);

        // Draws 0 and 2 never reach the server. With draw 1 the server has handled the call
        // although the game sees an error. Draws 6 and 7 leave the mishap null, which means a
        // stall.
        var (mishap, reply) = dice.Next(8) switch
        {
            0 => ("is refused", HttpReply.Failed("Connection refused")),
            1 => ("loses its reply", Ask(call) with { Body = [], Error = "500 Internal Server Error" }),
            2 => ("gets nonsense", HttpReply.Ok(dice.Pick(Nonsense))),
            3 => ("is cut off", Truncate(Ask(call))),
            4 or 5 => Mangle(Ask(call)),
            _ => (null, Ask(call)),
        };
        note($"  {call.Url[(call.Url.LastIndexOf('/') + 1)..]} {mishap ?? "stalls"}");
        // The server has already answered here, so only the reply is late. Cancelling does not
        // shorten the delay.
        if (mishap is null)
            await Task.Delay(TimeSpan.FromSeconds(dice.NextDouble() * LongestStallSeconds), clock, CancellationToken.None);
        return reply;
    }

    private static IEnumerable<JsonNode> Values(JsonNode? node) =>
        (node switch { JsonObject members => members.Select(member => member.Value), JsonArray items => items, _ => [] })
        .OfType<JsonNode>().SelectMany(value => Values(value).Prepend(value));

    private HttpReply Ask(HttpCall call) => wire.Send(call, CancellationToken.None).GetAwaiter().GetResult();

    /// <summary>
    /// The factor is below 1, so a body that is not empty loses at least its last byte.
    /// </summary>
    private HttpReply Truncate(HttpReply reply) =>
        reply with { Body = reply.Body[..(int)(dice.NextDouble() * reply.Body.Length)] };

    /// <summary>
    /// Values yields only what lies below the root, so the victim has a parent in which it can be
    /// replaced. Its path is read first, because a replaced node is detached. A reply with no such
    /// value goes through unchanged.
    /// </summary>
    private (string, HttpReply) Mangle(HttpReply reply)
    {
        var root = Json.ParseOrEmpty(reply.Text).IsObject ? JsonNode.Parse(reply.Text) : null;
        if (Values(root).ToArray() is not { Length: > 0 } values)
            return ("gets through", reply);

        var (victim, wrong) = (dice.Pick(values), dice.Pick(WrongValues));
        var path = victim.GetPath();
        victim.ReplaceWith(JsonNode.Parse(wrong));
        return ($"has {path} = {wrong}", HttpReply.Ok(root!.ToJsonString()));
    }
}
