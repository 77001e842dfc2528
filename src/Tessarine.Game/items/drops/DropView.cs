/*
 * Draws one loot drop and reports the area that drawing covers. Toss stores the picture and the
 * start time, and Glow later sets the grade that decides which effects appear. Nothing is animated
 * by stored state: Flight works out position, size and age from the clock, and both Draw and Cover
 * start from its result. Cover repeats the sizes and formulas of the drawing methods, so a change
 * to a shape in one has to be made in the other as well.
 */
using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>
/// The look of a drop, standing on the node's position. Each grade adds a shape to its colour: a pool of light for magic, a wide
/// halo for rare, a beam for set, sparks for legend, rays for epic. It moves by the clock, so it is free unseen.
/// </summary>
internal sealed class DropView(float flightSeconds) : Node
{
    private const float PictureSize = 74;
    private const float TossHeight = 120;
    private const float FlareSeconds = 0.45f;
    private const int SparkCount = 6;

    private static readonly Sprite Halo = Sprite.Load("effects/glow");
    private static readonly Sprite Beam = Sprite.Load("effects/beam");
    private static readonly Sprite Rays = Sprite.Load("effects/rays");
    private static readonly Sprite Ring = Sprite.Load("effects/ring");
    private static readonly Sprite Spark = Sprite.Load("effects/spark");

    private Sprite? picture;
    private Items.Grade grade;
    private double tossedAt;

    /// <summary>
    /// Resets the grade, so that a drop thrown again shows no light from its last use until Glow is
    /// called.
    /// </summary>
    public void Toss(Sprite? sprite) => (picture, grade, tossedAt) = (sprite, Items.Grade.nomal, Time.Now);

    public void Glow(Items.Grade shown) => grade = shown;

    protected override void Draw(Painter painter)
    {
        // The clock moves the drop without any field changing, so each drawing has to ask for the
        // next one.
        Redraw();
        var (flown, rest, size, centre) = Flight();

        // The ground shadow darkens with the flight, from nothing at the throw to 0.3 at the
        // landing.
        painter.Canvas.DrawOval(0, 0, 24, 6, painter.Fill(Color.Black.WithAlpha(0.3f * flown)));
        // The glow comes before the picture and the sparks after it, which puts the light behind
        // the item and the sparks in front.
        if (grade > Items.Grade.nomal)
            DrawGlow(painter, centre, rest);

        // Dividing by the sprite's own width makes it show at the wanted size. The angle runs from
        // -360 to 0, so the item makes one full turn and lands upright.
        if (picture is not null)
            painter.Place(picture, centre, size / picture.Box.Width, 360 * (flown - 1));

        if (grade >= Items.Grade.legend)
            DrawSparks(painter, rest);
    }

    // How far the drop has flown, how long it has lain since, how large it shows and where its picture's centre is.
    private (float Flown, float Resting, float Size, Vector2 Centre) Flight()
    {
        var age = (float)(Time.Now - tossedAt);
        var flown = Math.Min(age / flightSeconds, 1);
        // Stays at 0 during the flight, so everything timed by it starts at the landing.
        var rest = Math.Max(age - flightSeconds, 0);
        var size = PictureSize * (grade >= Items.Grade.set ? 1.15f : 1);
        // Starts at 0 on landing, so the picture does not jump, then swings between 0 and 8 about
        // every 1.26 seconds.
        var hover = grade > Items.Grade.nomal ? 4 - (4 * MathF.Cos(rest * 5)) : 0;
        // Up is negative. Half the size keeps the picture's lower edge on the node, and the last
        // term is a parabola that is 0 at both ends and peaks halfway: 4 * 120 * 0.5 * 0.5 = 120.
        var centre = new Vector2(0, -(size / 2) - hover - (4 * TossHeight * flown * (1 - flown)));
        return (flown, rest, size, centre);
    }

    protected override bool Cover(Coverage coverage)
    {
        var (flown, rest, size, centre) = Flight();
        coverage.Add(SKRect.Create(-24, -6, 48, 12));
        if (grade > Items.Grade.nomal)
        {
            // The ovals, their outline and the halo; the halo under the core is the larger.
            var reach = 30 + (5 * (int)grade) + 3;
            // The 3 is half the outline's width of 6. With a reach of 48 the box runs from -48 to
            // 48 across and from -15 to 15 down.
            coverage.Add(SKRect.Create(-reach, -reach / 4f - 3, 2 * reach, (reach / 2f) + 6));
            Centred(coverage, Halo, centre, grade == Items.Grade.magic ? 110 : 170);
            var flare = Math.Min(rest / FlareSeconds, 1);
            // One beam is enough here, because the pale inner one has the same height and 0.35 of
            // the width.
            if (grade >= Items.Grade.set)
                CoverBeam(coverage, 1, (150 + (85 * (grade - Items.Grade.rare))) * Ease.OutCubic.At(flare));
            if (grade >= Items.Grade.epic)
                Centred(coverage, Rays, centre, 280 * Ease.OutCubic.At(flare), rest * 40);
            if (grade >= Items.Grade.set && flare < 1)
                Centred(coverage, Ring, centre, 60 + (200 * flare));
        }
        if (picture is not null)
            coverage.Place(picture, centre, size / picture.Box.Width, 360 * (flown - 1));
        if (grade >= Items.Grade.legend)
        {
            for (var i = 0; i < SparkCount; i++)
            {
                // Has to match the path in DrawSparks, or sparks would be drawn outside the
                // reported area.
                var life = ((rest * 0.8f) + ((float)i / SparkCount)) % 1;
                Centred(coverage, Spark, new Vector2(38 * MathF.Sin(i * 2.4f), -20 - (190 * life)), 26 * MathF.Sin(life * MathF.PI));
            }
        }
        return true;
    }

    private static void Centred(Coverage coverage, Sprite sprite, Vector2 at, float width, float angle = 0) =>
        coverage.Place(sprite, at, width / sprite.Box.Width, angle);

    private static void CoverBeam(Coverage coverage, float width, float height)
    {
        var outer = coverage.Matrix;
        coverage.Matrix = outer.PreConcat(SKMatrix.CreateScale(width, Math.Max(height, 1) / Beam.Box.Height));
        coverage.Place(Beam, new Vector2(0, -Beam.Box.Height / 2));
        coverage.Matrix = outer;
    }

    private static void Centred(Painter painter, Sprite sprite, Vector2 at, float width, float angle = 0) =>
        painter.Place(sprite, at, width / sprite.Box.Width, angle);

    private static void DrawSparks(Painter painter, float rest)
    {
        for (var i = 0; i < SparkCount; i++)
        {
            // Each spark repeats its climb every 1.25 seconds, a sixth of a cycle apart from the
            // next. At rest 0 spark 3 has life 0.5: it is at height -115 and at its full width of
            // 26, since the sine shrinks it to nothing at both ends of the climb.
            var life = ((rest * 0.8f) + ((float)i / SparkCount)) % 1;
            Centred(painter, Spark, new Vector2(38 * MathF.Sin(i * 2.4f), -20 - (190 * life)), 26 * MathF.Sin(life * MathF.PI));
        }
    }

    /// <summary>
    /// Layers the light from back to front: ground ovals, effects in the grade's colour, then a
    /// smaller pale halo and beam on top.
    /// </summary>
    private void DrawGlow(Painter painter, Vector2 centre, float rest)
    {
        var colour = GradeLook.ColorOf(grade);
        // Runs from 0 to 1 in the 0.45 seconds after landing and drives the growth of beam, rays
        // and ring.
        var flare = Math.Min(rest / FlareSeconds, 1);
        var reach = 30 + (5 * (int)grade);
        var bright = Color.Lerp(colour, Color.White, 0.65f);
        painter.Canvas.DrawOval(0, 0, reach, reach / 4f, painter.Stroke(Theme.Ink, 6));
        painter.Canvas.DrawOval(0, 0, reach, reach / 4f, painter.Fill(colour));
        painter.Canvas.DrawOval(0, 0, reach * 0.6f, reach / 8f, painter.Fill(bright));
        painter.Tint(colour);
        Centred(painter, Halo, centre, grade == Items.Grade.magic ? 110 : 170);
        // Each enum step above rare adds 85, so one step gives 150 + 85 = 235 when fully grown.
        // The value has no use below set, where no beam is drawn.
        var beamHeight = (150 + (85 * (grade - Items.Grade.rare))) * Ease.OutCubic.At(flare);
        if (grade >= Items.Grade.set)
            DrawBeam(painter, 1, beamHeight);

        if (grade >= Items.Grade.epic)
            Centred(painter, Rays, centre, 280 * Ease.OutCubic.At(flare), rest * 40);

        if (grade >= Items.Grade.set && flare < 1)
        {
            // The ring fades while it widens from 60 to 260. The old alpha is put back so that the
            // pale core is not faded too.
            var alpha = painter.Alpha;
            painter.Alpha *= 1 - flare;
            Centred(painter, Ring, centre, 60 + (200 * flare));
            painter.Alpha = alpha;
        }

        // A pale core keeps the light visible against a sky of the grade's own colour.
        painter.Tint(bright);
        Centred(painter, Halo, centre, grade == Items.Grade.magic ? 90 : 130);
        if (grade >= Items.Grade.set)
            DrawBeam(painter, 0.35f, beamHeight);

        // Without this the item's picture and the sparks, drawn next, would take on the pale
        // colour.
        painter.ClearTint();
    }

    /// <summary>Stands on the ground; the width is a share of the picture's.</summary>
    private static void DrawBeam(Painter painter, float width, float height)
    {
        var outer = painter.Matrix;
        // The beam's foot is at the origin, so scaling stretches it upwards only. The minimum of 1
        // keeps the matrix from collapsing to zero height at the moment of landing, when the eased
        // height is 0.
        painter.Matrix = outer.PreConcat(SKMatrix.CreateScale(width, Math.Max(height, 1) / Beam.Box.Height));
        painter.Place(Beam, new Vector2(0, -Beam.Box.Height / 2));
        painter.Matrix = outer;
    }
}
