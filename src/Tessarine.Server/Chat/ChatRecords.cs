using Tessarine.Server.Accounts;

namespace Tessarine.Server.Chat;

/// <summary>The fields that the server reads from any event. A name that the client claims is not among them.</summary>
internal sealed record ChatPayload(
    string? UserID, string? LoginKey, int Ch, bool IsTestServer, string? Lang, string? Message, int Lv);

internal sealed record ChatAck(string State, string Result, string Lang = "", int Ch = 0, bool IsTest = false)
{
    public static readonly ChatAck Good = new(Words.Good, Words.Complete);

    public static ChatAck Refused(string reason = Words.Fail) => new(Words.Fail, reason);
}

/// <summary>A channel. All languages share it; games in developer mode have channels of their own.</summary>
internal sealed record Room(int Channel, bool IsTest);

/// <summary>Who is on a connection, and where.</summary>
internal sealed class ChatMember(SocketConnection connection)
{
    public SocketConnection Connection => connection;

    /// <summary>The account as it was when its game was last told of it; null before a login.</summary>
    public Account? Account { get; set; }

    public Room? Room { get; set; }
}
