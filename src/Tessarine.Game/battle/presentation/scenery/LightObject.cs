using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Battle;

/// <summary>
/// A lamp by the road. Its lantern hangs like a pendulum, worked out from the clock. The post, which the swing leaves at
/// rest, stands apart in <see cref="Post"/>, so that it can be drawn with the still scenery.
/// </summary>
[DrawsNoShapes]
public sealed class LightObject : SpriteView
{
    private const string Swing = "swing";
    private const float Push = 2.8f;

    // Half of the "swing" clip lies on either side of rest; a push of 1 would carry the lantern this far through it.
    private const float Reach = 1.6f;
    private const float Frequency = 6;
    private const float Damping = 1.1f;
    private const float Breeze = 0.025f;

    private static readonly Color Dark = Color.Rgb(0x807898);

    private double pushedAt;

    [SuppressMessage("Style", "IDE1006:Naming Styles", Justification = "A fixed name of the game, kept as it is spelled")]
    public enum direction
    {
        right,
        left,
        random,
    }

    /// <summary>The parts of the lamp that do not swing, placed as the lamp is and lit as it is.</summary>
    public SpriteView Post { get; } = new StillParts();

    /// <summary>The lamp's figure, with a clip named "swing".</summary>
    public Figure? Lamp
    {
        get => Sprite as Figure;
        set => Sprite = Post.Sprite = value;
    }

    /// <summary>The sideways speed of the last push.</summary>
    public float force { get; private set; }

    public bool On
    {
        get => Color == Color.White;
        set => Color = Post.Color = value ? Color.White : Dark;
    }

    public void Shake(float strength, direction side)
    {
        side = side == direction.random ? (direction)Rand.Range(0, 2) : side;
        (force, pushedAt) = (Push * strength * (side == direction.right ? 1 : -1), Time.Now);
    }

    public void Blink(float duration, float repeatRate) =>
        StartRoutine(LightAllControl.blinkLight(duration, repeatRate, lit => On = lit));

    /// <summary>Where the lantern is in its clip now.</summary>
    private float Swung
    {
        get
        {
            var age = Time.Now - pushedAt;
            var swing = (force * Reach * Math.Exp(-Damping * age) * Math.Sin(Frequency * age)) + (Breeze * Math.Sin(Time.Now * 1.7));
            return 0.5f + (float)swing;
        }
    }

    protected override void DrawSprite(Painter painter, Sprite sprite, float phase)
    {
        (sprite as Figure)?.DrawPose(painter, Swing, Swung, FigureParts.Moving);
        Redraw();
    }

    protected override bool Cover(Coverage coverage) =>
        Sprite is not Figure lamp || lamp.CoverPose(coverage, Swing, Swung, FigureParts.Moving);

    [DrawsNoShapes]
    private sealed class StillParts : SpriteView
    {
        protected override void DrawSprite(Painter painter, Sprite sprite, float phase) =>
            (sprite as Figure)?.DrawPose(painter, Swing, 0, FigureParts.Still);

        protected override bool Cover(Coverage coverage) =>
            Sprite is not Figure lamp || lamp.CoverPose(coverage, Swing, 0, FigureParts.Still);
    }
}
