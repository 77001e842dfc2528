namespace Tessarine.Server.Operations;

/// <summary>Whether the server is open. Backups and mail work in every state.</summary>
public enum Maintenance
{
    Off,

    /// <summary>Chat, duels and the ranking boss are closed; the games play on.</summary>
    On,

    /// <summary>As <see cref="On"/>, and a game that uses the chat ends at its second server check.</summary>
    Exit,
}
