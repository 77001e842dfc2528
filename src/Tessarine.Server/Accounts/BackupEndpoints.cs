/*
 * Stores one save per account as UTF-8 bytes and returns it in an envelope. Backup needs a login
 * key, Restore takes a key or a linked id and keeps an hour between restores, and CheckLinkedId
 * takes a linked id and neither reads nor sets the restore time.
 */
using System.Text;
using Tessarine.Server.Web;

namespace Tessarine.Server.Accounts;

/// <summary>Keeps the latest save of each account, unread, and hands it back.</summary>
internal static class BackupEndpoints
{
    public const int MaxSaveLength = 16 * 1024 * 1024;

    private const int SecondsBetweenRestores = 3600;

    private static readonly object InvalidLoginKey =
        new { result = Words.InvalidLoginKey, resultCode = Words.InvalidLoginKeyCode };
    private static readonly object NoBackup = new { result = Words.NotExist, resultCode = Words.NoBackupCode };

    public static object Backup(Request request)
    {
        var save = request.Optional("dataFile", MaxSaveLength);
        if (request.TryLogIn() is not { } account)
            return InvalidLoginKey;

        // Refused before the REPLACE, so a blank save cannot overwrite a good one.
        if (string.IsNullOrWhiteSpace(save))
            return new { result = Words.Fail, resultCode = Words.EmptyBackupCode };

        request.Work.Execute($"REPLACE INTO backup VALUES ({account.Id}, {request.Work.Now}, {Encoding.UTF8.GetBytes(save)})");
        return new { result = Words.Complete };
    }

    public static object Restore(Request request)
    {
        var work = request.Work;
        // A user id commits the request to the key login: a wrong key is refused and does not fall
        // back to the linked ids.
        var byUserId = request.Optional("userID").Length > 0;
        var account = byUserId ? request.TryLogIn() : OwnerOfLinkedId(request);
        if (account == null)
            return byUserId ? InvalidLoginKey : NoBackup;

        // Checked before the time is stamped, so a request that finds no backup does not use up
        // the hour.
        if (SaveOf(request, account) is not { } save)
            return NoBackup;

        // After a restore at second 10000, requests are refused until 13600. The stored 0 for
        // never always passes. Times are kept in seconds and sent in milliseconds.
        if (work.Now < account.RestoredAt + SecondsBetweenRestores)
            return new { result = Words.Cooldown, resultCode = Words.CooldownCode, lastRestoreTime = account.RestoredAt * 1000 };

        work.Execute($"UPDATE account SET restored_at = {work.Now} WHERE id = {account.Id}");
        return new { result = Words.Complete, content = Wire.Envelope(save), lastRestoreTime = work.Now * 1000 };
    }

    /// <summary>The login on a new device. The hour between restores does not apply: it has no other way in.</summary>
    public static object CheckLinkedId(Request request)
    {
        var space = LinkedIds.SpaceOf(request.Required("platform"));
        var account = new LinkedIds(request.Work).Owner(space, request.Optional("gamecenterID"));
        return SaveOf(request, account) is { } save ? new { result = Words.Exist, content = Wire.Envelope(save) } : NoBackup;
    }

    private static Account? OwnerOfLinkedId(Request request)
    {
        var links = new LinkedIds(request.Work);
        // The platform id goes first here, and Facebook is asked only when it has no owner.
        return links.Owner(LinkedIds.SpaceOf(request.Required("platform")), request.Optional("gameID"))
            ?? links.Owner(IdSpace.Facebook, request.Optional("facebookUserID"));
    }

    /// <summary>
    /// Without an account the id is NULL, which equals no row in SQL, so CheckLinkedId can pass an
    /// unknown owner straight in.
    /// </summary>
    private static byte[]? SaveOf(Request request, Account? account) =>
        request.Work.Bytes($"SELECT data FROM backup WHERE user_id = {account?.Id}");
}
