using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>
/// The base of every panel. The component itself stays active, so its routines outlive a closing; only its view is shown
/// and hidden. A click on the player's part may be dropped while the back key is at work, so a panel that the game opens
/// by itself goes through <see cref="UIPanelControl.WhenAccepting"/>.
/// </summary>
public class UIPanelBack : Node
{
    private Action? _backAction;
    private bool closing;

    public UIPanelBack() => Width = Height = Length.Fill;

    public Node? BackgroundObject { get; private set; }

    public UIAnimTween? tween { get; private set; }

    public bool NowThisPanelShow { get; private set; }

    public bool isDrillDown { get; private set; }

    public int DrillDownOrder { get; private set; }

    public bool restirctBackBtn { get; private set; }

    /// <summary>Opens as the only panel.</summary>
    /// <param name="backAction">Runs once at every close, whatever closes the panel.</param>
    public void ShowUI(Action? backAction = null)
    {
        if (UIPanelControl.current.NowBackBtnAction)
            return;
        UIPanelControl.current.HideCurrentPanelBack();
        Open(backAction, drillDown: false, restrict: false);
    }

    public void ShowUIRestrictBackBtn(Action? backAction = null) => Open(backAction, drillDown: false, restrict: true);

    /// <summary>Opens over the panels that are open.</summary>
    public void ShowUIDrillDown(Action? backAction = null) => Open(backAction, drillDown: true, restrict: false);

    public void ShowUIDrillDownRestrictBackBtn(Action? backAction = null) => Open(backAction, drillDown: true, restrict: true);

    public void HideUI() => HideUIForBackAction();

    public void HideUIForBackAction()
    {
        if (!NowThisPanelShow || closing)
            return;
        closing = true;
        try
        {
            _backAction?.Invoke();
        }
        finally
        {
            Close();
        }
    }

    public void DeactiveBackgroundObject() => BackgroundObject?.SetActive(false);

    internal void SetLevel(int level) => DrillDownOrder = level;

    /// <summary>
    /// Gives the panel its view, hidden. A view that is no <see cref="PanelView"/> fades unless a tween is given.
    /// </summary>
    protected void SetView(Node view, UIAnimTween? opening = null)
    {
        Add(BackgroundObject = view.Hidden());
        tween =
            opening ?? (view as PanelView)?.CreateTween() ?? new(view, UIAnimTween.AnimType.none, Vector2.One, Vector2.One, view);
    }

    private void Open(Action? backAction, bool drillDown, bool restrict)
    {
        var panels = UIPanelControl.current;
        if (panels.NowBackBtnAction || NowThisPanelShow)
            return;
        (isDrillDown, restirctBackBtn) = (drillDown, restrict);
        DrillDownOrder = panels.currentOrder + (drillDown ? 1 : 0);
        _showUI(backAction);
    }

    private void _showUI(Action? backAction)
    {
        (NowThisPanelShow, _backAction) = (true, backAction);
        UIPanelControl.current.Opened(this);
        BringToFront();
        SetTouchable(true);
        BackgroundObject?.SetActive(true);
        AudioSourcePool.AudioPlay(SfxEffect.popup);
        tween?.Play(forward: true);
    }

    private void Close()
    {
        (NowThisPanelShow, closing) = (false, false);
        UIPanelControl.current.Closed(this);
        SetTouchable(false);
        AudioSourcePool.AudioPlay(SfxEffect.popup);
        tween?.Play(forward: false);
        tween?.SetOnCompleteEvent(DeactiveBackgroundObject, playOnce: true);
    }

    /// <summary>A second click on a closing window must do nothing; the view's own backdrop still swallows it.</summary>
    private void SetTouchable(bool touchable)
    {
        foreach (var child in BackgroundObject?.Children ?? [])
            child.InputEnabled = touchable;
    }
}
