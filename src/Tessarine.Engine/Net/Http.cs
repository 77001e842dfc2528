namespace Tessarine.Engine.Net;

/// <summary>
/// Form POSTs and downloads. A reply comes on the game thread in a later frame, never inside the call. With
/// <paramref name="blocking"/> the call waits for the server, so that the reply always comes in the very next frame and a
/// seeded run can be repeated.
/// </summary>
public sealed class Http(IHttpTransport transport, bool blocking = false)
{
    public static Http Current => App.Find<Http>();

    public void Post(string url, IReadOnlyDictionary<string, string> form, Action<HttpReply> done) =>
        Send(new HttpCall(url, form), done);

    public void Get(string url, Action<HttpReply> done) => Send(new HttpCall(url), done);

    /// <summary>A call that is cancelled before its reply has been handed over is never answered.</summary>
    public void Send(HttpCall call, Action<HttpReply> done, CancellationToken cancellation = default)
    {
        var app = App.Current;
        var transfer = Transfer();
        if (blocking)
            transfer.GetAwaiter().GetResult();

        async Task Transfer()
        {
            var reply = await transport.Send(call, cancellation).ConfigureAwait(false);
            app.Enqueue(() =>
            {
                if (!cancellation.IsCancellationRequested)
                    done(reply);
            });
        }
    }
}
