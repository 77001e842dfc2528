using System.Globalization;
using Microsoft.AspNetCore.Http;
using Tessarine.Server.Accounts;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Web;

/// <summary>The form of one POST and the transaction that serves it. Reading a bad field refuses the request.</summary>
internal sealed class Request(IFormCollection form, Work work)
{
    private const int ShortField = 256;

    public Work Work => work;

    /// <summary>Empty when the field is missing.</summary>
    public string Optional(string name, int maxLength = ShortField)
    {
        var values = form[name];
        var text = values.ToString();
        return values.Count <= 1 && text.Length <= maxLength ? text : throw Refusal.BadField(name);
    }

    public string Required(string name, int maxLength = ShortField) =>
        Optional(name, maxLength) is { Length: > 0 } text ? text : throw Refusal.BadField(name);

    public long Integer(string name, long min = 0, long max = long.MaxValue) =>
        long.TryParse(Required(name), NumberStyles.AllowLeadingSign, CultureInfo.InvariantCulture, out var value)
        && value >= min && value <= max
            ? value
            : throw Refusal.BadField(name);

    public Account? TryLogIn() => new AccountBook(work).LogIn(Optional("userID"), Optional("loginKey"));

    public Account LogIn() => TryLogIn() ?? throw Refusal.Forbidden(Words.InvalidLoginKey);

    /// <summary>A banned account keeps its save and its mail, but takes no part in the competitions.</summary>
    public Account LogInToCompete() => LogIn() is { Banned: false } account ? account : throw Refusal.Forbidden("Banned");
}
