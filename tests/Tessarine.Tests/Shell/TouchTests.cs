/*
 * Checks how a touch is told apart by its length, its movement and what lies above it. The first
 * test calls the trigger's handlers directly, while the second sends pointer input through the
 * stage. In both, callbacks write to the journal, which is joined into one line for comparison.
 */
using System.Numerics;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;
using Tessarine.Tests.EngineCore;

namespace Tessarine.Tests.Shell;

public sealed class TouchTests : Stage
{
    [Theory]
    [InlineData(0.5, false, "short")]
    [InlineData(1, false, "long")]
    [InlineData(1, true, "")]
    public void APressIsShortOrLongUnlessItIsADrag(double seconds, bool dragged, string expected)
    {
        var trigger = Show(new TouchEventTrigger { shortTouchAction = Note("short"), longTouchAction = Note("long") });
        trigger.OnPress();
        if (dragged)
            trigger.OnDragStart();
        Run(seconds);
        trigger.OnRelease();
        // Time runs on after the release to catch a long touch that comes late, beside the short
        // one or after a drag.
        Run(2);
        Assert.Equal(expected, string.Join(' ', Journal));
    }

    /// <summary>
    /// Moving by 20 or holding for 1.2 seconds still gives a release but no click. A layer that
    /// blocks input keeps even the press away.
    /// </summary>
    [Theory]
    [InlineData(0.1, 0, false, "press release click")]
    [InlineData(0.1, 20, false, "press release")]
    [InlineData(1.2, 0, false, "press release")]
    [InlineData(0.1, 0, true, "")]
    public void AThingOnTheFieldIsClickedByAQuickStillTouch(double seconds, float moved, bool covered, string expected)
    {
        var thing = Show(new CustomTouchEvent(200, 200));
        thing.onPress += Note("press");
        thing.onRelease += Note("release");
        thing.onClick += Note("click");
        // The layer is there in every case, so only its blocking makes the difference.
        Show(new Layer { BlocksInput = covered });

        Input.Current.PointerDown(Middle(thing));
        Run(seconds);
        Input.Current.PointerUp(Middle(thing) + new Vector2(moved, 0));
        Run(0.1);
        Assert.Equal(expected, string.Join(' ', Journal));
    }
}
