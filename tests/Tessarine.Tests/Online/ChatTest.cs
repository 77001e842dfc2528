using Tessarine.Game.Online;
using Tessarine.Harness;
using Tessarine.Tools.Bench;

namespace Tessarine.Tests.Online;

/// <summary>Players who have passed the chat's gates.</summary>
public abstract class ChatTest : OnlineTest
{
    protected const string Novice = "[Novice] ";

    protected static ChattingUIControl Window => ChattingUIControl.current;

    /// <summary>Starts a linked, named player with the chat open.</summary>
    protected GameDriver Chatter(string name, GameOptions? options = null)
    {
        Play(options);
        Game.LinkProfile();
        Game.ChooseNickname(name);
        Game.OpenChat();
        return Game;
    }

    protected ChatGuest Guest(string name = "Bram", int channel = 1) => new(Server, name, channel);

    /// <summary>The last line of the log, once all that was sent has arrived.</summary>
    protected string LastLine()
    {
        Game.HearChat();
        return Game.ChatLines()[^1];
    }
}
