using System.Numerics;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Shell;

namespace Tessarine.Game.Loot;

/// <summary>An item in its grade's frame, with its level and sockets, or an empty slot. In a control it is a cell.</summary>
public sealed class ItemIcon : Node
{
    /// <summary>The size in the bag. All measures below are for this size, and scale with the icon.</summary>
    public const float StandardSize = 112;

    private static readonly Sprite Sparkle = Sprite.Load("effects/spark");
    private static readonly Sprite Padlock = Sprite.Load("ui/lock");

    private readonly Label levelLabel = new()
    {
        Bold = true,
        Outline = Theme.Ink,
        Align = Align.BottomRight,
        Margin = (0, 0, 10, 3),
        Floating = true,
    };

    /// <summary>The gem in each open socket; null where there is none.</summary>
    private Sprite?[] gems = [];

    /// <param name="size">Null fills the parent, such as a square cell of a grid.</param>
    public ItemIcon(float? size = StandardSize)
    {
        Width = Height = size ?? Length.Fill;
        Add(levelLabel);
    }

    /// <summary>Null while the slot is empty.</summary>
    public Items.Grade? Grade { get; private set => SetVisual(ref field, value); }

    public Sprite? Picture { get; private set => SetVisual(ref field, value); }

    public bool Locked { get; set => SetVisual(ref field, value); }

    /// <summary>Draws the picture as a dark shape: an item that has not been found yet.</summary>
    public bool Silhouette { get; set => SetVisual(ref field, value); }

    /// <summary>Shows faintly in an empty slot what belongs there.</summary>
    public Sprite? Placeholder { get; set => SetVisual(ref field, value); }

    /// <summary>An empty record shows as an empty slot.</summary>
    public void Show(SavedItemObject item)
    {
        if (item.IsEmpty)
        {
            ShowEmpty();
            return;
        }

        // An epic accessory may have a socket, but no gem can be set in it.
        var sockets = Items.getCategoryType(item.category) == Items.Type.accessory ? null : item.sockets;
        Show(GradeLook.ShownGrade(item), ItemImageContainer.current.getItemImage(item), item.enhancedLv, sockets);
        Locked = item.isLock;
    }

    public void Show(Items.Grade? grade, Sprite? picture, int level = 0, IEnumerable<string>? sockets = null)
    {
        (Grade, Picture, Locked) = (grade, picture, false);
        levelLabel.Text = level > 0 ? $"+{level}" : "";
        gems = [.. (sockets ?? []).Take(SavedItemObject.MaxSockets).Select(ItemImageContainer.GemImage)];
        Redraw();
    }

    public void ShowEmpty() => Show(null, null);

    protected override void Draw(Painter painter)
    {
        var unit = Math.Min(Bounds.Width, Bounds.Height) / StandardSize;
        if (Grade is not { } grade)
        {
            painter.Box(Bounds, Theme.Radius * unit, Theme.Night, Theme.Line, 2);
            DrawPicture(painter, Placeholder, 26 * unit, Theme.Quiet.WithAlpha(0.5f));
            return;
        }

        DrawFrame(painter, grade, unit);
        DrawPicture(painter, Picture, 10 * unit, Silhouette ? Color.Black.WithAlpha(0.7f) : Color.White);
        if (grade >= Items.Grade.legend && !Silhouette)
            Mark(painter, Sparkle, new Vector2(Bounds.Right - (16 * unit), 70 * unit), 16 * unit);

        if (Locked || (grade >= Items.Grade.legend && !Silhouette))
            Mark(painter, Locked ? Padlock : Sparkle, new Vector2(19 * unit), (Locked ? 26 : 24) * unit);

        DrawSockets(painter, unit);
    }

    private static void Mark(Painter painter, Sprite sprite, Vector2 at, float size) =>
        painter.Fit(sprite, SKRect.Create(at.X - (size / 2), at.Y - (size / 2), size, size));

    private void DrawFrame(Painter painter, Items.Grade grade, float unit)
    {
        var colour = Silhouette ? Theme.Line : GradeLook.ColorOf(grade);
        painter.Box(Bounds, Theme.Radius * unit, Color.Lerp(Theme.Night, colour, Silhouette ? 0.5f : 0.2f), colour, 4 * unit);
        painter.Canvas.DrawCircle(Bounds.MidX, Bounds.MidY, 42 * unit, painter.Fill(colour.WithAlpha(Silhouette ? 0.6f : 0.24f)));
        if (grade == Items.Grade.myth && !Silhouette)
            painter.Box(SKRect.Inflate(Bounds, -5 * unit, -5 * unit), 10 * unit, Color.Clear, GradeLook.MythTrim, 2 * unit);
    }

    private void DrawPicture(Painter painter, Sprite? sprite, float inset, Color tint)
    {
        if (sprite is null)
            return;

        var alpha = painter.Alpha;
        painter.Alpha *= tint.A;
        painter.Tint(tint.WithAlpha(1));
        painter.Fit(sprite, SKRect.Inflate(Bounds, -inset, -inset));
        painter.ClearTint();
        painter.Alpha = alpha;
    }

    /// <summary>One above the other, so that a level of three digits still has the bottom edge.</summary>
    private void DrawSockets(Painter painter, float unit)
    {
        for (var i = 0; i < gems.Length; i++)
        {
            var at = new Vector2(18 * unit, Bounds.Bottom - ((18 + (22 * i)) * unit));
            painter.Canvas.DrawCircle(at.X, at.Y, 9 * unit, painter.Fill(Theme.Night));
            painter.Canvas.DrawCircle(at.X, at.Y, 9 * unit, painter.Stroke(Theme.Quiet, 2 * unit));
            if (gems[i] is { } gem)
                Mark(painter, gem, at, 28 * unit);
        }
    }
}
