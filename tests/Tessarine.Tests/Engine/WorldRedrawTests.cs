using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;

namespace Tessarine.Tests.EngineCore;

/// <summary>Things in a world say where they draw, so that only those pixels are drawn again as they move.</summary>
public sealed class WorldRedrawTests : Stage
{
    private const int Width = 270;
    private const int Height = 480;

    private readonly World world = new() { Height = 700, Align = Align.Top };
    private readonly Box corner = new(Color.Rgb(0x40a060)) { Width = 120, Height = 120, Align = Align.TopLeft };

    public WorldRedrawTests()
    {
        Show(new Box(Color.Rgb(0x262045)) { Height = 700, Align = Align.Top });
        Show(corner);
        Show(world);
    }

    // A blow swings the weapon far out of the figure's frame; sparks fly off and fall; a spinning sword turns its
    // corners out of its upright box; of two still swords that overlap, the one below comes to the front.
    public static TheoryData<string> Movers => ["swing", "sparks", "spin", "stream", "order"];

    [Theory]
    [MemberData(nameof(Movers))]
    public void AThingThatMovesInAWorldIsRedrawnWhereverItDraws(string mover)
    {
        var node = Add(mover);
        using var window = new ChangesWindow(Game, Width, Height);
        for (var frame = 0; frame < 60; frame++)
        {
            Run(0.02);
            Step(node, frame);
            window.Show();

            // The still box beside it is left alone.
            var (scale, offset) = Renderer.Fit(Width, Height);
            var still = SKRectI.Round(SKRect.Create(offset.X, offset.Y, 120 * scale, 120 * scale));
            if (frame >= 5)
                Assert.False(window.Damaged.Any(area => area.IntersectsWith(still)), $"{mover}, frame {frame}: {string.Join(" ", window.Damaged)}");
            Assert.True(window.ShowsWhatAWholeFrameShows(), $"{mover}, frame {frame}");
        }
    }

    private Node Add(string mover)
    {
        Node node = mover switch
        {
            "swing" => new Animator(Figure.Load("weapons/swordOfChaos")) { X = 1 },
            "sparks" => new Particles("effects/spark", 12) { Speed = (300, 600), Gravity = 900, Direction = (30, 150), X = 1.5f },
            "stream" => new Particles("effects/star", 8) { Loop = true, Seconds = 1.2f, Area = new Vector2(300, 40), X = 1 },
            "order" => new Node { new SpriteView("weapons/redCrescent") { X = 1.2f }, new SpriteView("weapons/swordOfChaos") { X = 1.5f } },
            _ => new SpriteView("weapons/redCrescent") { X = 1.5f },
        };
        world.Add(node);
        return node;
    }

    private static void Step(Node node, int frame)
    {
        switch (node)
        {
            case Animator figure when frame % 20 == 0:
                figure.Play("Sword_Attack_1");
                break;
            case Particles { Loop: false } burst when frame % 20 == 0:
                burst.Play();
                break;
            case SpriteView and not Animator:
                node.Rotation += 13;
                break;
            case { Children: [var below, _] } when frame == 10:
                below.BringToFront();
                break;
        }
    }
}
