using System.Globalization;
using System.Security.Cryptography;
using System.Text.RegularExpressions;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Accounts;

/// <summary>The accounts, with their login keys and nicknames.</summary>
internal sealed partial class AccountBook(Work work)
{
    public const int MaxNameLength = 16;

    private const long LowestId = 1_000_000_000;
    private const int KeyDigits = 64;

    public List<Account> All() => [.. work.Rows($"SELECT id FROM account ORDER BY rowid", row => Find(row.GetString(0))!)];

    public Account? Find(string? id) => work.Row(
        $"""
        SELECT id, name, registered_at, banned, chat_banned, kicks, restored_at, coalesce(saved_at, 0)
        FROM account LEFT JOIN backup ON user_id = id WHERE id = {id}
        """,
        row => new Account(
            row.GetString(0), row[1] as string, row.GetInt64(2), row.GetBoolean(3), row.GetBoolean(4), row.GetInt32(5),
            row.GetInt64(6), row.GetInt64(7)));

    public Account? FindByName(string name) => Find(work.Text($"SELECT id FROM account WHERE folded_name = {Fold(name)}"));

    public Account Create()
    {
        string id;
        do
            id = work.Chance.NextInt64(LowestId, LowestId * 10).ToString(CultureInfo.InvariantCulture);
        while (Find(id) != null);

        return Register(id);
    }

    /// <summary>Adds a key and keeps the earlier ones, which live on in backups and on other devices.</summary>
    public string IssueKey(Account account)
    {
        var key = RandomNumberGenerator.GetHexString(KeyDigits, lowercase: true);
        AddKey(account, key);
        return key;
    }

    /// <summary>
    /// Null unless the key is one of the account's. Only sign-up makes accounts: an id from elsewhere would show as the guest
    /// whose id ends like it.
    /// </summary>
    public Account? LogIn(string id, string key)
    {
        if (!IdentifierPattern().IsMatch(id) || key.Length == 0 || Find(id) is not { } known)
            return null;

        var matches = work.Number($"SELECT 1 FROM login_key WHERE user_id = {id} AND hash = {Secrets.Hash(key)}");
        return matches == null ? null : known;
    }

    /// <summary>False when the name is not allowed, is another player's, or would change nothing.</summary>
    public bool Rename(Account account, string name)
    {
        // The game reads a missing nickname as the text "null".
        var allowed = name.Length <= MaxNameLength && NamePattern().IsMatch(name) && Fold(name) != Fold("null");
        if (!allowed || name == account.Name || (FindByName(name) is { } holder && holder.Id != account.Id))
            return false;

        work.Execute($"UPDATE account SET name = {name}, folded_name = {Fold(name)} WHERE id = {account.Id}");
        return true;
    }

    private Account Register(string id)
    {
        work.Execute($"INSERT INTO account (id, registered_at) VALUES ({id}, {work.Now})");
        return Find(id)!;
    }

    private void AddKey(Account account, string key) =>
        work.Execute($"INSERT INTO login_key VALUES ({account.Id}, {Secrets.Hash(key)})");

    /// <summary>
    /// Folds the stored names again after the fold has changed. Where two of them now fold alike, one keeps its old fold, and
    /// both keep their names; a new name that folds like either is refused.
    /// </summary>
    public void Refold()
    {
        var named = work.Rows(
            $"SELECT id, name FROM account WHERE name IS NOT NULL ORDER BY rowid", row => (row.GetString(0), row.GetString(1)));
        foreach (var (id, name) in named)
            work.Execute($"UPDATE OR IGNORE account SET folded_name = {Fold(name)} WHERE id = {id}");
    }

    private static string Fold(string name) => NameFold.Of(name);

    [GeneratedRegex(@"^[\w.\-]{1,64}\z")]
    private static partial Regex IdentifierPattern();

    [GeneratedRegex(@"^[\w.]+\z")]
    private static partial Regex NamePattern();
}
