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

/// <summary>
/// Ids of other services. Each is a login to the account it is linked to, so only its hash is kept. An account has at most
/// one in each space.
/// </summary>
internal sealed class LinkedIds(Work work)
{
    /// <summary>Is sent in place of an id; the game asks only whether there is one.</summary>
    private const string Mask = "linked";

    public static IdSpace SpaceOf(string platform) => platform switch
    {
        "android" or "editor" or "google" => IdSpace.PlayGames,
        "ios" or "apple" => IdSpace.GameCenter,
        "facebook" => IdSpace.Facebook,
        _ => throw Refusal.BadField("platform"),
    };

    public Account? Owner(IdSpace space, string id) => new AccountBook(work)
        .Find(work.Text($"SELECT user_id FROM linked_id WHERE space = {space} AND hash = {Secrets.Hash(id)}"));

    public bool Has(Account account, IdSpace space) =>
        work.Number($"SELECT 1 FROM linked_id WHERE user_id = {account.Id} AND space = {space}") != null;

    /// <summary>Empty when nothing is linked.</summary>
    public string MaskedId(Account account, IdSpace space) => Has(account, space) ? Mask : "";

    /// <summary>Links the id in place of the account's earlier one, or returns the other account that holds it.</summary>
    public Account? Link(Account account, IdSpace space, string id)
    {
        if (Owner(space, id) is { } owner)
            return owner.Id == account.Id ? null : owner;

        // A game may send the mask back as its id. Linked, it would open the account to everybody.
        if (id is not ("" or Mask))
            work.Execute($"REPLACE INTO linked_id VALUES ({space}, {Secrets.Hash(id)}, {account.Id})");

        return null;
    }
}
