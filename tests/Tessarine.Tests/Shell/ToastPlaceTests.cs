/*
 * Checks where a toast goes so that it does not cover text. ToastPlace.Shift is tested on plain
 * rectangles, where a negative result moves the bubble up, and the last test opens a real panel
 * under a toast that is already showing.
 */
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tests.Shell;

public sealed class ToastPlaceTests
{
    /// <summary>
    /// Covers 200 to 600 across and 600 to 660 down.
    /// </summary>
    private static readonly SKRect Bubble = SKRect.Create(200, 600, 400, 60);

    public static TheoryData<string, SKRect[], float> Screens => new()
    {
        { "nothing in the way", [], 0 },
        { "text beside it", [SKRect.Create(0, 600, 150, 30)], 0 },
        { "a line under it goes by the shorter way", [SKRect.Create(250, 640, 100, 30)], -24 },
        { "a column above it", [SKRect.Create(250, 300, 100, 320)], 24 },
        { "no room anywhere", [SKRect.Create(0, 0, Canvas.Width, Canvas.Height)], 0 },
    };

    [Theory]
    [MemberData(nameof(Screens))]
    public void TheToastMovesTheLeastWayThatClearsTheText(string screen, SKRect[] texts, float shift)
    {
        Assert.True(shift == ToastPlace.Shift(Bubble, texts), screen);
    }

    [Fact]
    public void ATopEdgeToastStaysOnTheCanvas()
    {
        // Going up would leave the canvas. Going down needs 32 to clear the text and gives 40.
        Assert.Equal(40, ToastPlace.Shift(SKRect.Create(200, 8, 400, 60), [SKRect.Create(250, 0, 100, 40)]));
    }

    [Fact]
    public void AToastStepsAsideWhenAPanelOpensUnderIt()
    {
        using var game = GameDriver.Play();
        ToastMessageObject.current.Show("A line that stays a while");
        game.Run(0.4);
        game.OpenMenu(MenuEntry.settings);
        game.Run(0.6);

        var toast = game.All<ToastBubble>().Single().CanvasRect;
        // The toast's own label is left out, as it lies inside the bubble and would count as
        // covered.
        var covered = new ReadableText(game.App.Root, node => node is ToastBubble).Labels()
            .Where(text => text.Label.Closest<ToastBubble>() is null && text.Rect.IntersectsWith(toast))
            .Select(text => text.Label.Text);
        Assert.Empty(covered);
        // Without this, a toast that had simply gone away would pass as well.
        Assert.True(ToastMessageObject.current.nowShow);
    }
}
