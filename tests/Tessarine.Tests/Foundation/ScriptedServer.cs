using Tessarine.Engine.Net;
using Tessarine.Game.Foundation;

namespace Tessarine.Tests.Foundation;

/// <summary>Tells the time at once, and keeps every other call waiting until the test answers it.</summary>
internal sealed class ScriptedServer : IHttpTransport
{
    public const long Noon = 1_800_000_000;

    public HttpReply Time { get; set; } = HttpReply.Ok($"{Noon}");

    public List<(HttpCall Call, TaskCompletionSource<HttpReply> Reply)> Calls { get; } = [];

    public Task<HttpReply> Send(HttpCall call, CancellationToken cancellation)
    {
        if (call.Url.EndsWith(WebKeys.TimestampURL, StringComparison.Ordinal))
            return Task.FromResult(Time);

        Calls.Add((call, new TaskCompletionSource<HttpReply>()));
        return Calls[^1].Reply.Task;
    }

    public void Answer(int call, HttpReply reply)
    {
        // Under the test runner's context the reply would travel on another thread, and arrive in an unknown frame.
        var context = SynchronizationContext.Current;
        SynchronizationContext.SetSynchronizationContext(null);
        Calls[call].Reply.SetResult(reply);
        SynchronizationContext.SetSynchronizationContext(context);
    }
}
