using System.Collections.Concurrent;
using Tessarine.Server.Accounts;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Chat;

/// <summary>The rules of the chat. Members change only inside database work, which runs one piece at a time.</summary>
internal sealed class ChatRooms
{
    private const int MaxChannel = 9999;
    private const int HighestTitle = 19;

    private readonly ConcurrentDictionary<ChatMember, bool> _members = new();

    public IEnumerable<ChatMember> Members => _members.Select(entry => entry.Key);

    public void Add(ChatMember member) => _members[member] = true;

    public void Remove(ChatMember member) => _members.TryRemove(member, out _);

    public ChatAck Answer(Work work, ChatMember member, SocketEvent received) =>
        (received.Name, Wire.Unwrap<ChatPayload>(received.Payload)) switch
        {
            ("connectOn", { } payload) => LogIn(work, member, payload),
            ("joinChannel", { } payload) => Join(work, member, payload, logIn: true),
            ("changeChannel", { } payload) => Join(work, member, payload, logIn: member.Account == null),
            ("message", { } payload) => Say(work, member, payload),

            // Every line takes its name from the account, so a new nickname needs nothing more.
            ("userNameChange", not null) when member.Account != null => ChatAck.Good,
            _ => ChatAck.Refused(),
        };

    /// <summary>Tells the games of the bans and kicks that came after their login.</summary>
    public void ApplyOrders(Work work)
    {
        foreach (var member in Members)
        {
            Refresh(work, member);
        }
    }

    private static void Refresh(Work work, ChatMember member)
    {
        if (member.Account is not { } before)
        {
            return;
        }

        var account = new AccountBook(work).Find(before.Id);
        if (account == null || account.Banned || account.Kicks != before.Kicks)
        {
            member.Connection.Send(SocketPackets.Event("sessionDisconnect", new { }));
            (member.Account, member.Room) = (null, null);
            return;
        }

        if (account.ChatBanned && !before.ChatBanned)
        {
            member.Connection.Send(SocketPackets.Event("command", new { command = "chatBanImmediately" }));
        }

        member.Account = account;
    }

    // An earlier connection of the account is left alone: it is most often the same game, reconnecting.
    private static ChatAck LogIn(Work work, ChatMember member, ChatPayload payload)
    {
        Refresh(work, member);
        var account = new AccountBook(work).LogIn(payload.UserID ?? "", payload.LoginKey ?? "");
        if (account == null || account.Banned)
        {
            return ChatAck.Refused(account == null ? Words.InvalidLoginKey : Words.Fail);
        }

        member.Account = account;
        return ChatAck.Good;
    }

    private static ChatAck Join(Work work, ChatMember member, ChatPayload payload, bool logIn)
    {
        if (payload.Ch is < 1 or > MaxChannel)
        {
            return ChatAck.Refused();
        }

        var ack = logIn ? LogIn(work, member, payload) : ChatAck.Good;
        if (ack != ChatAck.Good)
        {
            return ack;
        }

        member.Room = new Room(payload.Ch, payload.IsTestServer);
        return ack with { Lang = payload.Lang ?? "", Ch = payload.Ch, IsTest = payload.IsTestServer };
    }

    private ChatAck Say(Work work, ChatMember member, ChatPayload payload)
    {
        Refresh(work, member);
        if (member is not { Account: { } sender, Room: { } room })
        {
            return ChatAck.Refused(Words.NotJoinedChannel);
        }

        if (sender.ChatBanned || string.IsNullOrEmpty(payload.Message))
        {
            return ChatAck.Refused(sender.ChatBanned ? Words.ChatBanned : Words.Fail);
        }

        var line = SocketPackets.Event("message", new
        {
            name = sender.ShownName,
            message = payload.Message.ReplaceLineEndings(" "),
            itemTag = "",
            lv = Math.Clamp(payload.Lv, 0, HighestTitle),
            userID = sender.Id,
        });
        foreach (var reader in Members.Where(other => other != member && other.Room == room))
        {
            reader.Connection.Send(line);
        }

        return ChatAck.Good;
    }
}
