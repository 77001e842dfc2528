/*
 * Runs operator command lines against the data folder of a server that is already up, then asks
 * that server over HTTP what changed. Run turns one line into arguments, adds the data folder and
 * returns the exit code: 0 for success, 1 for a refused command. The commands share the output
 * writer, so a test can also read what they printed. The last test starts the server as a process
 * of its own, kills it and reopens its folder.
 */
using System.Diagnostics;
using System.Text.RegularExpressions;
using Tessarine.Server;
using Tessarine.Server.Operations;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Server;

public class CommandTests : ServerTest
{
    /// <summary>
    /// Mailing this without an amount yields "1" of it, and the same text with an "x" added is
    /// refused, so the reward name has to match exactly.
    /// </summary>
    private const string Product = "com.korvanegames.tessarine.fairystone1";

    private readonly StringWriter output = new();

    [Fact]
    public async Task CommandsTakeEffectOnARunningServer()
    {
        var ada = await SignUp("Ada");
        string[] lines =
            ["mail Ada petStone 3", $"mail Ada {Product}", "ban Ada", "chat-ban Ada", "require-version 2.79", "accounts"];
        foreach (var line in lines)
            Assert.Equal(0, await Run(line));

        // One require-version command has to fill both version and versiona, as the number 2.79
        // and not as text.
        AssertFields(new { ban = 1, chatBan = 1, version = 2.79, versiona = 2.79 }, await ada.PostAsync("giftBox"));
        Assert.Equal(["3 petStone", $"1 {Product}"], await MailOf(ada));
        Assert.Matches($"{ada.Id} +Ada .* banned", output.ToString());
        // Lifting the ban must leave the chat ban standing, because the two are separate states.
        await Run($"ban {ada.Id} --lift");
        AssertFields(new { ban = 0, chatBan = 1 }, await ada.PostAsync("giftBox"));
    }

    [Theory]
    [InlineData("on", "maintenance")]
    [InlineData("exit", "maintenance_exit")]
    public async Task MaintenanceClosesTheCompetitionsButNotTheBackup(string state, string word)
    {
        var ada = await SignUp();
        await Run($"maintenance {state}");

        // Only this check tells the two states apart, with "maintenance" or "maintenance_exit".
        // Other calls answer the same in both: saving equipment is turned away, ranking info still
        // replies but reports no playable time, and a backup is still accepted.
        Assert.Equal(word, await Result(Stranger.PostAsync("dbConnectionCheck")));
        Assert.Equal("maintenance", await Result(ada.PostAsync("saveUsersEquips")));
        AssertFields(new { isPlayableTime = 0 }, await ada.PostAsync("getRankingBattleInfo"));
        Assert.Equal("complete", await Result(ada.PostAsync("saveBackup", ("dataFile", "save"))));

        await Run("maintenance off");
        Assert.Equal("complete", await Result(Stranger.PostAsync("dbConnectionCheck")));
    }

    [Fact]
    public async Task AMistakenCommandFailsAndChangesNothing()
    {
        var ada = await SignUp("Ada");
        string[] mistakes =
        [
            "mail Bob essence", "mail Ada essence 0", "mail Ada fairystones 5", $"mail Ada {Product}x", "require-version 1,5",
            "maintenance 7", "run --urls x",
        ];
        // The appended line asks for a second server on the address and folder that Host already
        // holds, so it must return 1 instead of running on.
        foreach (var line in mistakes.Append($"run --urls {Host.Address}"))
            Assert.Equal(1, await Run(line));

        // A mistyped folder must be an error and must not be created, hence the check that DataDir
        // still has no subfolders.
        Assert.Equal(1, await Run("accounts", Path.Combine(DataDir, "typo")));
        Assert.Empty(Directory.GetDirectories(DataDir));
        Assert.Equal(1, await Run("mail Ada essenceDoublePotion 3"));
        Assert.Contains("The game pays nothing for \"essenceDoublePotion\"", output.ToString());
        AssertFields(new { version = 0, post = Array.Empty<int>() }, await ada.PostAsync("giftBox"));
    }

    [Fact]
    public async Task ANicknameThatCopiesAnIdDrawsNoOrders()
    {
        var ada = await SignUp();
        var twin = await SignUp(ada.Id);

        // Ada's id is also the twin's nickname, so the bare word fits two accounts and the mail is
        // refused with 1. The "id:" prefix rules out nicknames, and that ban reaches Ada alone.
        Assert.Equal((1, 0), (await Run($"mail {ada.Id} essence"), await Run($"ban id:{ada.Id}")));
        AssertFields(new { ban = 1, post = Array.Empty<int>() }, await ada.PostAsync("giftBox"));
        AssertFields(new { ban = 0, userName = ada.Id }, await twin.PostAsync("giftBox"));
    }

    [Fact]
    public async Task AnAcknowledgedBackupSurvivesAKilledServer()
    {
        var folder = Path.Combine(DataDir, "alone");
        // Port 0 lets the system pick a free port, so the real address has to be read from the
        // first line the process prints.
        string[] arguments = [typeof(GameServer).Assembly.Location, "run", "--urls", "http://127.0.0.1:0", "--data-dir", folder];
        using var process = Process.Start(new ProcessStartInfo("dotnet", arguments) { RedirectStandardOutput = true })!;
        SimulatedPlayer ada;
        try
        {
            var greeting = await process.StandardOutput.ReadLineAsync().WaitAsync(TimeSpan.FromMinutes(1));
            using var http = SimulatedPlayer.Connect(Regex.Match(greeting!, @"http://\S+").Value);
            ada = await SimulatedPlayer.SignUpAsync(http);
            await ada.PostAsync("saveBackup", ("dataFile", "last words"));
        }
        finally
        {
            // Killing gives the server no chance to save on the way out, so only what was stored
            // before the reply can survive. Waiting for the exit matters too, as the next server
            // opens the same folder.
            process.Kill();
            await process.WaitForExitAsync();
        }

        if (!OperatingSystem.IsWindows())
            Assert.Equal(UnixFileMode.None, File.GetUnixFileMode(folder) & (UnixFileMode.GroupRead | UnixFileMode.OtherRead));

        using var next = GameServer.Start(new ServerOptions { DataDir = folder });
        using var nextHttp = SimulatedPlayer.Connect(next.Address);
        // The copy keeps Ada's account and swaps only the connection, so the backup is read from
        // the second server.
        Assert.Equal("last words", await (ada with { Http = nextHttp }).RestoreAsync());
    }

    /// <summary>
    /// The line is split at each space, so an argument inside it can't contain one. The folder is
    /// added afterwards as a single argument and may.
    /// </summary>
    private Task<int> Run(string line, string? dataDir = null) =>
        new Commands(output, output).RunAsync([.. line.Split(' '), "--data-dir", dataDir ?? DataDir]);
}
