using System.Text.Json;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Chat;

/// <summary>What the operator's orders change about an account, read for many accounts in one query.</summary>
internal sealed record ChatStanding(bool Banned, bool ChatBanned, int Kicks)
{
    public static Dictionary<string, ChatStanding> Of(Work work, IEnumerable<string> ids) => work.Rows(
            $"""
            SELECT id, banned, chat_banned, kicks FROM account
            WHERE id IN (SELECT value FROM json_each({JsonSerializer.Serialize(ids.Distinct())}))
            """,
            row => (Id: row.GetString(0), Standing: new ChatStanding(row.GetBoolean(1), row.GetBoolean(2), row.GetInt32(3))))
        .ToDictionary(row => row.Id, row => row.Standing);
}
