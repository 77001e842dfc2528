using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>
/// Where a node's drawing lands in a frame, worked out from its state without drawing: a few boxes in device pixels, so
/// that a change in a world redraws the pixels that moved rather than the whole view. Mirrors <see cref="Painter"/>'s
/// placing of sprites; each box only has to hold what is drawn, not to fit it closely.
/// </summary>
public sealed class Coverage
{
    // Pixels by which a picture drawn smoothly, or set on the nearest whole pixel, may spread beyond its box.
    private const float Spread = 2;

    private readonly List<SKRect> parts = [];

    /// <summary>From the current space to device pixels, as the painter's.</summary>
    public SKMatrix Matrix { get; set; } = SKMatrix.Identity;

    internal List<SKRect> Parts => parts;

    /// <summary>The box round all parts.</summary>
    internal SKRect Union
    {
        get
        {
            var union = SKRect.Empty;
            foreach (var part in parts)
                union = union.IsEmpty ? part : SKRect.Union(union, part);
            return union;
        }
    }

    /// <summary>Adds a box in the current space as a part of its own.</summary>
    public void Add(SKRect box)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        parts.Add(SKRect.Inflate(Affine.MapRect(Matrix, box), Spread, Spread));
    }

    /// <summary>Adds a box in the current space to the last part, as one thing drawn in several pieces.</summary>
    public void Extend(SKRect box)
    {
        if (box.Width <= 0 || box.Height <= 0)
            return;
        var mapped = SKRect.Inflate(Affine.MapRect(Matrix, box), Spread, Spread);
        if (parts.Count == 0)
            parts.Add(mapped);
        else
            parts[^1] = parts[^1].IsEmpty ? mapped : SKRect.Union(parts[^1], mapped);
    }

    /// <summary>As <see cref="Painter.Fit"/> draws a sprite; false when the sprite cannot tell where it draws.</summary>
    public bool Fit(Sprite sprite, SKRect box, float phase = 0)
    {
        var frame = sprite.Box;
        if (frame.Width <= 0 || frame.Height <= 0)
            return true;
        var scale = Math.Min(box.Width / frame.Width, box.Height / frame.Height);
        return Within(
            SKMatrix.CreateScaleTranslation(scale, scale, box.MidX - frame.MidX * scale, box.MidY - frame.MidY * scale),
            sprite,
            phase);
    }

    /// <summary>As <see cref="Painter.Place"/> draws a sprite; false when the sprite cannot tell where it draws.</summary>
    public bool Place(Sprite sprite, Vector2 at, float scale = 1, float angle = 0, float phase = 0)
    {
        var origin = new Vector2(sprite.Origin.X, sprite.Origin.Y);
        return Within(Affine.About(origin, at - origin, angle, new Vector2(scale)), sprite, phase);
    }

    internal void Begin(SKMatrix matrix)
    {
        Matrix = matrix;
        parts.Clear();
    }

    private bool Within(SKMatrix inner, Sprite sprite, float phase)
    {
        var space = Matrix;
        Matrix = Affine.Then(space, inner);
        parts.Add(SKRect.Empty);
        var told = sprite.Cover(this, phase);
        if (parts[^1].IsEmpty)
            parts.RemoveAt(parts.Count - 1);
        Matrix = space;
        return told;
    }
}
