/*
 * Runs the blocking Http client against a live local GameServer, and checks that DiskFileStore
 * refuses names that lead out of its folder. Requests finish inside the call, but their callbacks
 * wait for the next App.Frame, so an entered app is needed.
 */
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Engine.Storage;
using Tessarine.Server;

namespace Tessarine.Tests.Foundation;

public sealed class HttpTests
{
    [Fact]
    public void ABlockingCallToARealServerIsAnsweredInTheNextFrame()
    {
        var folder = Directory.CreateTempSubdirectory("tessarine-http");
        using (var server = GameServer.Start(new ServerOptions { DataDir = folder.FullName }))
        {
            using var app = new App();
            using var scope = app.Enter();
            var http = new Http(new HttpTransport(), blocking: true);
            var form = new Dictionary<string, string> { ["timestamp"] = "timestamp" };
            var replies = new List<HttpReply>();

            http.Post(server.Address + "timestamp", form, replies.Add);
            http.Get(server.Address + "no/such/page", replies.Add);
            http.Get("no address", replies.Add);
            // The fourth request repeats the first against a stopped server, so only the missing
            // server can make it fail.
            server.Stop();
            http.Post(server.Address + "timestamp", form, replies.Add);
            Assert.Empty(replies);
            app.Frame(TimeSpan.Zero);

            Assert.Equal([true, false, false, false], replies.Select(reply => reply.Error is null));
            Assert.Matches(@"^\d+$", replies[0].Text);
        }

        folder.Delete(recursive: true);
    }

    /// <summary>
    /// A rooted name needs its own case, because Path.Combine drops the folder in front of it.
    /// </summary>
    [Theory]
    [InlineData("../outside")]
    [InlineData("/etc/outside")]
    public void ANameFromAServerCannotLeaveTheDataFolder(string name) =>
        Assert.Throws<IOException>(() => new DiskFileStore("data").PathOf(name));
}
