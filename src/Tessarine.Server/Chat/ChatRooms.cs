using Tessarine.Server.Accounts;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Chat;

/// <summary>
/// The rules of the chat. Who is where is kept here, behind a lock of its own, so that a line waits neither for the web
/// nor for the other rooms. Only a login waits for the database's work; a line reads its sender beside it.
/// </summary>
internal sealed class ChatRooms(Database database)
{
    private const int MaxChannel = 9999;
    private const int HighestTitle = 19;

    private readonly Lock gate = new();
    private readonly HashSet<ChatMember> members = [];
    private readonly Dictionary<Room, HashSet<ChatMember>> rooms = [];
    private readonly Dictionary<string, FloodGuard> guards = [];

    public List<ChatMember> Members
    {
        get
        {
            lock (gate)
                return [.. members];
        }
    }

    public void Add(ChatMember member)
    {
        lock (gate)
            members.Add(member);
    }

    public void Remove(ChatMember member)
    {
        lock (gate)
        {
            members.Remove(member);
            Seat(member, null);
        }
    }

    public async Task<ChatAck> AnswerAsync(ChatMember member, SocketEvent received) =>
        (received.Name, Wire.Unwrap<ChatPayload>(received.Payload)) switch
        {
            ("connectOn", { } payload) => await LogInAsync(member, payload),
            ("joinChannel", { } payload) => await JoinAsync(member, payload, logIn: true),
            ("changeChannel", { } payload) => await JoinAsync(member, payload, logIn: member.Account == null),
            ("message", { } payload) => Say(member, payload),

            // Every line takes its name from the account, so a new nickname needs nothing more.
            ("userNameChange", not null) when member.Account != null => ChatAck.Good,
            _ => ChatAck.Refused(),
        };

    /// <summary>Tells the games of the bans and kicks that came after their login.</summary>
    public void ApplyOrders(Work work)
    {
        var members = Members.Where(member => member.Account != null).ToList();
        var standings = ChatStanding.Of(work, members.Select(member => member.Account?.Id ?? ""));
        foreach (var member in members)
        {
            if (member.Account is { } before)
            {
                var standing = standings.GetValueOrDefault(before.Id);
                Refresh(member, before.Id, standing == null ? null : before with
                {
                    Banned = standing.Banned,
                    ChatBanned = standing.ChatBanned,
                    Kicks = standing.Kicks,
                });
            }
        }
    }

    /// <summary>Forgets the guards of players who have been quiet for longer than a block lasts.</summary>
    public void ForgetQuietPlayers()
    {
        lock (gate)
        {
            foreach (var (id, guard) in guards.Where(entry => entry.Value.IsIdle).ToList())
                guards.Remove(id);
        }
    }

    /// <summary>
    /// Passes on what changed since the game was last told of its account; null when the account is gone. A look at an
    /// account that the connection has left since is ignored.
    /// </summary>
    private void Refresh(ChatMember member, string id, Account? account)
    {
        lock (gate)
        {
            if (member.Account is not { } before || before.Id != id)
                return;

            // Kicks only grow, and a look from before the login may have seen fewer.
            if (account == null || account.Banned || account.Kicks > before.Kicks)
            {
                member.Connection.Send(SocketPackets.Event("sessionDisconnect", new { }));
                member.Account = null;
                Seat(member, null);
                return;
            }

            if (account.ChatBanned && !before.ChatBanned)
                member.Connection.Send(SocketPackets.Event("command", new { command = "chatBanImmediately" }));

            member.Account = account with { Kicks = before.Kicks };
        }
    }

    /// <summary>Moves a member to a room, or out of every room. Called behind the gate.</summary>
    private void Seat(ChatMember member, Room? room)
    {
        if (member.Room is { } left && rooms.TryGetValue(left, out var others))
        {
            others.Remove(member);
            if (others.Count == 0)
                rooms.Remove(left);
        }

        member.Room = room;
        if (room != null)
            (rooms.TryGetValue(room, out var joined) ? joined : rooms[room] = []).Add(member);
    }

    private void Reread(ChatMember member)
    {
        if (member.Account is { } known)
            Refresh(member, known.Id, database.Read(work => new AccountBook(work).Find(known.Id)));
    }

    // An earlier connection of the account is left alone: it is most often the same game, reconnecting.
    private async Task<ChatAck> LogInAsync(ChatMember member, ChatPayload payload)
    {
        Reread(member);
        var account = await database.RunAsync(work => new AccountBook(work).LogIn(payload.UserID ?? "", payload.LoginKey ?? ""));
        if (account == null || account.Banned)
            return ChatAck.Refused(account == null ? Words.InvalidLoginKey : Words.Fail);

        lock (gate)
            member.Account = account;

        return ChatAck.Good;
    }

    private async Task<ChatAck> JoinAsync(ChatMember member, ChatPayload payload, bool logIn)
    {
        if (payload.Ch is < 1 or > MaxChannel)
            return ChatAck.Refused();

        var ack = logIn ? await LogInAsync(member, payload) : ChatAck.Good;
        if (ack != ChatAck.Good)
            return ack;

        lock (gate)
        {
            if (member.Account == null)
                return ChatAck.Refused(Words.NotJoinedChannel);

            Seat(member, new Room(payload.Ch, payload.IsTestServer));
        }

        return ack with { Lang = payload.Lang ?? "", Ch = payload.Ch, IsTest = payload.IsTestServer };
    }

    // The guard comes first, so that what it refuses costs no reading.
    private ChatAck Say(ChatMember member, ChatPayload payload)
    {
        if (string.IsNullOrEmpty(payload.Message) || !LineLimit.Admits(payload.Message))
            return member is { Account: not null, Room: not null } ? ChatAck.Refused() : ChatAck.Refused(Words.NotJoinedChannel);

        lock (gate)
        {
            if (member is not { Account: { } known, Room: not null })
                return ChatAck.Refused(Words.NotJoinedChannel);

            if (!GuardOf(known).Admits())
                return ChatAck.Refused();
        }

        Reread(member);
        Account sender;
        ChatMember[] readers;
        lock (gate)
        {
            if (member is not { Account: { } account, Room: { } room })
                return ChatAck.Refused(Words.NotJoinedChannel);

            sender = account;
            readers = [.. rooms[room].Where(other => other != member)];
        }

        if (sender.ChatBanned)
            return ChatAck.Refused(Words.ChatBanned);

        var line = SocketPackets.Event("message", new
        {
            name = sender.ShownName,
            message = payload.Message.ReplaceLineEndings(" "),
            itemTag = "",
            lv = Math.Clamp(payload.Lv, 0, HighestTitle),
            userID = sender.Id,
        });
        foreach (var reader in readers)
            reader.Connection.Send(line);

        return ChatAck.Good;
    }

    /// <summary>One for each player, on however many connections.</summary>
    private FloodGuard GuardOf(Account sender) =>
        guards.TryGetValue(sender.Id, out var guard) ? guard : guards[sender.Id] = new FloodGuard(database.Time);
}
