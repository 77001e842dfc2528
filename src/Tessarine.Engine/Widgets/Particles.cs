using System.Numerics;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>
/// A burst, or an endless stream, of small pictures round the node's position. Each particle is worked out from the clock
/// when it is drawn, so the effect costs nothing unseen and takes nothing from the game's chance. Lengths are canvas units.
/// </summary>
public class Particles(string spriteKey, int count) : Node
{
    private readonly Sprite sprite = Sprite.Load(spriteKey);
    private double startedAt = double.NegativeInfinity;
    private uint seed;

    /// <summary>Streams for as long as the node is active, in place of one burst for each <see cref="Play"/>.</summary>
    public bool Loop { get; init; }

    public float Seconds { get; init; } = 0.5f;

    /// <summary>A burst's particles set off within this time.</summary>
    public float EmitSeconds { get; init; }

    public (float Min, float Max) Speed { get; init; } = (80, 240);

    /// <summary>Degrees, anticlockwise from the right.</summary>
    public (float Min, float Max) Direction { get; init; } = (0, 360);

    /// <summary>The width at birth and at the end.</summary>
    public (float Start, float End) Sizes { get; init; } = (28, 6);

    /// <summary>The size of the box in which particles are born.</summary>
    public Vector2 Area { get; init; }

    /// <summary>Downwards, in units per second squared.</summary>
    public float Gravity { get; init; }

    /// <summary>Particles come to rest towards their end, as sparks do.</summary>
    public bool Slow { get; init; }

    /// <summary>The fastest turn, in degrees per second.</summary>
    public float Spin { get; init; }

    /// <summary>Turns the picture's right side into the direction of flight, plus this many degrees.</summary>
    public float? Heading { get; init; }

    /// <summary>Sets off a burst here and in every emitter below.</summary>
    public void Play()
    {
        startedAt = Time.Now;
        seed += 7919;
        Redraw();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Particles)?.Play();
    }

    public void Stop()
    {
        startedAt = double.NegativeInfinity;
        Redraw();
        for (var i = 0; i < Children.Count; i++)
            (Children[i] as Particles)?.Stop();
    }

    /// <summary>One box for each particle that shows.</summary>
    protected internal override bool Cover(Coverage coverage)
    {
        var age = Loop ? Time.Now : Time.Now - startedAt;
        if ((!Loop && age > Seconds + EmitSeconds) || sprite.Box.Width <= 0)
            return true;
        for (var i = 0; i < count; i++)
        {
            var lives = Loop ? age / Seconds + (double)i / count : (age - EmitSeconds * i / count) / Seconds;
            if (!Loop && lives is not (>= 0 and < 1))
                continue;
            var (at, size, turn, shown) = Flight(seed + (uint)i * 613 + (uint)lives * 104729, (float)(lives % 1));
            if (shown > 0)
                coverage.Place(sprite, at, size / sprite.Box.Width, turn);
        }
        return true;
    }

    protected internal override void Draw(Painter painter)
    {
        var age = Loop ? Time.Now : Time.Now - startedAt;
        if ((!Loop && age > Seconds + EmitSeconds) || sprite.Box.Width <= 0)
            return;
        Redraw();
        var alpha = painter.Alpha;
        painter.Tint(Color);
        for (var i = 0; i < count; i++)
        {
            var lives = Loop ? age / Seconds + (double)i / count : (age - EmitSeconds * i / count) / Seconds;
            if (Loop || lives is >= 0 and < 1)
                DrawOne(painter, seed + (uint)i * 613 + (uint)lives * 104729, (float)(lives % 1), alpha);
        }
        painter.ClearTint();
        painter.Alpha = alpha;
    }

    /// <summary>The next of a particle's own fixed numbers from 0 to 1.</summary>
    private static float Next(ref uint state)
    {
        var x = state += 0x9E3779B9;
        x = (x ^ x >> 16) * 0x21F0AAAD;
        x = (x ^ x >> 15) * 0x735A2D97;
        return (x >> 8) / (float)(1 << 24);
    }

    private void DrawOne(Painter painter, uint state, float life, float alpha)
    {
        var (at, size, turn, shown) = Flight(state, life);
        painter.Alpha = alpha * shown;
        painter.Place(sprite, at, size / sprite.Box.Width, turn);
    }

    /// <summary>Where a particle is at a time of its life, how wide, how far turned, and how much of it shows.</summary>
    private (Vector2 At, float Size, float Turn, float Shown) Flight(uint state, float life)
    {
        var time = life * Seconds;
        var angle = float.Lerp(Direction.Min, Direction.Max, Next(ref state));
        var (sin, cos) = MathF.SinCos(float.DegreesToRadians(angle));
        var distance = float.Lerp(Speed.Min, Speed.Max, Next(ref state)) * (Slow ? Ease.OutCubic.At(life) * Seconds : time);
        var birth = new Vector2(Bounds.MidX, Bounds.MidY) + Area * new Vector2(Next(ref state) - 0.5f, Next(ref state) - 0.5f);
        var at = birth + new Vector2(cos * distance, Gravity * time * time / 2 - sin * distance);
        var size = float.Lerp(Sizes.Start, Sizes.End, life) * (count == 1 ? 1 : 0.7f + 0.5f * Next(ref state));
        var turn = Heading - angle ?? (Spin == 0 ? 0 : 360 * Next(ref state) + Spin * time * (2 * Next(ref state) - 1));
        return (at, size, turn, Math.Min(Math.Min(Loop ? life * 6 : 1, (1 - life) * 2.5f), 1));
    }
}
