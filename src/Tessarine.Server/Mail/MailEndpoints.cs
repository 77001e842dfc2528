/*
 * Answers the game's requests to list mail, take one mail or take several. Each method logs the
 * request in and works through a PostOffice with that account's id, so a player reaches no mail
 * but their own. Both listings go through PostOf, which closes overdue duel days first, so that
 * their rewards are already in the list.
 */
using Tessarine.Server.Accounts;
using Tessarine.Server.Pvp;
using Tessarine.Server.Storage;
using Tessarine.Server.Web;

namespace Tessarine.Server.Mail;

/// <summary>The post box, whose fetch also carries the account's record.</summary>
internal static class MailEndpoints
{
    public static object GiftBox(Request request)
    {
        var account = request.LogIn();
        var links = new LinkedIds(request.Work);
        var version = new Settings(request.Work).RequiredVersion;
        return new
        {
            result = Words.Complete,
            version,
            versiona = version,
            ban = account.Banned ? 1 : 0,
            userName = account.Name,
            registTime = account.RegisteredAt,
            chatBan = account.ChatBanned ? 1 : 0,
            gamecenterID = links.MaskedId(account, IdSpace.GameCenter),
            facebookUserID = links.MaskedId(account, IdSpace.Facebook),
            playgamesID = links.MaskedId(account, IdSpace.PlayGames),
            banIgnore = 0,
            lastRestoreTime = account.RestoredAt,
            post = PostOf(request, account),
        };
    }

    public static object GetPost(Request request) => new { result = Words.Complete, post = PostOf(request, request.LogIn()) };

    /// <summary>
    /// Take deletes the mail and returns its gift in one statement, so a repeated request finds
    /// nothing and is told NotExist.
    /// </summary>
    public static object Receive(Request request)
    {
        var gift = new PostOffice(request.Work).Take(request.LogIn().Id, request.Required("postID"));
        return new { result = gift == null ? Words.NotExist : Words.Complete };
    }

    public static object ReceiveAll(Request request)
    {
        var account = request.LogIn();
        var wanted = Wire.Unwrap<PostIds>(request.Required("postID", int.MaxValue)) ?? throw Refusal.BadField("postID");
        var office = new PostOffice(request.Work);
        // Mails that cannot be taken yield null, which OfType drops: of three ids with one
        // expired, two gifts are returned. ToList makes the deletions happen here and once, not
        // whenever the answer is enumerated.
        var gifts = (wanted.Post ?? []).Select(id => office.Take(account.Id, id)).OfType<Gift>().ToList();
        return new { result = Words.Complete, post = gifts };
    }

    private static List<Dictionary<string, object>> PostOf(Request request, Account account)
    {
        Seasons.CatchUp(request.Work);
        return new PostOffice(request.Work).List(account.Id);
    }

    private sealed record PostIds(string?[]? Post);
}
