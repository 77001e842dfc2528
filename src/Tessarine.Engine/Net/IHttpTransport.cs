using System.Text;

namespace Tessarine.Engine.Net;

/// <summary>A form POST, or a GET when there is no form.</summary>
public sealed record HttpCall(string Url, IReadOnlyDictionary<string, string>? Form = null);

/// <summary><paramref name="Error"/> is null when the server answered with a success status.</summary>
public sealed record HttpReply(byte[] Body, string? Error = null)
{
    public string Text => Encoding.UTF8.GetString(Body);

    public static HttpReply Ok(string text) => new(Encoding.UTF8.GetBytes(text));

    public static HttpReply Failed(string error) => new([], error);
}

/// <summary>Carries a call to a server. A failure is a reply with an error, not an exception.</summary>
public interface IHttpTransport
{
    Task<HttpReply> Send(HttpCall call, CancellationToken cancellation);
}
