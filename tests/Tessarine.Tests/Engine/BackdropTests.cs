/*
 * Runs one scene in two apps, as a backdrop in the app under test and as plain nodes in the other,
 * and compares the window's pixels after a change. The two sceneries share no state, so each swing
 * and each change must be applied to both. A count of the sky's draws shows first that the
 * backdrop is really being copied; without that, the comparison would prove nothing about kept
 * pictures.
 */
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;

namespace Tessarine.Tests.EngineCore;

/// <summary>
/// A backdrop's kept picture must never outlive a change in it: each frame is checked against the same scene, kept in
/// another app, in which nothing is a backdrop.
/// </summary>
public sealed class BackdropTests : Stage
{
    private const int Width = 200;
    private const int Height = 356;

    private readonly App plain = new(seed: 1);
    /// <summary>
    /// The test class is made anew for each case of the theory, so each change starts from an
    /// untouched pair of sceneries.
    /// </summary>
    private readonly Scenery shown = new(backdrop: true);
    private readonly Scenery twin = new(backdrop: false);

    public BackdropTests()
    {
        Show(shown.Root);
        using var _ = plain.Enter();
        plain.LoadScene(twin.Root);
    }

    public static TheoryData<string> Changes => ["fill", "move", "hide", "show", "slide", "fade", "see-through", "beyond"];

    [Theory]
    [MemberData(nameof(Changes))]
    public void AChangeInABackdropShowsInTheVeryNextFrame(string change)
    {
        using var window = new ChangesWindow(Game, Width, Height);
        // These frames give the backdrop time to be kept before the count is read; the one step
        // after them must then leave the count as it was.
        for (var frame = 0; frame < 6; frame++)
            Step(window);
        var draws = shown.Draws;
        Step(window);
        Assert.True(shown.Draws == draws, "a still backdrop is copied, not drawn");

        shown.Apply(change);
        twin.Apply(change);
        // The first frame catches a picture that outlived the change; the later ones catch errors
        // that show only once the scene has settled again.
        for (var frame = 0; frame < 6; frame++)
        {
            Step(window);
            Assert.True(window.ShowsWhatAWholeFrameShows(plain), $"{change}, frame {frame}");
        }
    }

    // What lies over the backdrop moves in every frame, as a swinging lamp does.
    private void Step(ChangesWindow window)
    {
        // Both lamps swing, but only the window is drawn here. The twin is drawn inside the
        // comparison, so the comparison must follow the step, with no swing between them.
        shown.Swing();
        twin.Swing();
        window.Show();
    }

    private sealed class Scenery
    {
        private readonly Counted sky = new(Color.Rgb(0x203060)) { Width = Length.Fill, Height = 300, Align = Align.Top };
        private readonly Box hill = new(Color.Rgb(0x406030)) { Width = 200, Height = 80, Y = 40, Align = Align.Top };
        private readonly Box lamp = new(Color.Rgb(0xFFD070), radius: 12) { Width = 60, Height = 60, Align = Align.Top };
        private readonly Node backdrop;
        /// <summary>
        /// Counted by each scenery for itself: the lamps stand at the same place only after equally
        /// many swings.
        /// </summary>
        private int swings;

        public Scenery(bool backdrop)
        {
            this.backdrop = new Node { Backdrop = backdrop, Width = Length.Fill, Height = 300, Align = Align.Top, Clip = true };
            this.backdrop.Add([sky, hill]);
            // The lamp is added beside the backdrop and not inside it, so its swinging changes
            // nothing within the backdrop.
            Root.Add([this.backdrop, lamp]);
        }

        public Layer Root { get; } = new();

        public int Draws => sky.Draws;

        /// <summary>
        /// Keeps X between 70 and 130; the first swing gives 100 + 30 * sin(0.7), about 119.3.
        /// </summary>
        public void Swing() => lamp.X = 100 + 30 * MathF.Sin(++swings * 0.7f);

        public void Apply(string change)
        {
            // A name without a case here changes nothing, and the frames would still agree, so a
            // name added to Changes needs its case too.
            switch (change)
            {
                case "fill":
                    hill.Fill = Color.Rgb(0x806020);
                    break;
                case "move":
                    hill.X += 7;
                    break;
                case "hide":
                    hill.Active = false;
                    break;
                case "show":
                    backdrop.Add(new Box(Color.Red) { Width = 40, Height = 40, Y = -120, Align = Align.Top });
                    break;
                case "slide":
                    backdrop.Y -= 5;
                    break;
                case "fade":
                    backdrop.Alpha = 0.6f;
                    break;
                case "see-through":
                    sky.Fill = sky.Fill.WithAlpha(0.5f);
                    break;
                // The lamp hangs beyond the box of the layer that holds it, which only the survey knows.
                case "beyond":
                    lamp.Y = 270;
                    break;
            }
        }
    }

    private sealed class Counted(Color fill) : Box(fill)
    {
        public int Draws { get; private set; }

        /// <summary>
        /// Copying a kept picture does not come through here, so the count rises only when the sky
        /// itself is drawn.
        /// </summary>
        protected override void Draw(Painter painter)
        {
            Draws++;
            base.Draw(painter);
        }
    }
}
