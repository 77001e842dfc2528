/*
 * Checks the two limits on chat lines: how long a line may be and how fast one player may send.
 * LineLimit and FloodGuard are first tested alone, the guard on a fake clock. The last test then
 * sends lines through real chat connections to show that the server applies both, and that the
 * pace belongs to the player and not to the connection.
 */
using Microsoft.Extensions.Time.Testing;
using Tessarine.Server.Chat;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Server;

public sealed class ChatFloodTests : ServerTest
{
    /// <summary>
    /// An item link with a payload of 3,900 characters. It is admitted along with a full typed
    /// text, so its length does not count as typed.
    /// </summary>
    private static readonly string Link = $"<color=#EB52F6><Item={{\"itemKey\":\"{new string('x', 3900)}\"}}>[Bloodlit Crescent]</color> ";

    /// <summary>
    /// The repeated `&lt;&lt;b&gt;&lt;/b&gt;` is eight characters long but counts as one, since the
    /// tags are left out and a single `&lt;` remains. An emoji takes two UTF-16 units, so half as
    /// many fill the limit. Doubling each x brings the payload to 7,800, which is refused even with
    /// a short text. An unclosed tag or a stray closing one exempts nothing, so the 300 letters of
    /// the last case are too many.
    /// </summary>
    public static TheoryData<string, bool> Lines => new()
    {
        { new string('a', LineLimit.LongestTyped), true },
        { new string('a', LineLimit.LongestTyped + 1), false },
        { string.Concat(Enumerable.Repeat("<<b></b>", LineLimit.LongestTyped)), true },
        { string.Concat(Enumerable.Repeat("😀", LineLimit.LongestTyped / 2)), true },
        { Link + new string('a', LineLimit.LongestTyped), true },
        { Link + new string('a', LineLimit.LongestTyped + 1), false },
        { Link.Replace("x", "xx") + "hi", false },
        { "<Item=" + new string('a', LineLimit.LongestTyped), false },
        { new string('a', 150) + "</color> " + new string('a', 150), false },
    };

    /// <summary>Seconds from the first line, and whether each line passes.</summary>
    public static TheoryData<double[], bool[]> Paces => new()
    {
        // The third line within a window passes and blocks the fourth; the block ends in time.
        { [0, 0.5, 1.0, 1.5, 5.7, 5.75], [true, true, true, false, false, true] },

        // The first window has closed when the third line comes, and the second holds only two.
        { [0, 1.0, 1.3, 1.6, 2.0], [true, true, true, true, false] },

        // A player's pace, and refused lines that count for nothing.
        { [0, 30, 60, 60.1, 60.2, 60.3, 63, 64.95], [true, true, true, true, true, false, false, true] },
    };

    [Theory]
    [MemberData(nameof(Lines))]
    public void OnlyLinesThatTheGameCanSendAreAdmitted(string message, bool admitted) =>
        Assert.Equal(admitted, LineLimit.Admits(message));

    [Theory]
    [MemberData(nameof(Paces))]
    public void TheGuardKeepsTheGamesPaceAtItsFastest(double[] seconds, bool[] passes)
    {
        // In the last case of Paces the third quick line passes at 60.2 and starts a block. The
        // lines at 60.3 and 63 are refused without prolonging it, and the one at 64.95, 4.75
        // seconds after the start, passes. The first case has the same span, from 1.0 to 5.75.
        var clock = new FakeTimeProvider();
        var guard = new FloodGuard(clock);
        var start = clock.GetUtcNow();

        // Select is lazy, so the clock is set and the guard asked only while the assertion walks
        // the sequence, one line after the other. The guard keeps state: walking `passed` twice
        // would ask it again.
        var passed = seconds.Select(second =>
        {
            clock.SetUtcNow(start + TimeSpan.FromSeconds(second));
            return guard.Admits();
        });

        Assert.Equal(passes, passed);
    }

    [Fact]
    public async Task AFlooderReachesItsRoomNoMoreThanThePaceAllowsOnAnyConnection()
    {
        var flooder = await SignUp("Flo");
        using var first = await SimulatedChatter.JoinAsync(flooder);
        using var second = await SimulatedChatter.JoinAsync(flooder);
        using var reader = await SimulatedChatter.JoinAsync(await SignUp("Bob"));

        var acks = new List<string?>();
        foreach (var line in Enumerable.Range(0, 6))
        {
            // Lines alternate between the two connections. If each had a count of its own, all six
            // would pass; as it is, the fourth fails.
            var ack = await (line % 2 == 0 ? first : second).EmitAsync("message", new { message = $"spam {line}" });
            acks.Add((string?)ack["state"]);
        }

        Assert.Equal(["good", "good", "good", "fail", "fail", "fail"], acks);
        // One letter more than the 200 that may be typed. Bob has sent nothing so far, so only the
        // length can be the cause.
        Assert.Equal("fail", (string?)(await reader.EmitAsync("message", new { message = new string('a', 201) }))["state"]);
        Clock.Advance(FloodGuard.Block);
        await first.EmitAsync("message", new { message = "later" });
        await reader.EmitAsync("message", new { message = "the end" });

        // The events are read in the order of arrival. Hearing "later" directly after "spam 2"
        // proves that the refused lines never reached the room.
        string[] heard = ["spam 0", "spam 1", "spam 2", "later"];
        foreach (var line in heard)
            Assert.Equal(line, (string?)(await reader.NextEventAsync()).Payload["message"]);

        // A connection does not hear its own lines, but it does hear those sent on the player's
        // other connection. Of the first three only "spam 1" went out on the second.
        Assert.Equal("spam 1", (string?)(await first.NextEventAsync()).Payload["message"]);
        Assert.Equal("the end", (string?)(await first.NextEventAsync()).Payload["message"]);
    }
}
