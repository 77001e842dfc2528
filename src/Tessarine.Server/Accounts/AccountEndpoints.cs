/*
 * Answers account requests by combining AccountBook, which holds accounts, keys and names, with
 * LinkedIds, which ties ids of other services to accounts. SignUp finds an account through the
 * offered ids or creates one; the other handlers log in first and then change that account.
 */
using Tessarine.Server.Web;

namespace Tessarine.Server.Accounts;

/// <summary>Signing up, linking ids and choosing a nickname.</summary>
internal static class AccountEndpoints
{
    public static object SignUp(Request request)
    {
        var accounts = new AccountBook(request.Work);
        var links = new LinkedIds(request.Work);
        var ids = OfferedIds(request, links);
        // Facebook is offered first, so its owner wins when the two ids belong to different
        // accounts. A guest offers nothing and gets a new account.
        var known = ids.Select(offer => links.Owner(offer.Space, offer.Id)).FirstOrDefault(owner => owner != null);
        var account = known ?? accounts.Create();
        // Link would replace an id the account already has in that space, so such spaces are
        // skipped. An id that another account holds stays there.
        foreach (var (space, id) in ids.Where(offer => !links.Has(account, offer.Space)))
            links.Link(account, space, id);

        return new
        {
            result = known == null ? Words.Complete : Words.Exist,
            userID = account.Id,
            loginKey = accounts.IssueKey(account),
            userName = account.Name ?? "",
            facebookUserID = links.MaskedId(account, IdSpace.Facebook),
        };
    }

    public static object LinkId(Request request)
    {
        var account = request.LogIn();
        var space = LinkedIds.SpaceOf(request.Required("platform"));
        var other = new LinkedIds(request.Work).Link(account, space, request.Required("gamecenterID"));
        // Null means that no other account holds the id. Otherwise nothing was changed, and the
        // holder's id is returned.
        return other == null
            ? new { result = Words.NotExist, isNewUser = true, userID = account.Id }
            : new { result = Words.Exist, isNewUser = false, userID = other.Id };
    }

    public static object UpdateUser(Request request)
    {
        var other = new LinkedIds(request.Work).Link(request.LogIn(), IdSpace.Facebook, request.Optional("facebookUserID"));
        return new { result = other == null ? Words.Complete : Words.Exist };
    }

    public static object ChangeName(Request request)
    {
        var account = request.LogIn();
        // The limit is lifted so that an overlong name reaches Rename and gets the ordinary
        // refusal with the current name.
        var name = request.Optional("newUserName", int.MaxValue);
        return new AccountBook(request.Work).Rename(account, name)
            ? new { result = Words.NotExist, userName = name }
            : new { result = Words.Exist, userName = account.Name ?? "" };
    }

    private static (IdSpace Space, string Id)[] OfferedIds(Request request, LinkedIds links)
    {
        var platform = request.Required("platform");
        if (platform == "guest")
            return [];

        var platformId = request.Optional("gamecenterID");
        var space = LinkedIds.SpaceOf(platform);
        // An id already linked in Game Center keeps that space; an unknown one counts as Play
        // Games.
        if (space == IdSpace.Facebook)
        {
            // With a Facebook id the request no longer says which service the platform id is from.
            space = links.Owner(IdSpace.GameCenter, platformId) == null ? IdSpace.PlayGames : IdSpace.GameCenter;
        }

        return [(IdSpace.Facebook, request.Optional("facebookUserID")), (space, platformId)];
    }
}
