using Tessarine.Engine.Widgets;
using Tessarine.Game.Online;
using Tessarine.Game.Shell;

namespace Tessarine.Harness;

/// <summary>Uses the chat by clicking and typing, as a player does.</summary>
public static class ChatDriver
{
    private const double WindowSeconds = 0.7;

    /// <summary>Links the computer's profile in the settings, which the chat asks for.</summary>
    public static void LinkProfile(this GameDriver game)
    {
        game.OpenMenu(MenuEntry.settings);
        game.Click("SignUpGameCenterBtnClicked");
        game.Answer("OK");
        game.Escape();
    }

    public static void ChooseNickname(this GameDriver game, string name)
    {
        game.OpenMenu(MenuEntry.settings);
        game.Click("NicknameChangeBtnClicked");
        game.Type(name);
        game.Click("EnterBtnClicked");
        game.Answer("YES");
        game.Escape();
    }

    public static void OpenChat(this GameDriver game)
    {
        game.Click(nameof(ChattingUIControl.SmallChatObject));
        game.Run(WindowSeconds);
    }

    public static void Say(this GameDriver game, string text)
    {
        game.Click("ChattingUIControl/TextField");
        game.Press(Key.SelectAll);
        game.Type(text);
        game.Press(Key.Enter);
        game.Frame();
    }

    /// <summary>
    /// Takes in all that the chat server has sent so far, or that it is gone. That travels in real time, which frames do not
    /// wait for; but the server answers any event, and in order.
    /// </summary>
    public static void HearChat(this GameDriver game)
    {
        game.Use();
        SocketController.Emit("sync");
        game.Frame();
    }

    /// <summary>Waits, in real time, until the game has noticed that the server has cut its connection.</summary>
    public static void AwaitChatDrop(this GameDriver game) => SpinWait.SpinUntil(() =>
    {
        game.HearChat();
        return !SocketController.IsSocketConnected();
    });

    /// <summary>The log's lines as they are read.</summary>
    public static string[] ChatLines(this GameDriver game) =>
        [.. game.Use().App.Get<ChattingUIControl>()!.ChatLog.Lines.Select(line => Engine.Text.RichText.Strip(line.Shown))];

    /// <summary>Clicks the latest line that holds a text.</summary>
    public static void ClickLine(this GameDriver game, string text)
    {
        game.Click(game.All<ChatLineView>().Last(view => view.Line.Shown.Contains(text)));
        game.Run(WindowSeconds);
    }

    private static void Answer(this GameDriver game, string button)
    {
        game.Click($"PopUp/{button}BtnClicked");
        game.Run(WindowSeconds);
    }
}
