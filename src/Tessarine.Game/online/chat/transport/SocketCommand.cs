using System.Diagnostics.CodeAnalysis;

namespace Tessarine.Game.Online;

/// <summary>What happens to a connection, as opposed to what the server sends over it.</summary>
public enum SocketEventType
{
    connect,
}

/// <summary>The words of the chat protocol.</summary>
public static class SocketCommand
{
    public const SocketEventType connect = SocketEventType.connect;

    public const string connectOn = nameof(connectOn);
    public const string joinChannel = nameof(joinChannel);
    public const string changeChannel = nameof(changeChannel);
    public const string message = nameof(message);
    public const string userNameChange = nameof(userNameChange);
    public const string sessionOut = nameof(sessionOut);
    public const string command = nameof(command);

    /// <summary>Both an event and a command.</summary>
    public const string sessionDisconnect = nameof(sessionDisconnect);

    public const string chatBanImmediately = nameof(chatBanImmediately);
    public const string notJoinedChannel = nameof(notJoinedChannel);

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum _scope
    {
        normal,
        guild,
    }
}
