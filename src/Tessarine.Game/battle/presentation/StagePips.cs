/*
 * Shows how far the hero has come through the small stages of a floor. Show stores the stage,
 * moves the numbered marker and asks for a repaint; Draw then paints the string and the beads from
 * SmallStage and BossFloor. The marker is a child node and the beads are painted, but both take
 * their places from PlaceOf and so stay in line.
 */
using System.Globalization;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Battle;

/// <summary>The ten small stages of a floor as beads on a string. The present one is large and bears its number.</summary>
[PaintsInBox]
public sealed class StagePips : Node
{
    private const float Step = 29;
    private const float MarkerSize = 34;

    private static readonly Sprite Skull = Sprite.Load("ui/skull");

    private readonly Box marker = new(Theme.Gold, MarkerSize / 2) { Width = MarkerSize, Height = MarkerSize, Border = Theme.Ink };

    public StagePips()
    {
        (Width, Height, Align) = (Step * (EnemyRules.SmallStages + 1), 38, Align.Center);
        marker.Add(TopStageLabel);
        Add(marker);
    }

    public Label TopStageLabel { get; } = new(size: Theme.SmallText) { Bold = true, Color = Theme.Ink };

    public int SmallStage { get; private set; }

    /// <summary>The last bead is a skull where a boss waits.</summary>
    public bool BossFloor { get; set => SetVisual(ref field, value); }

    public void Show(int smallStage)
    {
        // Only a step to the very next stage slides. A repeat, a step back or a new floor gets a
        // duration of 0 and jumps.
        var next = smallStage == SmallStage + 1;
        SmallStage = smallStage;
        TopStageLabel.Text = smallStage.ToString(CultureInfo.InvariantCulture);
        marker.Fill = smallStage == EnemyRules.SmallStages ? Theme.Harm : Theme.Gold;
        // Ends a slide still under way, which would otherwise pull the marker towards its old
        // bead.
        marker.KillTweens();
        marker.MoveX(PlaceOf(smallStage), next ? 0.3f : 0).SetEase(Ease.OutBack);
        Redraw();
    }

    protected override void Draw(Painter painter)
    {
        var (x, y) = (Bounds.MidX, Bounds.MidY);
        // The string goes first so that the beads cover it.
        painter.Box(new SKRect(x + PlaceOf(1), y - 3, x + PlaceOf(EnemyRules.SmallStages), y + 3), 0, Theme.Ink);
        for (var stage = 1; stage <= EnemyRules.SmallStages; stage++)
        {
            var last = stage == EnemyRules.SmallStages;
            var radius = last ? 12 : 8.5f;
            var bead = SKRect.Inflate(SKRect.Create(x + PlaceOf(stage), y, 0, 0), radius, radius);
            if (last && BossFloor)
                painter.Fit(Skull, SKRect.Inflate(bead, 5, 5));
            else
                painter.Box(bead, radius, last ? Theme.Harm : stage < SmallStage ? Theme.Gold : Theme.Line, Theme.Ink, 3);
        }
    }

    /// <summary>
    /// Centres the row on 0: with ten stages the middle is 5.5, so stage 1 lies at -4.5 x 29 =
    /// -130.5 and stage 10 at 130.5.
    /// </summary>
    private static float PlaceOf(int stage) => (stage - ((EnemyRules.SmallStages + 1) / 2f)) * Step;
}
