using Tessarine.Engine;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>One request for the pop-up: a statement when it has an OK text, else a question.</summary>
public readonly record struct PopUpItem(
    string? title,
    string context,
    string? okBtnText = null,
    Action? okBtnAction = null,
    string yesBtnText = "",
    Action? yesBtnAction = null,
    string noBtnText = "",
    Action? noBtnAction = null);

/// <summary>The one modal message box. Requests wait their turn, and none is dropped.</summary>
public sealed partial class PopUp : UIPanelBack
{
    private const float GapSeconds = 0.3f;

    private readonly Queue<PopUpItem> popupItemQueue = new();
    private PopUpItem shown;
    private bool _isBtnClicked;

    public PopUp()
    {
        App.Publish(this);
        BuildView();
    }

    public delegate void PopUpDelegate();

    public event PopUpDelegate? popUpShowEvent;

    public event PopUpDelegate? popUpHideEvent;

    public static PopUp current => App.Find<PopUp>();

    /// <summary>Open, closing, or waiting until it may open.</summary>
    public bool IsBusy { get; private set; }

    /// <summary>The text on screen; null while the pop-up is closed.</summary>
    public string? Context => NowThisPanelShow ? shown.context : null;

    public bool restrictBackBtn { get; init; }

    public static void Show(string? title, string context, string OK, Action? callback) =>
        current.Request(new PopUpItem(title, context, OK, callback));

    public static void Show(string? title, string context, string YES, Action? yesCallback, string NO, Action? noCallback) =>
        current.Request(new PopUpItem(title, context, null, null, YES, yesCallback, NO, noCallback));

    /// <summary>A general text with an OK button.</summary>
    public static void Tell(TextUnit text, Action? callback = null) => Show("", text.Text, TextUnit.OK, callback);

    /// <summary>A general text with Yes and No.</summary>
    public static void Ask(TextUnit text, Action yesCallback) =>
        Show("", text.Text, TextUnit.Yes, yesCallback, TextUnit.No, null);

    /// <summary>A question under the title of a warning.</summary>
    public static void Warn(TextUnit text, Action yesCallback) =>
        Show(TextUnit.Warning, text.Text, TextUnit.Yes, yesCallback, TextUnit.No, null);

    /// <summary>The same error is not queued twice: an unattended game retries its backup all night.</summary>
    public static void ServerError(string errorMessage)
    {
        var text = TextUnit.Of(defaults.severErrorMessage, errorMessage);
        if (!current.IsShowingOrWaiting(text.Text))
            Tell(text);
    }

    /// <summary>Whether a pop-up with this text is on screen or waits to be.</summary>
    public bool IsShowingOrWaiting(string context) => Context == context || popupItemQueue.Any(item => item.context == context);

    public void OKBtnClicked() => Answer(nameof(OKBtnClicked), shown.okBtnAction);

    public void YESBtnClicked() => Answer(nameof(YESBtnClicked), shown.yesBtnAction);

    public void NOBtnClicked() => Answer(nameof(NOBtnClicked), shown.noBtnAction);

    public void BackActionClear() => shown = shown with { okBtnAction = null, yesBtnAction = null, noBtnAction = null };

    public void GoToShopBtnClicked()
    {
        Log.Info("The pop-up has no way to the shop.");
        if (!NowThisPanelShow && !IsBusy)
            hide();
    }

    private void Request(PopUpItem item)
    {
        popupItemQueue.Enqueue(item);
        if (!IsBusy)
            ServeQueue();
    }

    private void ServeQueue()
    {
        IsBusy = true;
        UIPanelControl.current.WhenAccepting(show);
    }

    private void show()
    {
        shown = popupItemQueue.Dequeue();
        Fill(shown);
        popUpShowEvent?.Invoke();
        CancelInvoke(nameof(AnimEnd));
        RestrictArea.SetActive(true);
        if (restrictBackBtn)
            ShowUIDrillDownRestrictBackBtn(BackAction);
        else
            ShowUIDrillDown(BackAction);
    }

    private void Answer(string button, Action? action)
    {
        if (!NowThisPanelShow || _isBtnClicked)
            return;
        Log.Info(button);
        _isBtnClicked = true;
        try
        {
            action?.Invoke();
        }
        finally
        {
            HideUI();
        }
    }

    /// <summary>A close without a button answers No, or OK.</summary>
    private void BackAction()
    {
        var unanswered = _isBtnClicked ? null : shown.noBtnAction ?? shown.okBtnAction;
        _isBtnClicked = false;
        BackActionClear();
        InvokeRealtime(nameof(hide), hide, GapSeconds);
        unanswered?.Invoke();
    }

    private void hide()
    {
        popUpHideEvent?.Invoke();
        AudioSourcePool.AudioPlay(SfxEffect.popup);
        IsBusy = false;
        if (popupItemQueue.Count > 0)
            ServeQueue();
        else
            InvokeRealtime(nameof(AnimEnd), AnimEnd, GapSeconds);
    }

    private void AnimEnd() => RestrictArea.SetActive(false);
}
