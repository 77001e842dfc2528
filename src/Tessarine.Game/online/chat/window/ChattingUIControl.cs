/*
 * Switches the chat between its bar and its sheet, and passes what the player types or clicks on
 * to the InputManager session. ShowTotalChat and ShowItemInfoChat both open the sheet through
 * OpenSheet, which may refuse; closing it brings the bar back. The report and ignore modes are
 * held here as two flags, which the log reads when a line is clicked. The channel number follows
 * ShowChannel and not the buttons, which only ask the session for a change.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The chat's two faces: the bar with the last line, and the sheet with the log and the input field.</summary>
public sealed partial class ChattingUIControl : UIPanelBack
{
    private const int LastChannel = 9999;

    /// <summary>
    /// The channel last given to ShowChannel. The arrow buttons ask for one less or one more than
    /// this and leave it unchanged themselves.
    /// </summary>
    private int channel;

    public ChattingUIControl()
    {
        App.Publish(this);
        SmallChatObject = BuildBar();
        SetView(BuildView());
        // These handlers come after BuildView because the second one uses sendButton, which is
        // null until then.
        chatInputField.FocusChanged += FocusChanged;
        chatInputField.Changed += text => sendButton.Interactable = text.Length > 0;
        chatInputField.Submitted += text => Session.Done(text);
    }

    public static ChattingUIControl current => App.Find<ChattingUIControl>();

    /// <summary>No channel has been joined in this run yet.</summary>
    public bool isFirstChat { get; set; } = true;

    /// <summary>An item waits to go with the next message.</summary>
    public bool nowItemShow => ItemNameBackImg.Active;

    /// <summary>
    /// Set together with nowIgnore in ShowMode, whose callers turn on one of the two at most.
    /// </summary>
    public bool nowYellowCard { get; private set; }

    public bool nowIgnore { get; private set; }

    private static InputManager Session => InputManager.current;

    public void ChatOff(bool off)
    {
        if (off)
            HideSmallChat();
        else
            ShowSmallChat();
    }

    /// <summary>
    /// Ends in TotalChatOff, so an open sheet is closed and the bar shows the reminder about
    /// manners until SetLastLine replaces it.
    /// </summary>
    public void ShowSmallChat()
    {
        if (Session.yetConnected)
            Session.Reconnect();
        else
            Session.ChatConnect();
        SmallChatLabel.Set(defaults.mannerChattingPlease);
        TotalChatOff();
    }

    /// <summary>Leaves the connection as it is.</summary>
    public void HideSmallChat()
    {
        // The sheet has to close first: SheetClosed switches the bar on, which would undo the next
        // line if the order were turned round.
        HideUI();
        SmallChatObject.SetActive(false);
    }

    /// <summary>
    /// While the chat is off the bar keeps its old text.
    /// </summary>
    public void SetLastLine(string lastLine)
    {
        if (!GameData.chatOff)
            SmallChatLabel.text = lastLine;
    }

    /// <summary>
    /// Opens the sheet with no mode on and no item waiting. If OpenSheet refuses, the mode, the
    /// chip and the link stay as they were.
    /// </summary>
    public void ShowTotalChat()
    {
        if (!OpenSheet())
            return;

        YellowcardExplainBtnOff();
        ItemNameBackImg.SetActive(false);
        Session.ClearItemLink();
    }

    /// <param name="itemName">The item whose link waits in the session's slot, in its colour.</param>
    public void ShowItemInfoChat(string itemName)
    {
        if (!OpenSheet())
            return;

        ItemNameLabel.text = ChatMarkup.Legible(itemName);
        ItemNameBackImg.SetActive(true);
    }

    /// <summary>
    /// Opening the sheet anew is what drops the link, since ShowTotalChat hides the chip and clears
    /// the session's slot.
    /// </summary>
    public void ItemNameClicked() => ShowTotalChat();

    public void TotalChatOff()
    {
        HideUI();
        // Needed even though SheetClosed does the same, because this is also called when no sheet
        // is open, as from ShowSmallChat.
        SmallChatObject.SetActive(true);
    }

    public void YellowcardReportBtnClicked() => ShowMode(report: true, ignore: false);

    public void IgnoreBtnClicked() => ShowMode(report: false, ignore: true);

    public void YellowcardExplainBtnOff() => ShowMode(report: false, ignore: false);

    public void deactive() => DeactiveBackgroundObject();

    /// <summary>Shows the channel that the server has confirmed.</summary>
    public void ShowChannel(int joined)
    {
        channel = joined;
        channelLabel.Set(TextUnit.Of("chatChannel", joined));
        // The arrows stop at both ends: with 9999 joined the next button is off, and with
        // FirstChannel the previous one is, so neither can ask for a channel outside the range.
        previousChannel.Interactable = joined > InputManager.FirstChannel;
        nextChannel.Interactable = joined < LastChannel;
    }

    /// <summary>
    /// Gives the label and the arrows a valid state before any channel has been joined.
    /// </summary>
    protected override void Awake() => ShowChannel(InputManager.FirstChannel);

    private static void FocusChanged(bool focused)
    {
        if (focused)
            Session.ChangeOpen();
    }

    private static void IgnoreListBtnClicked() => ChatIgnoreControl.current.Show();

    private void PreviousChannelClicked() => Session.ChangeChannel(channel - 1);

    private void NextChannelClicked() => Session.ChangeChannel(channel + 1);

    /// <summary>
    /// Gives the focus back to the field, which the click may have taken, and then sends by the
    /// same Session.Done as a submit from the field.
    /// </summary>
    private void SendBtnClicked()
    {
        chatInputField.Focus();
        Session.Done(chatInputField.Text);
    }

    /// <summary>A player without a nickname may read, but not write.</summary>
    private bool OpenSheet()
    {
        if (ChatGates.RefusesAsBanned() || ChatGates.RefusesAsUnlinked())
            return false;

        ShowUIDrillDown(SheetClosed);
        // The panel may not have come up in spite of the call, and then the bar must stay, or
        // neither face would show.
        if (!NowThisPanelShow)
            return false;

        SmallChatObject.SetActive(false);
        // Checked at each opening, so a nickname chosen in the meantime brings the input row back.
        inputRow.SetActive(hasUserName());
        if (hasUserName())
            chatInputField.Focus();
        else
            PopUp.Tell(defaults.needNickname);
        StartRoutine(Session.ScrollToBottom());
        return true;
    }

    private void SheetClosed()
    {
        chatInputField.Blur();
        SmallChatObject.SetActive(true);
    }

    private void ShowMode(bool report, bool ignore)
    {
        (nowYellowCard, nowIgnore) = (report, ignore);
        // The explanation takes the place of the tools. With both flags false the label still gets
        // the ignore text, but its row is hidden, so this is never seen.
        YellowCardExplainObject.SetActive(report || ignore);
        tools.SetActive(!YellowCardExplainObject.Active);
        CardExplainLabel.Set(report ? defaults.touchBadChat : defaults.selectIgnoreUser);
    }
}
