/*
 * Sits between the game and the network, records each call, and then answers from a forged reply
 * or passes it on.
 */
using Tessarine.Engine.Net;

namespace Tessarine.Tests.Online;

/// <summary>Notes every request of a game, and answers in its real server's place where told to.</summary>
public sealed class Wiretap : IHttpTransport
{
    private readonly HttpTransport server = new();
    private readonly List<HttpCall> calls = [];
    private readonly Dictionary<string, Task<HttpReply>> forged = [];

    public IReadOnlyDictionary<string, string>[] Sent(string endpoint) =>
        [.. calls.Where(call => EndpointOf(call) == endpoint).Select(call => call.Form!)];

    /// <summary>
    /// Stays in force for every later call to the endpoint until Mend.
    /// </summary>
    public void Forge(string endpoint, string reply) => forged[endpoint] = Task.FromResult(HttpReply.Ok(reply));

    public void Fail(string endpoint) => forged[endpoint] = Task.FromResult(HttpReply.Failed("unreachable"));

    public void Mend() => forged.Clear();

    public Task<HttpReply> Send(HttpCall call, CancellationToken cancellation)
    {
        // Noted before the answer is chosen, so forged and failed calls are found by Sent too.
        calls.Add(call);
        return forged.GetValueOrDefault(EndpointOf(call)) ?? server.Send(call, cancellation);
    }

    /// <summary>
    /// Endpoints are told apart by the last part of the path alone.
    /// </summary>
    private static string EndpointOf(HttpCall call) => call.Url.Split('/')[^1];
}
