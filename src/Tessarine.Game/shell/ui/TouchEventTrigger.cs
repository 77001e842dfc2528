/*
 * Times a press with a routine that adds up checkSum, which OnRelease then reads to choose the
 * short action. The long action fires while the control is still held, and a drag cancels both.
 */
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Tells a long press from a short one. Bind its four operations to a control's pointer events.</summary>
public sealed class TouchEventTrigger : Node
{
    private const float Step = 0.1f;
    private const float DragGraceSeconds = 0.5f;

    private float checkSum;
    private bool nowDrag;
    private bool nowPress;

    public float longTouchTime { get; init; } = 1;

    public Action? shortTouchAction { get; set; }

    public Action? longTouchAction { get; set; }

    public void OnPress()
    {
        if (nowPress || nowDrag)
            return;
        (nowPress, checkSum) = (true, 0);
        StartRoutine(checkTouchTime());
    }

    public void OnRelease()
    {
        nowPress = false;
        if (nowDrag)
            return;
        StopAllRoutines();
        // Once the long action has fired, checkSum has reached the limit, so the release adds no
        // short one.
        if (checkSum < longTouchTime)
            shortTouchAction?.Invoke();
    }

    public void OnDragStart()
    {
        (nowDrag, checkSum) = (true, 0);
        StopAllRoutines();
    }

    /// <summary>
    /// Keeps nowDrag set for half a second more, so a release just after the drag is not taken as a
    /// short press.
    /// </summary>
    public void OnDragOver() => Invoke(nameof(OnDragOver), () => nowDrag = false, DragGraceSeconds);

    private IEnumerator<Wait> checkTouchTime()
    {
        // Adds before waiting: a limit of 0.25 is passed at 0.3, after two waits.
        while ((checkSum += Step) < longTouchTime)
            yield return Wait.Seconds(Step);
        longTouchAction?.Invoke();
    }
}
