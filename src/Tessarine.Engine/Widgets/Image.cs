using System.Numerics;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine.Widgets;

/// <summary>A sprite fitted into the node's box, tinted by the node's colour. Without a size it takes the sprite's.</summary>
public class Image : Node
{
    private const float FlashSeconds = 0.16f;

    private double frameStart;
    private double frameSeconds;
    private double flashEnd;

    public Image(Sprite? sprite = null) => Sprite = sprite;

    /// <summary>A square icon.</summary>
    public Image(Sprite? sprite, float size) : this(sprite) => Width = Height = size;

    public Image(string key, float size) : this(Sprite.Load(key), size) { }

    public Sprite? Sprite
    {
        get;
        set
        {
            frameSeconds = 0;
            if (SetVisual(ref field, value) && SizedBySprite)
                InvalidateLayout();
        }
    }

    protected virtual bool SizedBySprite => Width.IsAuto || Height.IsAuto;

    /// <summary>How far the frame shown is on its way to the next, from 0 to 1.</summary>
    protected float Phase => frameSeconds > 0 ? (float)Math.Min((Time.Now - frameStart) / frameSeconds, 1) : 0;

    /// <summary>Shows an animation frame that moves on smoothly for the given game time.</summary>
    public void ShowFrame(Sprite? frame, float seconds)
    {
        Sprite = frame;
        (frameStart, frameSeconds) = (Time.Now, seconds);
        Redraw();
    }

    /// <summary>Lights the picture up for an instant: a blow has landed.</summary>
    public void Flash(float strength = 1)
    {
        flashEnd = Time.Now + FlashSeconds * strength;
        Redraw();
    }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        if (!SizedBySprite || Sprite?.Box is not { Width: > 0, Height: > 0 } box)
            return Vector2.Zero;
        var scale = Width.IsFixed ? room.X / box.Width : Height.IsFixed ? room.Y / box.Height : Math.Min(1, room.X / box.Width);
        return new Vector2(box.Width, box.Height) * scale;
    }

    protected internal override void Draw(Painter painter)
    {
        if (Sprite is null)
            return;
        var phase = Phase;
        var flash = (float)Math.Max((flashEnd - Time.Now) / FlashSeconds, 0);
        if (flash > 0 || (frameSeconds > 0 && phase < 1))
            Redraw();
        painter.Tint(Color, flash * 0.8f);
        DrawSprite(painter, Sprite, phase);
        painter.ClearTint();
    }

    protected virtual void DrawSprite(Painter painter, Sprite sprite, float phase) =>
        painter.Fit(sprite, Padding.Shrink(Bounds), phase);
}
