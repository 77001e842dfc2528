/*
 * Polls the input in each LateUpdate and turns it into press, release and click events. A touch
 * that starts on the free box is remembered in press until the pointer goes up, and the release is
 * judged against it.
 */
using System.Numerics;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>A box on the battlefield that can be touched, unless a piece of the interface lies over it.</summary>
public sealed class CustomTouchEvent : Node
{
    private const float _clickTime = 1;
    private const float _customEpsilon = 0.1f * World.UnitSize;

    private ClickData? press;

    /// <summary>The size is in canvas units.</summary>
    public CustomTouchEvent(float width, float height) => (Width, Height) = (width, height);

    public event Action? onPress;

    public event Action? onRelease;

    public event Action? onClick;

    protected override void LateUpdate()
    {
        var input = Input.Current;
        if (input.WentDown && Covers(input.PressPoint))
        {
            press = new ClickData(Time.RealNow, input.PressPoint);
            onPress?.Invoke();
        }
        if (!input.WentUp || press is not { } began)
            return;
        // Cleared before the position test, so a release outside the box ends the touch without
        // any event.
        press = null;
        if (!Covers(input.Pointer))
            return;
        onRelease?.Invoke();
        var moved = Vector2.Abs(input.Pointer - began.pressPosition);
        // A click follows onRelease. Letting go after exactly 1 second still counts; moving a full
        // _customEpsilon on either axis does not.
        if (Time.RealNow <= began.pressTime + _clickTime && moved.X < _customEpsilon && moved.Y < _customEpsilon)
            onClick?.Invoke();
    }

    /// <summary>
    /// Both ends of a touch need a null hit test, meaning no interface node at that point.
    /// </summary>
    private bool Covers(Vector2 point) => CanvasRect.Contains(point.X, point.Y) && Input.HitTest(point) is null;

    private readonly record struct ClickData(double pressTime, Vector2 pressPosition);
}
