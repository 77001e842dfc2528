using System.Diagnostics.CodeAnalysis;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Battle;

/// <summary>A lamp by the road. Its lantern hangs like a pendulum, worked out from the clock.</summary>
public sealed class LightObject : SpriteView
{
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

    /// <summary>The sideways speed of the last push.</summary>
    public float force { get; private set; }

    public bool On
    {
        get => Color == Color.White;
        set => Color = value ? Color.White : Dark;
    }

    public void Shake(float strength, direction side)
    {
        side = side == direction.random ? (direction)Rand.Range(0, 2) : side;
        (force, pushedAt) = (Push * strength * (side == direction.right ? 1 : -1), Time.Now);
    }

    public void Blink(float duration, float repeatRate) =>
        StartRoutine(LightAllControl.blinkLight(duration, repeatRate, lit => On = lit));

    protected override void DrawSprite(Painter painter, Sprite sprite, float phase)
    {
        var age = Time.Now - pushedAt;
        var swing = (force * Reach * Math.Exp(-Damping * age) * Math.Sin(Frequency * age)) + (Breeze * Math.Sin(Time.Now * 1.7));
        (sprite as Figure)?.DrawPose(painter, "swing", 0.5f + (float)swing);
        Redraw();
    }
}
