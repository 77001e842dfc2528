using System.Numerics;
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Opens and closes a window. It runs on real time, so that panels work while the game is stopped.</summary>
/// <param name="UIObjectTransform">What moves or scales.</param>
/// <param name="type">Whether the two values are scales or local positions.</param>
/// <param name="StartValue">Closed.</param>
/// <param name="EndValue">Open.</param>
/// <param name="fade">Fades in and out as well.</param>
public sealed class UIAnimTween(
    Node UIObjectTransform, UIAnimTween.AnimType type, Vector2 StartValue, Vector2 EndValue, Node? fade = null)
{
    private Tween? run;
    private Action? onceAction;

    public event Action? OnCompleteEvent;

    public enum AnimType
    {
        none,
        scale,
        position,
    }

    public float duration { get; init; } = 0.18f;

    public Ease _ease { get; init; } = Ease.OutCubic;

    public bool animStart => run is { IsPlaying: true };

    /// <summary>Replaces a run in progress, and with it the action that waited for its end.</summary>
    public void Play(bool forward)
    {
        run?.Kill();
        onceAction = null;
        var (from, to) = forward ? (0f, 1f) : (1f, 0f);
        Show(from);
        run = Tween.Value(from, to, duration, Show).SetEase(_ease).Realtime().OnComplete(Completed);
    }

    public void SetOnCompleteEvent(Action action, bool playOnce)
    {
        if (playOnce)
            onceAction += action;
        else
            OnCompleteEvent += action;
    }

    private void Show(float open)
    {
        if (type == AnimType.scale)
            UIObjectTransform.LocalScale = Vector2.Lerp(StartValue, EndValue, open);
        else if (type == AnimType.position)
            UIObjectTransform.LocalPosition = Vector2.Lerp(StartValue, EndValue, open);
        fade?.Alpha = open;
    }

    private void Completed()
    {
        var once = onceAction;
        onceAction = null;
        OnCompleteEvent?.Invoke();
        once?.Invoke();
    }
}
