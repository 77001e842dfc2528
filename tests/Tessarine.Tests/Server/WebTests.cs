/*
 * Sends the web layer input it can't use and checks that it answers with a client error or a
 * normal reply, and never with a server fault. It also covers the content that is served as files
 * and pages. Requests go through SimulatedPlayer where a JSON reply is expected, and through the
 * bare HTTP client where the status or the text itself matters.
 */
using System.Net;
using System.Net.Http.Headers;
using Tessarine.Server.Web;

namespace Tessarine.Tests.Server;

public class WebTests : ServerTest
{
    [Fact]
    public async Task NoFieldValueIsAServerFault()
    {
        var ada = await SignUp();
        // All of these go into each form, whether or not the endpoint reads them, so one pass
        // tries a value in every field at once.
        string[] fields =
        [
            "platform", "gamecenterID", "facebookUserID", "gameID", "newUserName", "dataFile", "postID", "damage", "equip",
            "matchingPoint", "againstID", "battleResult", "reportedID", "message", "reason", "content", "lang",
        ];
        string[] values =
        [
            "", "-1", "1", "1e99", $"{long.MaxValue}", "ios", "' OR 1=1 --", "{0}", Wrap(new[] { 1 }), Wrap(new { post = 1 }),
            Wrap(new { post = new string?[] { null }, atp = long.MaxValue, hp = "x", skin = new { } }), new string('x', 5000),
        ];
        foreach (var value in values)
        {
            // The endpoints come from the server's own table, so a newly added one is tested
            // without a change here.
            foreach (var endpoint in Endpoints.ByName.Keys)
            {
                (string, string)[] form =
                    [.. fields.Select(name => (name, name == "matchingPoint" && value.Length > 20 ? "1" : value))];
                // Values over 20 characters are replaced by "1" for matchingPoint, so the long
                // ones arrive beside a readable number. long.MaxValue has 19 digits and is still
                // sent.
                var error = await Record.ExceptionAsync(() => ada.PostAsync(endpoint, form));
                // An exception without a status, such as a dropped connection, doesn't match the
                // pattern and so fails the test too.
                Assert.True(
                    error is null or HttpRequestException { StatusCode: < HttpStatusCode.InternalServerError },
                    $"{endpoint}: {error}");
            }
        }
    }

    [Theory]
    [InlineData("multipart/form-data", 10, HttpStatusCode.BadRequest)]
    [InlineData("multipart/form-data; boundary=x", 10, HttpStatusCode.BadRequest)]
    [InlineData("application/x-www-form-urlencoded; charset=utf-7", 10, HttpStatusCode.BadRequest)]
    [InlineData("application/json", 10, HttpStatusCode.BadRequest)]
    [InlineData("application/x-www-form-urlencoded", 300_000, HttpStatusCode.RequestEntityTooLarge)]
    public async Task AnUnreadableFormIsRefused(string type, int length, HttpStatusCode status)
    {
        using var body = new ByteArrayContent(new byte[length]) { Headers = { ContentType = MediaTypeHeaderValue.Parse(type) } };
        // The client sends the headers first and waits for a go-ahead, so it can read the refusal
        // of an oversized body instead of failing halfway through the upload.
        Stranger.Http.DefaultRequestHeaders.ExpectContinue = true;

        Assert.Equal(status, (await Stranger.Http.PostAsync("signUp", body)).StatusCode);
        Assert.Empty(Host.Operator.Accounts());
    }

    [Fact]
    public async Task NoticesAreListedAndServedFromTheirFolderOnly()
    {
        // The folder doesn't exist yet, which must give an empty list and not an error. It is
        // created while the server runs, and the next request has to find it.
        Assert.Empty((await Stranger.PostAsync("notice", ("command", "getList")))["Items"]!.AsArray());
        var folder = Directory.CreateDirectory(Path.Combine(DataDir, "notices"));
        File.WriteAllText(Path.Combine(folder.FullName, "a film.mp4"), "abc");

        var item = Assert.Single((await Stranger.PostAsync("notice", ("command", "getList")))["Items"]!.AsArray())!;

        AssertFields(new { name = "a film.mp4", hash = "900150983CD24FB0D6963F7D28E17F72" }, item);
        Assert.Equal("abc", await Stranger.Http.GetStringAsync((string)item["url"]!));
        // %2F is an encoded slash, so the name points at the database one level above the notices
        // folder.
        await AssertRefused(HttpStatusCode.NotFound, Stranger.Http.GetStringAsync("notice/..%2Fserver.db"));
    }

    [Fact]
    public async Task ThePolicyPagesComeInTwoLanguages()
    {
        foreach (var page in new[] { "userAgreement", "privacyAgreement" })
        {
            Assert.Contains("lang=\"ko\"", await Stranger.Http.GetStringAsync(page));
            // The plain address gives Korean, and "/en" after it gives English.
            Assert.Contains("lang=\"en\"", await Stranger.Http.GetStringAsync($"{Host.Address}/{page}/en"));
        }
    }
}
