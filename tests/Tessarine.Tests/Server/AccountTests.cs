/*
 * Checks the server's account endpoints: signing up, logging in by linked IDs, nicknames, backups
 * and reports. The tests post as a player who holds an ID and a key, or as Stranger, who has
 * neither, and compare the result words and fields of the reply. Host, Clock, DataDir and the
 * helpers come from ServerTest; time moves by Clock, so the waiting periods are exact. Two tests
 * dispose the host to get at its stored files, and one of them starts a second server on the same
 * data. Several tests store a backup first, because a login by linked ID reports a match only when
 * there is a save to return.
 */
using System.Net;
using System.Text;
using System.Text.Json.Nodes;
using Microsoft.Data.Sqlite;
using Tessarine.Server;
using Tessarine.Server.Web;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Server;

public class AccountTests : ServerTest
{
    [Fact]
    public async Task AUserIdWithoutItsKeyOpensNothing()
    {
        var (ada, bob) = (await SignUp("Ada"), await SignUp());
        await ada.PostAsync("saveBackup", ("dataFile", "mine"));
        string[] open = ["timestamp", "onlineCheck", "dbConnectionCheck", "signUp", "gamecenterCheck"];
        string[] withWord = ["saveBackup", "saveRestore"];
        // Both thieves use Ada's ID, one with an empty key and one with a key that is valid, but
        // for Bob. The second shows that a key is checked against its account and not merely for
        // existence.
        foreach (var thief in new[] { ada with { Key = "" }, ada with { Key = bob.Key } })
        {
            // The names come from the server's own table, so an endpoint added there is tested
            // here at once and must refuse, unless it is listed as open or as answering with a
            // word.
            foreach (var endpoint in Endpoints.ByName.Keys.Except(open).Except(withWord))
                await AssertRefused(HttpStatusCode.Forbidden, thief.PostAsync(endpoint, ("isDev", "1")));

            // These two refuse with a result word and code in a normal reply instead of the status
            // 403.
            foreach (var endpoint in withWord)
            {
                var reply = await thief.PostAsync(endpoint, ("dataFile", "theirs"), ("isDev", "1"));
                AssertFields(new { result = "invalidLoginKey", resultCode = "RC0005" }, reply);
            }
        }

        Assert.Equal("mine", await ada.RestoreAsync());
    }

    [Fact]
    public async Task NoLoginIsStoredOrSentBackAndItsMaskOpensNothing()
    {
        const string code = "ABCD-EFGH-JKLM-NPQR-STUV-WXYZ";
        var ada = await SignUp();
        await ada.PostAsync("saveBackup", ("dataFile", "mine"));
        await ada.PostAsync("facebookIDSet", ("platform", "facebook"), ("gamecenterID", code));
        Task<JsonNode> Check(string id) => Stranger.PostAsync("gamecenterCheck", ("platform", "facebook"), ("gamecenterID", id));

        // The mask is what the server shows in place of the linked ID. Sending it back, as a
        // client that echoes its fields might, must not replace the link: afterwards the code
        // still logs in and the mask does not.
        var mask = (string)(await ada.PostAsync("giftBox"))["facebookUserID"]!;
        await ada.PostAsync("updateUser", ("facebookUserID", mask));

        Assert.Equal(("notExist", "exist"), (await Result(Check(mask)), await Result(Check(code))));
        // The host must let go of its files before they are read. Latin1 turns each byte into one
        // character, so a key or code stored as plain text would be found even within binary data.
        Host.Dispose();
        var stored = string.Concat(Directory.GetFiles(DataDir).Select(file => File.ReadAllText(file, Encoding.Latin1)));
        Assert.All([ada.Key, code], login => Assert.DoesNotContain(login, stored));
    }

    [Fact]
    public async Task AnIdThatNoSignUpMadeOpensNothingAndCannotChatAsTheGuestItEndsLike()
    {
        var guest = await SignUp();
        // The made-up ID shares its last four characters with the guest's. Neither the HTTP
        // request nor the chat may take the poser for the guest.
        var poser = Stranger with { Id = $"y{guest.Id[^4..]}", Key = "mine" };

        await AssertRefused(HttpStatusCode.Forbidden, poser.PostAsync("giftBox"));
        using var chatter = await SimulatedChatter.ConnectAsync(poser.Http.BaseAddress!);
        var ack = await chatter.EmitAsync("joinChannel", new { userID = poser.Id, loginKey = poser.Key, ch = 1 });
        AssertFields(new { state = "fail", result = "invalidLoginKey" }, ack);
        // Asking with an unknown ID must not create an account either, so the guest remains the
        // only one.
        Assert.Equal([guest.Id], Host.Operator.Accounts().Select(account => account.Id));
    }

    [Fact]
    public async Task ALinkedIdLogsInWithinItsOwnSpace()
    {
        var ada = await SignUp("Ada");
        await ada.PostAsync("facebookIDSet", ("platform", "android"), ("gamecenterID", "code"));
        Task<JsonNode> Check(string platform, string id) =>
            Stranger.PostAsync("gamecenterCheck", ("platform", platform), ("gamecenterID", id));
        // The link exists already, but there is no save yet, so the answer is notExist. The same
        // request succeeds below once a backup is stored.
        Assert.Equal("notExist", await Result(Check("editor", "code")));

        await ada.PostAsync("saveBackup", ("dataFile", "save"));
        Assert.Equal("save", Open((await Check("editor", "code"))["content"]));
        // An ID linked on android is found from editor, and in saveRestore under the name google.
        // The same text under ios, facebook or apple is a different ID and finds nothing.
        Assert.Equal("notExist", await Result(Check("ios", "code")));
        Assert.Equal("notExist", await Result(Check("facebook", "code")));
        Assert.Equal("notExist", await Result(Stranger.PostAsync("saveRestore", ("platform", "apple"), ("gameID", "code"))));
        Assert.Equal(
            "save", Open((await Stranger.PostAsync("saveRestore", ("platform", "google"), ("gameID", "code")))["content"]));
    }

    [Fact]
    public async Task AnEmptyIdMatchesNothing()
    {
        (string, string)[] empty = [("platform", "facebook"), ("gamecenterID", ""), ("facebookUserID", "")];
        // The first player signs up with empty IDs, stores a save and sends the empty IDs again
        // through updateUser. The save matters: without it the login checks below would say
        // notExist even if empty IDs did match.
        var first = await Stranger.PostAsync("signUp", empty);
        var player = Stranger with { Id = (string)first["userID"]!, Key = (string)first["loginKey"]! };
        await player.PostAsync("saveBackup", ("dataFile", "save"));
        await player.PostAsync("updateUser", empty);

        // A second sign-up with the same empty IDs answers complete, which means a new account,
        // and not exist.
        Assert.Equal("complete", await Result(Stranger.PostAsync("signUp", empty)));
        Assert.Equal("notExist", await Result(Stranger.PostAsync("gamecenterCheck", empty)));
        Assert.Equal("notExist", await Result(Stranger.PostAsync("saveRestore", empty)));
    }

    [Fact]
    public async Task SigningUpWithAKnownIdIssuesAFurtherKey()
    {
        var ada = await SignUp("Ada");
        await ada.PostAsync("facebookIDSet", ("platform", "ios"), ("gamecenterID", "code"));

        // The code was linked under ios and is found although the sign-up names facebook. The ID
        // "face" was unknown until now, and becomes linked to the account that the code found.
        var reply = await Stranger.PostAsync(
            "signUp", ("platform", "facebook"), ("gamecenterID", "code"), ("facebookUserID", "face"));

        AssertFields(new { result = "exist", userID = ada.Id, userName = "Ada", facebookUserID = "linked" }, reply);
        // The further key does not replace the first: both devices stay logged in and see the same
        // links.
        foreach (var device in new[] { ada, ada with { Key = (string)reply["loginKey"]! } })
        {
            AssertFields(
                new { gamecenterID = "linked", facebookUserID = "linked", playgamesID = "" }, await device.PostAsync("giftBox"));
        }
    }

    [Fact]
    public async Task AnIdIsLinkedToOneAccountOnly()
    {
        var (ada, bob) = (await SignUp(), await SignUp());
        (string, string)[] link = [("platform", "facebook"), ("gamecenterID", "face")];

        // Here notExist means that no other account holds the ID, so the link is made. Repeating
        // it from the same account gives the same answer.
        Assert.Equal("notExist", await Result(ada.PostAsync("facebookIDSet", link)));
        Assert.Equal("notExist", await Result(ada.PostAsync("facebookIDSet", link)));
        AssertFields(new { result = "exist", userID = ada.Id }, await bob.PostAsync("facebookIDSet", link));
        // updateUser is a second way to set a Facebook ID and must keep the same rule. Bob's link
        // stays empty after both attempts.
        Assert.Equal("exist", await Result(bob.PostAsync("updateUser", ("facebookUserID", "face"))));
        AssertFields(new { facebookUserID = "" }, await bob.PostAsync("giftBox"));
    }

    [Fact]
    public async Task NicknamesAreUniqueAndPlain()
    {
        await SignUp("Élan");
        var bob = await SignUp("Bob");
        // The first is Élan in other case and the second is Bob's present name. The rest are
        // empty, reserved, hold a space, a line break or signs, or are 17 characters long, one
        // more than allowed. The reply carries the name that stays in force.
        foreach (var name in new[] { "éLAN", "Bob", "", "null", "a b", "x\n", "<b>", "' OR 1=1 --", new string('x', 17) })
        {
            AssertFields(
                new { result = "exist", userName = "Bob" }, await bob.PostAsync("userNameChange", ("newUserName", name)));
        }

        // Bob may change the case of his own name, since nobody else holds it, and 16 characters
        // are just within the limit.
        foreach (var name in new[] { "BOB", "용사_1.0", new string('x', 16) })
        {
            AssertFields(
                new { result = "notExist", userName = name }, await bob.PostAsync("userNameChange", ("newUserName", name)));
        }
    }

    [Fact]
    public async Task NamesThatReadAlikeAreTakenButOtherScriptsKeepTheirOwn()
    {
        await SignUp("Bobby");
        await SignUp("カキ");
        var other = await SignUp();
        // Each reads like Bobby through look-alike letters of another alphabet, full-width forms,
        // accents, a combining accent or case alone.
        string[] taken = ["Воbby", "ＢＯＢＢＹ", "Ｂｏｂｂｙ", "Bobbý", "Bo\u0301bby", "ΒΟΒΒΥ", "bobby"];
        foreach (var name in taken)
            Assert.Equal((name, "exist"), (name, await Result(other.PostAsync("userNameChange", ("newUserName", name)))));

        // Folding must not go too far: the marks that tell ガキ from カキ are kept, and a name written
        // wholly in Cyrillic is free unless it reads like a taken one.
        foreach (var name in new[] { "ガキ", "Борис", "Bobby2" })
            Assert.Equal((name, "notExist"), (name, await Result(other.PostAsync("userNameChange", ("newUserName", name)))));
    }

    [Fact]
    public async Task NamesStoredBeforeLookAlikesWereFoldedAreFoldedAgainAtStart()
    {
        await SignUp("Ada");
        var bob = await SignUp("Bobby");
        await SignUp();
        Host.Dispose();
        // Without pooling, disposing the connection really closes the file, so nothing holds it
        // when the server starts again.
        using (var file = new SqliteConnection($"Data Source={Path.Combine(DataDir, "server.db")};Pooling=false"))
        {
            file.Open();
            // The unnamed third account gets a look-alike of Bobby. Its folded form is written out
            // because SQLite's upper changes ASCII letters only. Setting user_version back to 1 is
            // what makes the next start fold the names again.
            using var age = file.CreateCommand();
            // As the names were folded before: by case alone.
            age.CommandText = """
                UPDATE account SET name = 'Воbby' WHERE name IS NULL;
                UPDATE account SET folded_name = upper(name) WHERE name != 'Воbby';
                UPDATE account SET folded_name = 'ВОBBY' WHERE name = 'Воbby';
                PRAGMA user_version = 1;
                """;
            age.ExecuteNonQuery();
        }

        using var again = GameServer.Start(new ServerOptions { DataDir = DataDir, TimeProvider = Clock, Seed = 2 });
        using var http = SimulatedPlayer.Connect(again.Address);
        var newcomer = await SimulatedPlayer.SignUpAsync(http);
        Assert.Equal("exist", await Result(newcomer.PostAsync("userNameChange", ("newUserName", "Вobby"))));
        Assert.Equal("exist", await Result(newcomer.PostAsync("userNameChange", ("newUserName", "ＡＤＡ"))));
        // Bobby and its look-alike now fold to the same form, yet both keep their names: folding
        // again must neither rename a player nor stop the server. The null is the newcomer, whose
        // two attempts were refused.
        Assert.Equal(["Ada", "Bobby", "Воbby", null], again.Operator.Accounts().Select(account => account.Name));
        Assert.Equal("Bobby", (string?)(await (bob with { Http = http }).PostAsync("giftBox"))["userName"]);
    }

    [Fact]
    public async Task ALargeBackupComesBackWholeOnceAnHour()
    {
        var ada = await SignUp();
        AssertFields(new { result = "notExist", resultCode = "RC0001" }, await ada.PostAsync("saveRestore"));
        // Sixteen characters 300,000 times make 4,800,000. The signs +, / and = are among them
        // because they have a meaning in form encoding and must arrive unchanged.
        var save = string.Concat(Enumerable.Repeat("abcdefghijklm+/=", 300_000));
        await ada.PostAsync("saveBackup", ("dataFile", save));
        // An empty backup is refused and leaves the stored one alone, as the restore below shows.
        AssertFields(new { result = "fail", resultCode = "RC0008" }, await ada.PostAsync("saveBackup", ("dataFile", "")));
        Assert.True(save == await ada.RestoreAsync());

        // The wait starts with a restore that returned a save; the earlier one that found nothing
        // did not start it. At 3,599 seconds the request is still refused, and at 3,600 it passes.
        var restoredAt = Now;
        await ada.PostAsync("saveBackup", ("dataFile", "later"));
        Clock.Advance(TimeSpan.FromSeconds(3599));
        // The refusal gives the time in milliseconds, hence the factor 1000, while giftBox gives
        // the same moment in seconds.
        AssertFields(
            new { result = "cooldown", resultCode = "RC0006", lastRestoreTime = restoredAt * 1000 },
            await ada.PostAsync("saveRestore"));
        AssertFields(new { lastRestoreTime = restoredAt }, await ada.PostAsync("giftBox"));
        Clock.Advance(TimeSpan.FromSeconds(1));
        Assert.Equal("later", await ada.RestoreAsync());
    }

    [Fact]
    public async Task AReportIsKeptOnceAndShownToTheReportedPlayer()
    {
        var (ada, bob) = (await SignUp(), await SignUp());
        (string, string)[] report = [("reportedID", bob.Id), ("message", "Bob:buy gold"), ("reason", "advertise")];

        Assert.Equal("complete", await Result(ada.PostAsync("banReport", report)));
        Assert.Equal("exist", await Result(ada.PostAsync("banReport", report)));

        // Ada reported twice and Bob sees one entry. The report belongs to the history of the
        // reported player, so Ada's own stays empty.
        var entry = Assert.Single((await bob.PostAsync("getBanReportHistory"))["history"]!.AsArray());
        AssertFields(new { reason = "advertise", message = "Bob:buy gold" }, entry);
        Assert.Empty((await ada.PostAsync("getBanReportHistory"))["history"]!.AsArray());
    }
}
