using System.Text;
using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Online;

public enum WebResponseResult
{
    complete,
}

/// <summary>The server's reply to a restore or a login check.</summary>
/// <param name="result">The outcome's word.</param>
/// <param name="content">The enciphered save.</param>
/// <param name="resultCode">Why the request was refused.</param>
/// <param name="lastRestoreTime">In Unix milliseconds.</param>
public sealed record RestoreObj(string result, RestoreContent content, string resultCode, long lastRestoreTime)
{
    public static RestoreObj Read(Json reply) => new(
        reply[WebKeys._result].Text,
        RestoreContent.Read(reply[WebKeys._content]),
        reply[WebKeys._resultCode].Text,
        reply[WebKeys._lastRestoreTime].AsLong);
}

/// <summary>A text that the server keeps, sent as an array of its UTF-8 bytes.</summary>
public sealed record RestoreContent(string type, byte[] data)
{
    public string Text => Encoding.UTF8.GetString(data);

    /// <summary>Holds no data when the array is missing.</summary>
    public static RestoreContent Read(Json content) =>
        new(content["type"].Text, [.. content["data"].Select(value => (byte)value.AsInt)]);
}
