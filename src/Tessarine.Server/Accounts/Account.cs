namespace Tessarine.Server.Accounts;

/// <summary>A player on the server. Times are Unix seconds, 0 for never; the name is null until one is chosen.</summary>
public sealed record Account(
    string Id, string? Name, long RegisteredAt, bool Banned, bool ChatBanned, int Kicks, long RestoredAt, long BackedUpAt)
{
    /// <summary>The name that others see.</summary>
    public string ShownName => NameToShow(Id, Name);

    // No nickname holds a blank, so nobody can take the name of a guest.
    internal static string NameToShow(string id, string? name) => name ?? $"Guest {id[Math.Max(0, id.Length - 4)..]}";
}
