using Tessarine.Server.Accounts;
using Tessarine.Server.Mail;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Operations;

/// <summary>Orders to a server. A user is named by id or nickname; a bad order throws ArgumentException.</summary>
public sealed class Operator
{
    public const int DefaultMailDays = 30;

    private const string IdPrefix = "id:";

    private static readonly LocalText DefaultMailText = new("A gift for you", "선물이 도착했습니다", "プレゼントが届きました", "給你的禮物");

    private readonly Database database;
    private readonly Action ordered;

    internal Operator(Database database, Action ordered)
    {
        this.database = database;
        this.ordered = ordered;
    }

    public IReadOnlyList<Account> Accounts() => database.Run(work => new AccountBook(work).All());

    /// <summary>Mails an amount of a currency, or a shop product by its key.</summary>
    public void Mail(string user, string item, int amount = 1, string? text = null, TimeSpan? validFor = null)
    {
        if (amount < 1)
            throw new ArgumentException("The amount must be at least 1.");

        var seconds = (long)(validFor ?? TimeSpan.FromDays(DefaultMailDays)).TotalSeconds;
        var texts = text is null ? DefaultMailText : new LocalText(text);
        Order(user, (work, id) => new PostOffice(work).Send(id, new Gift(item, amount), texts, work.Now + seconds));
    }

    public void Ban(string user, bool banned = true) =>
        Order(user, (work, id) => work.Execute($"UPDATE account SET banned = {banned} WHERE id = {id}"));

    public void ChatBan(string user, bool banned = true) =>
        Order(user, (work, id) => work.Execute($"UPDATE account SET chat_banned = {banned} WHERE id = {id}"));

    /// <summary>Ends the games that are in the chat as this user now.</summary>
    public void Kick(string user) =>
        Order(user, (work, id) => work.Execute($"UPDATE account SET kicks = kicks + 1 WHERE id = {id}"));

    /// <summary>Older games are asked to update; 0 admits all.</summary>
    public void RequireVersion(decimal version) => Order(work => new Settings(work).RequiredVersion = version);

    public void SetMaintenance(Maintenance state) => Order(work => new Settings(work).Maintenance = state);

    // Players choose nicknames and can bring ids along, so one could draw the orders that are meant for another.
    private static string IdOf(string user, AccountBook accounts)
    {
        var byId = accounts.Find(user.StartsWith(IdPrefix, StringComparison.Ordinal) ? user[IdPrefix.Length..] : user);
        var byName = accounts.FindByName(user);
        if (byId != null && byName != null && byId != byName)
        {
            throw new ArgumentException(
                $"\"{user}\" is the nickname of {IdPrefix}{byName.Id} and the id of {IdPrefix}{byId.Id}. Name one of the two.");
        }

        return (byId ?? byName)?.Id ?? throw new ArgumentException($"No account has the id or nickname \"{user}\".");
    }

    private void Order(string user, Action<Work, string> order) =>
        Order(work => order(work, IdOf(user, new AccountBook(work))));

    private void Order(Action<Work> order)
    {
        database.Run(order);
        ordered();
    }
}
