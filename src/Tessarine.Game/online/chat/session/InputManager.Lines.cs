/*
 * Sends the player's line and writes what arrives into the log. Done checks the ban, the focus and
 * the text, puts a pending item link in front, emits the message and shows it without waiting for
 * the answer. MessageAnswered then reports a refusal and reconnects or rejoins where that may
 * help. Receive drops the lines of ignored players. Both directions end in AddMessage, which also
 * keeps the log short.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

// What the player sends, and what arrives.
public sealed partial class InputManager
{
    public const int maxLineCnt = 50;

    private const string chatBaned = nameof(chatBaned);

    private int lineCnt;

    /// <summary>The player has begun to write: the field has had the focus since the last message.</summary>
    private bool isShowed;

    /// <summary>The item links that go with the next message; there is one slot.</summary>
    public string[] itemListOptions { get; } = [""];

    /// <summary>The labels that name those links.</summary>
    public IReadOnlyList<KvLabel> itemList => [Window.ItemNameLabel];

    public ClickableText textLable => Window.ChatLog;

    private static TextField inputField => Window.chatInputField;

    private static ScrollView chatScroll => Window.ChatScroll;

    /// <summary>
    /// Done sends nothing until this has set isShowed, which takes a nickname.
    /// </summary>
    public void ChangeOpen()
    {
        if (nickName.Length == 0)
            PopUp.Tell(defaults.needNickname);
        else
            isShowed = true;
    }

    public void Done(string text)
    {
        if (ChatGates.RefusesAsBanned())
        {
            inputField.Blur();
            return;
        }

        if (text.Length == 0 || !isShowed || !PassesGuards(text))
            return;

        // Escaping comes first, so that it changes the player's text but not the link put before
        // it.
        var message = TakeLinks(ChatMarkup.Escape(inputField.Text));
        var messageData = new MessageData(
            nickName,
            message,
            nameof(SocketCommand._scope.normal),
            BasicData.UserPosition,
            itemTag: "",
            GameData.userIdentifier,
            Localize.getLocaleKey());
        KvLOG.log(SocketCommand.message, messageData);
        SocketController.Emit(SocketCommand.message, Json.Serialize(messageData), MessageAnswered);

        AddMessage(ChatLine.Own(Window.getUserNameWithLv(), message));
        inputField.Text = "";
        if (Window.nowItemShow)
            Window.ShowTotalChat();
        StartRoutine(ScrollToBottom());

        // A field that keeps the focus does not gain it again for the next message.
        isShowed = inputField.IsFocused;
    }

    public void ClearItemLink() => Array.Fill(itemListOptions, "");

    public IEnumerator<Wait> ScrollToBottom()
    {
        yield return Wait.EndOfFrame;
        chatScroll.ScrollToEnd();
    }

    /// <summary>
    /// A restricted player keeps the typed text, while a line with slang is wiped from the field.
    /// Either refusal comes before TakeLinks, so a pending link waits for the next message.
    /// </summary>
    private static bool PassesGuards(string text)
    {
        if (ChatPrevent.current.RestrictChat)
        {
            ToastMessageObject.current.Show(TextUnit.Get(defaults.preventChatExplain));
            return false;
        }

        ChatPrevent.current.activeChatObject();
        if (!TextFilter.hasSlang(text))
            return true;

        inputField.Text = "";
        ToastMessageObject.current.Show(TextUnit.Get(defaults.hasSlang));
        return false;
    }

    private string TakeLinks(string message)
    {
        // A link L and the message "hi" become "L hi"; an empty slot adds nothing, not even the
        // space.
        foreach (var (slot, link) in itemListOptions.Index().Where(pending => pending.Item.Length > 0))
        {
            message = $"{link} {message}";
            itemList[slot].text = "";
        }

        ClearItemLink();
        return message;
    }

    private void MessageAnswered(string? payload, int code)
    {
        // Emit passes null when the socket is closed or no answer comes, so the account is
        // announced again once the socket is open.
        if (payload is null)
        {
            AddNotice(TextUnit.Get(defaults.chattingServerNotGood));
            StartRoutine(ConnectChattingServer());
            return;
        }

        var ackData = AckData.Read(payload);
        if (ackData.result == chatBaned)
            AddNotice(TextUnit.Get(defaults.chatBaned));
        else if (ackData.state != good)
            AddNotice(TextUnit.Get(defaults.chattingServerNotGood));
        // Tested apart from the notices, so one answer can both show a notice and join the channel
        // again. The refused message is not sent again.
        if (ackData.result == SocketCommand.notJoinedChannel)
            StartRoutine(JoinChannel());
    }

    private void Receive(string? payload)
    {
        if (ReceiveMessageData.Read(payload) is { } data && !ChatIgnoreData.current.CheckId(data.userID))
            AddMessage(ChatLine.Received(data.userID, Window.getUserNameWithLv(data.name, data.lv), data.message));
    }

    private void AddNotice(string text) => AddLine(ChatLine.Notice(text));

    private void AddMessage(ChatLine line)
    {
        AddLine(line);
        Window.SetLastLine(line.Shown);
        lineCounting();
    }

    /// <summary>The log follows new lines, unless the player has scrolled back to read.</summary>
    private void AddLine(ChatLine line)
    {
        // Read before the line is added, since the new line moves the end away from the current
        // position.
        var goScrollBottom = chatScroll.AtEnd;
        textLable.AddLine(line);
        if (goScrollBottom)
            StartRoutine(ScrollToBottom());
    }

    private void lineCounting()
    {
        // The 50th message brings the count to 50 and removes the oldest line. The count then
        // stays at 50, so each later message removes one too. Notices use AddLine alone and are
        // not counted.
        lineCnt = Math.Min(lineCnt + 1, maxLineCnt);
        if (lineCnt == maxLineCnt)
            textLable.RemoveFirstLine();
    }
}
