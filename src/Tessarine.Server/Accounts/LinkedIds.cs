using Tessarine.Server.Storage;
using Tessarine.Server.Web;

namespace Tessarine.Server.Accounts;

/// <summary>The services whose ids can be linked. The numbers are stored.</summary>
internal enum IdSpace
{
    PlayGames = 0,
    GameCenter = 1,
    Facebook = 2,
}

/// <summary>Ids of other services, each a login to the account it is linked to. An account has one in each space.</summary>
internal sealed class LinkedIds(Work work)
{
    public static IdSpace SpaceOf(string platform) => platform switch
    {
        "android" or "editor" or "google" => IdSpace.PlayGames,
        "ios" or "apple" => IdSpace.GameCenter,
        "facebook" => IdSpace.Facebook,
        _ => throw Refusal.BadField("platform"),
    };

    public Account? Owner(IdSpace space, string id) =>
        new AccountBook(work).Find(work.Text($"SELECT user_id FROM linked_id WHERE space = {space} AND id = {id}"));

    public string IdOf(Account account, IdSpace space) =>
        work.Text($"SELECT id FROM linked_id WHERE user_id = {account.Id} AND space = {space}") ?? "";

    /// <summary>Links the id in place of the account's earlier one, or returns the other account that holds it.</summary>
    public Account? Link(Account account, IdSpace space, string id)
    {
        if (Owner(space, id) is { } owner)
        {
            return owner.Id == account.Id ? null : owner;
        }

        if (id.Length > 0)
        {
            work.Execute($"REPLACE INTO linked_id VALUES ({space}, {id}, {account.Id})");
        }

        return null;
    }
}
