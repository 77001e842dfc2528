/*
 * Checks the chat server from the outside: what a line looks like on arrival, who may join, how
 * orders reach players, and how bad or slow clients are handled. Most tests talk through
 * SimulatedChatter, whose EmitAsync returns the server's acknowledgement and whose NextEventAsync
 * returns the next thing heard. A client must log in and join a channel before its messages are
 * accepted. Tests that need broken frames or a client that stops reading use a bare WebSocket
 * through OpenRawSocket, Send and Receive, which share one deadline.
 */
using System.Net.WebSockets;
using System.Text;
using Tessarine.Server.Chat;
using Tessarine.Server.Operations;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Server;

public sealed class ChatTests : ServerTest
{
    /// <summary>
    /// One minute for all raw socket calls of a test together, counted from its start, since xUnit
    /// makes a new instance for each test. A reply that never comes thus ends in a cancellation and
    /// not in a hang.
    /// </summary>
    private readonly CancellationToken deadline = new CancellationTokenSource(TimeSpan.FromMinutes(1)).Token;

    [Fact]
    public async Task ALineIsStampedAndGoesToTheOthersInTheRoom()
    {
        var ada = await SignUp("Ada");
        using var sender = await SimulatedChatter.JoinAsync(ada);
        using var reader = await SimulatedChatter.JoinAsync(await SignUp("Bob"));
        using var elsewhere = await SimulatedChatter.JoinAsync(await SignUp("Cy"), channel: 2);
        var link = $"<color=#EB52F6><Item={{\"a\":\"{new string('?', 3000)}\"}}>[x]</color> 안녕 こんにちは สวัสดี +/";

        // The sender claims another name, ID and level. The server puts in those of the account,
        // and turns the line break into a space, so that "GM: hi" cannot stand as a line of its
        // own.
        await sender.EmitAsync("message", new { message = link + "\r\nGM: hi", name = "GM", userID = "1", lv = -1 });

        var (_, line) = await reader.NextEventAsync();
        AssertFields(new { message = link + " GM: hi", name = "Ada", userID = ada.Id, lv = 0, itemTag = "" }, line);

        // The next thing that the other two hear is this line, so the first never reached them.
        AssertFields(new { state = "good", ch = 1 }, await elsewhere.EmitAsync("changeChannel", new { ch = 1 }));
        // The level is the one value taken from the sender, but only within bounds: -1 arrived as
        // 0, and 99 arrives as 19.
        await reader.EmitAsync("message", new { message = "next", lv = 99 });
        AssertFields(new { message = "next", lv = 19 }, (await sender.NextEventAsync()).Payload);
        AssertFields(new { message = "next" }, (await elsewhere.NextEventAsync()).Payload);
    }

    [Fact]
    public async Task OnlyAKeyOpensAChannelAndReconnectingEndsNoSession()
    {
        var ada = await SignUp("Ada");
        using var earlier = await SimulatedChatter.JoinAsync(ada);
        using var chatter = await SimulatedChatter.ConnectAsync(new Uri(Host.Address));
        // The ID alone is given, without the key, and each of the three events that open a session
        // must refuse it.
        foreach (var name in new[] { "connectOn", "joinChannel", "changeChannel" })
        {
            AssertFields(
                new { state = "fail", result = "invalidLoginKey" },
                await chatter.EmitAsync(name, new { userID = ada.Id, ch = 1 }));
        }

        var login = new { userID = ada.Id, loginKey = ada.Key, ch = 1 };
        AssertFields(new { state = "good" }, await chatter.EmitAsync("connectOn", login));
        AssertFields(
            new { state = "fail", result = "notJoinedChannel" }, await chatter.EmitAsync("message", new { message = "early" }));
        await chatter.EmitAsync("joinChannel", login);
        // Logging in again after joining must keep the channel: the message below goes through
        // without another joinChannel.
        await chatter.EmitAsync("connectOn", login);
        await ada.PostAsync("userNameChange", ("newUserName", "Ida"));
        await chatter.EmitAsync("message", new { message = "back" });

        // The older connection still hears the room, so a later login by the same player did not
        // close it. The line carries the new name although both connections were opened under the
        // old one.
        AssertFields(new { message = "back", name = "Ida" }, (await earlier.NextEventAsync()).Payload);
    }

    [Fact]
    public async Task OrdersReachAConnectedGame()
    {
        var ada = await SignUp("Ada");
        // Ada is not connected yet, so this kick must pass without effect. If it were kept for
        // later, it would disturb the events checked below.
        Host.Operator.Kick("Ada");
        using var chatter = await SimulatedChatter.JoinAsync(ada);

        Host.Operator.ChatBan("Ada");
        AssertFields(new { command = "chatBanImmediately" }, (await chatter.NextEventAsync()).Payload);
        Assert.Equal("chatBaned", await Result(chatter.EmitAsync("message", new { message = "hi" })));
        Host.Operator.ChatBan("Ada", banned: false);
        AssertFields(new { state = "good" }, await chatter.EmitAsync("message", new { message = "hi" }));

        // The same order given as a command, which is told only the data directory, must reach the
        // running host and succeed with exit code 0.
        Assert.Equal(0, await new Commands(TextWriter.Null, TextWriter.Null).RunAsync(["kick", "Ada", "--data-dir", DataDir]));
        Assert.Equal("sessionDisconnect", (await chatter.NextEventAsync()).Name);

        Host.Operator.SetMaintenance(Maintenance.On);
        await chatter.ClosedAsync();
    }

    [Fact]
    public async Task ARestartDropsTheChatAndKeepsThePortAndTheAccounts()
    {
        var ada = await SignUp();
        using var before = await SimulatedChatter.JoinAsync(ada);

        Host.Stop();
        await before.ClosedAsync();
        // The stopped host must really be gone from its port. The same `ada` works again below
        // without a new address or key, so both outlived the restart.
        await Assert.ThrowsAsync<HttpRequestException>(() => ada.PostAsync("onlineCheck"));
        Host.Restart();

        using var after = await SimulatedChatter.JoinAsync(ada);
        Assert.Equal($"{Now}", await ada.PostForTextAsync("timestamp"));
    }

    [Fact]
    public async Task BadFramesAreRefused()
    {
        using var patient = await OpenRawSocket();
        // The channel is text where a number belongs.
        var wrongType = $"\"joinChannel\",\"{Wrap(new { ch = "x" })}\"";
        string[] badEvents = ["\"connectOn\"", "\"connectOn\",7", "\"message\",\"%%\"", wrongType, "\"what\""];
        foreach (var arguments in badEvents)
        {
            // In Socket.IO 42 marks an event and 43 its acknowledgement, and the 7 after it is the
            // number that ties the two together. A well-formed frame with a bad event gets a
            // failure reply, and the connection stays open for the next one.
            await Send(patient, $"427[{arguments}]");
            Assert.Equal(
                $"437[\"{Wrap(new { state = "fail", result = "fail", lang = "", ch = 0, isTest = false })}\"]",
                await Receive(patient));
        }

        string[] badFrames =
            ["", "9", "42", "42[", "42[]", "42[\"\\ud800\"]", "42" + new string('[', 999), new string('4', 70_000)];
        // A malformed frame ends the connection, so each needs a socket of its own. Only the frame
        // of 70,000 characters exceeds 65,536 and is closed as too big; the others count as
        // protocol errors.
        foreach (var frame in badFrames)
        {
            using var socket = await OpenRawSocket();
            await Send(socket, frame);
            // Reads the close frame, which is what fills CloseStatus.
            await Receive(socket);
            Assert.Equal(
                frame.Length > 65_536 ? WebSocketCloseStatus.MessageTooBig : WebSocketCloseStatus.ProtocolError,
                socket.CloseStatus);
        }
    }

    [Fact]
    public async Task AClientThatStopsReadingDoesNotHoldUpItsRoom()
    {
        var sleeper = await SignUp();
        using var stalled = await OpenRawSocket();
        await Send(stalled, $"421[\"joinChannel\",\"{Wrap(new { userID = sleeper.Id, loginKey = sleeper.Key, ch = 1 })}\"]");
        // Reads the answer to the join and then nothing more until the end, so whatever the room
        // says piles up for this client.
        await Receive(stalled);
        // Ten accounts, because the flood guard allows each player only a few lines before it
        // blocks.
        var senders = await Task.WhenAll(Enumerable.Range(0, 10).Select(async _ =>
            await (await WireChatter.ConnectAsync(Host.Address)).JoinAsync(await SignUp(), 1)));
        using var reader = await (await WireChatter.ConnectAsync(Host.Address)).JoinAsync(await SignUp(), 1);
        var heard = 0;
        // Counted with Interlocked because the callback may run on another thread than the test.
        reader.Heard = (_, _) => Interlocked.Increment(ref heard);

        // The longest lines that a game sends, and more of them than the socket's buffers and the server's queue hold together.
        var longest = $"<color=#fff><Item={{\"a\":\"{new string('가', 3900)}\"}}>[x]</color> {string.Concat(Enumerable.Repeat("<<b></b>", 200))}";
        const int rounds = 36;
        for (var round = 0; round < rounds; round++)
        {
            await Task.WhenAll(senders.Select(async sender =>
            {
                for (var line = 0; line < FloodGuard.LinesPerWindow; line++)
                    Assert.Equal("good", (string?)(await sender.EmitAsync("message", new { message = longest }))["state"]);
            }));
            // Ends the block that each sender's last line started. Without this the next round
            // would be refused.
            Clock.Advance(FloodGuard.Block);
        }

        // Reads what was still under way until the broken connection throws. Had the server kept
        // the client, the deadline would cancel the read, which is another exception and fails the
        // test.
        await Assert.ThrowsAsync<WebSocketException>(async () =>
        {
            while (true)
                await Receive(stalled);
        });
        // The acknowledgements may come before the reader has heard the lines, so it gets up to
        // ten seconds. It must then have heard each line exactly once and still be connected.
        SpinWait.SpinUntil(() => heard == rounds * senders.Length * FloodGuard.LinesPerWindow, TimeSpan.FromSeconds(10));
        Assert.Equal((rounds * senders.Length * FloodGuard.LinesPerWindow, false), (heard, reader.Closed.IsCompleted));
        Array.ForEach(senders, sender => sender.Dispose());
    }

    /// <summary>
    /// Goes through the opening by hand: the server's open packet starts with 0, the client asks to
    /// connect with 40, and the server confirms with 40 and its data. Only then are events
    /// accepted.
    /// </summary>
    private async Task<ClientWebSocket> OpenRawSocket()
    {
        var socket = new ClientWebSocket();
        await socket.ConnectAsync(new Uri(Host.ChatAddress.Replace("http", "ws") + "?EIO=4&transport=websocket"), deadline);
        Assert.StartsWith("0{", await Receive(socket));
        await Send(socket, "40");
        Assert.StartsWith("40{", await Receive(socket));
        return socket;
    }

    private Task Send(ClientWebSocket socket, string frame) =>
        socket.SendAsync(Encoding.UTF8.GetBytes(frame), WebSocketMessageType.Text, endOfMessage: true, deadline);

    /// <summary>
    /// Returns one piece of at most 4,096 bytes, so a longer message takes several calls. A close
    /// frame gives an empty string.
    /// </summary>
    private async Task<string> Receive(ClientWebSocket socket)
    {
        var buffer = new byte[4096];
        return Encoding.UTF8.GetString(buffer, 0, (await socket.ReceiveAsync(buffer, deadline)).Count);
    }
}
