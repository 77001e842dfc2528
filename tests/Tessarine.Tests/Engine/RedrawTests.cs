/*
 * Checks a renderer that repaints only damaged areas by comparing its picture with a frame drawn
 * whole. The constructor builds one scene from the fields, and xUnit makes a new instance for each
 * test case, so a change made in one case never reaches another. Each test then opens a
 * ChangesWindow on Game, shows enough frames for the scene to settle, changes something, and
 * checks the frames that follow. Where a whole frame could share the same mistake, the tests also
 * read single pixels through ColorAt.
 */
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;

namespace Tessarine.Tests.EngineCore;

/// <summary>A window that is drawn only where something changed must show what a frame drawn whole shows.</summary>
public sealed class RedrawTests : Stage
{
    private const int Width = 200;
    private const int Height = 356;

    /// <summary>
    /// Shown first, so the widgets shown after it are drawn over it; the "order" change depends on
    /// that.
    /// </summary>
    private readonly Box still = new(Color.Gray) { Width = 300, Height = 200, Align = Align.TopLeft };
    private readonly Box inside = new(Color.Red) { Width = 100, Height = 60, Align = Align.TopLeft };
    private readonly Label label = new("one") { Align = Align.BottomLeft };
    private readonly Gauge gauge = new() { Width = 400, Height = 30, Align = Align.Bottom, Value = 0.2f };
    private readonly Box mover = new(Color.Green) { Width = 80, Height = 80, Align = Align.Center };

    // Its smoothed corners come out another way where a damaged rectangle's border cuts them.
    private readonly Box rounded = new(Color.Rgb(0x3050c0), radius: 30) { Border = Color.White, Width = 140, Height = 140, Align = Align.Center, X = 120 };
    /// <summary>
    /// Holds inside as a child, so a new fill there shows only if the picture kept for this layer
    /// is made again.
    /// </summary>
    private readonly Layer kept = new() { CacheDrawing = true, Width = 500, Height = 300, Align = Align.TopRight };
    /// <summary>
    /// This box and faded start out undrawn, one by Active and the other by Alpha, so that a test
    /// can bring each in by its own route.
    /// </summary>
    private readonly Box hidden = new(Color.Rgb(0xc03050)) { Width = 90, Height = 70, Align = Align.Left, Active = false };
    private readonly Box faded = new(Color.Rgb(0x30c050)) { Width = 90, Height = 70, Align = Align.Right, Alpha = 0 };

    public RedrawTests()
    {
        kept.Add(new Box(Color.Rgb(0x262045)) { new Label("kept") { Align = Align.Center } });
        kept.Add(inside);
        Show(still);
        Show(rounded);
        Show(label);
        Show(gauge);
        Show(mover);
        Show(kept);
        Show(hidden);
        Show(faded);
    }

    /// <summary>
    /// Each name needs a case in Apply. The switch there has no default, so a name without one
    /// would change nothing and the comparison would still pass.
    /// </summary>
    public static TheoryData<string> Changes => ["text", "fill", "move", "hide", "show", "gauge", "kept", "fade", "order", "apart"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangedWidgetIsRedrawn(string change)
    {
        using var window = new ChangesWindow(Game, Width, Height);
        // Five frames take the scene past the third still one, in which a kept picture is taken,
        // so the change meets a picture already in use.
        for (var frame = 0; frame < 5; frame++)
            window.Show();
        Apply(change);
        // Going on for five frames also compares those in which a kept picture is dropped, drawn
        // directly and taken again.
        for (var frame = 0; frame < 5; frame++)
        {
            window.Show();
            Assert.True(window.ShowsWhatAWholeFrameShows(), $"{change}, frame {frame}");
        }
    }

    // A change deep in a branch whose siblings stand still, made by a timer between two frames, shows in the next one;
    // so does what a change uncovers in a still branch, a kept picture in one too.
    [Theory]
    [InlineData("text")]
    [InlineData("gauge")]
    [InlineData("move")]
    [InlineData("hide")]
    [InlineData("add")]
    [InlineData("uncover")]
    public void AChangeDeepInAStillBranchIsDrawnInTheNextFrame(string change)
    {
        var deepLabel = new Label("one");
        var deepGauge = new Gauge { Width = 200, Height = 30, Value = 0.2f };
        var deepBox = new Box(Color.Green) { Width = 60, Height = 60, Align = Align.TopLeft };
        // The widgets to be changed sit several levels below the shown box, and deepBox one level
        // deeper still, so damage has to be found through parents that did not change themselves.
        var column = new Column { deepLabel, deepGauge, new Node { deepBox } };
        Show(new Box(Color.Gray) { Align = Align.BottomLeft, Width = 400, Height = 300 }).Add(new Node { column });
        Show(new Box(Color.Rgb(0x3050c0)) { Align = Align.TopLeft, Width = 300, Height = 100 }).Add(new Label("still"));
        var kept = new Box(Color.Rgb(0x262045)) { CacheDrawing = true, Width = 300, Height = 200 };
        kept.Add(new Label("kept"));
        Show(new Node { Align = Align.TopRight }).Add(kept);
        // Shown last and aligned to the same corner as the cached box, so it hides part of that
        // box until "uncover" switches it off.
        var cover = Show(new Box(Color.Red) { Align = Align.TopRight, Width = 120, Height = 120 });
        using var window = new ChangesWindow(Game, Width, Height);
        for (var frame = 0; frame < 4; frame++)
        {
            Run(0.02);
            window.Show();
        }

        // Taken while the cover is still active, because the "uncover" case hides it before the
        // point is read.
        var uncovered = Middle(cover);
        // The delay of 0.1 falls about halfway through the ten steps of 0.02 below, so frames both
        // before and after the change are compared.
        column.Invoke(change, () => Change(), 0.1f);
        for (var frame = 0; frame < 10; frame++)
        {
            Run(0.02);
            window.Show();
            Assert.True(window.ShowsWhatAWholeFrameShows(), $"{change}, frame {frame}");
        }

        // A frame drawn whole by the same renderer would leave out what it does.
        Assert.Equal(change == "uncover" ? new SKColor(0x26, 0x20, 0x45) : SKColors.Red, window.ColorAt(uncovered));

        // Runs from the timer, inside Run, so the window.Show that follows directly must already
        // draw the result.
        void Change()
        {
            switch (change)
            {
                case "text":
                    deepLabel.Text = "a longer text than before";
                    break;
                case "gauge":
                    deepGauge.Value = 0.9f;
                    break;
                case "move":
                    deepBox.X += 90;
                    break;
                case "hide":
                    deepBox.Active = false;
                    break;
                case "add":
                    column.Add(new Box(Color.Red) { Width = 50, Height = 50 });
                    break;
                case "uncover":
                    cover.Active = false;
                    break;
            }
        }
    }

    // The walks pass over hidden and faded children by a list of those that show, which every way of hiding, showing,
    // fading and moving a node must bring up to date: a whole frame, drawn by the same list, would not tell.
    [Theory]
    [InlineData("unhide", true)]
    [InlineData("appear", true)]
    [InlineData("reparent", true)]
    [InlineData("hide", false)]
    [InlineData("vanish", false)]
    [InlineData("destroy", false)]
    public void AWidgetThatComesOrGoesIsDrawnOrLeftOut(string change, bool comes)
    {
        using var window = new ChangesWindow(Game, Width, Height);
        for (var frame = 0; frame < 4; frame++)
            window.Show();
        // Place and colour are read before the change, while mover is still shown; afterwards it
        // may be hidden, transparent or destroyed.
        var gone = At(mover);
        var before = window.ColorAt(gone);
        switch (change)
        {
            case "unhide":
                hidden.Active = true;
                break;
            case "appear":
                faded.Alpha = 1;
                break;
            case "reparent":
                // Takes inside out of the cached layer and puts it among the shown widgets, so it
                // must leave one list and enter another.
                Show(inside);
                break;
            case "hide":
                mover.Active = false;
                break;
            case "vanish":
                mover.Alpha = 0;
                break;
            case "destroy":
                mover.Destroy();
                break;
        }
        // Only one frame is shown, so a change that appeared a frame late would fail.
        window.Show();
        Assert.True(window.ShowsWhatAWholeFrameShows(), change);
        if (comes)
        {
            // The colours repeat the fills given to the fields; the last arm serves "reparent",
            // the only other case with comes set.
            var (node, colour) = change switch
            {
                "unhide" => (hidden, new SKColor(0xc0, 0x30, 0x50)),
                "appear" => (faded, new SKColor(0x30, 0xc0, 0x50)),
                _ => (inside, SKColors.Red),
            };
            Assert.Equal(colour, window.ColorAt(At(node)));
        }
        else
        {
            Assert.NotEqual(before, window.ColorAt(gone));
        }

        static SKPoint At(Node node) => new(node.CanvasRect.MidX, node.CanvasRect.MidY);
    }

    [Fact]
    public void AStillSceneChangesNoPixelAndAChangeOnlyItsOwnArea()
    {
        using var window = new ChangesWindow(Game, Width, Height);

        // A kept picture is taken in the third still frame.
        for (var frame = 0; frame < 3; frame++)
            window.Show();
        // Show returns the area it changed, and by the fourth frame nothing is left to draw.
        Assert.True(window.Show().IsEmpty);

        label.Text = "two";
        var changed = window.Show();
        // The upper bound is 356 / 2 = 178 rows: a new label text must damage something, yet far
        // less than the window.
        Assert.True(changed.Height is > 0 and < Height / 2, $"{changed}");
        Assert.True(window.Show().IsEmpty);
    }

    [Fact]
    public void AWidgetThatMovesByTheClockIsRedrawnInEveryFrame()
    {
        var field = Show(new TextField { Width = 300, Align = Align.Top });
        // Nothing is set after this, so only the clock, run for 40 steps of 0.05, can alter the
        // field.
        field.Focus();
        using var window = new ChangesWindow(Game, Width, Height);
        for (var frame = 0; frame < 40; frame++)
        {
            Run(0.05);
            window.Show();
            Assert.True(window.ShowsWhatAWholeFrameShows(), $"frame {frame}");
        }
    }

    private void Apply(string change)
    {
        switch (change)
        {
            case "text":
                label.Text = "a longer text than before";
                break;
            case "fill":
                still.Fill = Color.White;
                break;
            case "move":
                mover.X += 90;
                break;
            case "hide":
                mover.Active = false;
                break;
            case "show":
                Show(new Box(Color.Red) { Width = 50, Height = 50, Align = Align.BottomRight });
                break;
            case "gauge":
                gauge.Value = 0.9f;
                break;
            case "kept":
                inside.Fill = Color.Green;
                break;
            case "fade":
                // Fades the cached layer as a whole, while its children stay as they are.
                kept.Alpha = 0.5f;
                break;
            case "order":
                // Changes only the drawing order: no size, place or colour differs, yet whatever
                // still now covers must be repainted.
                still.BringToFront();
                break;
            case "apart":
                // Two changes in one frame, at the bottom left and inside the layer at the top
                // right, so damage in separate places must be handled together.
                label.Text = "two";
                inside.Fill = Color.Green;
                break;
        }
    }
}
