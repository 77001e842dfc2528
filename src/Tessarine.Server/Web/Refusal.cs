using Microsoft.AspNetCore.Http;

namespace Tessarine.Server.Web;

/// <summary>Ends a request with an HTTP error and undoes whatever it has written.</summary>
internal sealed class Refusal(int status, string message) : Exception(message)
{
    public int Status => status;

    public static Refusal BadField(string name) => new(StatusCodes.Status400BadRequest, $"Missing or malformed field: {name}");

    public static Refusal Forbidden(string reason) => new(StatusCodes.Status403Forbidden, reason);

    public static Refusal OutOfOrder(string reason) => new(StatusCodes.Status409Conflict, reason);

    public static Refusal NotFound() => new(StatusCodes.Status404NotFound, "Not found");
}
