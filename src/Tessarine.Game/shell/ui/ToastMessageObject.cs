using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>A short line that goes by itself. Further lines wait their turn. It keeps real time, whatever the game's speed.</summary>
public sealed class ToastMessageObject : Layer
{
    private const float StaySeconds = 2;
    private const float FadeSeconds = 0.3f;
    private const float AboveTheWindows = 500;

    // A panel may open, or fill with what the server sends, while a toast shows.
    private const float RecheckSeconds = 0.25f;

    private readonly Queue<string> valueQueue = new();
    private readonly ToastBubble Background = new();

    public ToastMessageObject()
    {
        App.Publish(this);
        Add(Background);
    }

    public static ToastMessageObject current => App.Find<ToastMessageObject>();

    public bool nowShow { get; private set; }

    /// <summary>The height at which a toast is looked for a place: over the field, or above the windows when one is open.</summary>
    public static float FirstPlace => UIPanelControl.current.Top is null ? ToastBubble.OverTheField : AboveTheWindows;

    /// <summary>The line on screen, if there is one.</summary>
    public string? Context => nowShow ? Background.label.text : null;

    /// <summary>Makes new lines wait, for a presentation whose end they would give away.</summary>
    public bool Held
    {
        get;
        set
        {
            field = value;
            if (!nowShow)
                deactive();
        }
    }

    public void Show(string text)
    {
        if (nowShow || Held)
        {
            valueQueue.Enqueue(text);
            return;
        }

        nowShow = true;
        Background.label.text = text;
        (Background.Active, Background.Alpha) = (true, 0);
        Background.Y = FirstPlace;
        Place(Background);
        Background.Scale = 0;
        Background.FadeTo(1, FadeSeconds).Realtime();
        Background.ScaleTo(1, FadeSeconds).SetEase(Ease.OutElastic).Realtime();
        AudioSourcePool.AudioPlay(SfxEffect.msg);
        InvokeRealtime(nameof(Hide), Hide, StaySeconds);
        CancelInvoke(nameof(KeepClear));
        InvokeRealtime(nameof(KeepClear), KeepClear, RecheckSeconds);
    }

    /// <summary>Moves a shown bubble of this layer the least way that leaves it, at its full size, covering no text.</summary>
    public void Place(ToastBubble bubble)
    {
        var scale = bubble.Scale;
        bubble.Scale = 1;
        var texts = new ReadableText(App.Current.Root, node => node is ToastBubble).Labels()
            .Where(text => text.Label.Closest<ToastBubble>() is null)
            .Select(text => text.Rect);
        bubble.Y -= ToastPlace.Shift(bubble.CanvasRect, [.. texts]);
        bubble.Scale = scale;
    }

    private void KeepClear()
    {
        if (!nowShow)
            return;
        Place(Background);
        InvokeRealtime(nameof(KeepClear), KeepClear, RecheckSeconds);
    }

    public void notEnoughFairystone() => Show(TextUnit.Get(defaults.notEnoughFairy));

    private void Hide() => Background.FadeTo(0, FadeSeconds).Realtime().OnComplete(deactive);

    private void deactive()
    {
        nowShow = false;
        if (!Held && valueQueue.TryDequeue(out var next))
            Show(next);
        else
            Background.SetActive(false);
    }
}
