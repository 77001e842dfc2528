/*
 * Runs the community page and closes its views with the back key while it shows. Open views lie on
 * a stack with the page itself at the bottom; each closes through its own BackBtnAction, and the
 * page's action hides the whole menu. Show takes the back key over by setting
 * StrongBackBtnRestrict, and ReleaseBackKey hands it back. In between, Update polls the key and
 * watches whether the menu has gone.
 */
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Online;

/// <summary>The community's page of the side menu. While it shows, the back key closes its views one by one.</summary>
public sealed partial class CommunityUIControl : Node, CommunityBackBtnDelegate
{
    private readonly Stack<CommunityBackBtnDelegate> backDelegateStack = new();

    public CommunityUIControl()
    {
        App.Publish(this);
        BuildView();
    }

    public static CommunityUIControl current => App.Find<CommunityUIControl>();

    public bool nowShow { get; private set; }

    public string getIdentifier() => nameof(CommunityUIControl);

    public void Show()
    {
        nowShow = UIPanelControl.current.StrongBackBtnRestrict = true;
        ShowDetail(false);
        // Views left from an earlier visit are dropped, so the page is at the bottom again.
        backDelegateStack.Clear();
        backDelegateStack.Push(this);
    }

    public void BackBtnAction()
    {
        ReleaseBackKey();
        MenuControl.current.HideUI();
    }

    public void ShowDetailView(CommunityBackBtnDelegate view)
    {
        ShowDetail(true);
        backDelegateStack.Push(view);
    }

    /// <summary>A view has closed, by the back key or by its own button.</summary>
    public void BackBtnActionControl(string controlId)
    {
        ShowDetail(false);
        // Closed by its own button, the form is still on top and its "suggetion" matches, so it is
        // popped here. By the back key, it was popped before its action ran; the page is then on
        // top, does not match and stays.
        if (backDelegateStack.TryPeek(out var top) && top.getIdentifier() == controlId)
            backDelegateStack.Pop();
    }

    public void CloseBtnAction()
    {
        // Each view is popped before its action runs, so the form's report to BackBtnActionControl
        // removes nothing more. The page comes last and releases the back key.
        while (backDelegateStack.TryPop(out var view))
            view.BackBtnAction();
    }

    public void SuggetionBtnClicked() => InputControl.Show(GameData.userIdentifier, GameData.UserName, "{testinfo}", "suggetion");

    public void ShareBtnClicked() => ShareControl.current.ShareFacebook();

    internal void EntryToggled(bool on)
    {
        if (on)
            Show();
        else
            ReleaseBackKey();
    }

    protected override void Update()
    {
        if (!nowShow)
            return;
        // The menu was closed by some other way. Closing the views ends in ReleaseBackKey, so
        // nowShow is false and this does not repeat in the next update.
        if (!MenuControl.current.NowThisPanelShow)
            CloseBtnAction();
        else if (Input.BackPressed)
            GoBack();
    }

    private void GoBack()
    {
        // The game's own handling is off, so a window over the menu is closed from here too.
        if (UIPanelControl.current.Top is { } window and not MenuControl)
        {
            // A window that restricts the back key uses up the press: it stays open, and the views
            // under it are not touched.
            if (!window.restirctBackBtn)
                window.HideUI();
        }
        else if (backDelegateStack.TryPop(out var view))
        {
            view.BackBtnAction();
        }
    }

    private void ReleaseBackKey()
    {
        // Only a page that holds the back key gives it up, so a repeated call, or one without a
        // Show before it, leaves the shared flag alone.
        if (nowShow)
            nowShow = UIPanelControl.current.StrongBackBtnRestrict = false;
    }
}
