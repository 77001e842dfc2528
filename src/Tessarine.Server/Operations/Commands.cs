/*
 * Parses the server's command line and carries out the chosen command. RunAsync builds the command
 * tree; "run" starts a GameServer and waits for an interrupt, while the other commands go through
 * Order, which opens the database in the chosen folder, gives an Operator to the command's
 * delegate and closes the database again. The data folder option and the user argument are fields
 * because several commands read them. Expected failures end as one message on the error writer and
 * exit code 1.
 */
using System.CommandLine;
using System.Globalization;
using System.Net.Sockets;
using Microsoft.Data.Sqlite;
using Tessarine.Server.Accounts;
using Tessarine.Server.Mail;
using Tessarine.Server.Storage;

namespace Tessarine.Server.Operations;

/// <summary>The server's command line. All but "run" work on the data folder, whether or not a server is using it.</summary>
internal sealed class Commands(TextWriter output, TextWriter errors)
{
    private const int Failure = 1;

    /// <summary>
    /// Recursive lets the option stand after a subcommand as well as before it.
    /// </summary>
    private readonly Option<string> dataDir = new("--data-dir")
    {
        Description = "The server's data folder; by default that of the server inside the game.",
        Recursive = true,
    };

    private readonly Argument<string> user = new("user") { Description = "A user id or a nickname." };

    public async Task<int> RunAsync(string[] args)
    {
        var root = new RootCommand("The web and chat server of Tessarine.")
        {
            dataDir,
            Serve(),
            Order(new Command("accounts", "List the accounts."), (orders, _) => List(orders.Accounts())),
            Mail(),
            Ban("ban", "Shut a player out of the game.", (orders, user, banned) => orders.Ban(user, banned)),
            Ban("chat-ban", "Forbid a player to write in the chat.", (orders, user, banned) => orders.ChatBan(user, banned)),
            Order(
                new Command("kick", "End the running game of a player who is in the chat.") { user },
                (orders, line) => orders.Kick(line.GetRequiredValue(user))),
            RequireVersion(),
            SetMaintenance(),
        };
        try
        {
            // The library's own exception handler is off, so that what an action throws reaches
            // the catch below. The types listed there are shown by message alone; another type
            // passes on to the caller. A malformed command line throws nothing, as the parser
            // reports it by itself.
            return await root.Parse(args)
                .InvokeAsync(new() { Output = output, Error = errors, EnableDefaultExceptionHandler = false });
        }
        catch (Exception error) when (error is ArgumentException or IOException or UnauthorizedAccessException or SqliteException
            or FormatException or InvalidOperationException or SocketException)
        {
            errors.WriteLine(error.Message);
            return Failure;
        }
    }

    private Command Serve()
    {
        var urls = new Option<string>("--urls")
        {
            Description = "Where to listen, separated by \";\". http://0.0.0.0:7350 admits other computers.",
            DefaultValueFactory = _ => "http://127.0.0.1:7350",
        };
        var command = new Command("run", "Serve until interrupted.") { urls };
        command.SetAction(async (line, interrupted) =>
        {
            var options = Options(line) with { Urls = line.GetRequiredValue(urls), Log = errors.WriteLine };
            using var server = GameServer.Start(options);
            output.WriteLine($"Listening on {string.Join(", ", server.Urls)} with the data in {options.DataDir}");
            // An interrupt cancels this endless delay. Without SuppressThrowing, an ordinary stop
            // would surface as a cancellation exception, which RunAsync does not catch. The method
            // ends instead, and the using disposes the server.
            await Task.Delay(Timeout.Infinite, interrupted).ConfigureAwait(ConfigureAwaitOptions.SuppressThrowing);
        });
        return command;
    }

    private Command Mail()
    {
        var item = new Argument<string>("item") { Description = "A currency, such as fairystone, or the key of a shop product." };
        var amount = new Argument<int>("amount") { Description = "How much of the currency.", DefaultValueFactory = _ => 1 };
        var text = new Option<string?>("--text") { Description = "The mail's text, in place of a greeting." };
        // A ushort keeps the days between 0 and 65535, so the parser turns away negative numbers
        // and TimeSpan cannot overflow. Operator.Mail adds them to the current time in seconds: 30
        // days are 2,592,000.
        var days = new Option<ushort>("--days")
        {
            Description = "Days until it expires.",
            DefaultValueFactory = _ => Operator.DefaultMailDays,
        };
        // Catalogue.Checked runs while the arguments are evaluated, so an unknown item throws
        // before any mail is written.
        return Order(
            new Command("mail", "Send a player a gift.") { user, item, amount, text, days },
            (orders, line) => orders.Mail(
                line.GetRequiredValue(user), Catalogue.Checked(line.GetRequiredValue(item)), line.GetValue(amount),
                line.GetValue(text), TimeSpan.FromDays(line.GetValue(days))));
    }

    /// <summary>
    /// Builds both kinds of ban, which differ only in the delegate. The flag is passed on inverted:
    /// without --lift the delegate gets true and sets the ban, with it false and clears it.
    /// </summary>
    private Command Ban(string name, string description, Action<Operator, string, bool> ban)
    {
        var lift = new Option<bool>("--lift") { Description = "Take the ban back." };
        return Order(
            new Command(name, description) { user, lift },
            (orders, line) => ban(orders, line.GetRequiredValue(user), !line.GetValue(lift)));
    }

    private Command RequireVersion()
    {
        // Read as text, because the parser would follow the decimal mark of the computer's language.
        var version = new Argument<string>("version") { Description = "The oldest version admitted, such as 1.2; 0 admits all." };
        // Only digits and a decimal point are allowed: "1.2" is read alike on every computer,
        // while "1,2" and "-1" throw a FormatException, which RunAsync reports.
        return Order(
            new Command("require-version", "Ask older games to update.") { version },
            (orders, line) => orders.RequireVersion(
                decimal.Parse(line.GetRequiredValue(version), NumberStyles.AllowDecimalPoint, CultureInfo.InvariantCulture)));
    }

    private Command SetMaintenance()
    {
        var state = new Argument<string>("state") { Description = "With \"exit\", the games that use the chat also end." };
        // These words must match the members of Maintenance apart from case, since Enum.Parse
        // turns them into one. The list also keeps out numbers, which Enum.Parse would take.
        state.AcceptOnlyFromAmong("off", "on", "exit");
        return Order(
            new Command("maintenance", "Close or open the chat, the duels and the ranking boss.") { state },
            (orders, line) => orders.SetMaintenance(Enum.Parse<Maintenance>(line.GetRequiredValue(state), ignoreCase: true)));
    }

    private Command Order(Command command, Action<Operator, ParseResult> order)
    {
        command.SetAction(line =>
        {
            var options = Options(line);
            // A mistyped folder ends here with a message, before a Database is opened on it. The
            // exception is an IOException, so RunAsync catches it.
            if (!File.Exists(Path.Combine(options.DataDir, Database.FileName)))
                throw new FileNotFoundException($"No server has kept its data in {options.DataDir}.");

            using var database = new Database(options);
            // The Operator calls back only after an order has gone through, so a failed one prints
            // no "Done.", and neither does the listing of accounts, which is no order.
            order(new Operator(database, ordered: () => output.WriteLine("Done.")), line);
        });
        return command;
    }

    private ServerOptions Options(ParseResult line) =>
        new() { DataDir = line.GetValue(dataDir) ?? ServerOptions.DefaultDataDir };

    private void List(IEnumerable<Account> accounts)
    {
        static string Time(long seconds) =>
            seconds == 0
                ? "-"
                : DateTimeOffset.FromUnixTimeSeconds(seconds).ToString("yyyy-MM-dd HH:mm", CultureInfo.InvariantCulture);
        // Cells are padded to 16 characters; a longer one is not cut but pushes the rest of its
        // row to the right.
        void Row(params string[] cells) => output.WriteLine(string.Join("  ", cells.Select(cell => $"{cell,-16}")).TrimEnd());

        Row("User id", "Nickname", "Registered (UTC)", "Backup (UTC)", "State");
        foreach (var account in accounts)
        {
            // A ban hides a chat ban: an account with both is listed as "banned" alone.
            var state = account.Banned ? "banned" : account.ChatBanned ? "chat-banned" : "";
            Row(account.Id, account.Name ?? "-", Time(account.RegisteredAt), Time(account.BackedUpAt), state);
        }
    }
}
