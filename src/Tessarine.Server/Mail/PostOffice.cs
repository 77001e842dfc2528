using System.Globalization;
using System.Text.Json;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Mail;

/// <summary>An amount of a currency, or a shop product by its key.</summary>
internal sealed record Gift(string RewardItem, int RewardAmount);

/// <summary>Holds each account's mail until it is taken.</summary>
internal sealed class PostOffice(Work work)
{
    // The game takes nine hours off every expiry date that it reads.
    private const int ExpiryOffset = 32_400;
    private const int SecondsListedAfterExpiry = 14 * Work.SecondsPerDay;

    public void Send(string userId, Gift gift, LocalText text, long expiresAt) => work.Execute($"""
        INSERT INTO mail (user_id, item, amount, texts, expires_at)
        VALUES ({userId}, {gift.RewardItem}, {gift.RewardAmount}, {JsonSerializer.Serialize(text.ByLocale())}, {expiresAt})
        """);

    /// <summary>The account's mail in the form that the game reads, oldest first.</summary>
    public List<Dictionary<string, object>> List(string userId)
    {
        work.Execute($"DELETE FROM mail WHERE user_id = {userId} AND expires_at < {work.Now - SecondsListedAfterExpiry}");
        return work.Rows(
            $"SELECT id, item, amount, expires_at, texts FROM mail WHERE user_id = {userId} ORDER BY id",
            row => new Dictionary<string, object>(JsonSerializer.Deserialize<Dictionary<string, object>>(row.GetString(4))!)
            {
                ["postID"] = row.GetInt64(0).ToString(CultureInfo.InvariantCulture),
                ["rewardItem"] = row.GetString(1),
                ["rewardAmount"] = row.GetInt32(2),
                ["expireDate"] = row.GetInt64(3) + ExpiryOffset,
            });
    }

    /// <summary>Null when the mail is another's, expired or already taken.</summary>
    public Gift? Take(string userId, string? postId) => work.Row(
        $"DELETE FROM mail WHERE id = {postId} AND user_id = {userId} AND expires_at >= {work.Now} RETURNING item, amount",
        row => new Gift(row.GetString(0), row.GetInt32(1)));
}
