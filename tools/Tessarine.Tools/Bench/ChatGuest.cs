using Tessarine.Harness;

namespace Tessarine.Tools.Bench;

/// <summary>Another player in a game's chat, who has no game and may send anything. Every call waits for the server.</summary>
public sealed class ChatGuest : IDisposable
{
    private readonly SimulatedPlayer player;
    private readonly SimulatedChatter chatter;

    public ChatGuest(TestServer server, string name, int channel = 1)
    {
        player = Wait(() => SimulatedPlayer.SignUpAsync(SimulatedPlayer.Connect(server.Host.Address), name));
        chatter = Wait(() => SimulatedChatter.JoinAsync(player, channel));
    }

    public void Say(string message, int lv = 0) => Wait(() => chatter.EmitAsync("message", new { message, lv }));

    /// <summary>The next message that reached this player, with its tags.</summary>
    public string Hear() => (string)Wait(chatter.NextEventAsync).Payload["message"]!;

    public void Report(string userId, string reason, string message) =>
        Wait(() => player.PostAsync("banReport", ("reportedID", userId), ("reason", reason), ("message", message)));

    public void Dispose()
    {
        chatter.Dispose();
        player.Http.Dispose();
    }

    private static T Wait<T>(Func<Task<T>> work) => Task.Run(work).GetAwaiter().GetResult();
}
