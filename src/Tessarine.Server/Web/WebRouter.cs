/*
 * Takes each HTTP request from path to reply. HandleAsync sends a POST to PostAsync and every
 * other method to GetAsync, and is the one place where exceptions become statuses. A form is read
 * in full before the database is asked for its turn, so a slow upload blocks no other work, and
 * the reply is written only after the commit.
 */
using Microsoft.AspNetCore.Http;
using Microsoft.AspNetCore.Http.Features;
using Tessarine.Server.Accounts;
using Tessarine.Server.Chat;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Web;

/// <summary>Hands each HTTP request to its endpoint or page, and turns whatever goes wrong into a status.</summary>
internal sealed class WebRouter(Database database, ChatServer chat, ServerOptions options)
{
    private const int MaxFormBytes = 256 * 1024;

    // Percent-encoding makes Base64 about a sixteenth longer.
    private const int MaxBackupFormBytes = BackupEndpoints.MaxSaveLength * 5 / 4;

    private readonly NoticeBoard notices = new(options.DataDir);

    /// <summary>
    /// A Refusal carries its own status; other errors are logged and answered with 503. Once the
    /// client has gone, such errors pass through unlogged.
    /// </summary>
    public async Task HandleAsync(HttpContext http)
    {
        var path = http.Request.Path.Value?.Trim('/') ?? "";
        try
        {
            await (HttpMethods.IsPost(http.Request.Method) ? PostAsync(http, path) : GetAsync(http, path));
        }
        catch (Refusal refusal)
        {
            http.Response.StatusCode = refusal.Status;
            await http.Response.WriteAsync(refusal.Message);
        }
        catch (Exception error) when (!http.RequestAborted.IsCancellationRequested)
        {
            options.Log?.Invoke($"A request failed: {error}");
            // The status can no longer change once sending has begun, so the error goes on to the
            // web server.
            if (http.Response.HasStarted)
                throw;

            http.Response.StatusCode = StatusCodes.Status503ServiceUnavailable;
        }
    }

    private async Task PostAsync(HttpContext http, string path)
    {
        object reply;
        if (Endpoints.ByName.TryGetValue(path, out var endpoint))
        {
            var form = await ReadFormAsync(http, path == Endpoints.Backup ? MaxBackupFormBytes : MaxFormBytes);
            reply = await database.RunAsync(work => endpoint(new Request(form, work)));
        }
        else if (path is NoticeBoard.Endpoint or "")
        {
            reply = notices.List(http.Request, await ReadFormAsync(http, MaxFormBytes));
        }
        else
        {
            throw Refusal.NotFound();
        }

        await http.Response.WriteAsJsonAsync(reply, Wire.Json, http.RequestAborted);
    }

    /// <summary>
    /// Matches whole segments: "userAgreement" sends userAgreement.kr.html, "userAgreement/en" the
    /// .en.html page, and "notice/a/b" is not found.
    /// </summary>
    private Task GetAsync(HttpContext http, string path) => path.Split('/') switch
    {
        [ChatServer.Path] => chat.AcceptAsync(http),
        [NoticeBoard.Endpoint, var name] => notices.SendAsync(http.Response, name),
        [("userAgreement" or "privacyAgreement") and var page] => SendPageAsync(http.Response, $"{page}.kr.html"),
        [("userAgreement" or "privacyAgreement") and var page, "en"] => SendPageAsync(http.Response, $"{page}.en.html"),
        _ => throw Refusal.NotFound(),
    };

    private static Task SendPageAsync(HttpResponse response, string resource)
    {
        response.ContentType = "text/html; charset=utf-8";
        return response.WriteAsync(Resources.Text(resource));
    }

    private static async Task<IFormCollection> ReadFormAsync(HttpContext http, int maxBytes)
    {
        // Must be set before the body is read, as the server refuses a change after that.
        http.Features.GetRequiredFeature<IHttpMaxRequestBodySizeFeature>().MaxRequestBodySize = maxBytes;
        try
        {
            // Lets a single field, such as a save, fill the whole allowance.
            var limits = new FormOptions { ValueLengthLimit = maxBytes };
            return http.Request.HasFormContentType ? await http.Request.ReadFormAsync(limits) : FormCollection.Empty;
        }
        catch (Exception error) when (error is InvalidDataException or IOException or NotSupportedException)
        {
            // BadHttpRequestException is an IOException with a status of its own, such as 413 for
            // a body over the limit; the others become 400.
            var status = (error as BadHttpRequestException)?.StatusCode ?? StatusCodes.Status400BadRequest;
            throw new Refusal(status, "Unreadable form");
        }
    }
}
