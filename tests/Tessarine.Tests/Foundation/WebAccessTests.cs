/*
 * Checks the web client's queue: a request waits until the one before it is answered, times out or
 * fails in its callback. Replies come only when a test answers a call of the scripted server by
 * its index, and they take effect in the frames run afterwards, so every Answer is followed by a
 * Run. The answers list records which callbacks ran, in order.
 */
using Tessarine.Engine;
using Tessarine.Engine.Net;
using Tessarine.Engine.Storage;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Foundation;

public sealed class WebAccessTests : IDisposable
{
    private readonly GameRun game = new(new MemoryFileStore());
    private readonly List<string> answers = [];

    public void Dispose() => game.Dispose();

    [Fact]
    public void RequestsGoOneAtATimeAndALateReplyChangesNothing()
    {
        // Requests must time out by real time, even while the game stands still.
        Time.Scale = 0;
        Post("slow");
        Post("next");
        game.Run(WebAccess.TimeOut - 0.2);
        Assert.Single(game.Server.Calls);

        // This passes the first request's limit by 0.2 seconds, so it ends as timed out and the
        // second is sent.
        game.Run(0.4);
        game.Server.Answer(0, HttpReply.Ok("late"));
        game.Run(WebAccess.TimeOut - 1);
        Assert.True(WebAccess.current.nowWebAccess);
        game.Server.Answer(1, HttpReply.Ok("mine"));
        // Another full limit passes after the answer, so a timeout left over from either request
        // would show up in the answers.
        game.Run(WebAccess.TimeOut);

        Assert.Equal(["slow timeout time_out", "next success mine"], answers);
        Assert.Contains("time_out", Assert.Single(game.PopUps()));
    }

    [Fact]
    public void ACallbackThatThrowsFreesTheClientAndSecretsStayOutOfTheLog()
    {
        GameControl.current.isDevMode = true;
        game.ExpectError("the reply could not be handled");
        var fields = new Dictionary<string, string> { ["loginKey"] = "k3y-77" };
        // The reply is the secret itself, and the exception from int.Parse can quote the text it
        // was given, so logging that message whole would give the key away.
        WebAccess.POST("first", fields, reply => int.Parse(reply.results), true);
        Post("second");

        game.Server.Answer(0, HttpReply.Ok("k3y-77"));
        game.Run(0.2);

        var sent = game.Server.Calls[0].Call.Form!;
        Assert.Equal(["loginKey=k3y-77", "isDev=1", "lang=en"], sent.Select(field => $"{field.Key}={field.Value}"));
        Assert.Equal(2, game.Server.Calls.Count);
        Assert.Single(game.PopUps());
        Assert.DoesNotContain(game.Log, line => line.Contains("k3y-77"));
    }

    [Fact]
    public void EachOnlineCheckKeepsItsOwnAction()
    {
        foreach (var action in new[] { "first", "offline", "third" })
            CheckInternetAccess.AccessCheck(() => answers.Add(action));

        // Only the middle check fails, so a shared action, or one taken from the wrong check,
        // would change which names are recorded.
        for (var call = 0; call < 3; call++)
        {
            game.Server.Answer(call, call == 1 ? HttpReply.Failed("refused") : HttpReply.Ok(""));
            game.Run(0.2);
        }

        Assert.Equal(["first", "third"], answers);
        Assert.Equal(2, game.PopUps().Count);
    }

    private void Post(string endpoint) => WebAccess.POST(
        endpoint, new Dictionary<string, string>(), reply => answers.Add($"{endpoint} {reply.status} {reply.results}"), false);
}
