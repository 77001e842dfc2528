namespace Tessarine.Engine.Net;

/// <summary>The real network.</summary>
public sealed class HttpTransport : IHttpTransport
{
    private static readonly HttpClient Remote = new();

    // A proxy set for the whole machine cannot reach a server inside this program.
    private static readonly HttpClient Loopback = new(new SocketsHttpHandler { UseProxy = false });

    public async Task<HttpReply> Send(HttpCall call, CancellationToken cancellation)
    {
        if (!Uri.TryCreate(call.Url, UriKind.Absolute, out var address) || address.Scheme is not ("http" or "https"))
        {
            return HttpReply.Failed("Malformed address");
        }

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
