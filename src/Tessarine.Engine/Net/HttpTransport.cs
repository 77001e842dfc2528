namespace Tessarine.Engine.Net;

/// <summary>The real network.</summary>
public sealed class HttpTransport : IHttpTransport
{
    // Far below the time after which a server drops an idle connection.
    private static readonly TimeSpan LoopbackReuse = TimeSpan.FromSeconds(20);

    // A form sent down a connection that died while the computer slept fails, and the first one after waking asks for the
    // time, without which the game ends. Some systems do not count the sleep, so no connection is young enough to trust.
    private static readonly HttpClient Remote = new(new SocketsHttpHandler { PooledConnectionLifetime = TimeSpan.Zero });

    // A proxy set for the whole machine cannot reach a server inside this program. That server sleeps by the same clock.
    private static readonly HttpClient Loopback =
        new(new SocketsHttpHandler { UseProxy = false, PooledConnectionLifetime = LoopbackReuse });

    public async Task<HttpReply> Send(HttpCall call, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
            return HttpReply.Failed("Malformed address");

        try
        {
            var client = address.IsLoopback ? Loopback : Remote;
            using var request = new HttpRequestMessage(call.Form is null ? HttpMethod.Get : HttpMethod.Post, address);
            request.Content = call.Form is null ? null : new FormUrlEncodedContent(call.Form);
            using var response = await client.SendAsync(request, cancellation).ConfigureAwait(false);
            var body = await response.Content.ReadAsByteArrayAsync(cancellation).ConfigureAwait(false);
            var refusal = response.IsSuccessStatusCode ? null : $"{(int)response.StatusCode} {response.ReasonPhrase}";
            return new HttpReply(body, refusal);
        }
        catch (Exception error) when (error is HttpRequestException or OperationCanceledException)
        {
            return HttpReply.Failed(error.Message);
        }
    }
}
