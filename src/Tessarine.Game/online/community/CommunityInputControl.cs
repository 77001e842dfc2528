/*
 * Takes a text from the player and posts it to the server with the details of its sender. The
 * community page calls Show, which stores those details and puts the form on the page's stack of
 * views for the back key. SendBtnClick starts the spinner and posts; Answered or the failure
 * callback stops it again. BackBtnAction serves both the form's own button and the back key, and
 * reports to the page under the stored controlId.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The form in which the player writes to whoever runs the server.</summary>
public sealed class CommunityInputControl : Column, CommunityBackBtnDelegate
{
    private const int ChacterLimit = 500;

    private readonly TextField InputField = new()
    {
        Multiline = true,
        Height = 420,
        MaxLength = ChacterLimit,
        Placeholder = new KvLabel(TextUnit.Of("suggestPlaceholder")) { Wrap = true, TextAlign = Align.TopLeft },
    };

    private readonly KvLabel lengthLabel = KvLabel.Quiet();
    private readonly Spinner activity = new Spinner(40).Hidden();
    private readonly KvButton sendButton;
    /// <summary>
    /// Set by each Show and sent with the text. Its controlId is also what getIdentifier returns,
    /// by which the page recognises the form on its stack.
    /// </summary>
    private (string userId, string userName, string etcInfo, string controlId) sender = ("", "", "", "");

    public CommunityInputControl()
        : base(16)
    {
        (Width, Align) = (Length.Fill, Align.Top);
        sendButton = KvButton.Main(TextUnit.Of("suggestSend"), SendBtnClick).WithIcon("ui/send");
        var title = KvLabel.Strong(TextUnit.Of("suggestTitle"), Theme.LargeText).FillWidth();
        this.Holding(
            new Row(12) { KvButton.Icon("ui/left", BackBtnAction), title, activity, lengthLabel },
            InputField,
            sendButton);
        InputField.Changed += ShowLength;
        // No change has been reported yet, so this first call gives the label its "0 / 500" and
        // switches the send button off.
        ShowLength("");
    }

    public string getIdentifier() => sender.controlId;

    public void Show(string userId, string userName, string etcInfo, string controlId)
    {
        sender = (userId, userName, etcInfo, controlId);
        CommunityUIControl.current.ShowDetailView(this);
        // BackBtnAction switches off the form itself and not only the layer around it, so a second
        // opening would show an empty layer without this.
        SetActive(true);
        InputField.Focus();
    }

    public void SendBtnClick()
    {
        activity.Active = true;
        new ServerForm { [WebKeys._userID] = sender.userId, [WebKeys._content] = InputField.Text }
            .WithIfKnown(WebKeys._userName, sender.userName)
            .WithIfKnown(WebKeys._etcInfo, sender.etcInfo)
            .Post(GameSettings.Current.SuggestionPath, Answered, onFailure: () => activity.Active = false);
    }

    public void BackBtnAction()
    {
        SetActive(false);
        CommunityUIControl.current.BackBtnActionControl(sender.controlId);
    }

    private void Answered(Json reply)
    {
        activity.Active = false;
        // The text is cleared only once the server has answered with the complete result; after
        // any other answer it stays in the field for another try.
        if (reply[WebKeys._result].Text != WebKeys._complete)
            return;
        InputField.Text = "";
        ToastMessageObject.current.Show(TextUnit.Get("suggestSent"));
    }

    /// <summary>
    /// Spaces count towards the length but do not make a message: three of them show "3 / 500" and
    /// leave the button off.
    /// </summary>
    private void ShowLength(string text) =>
        (lengthLabel.text, sendButton.Interactable) = ($"{text.Length} / {ChacterLimit}", !string.IsNullOrWhiteSpace(text));
}
