using System.Collections.Concurrent;
using System.Reflection;
using SkiaSharp;
using Tessarine.Engine.Widgets;

namespace Tessarine.Engine.Drawing;

/// <summary>Where a node or a kept picture was drawn in the last frame that showed it.</summary>
internal sealed class PaintRecord
{
    public long Frame { get; set; } = -1;

    public SKRect Rect { get; set; }

    public SKMatrix Pose { get; set; }

    public float Alpha { get; set; }

    public object? Look { get; set; }

    /// <summary>Drawn the same whether or not the damage cuts it: no smoothed edge crosses it.</summary>
    public bool Sharp { get; set; }
}

/// <summary>
/// The pixels that differ from the last frame: wherever something was drawn that changed, moved, came or went. A node
/// says that it changed through <see cref="Node.Redraw"/>; one whose painting is not bound to its box covers all of the
/// area that it is clipped to.
/// </summary>
internal sealed class Damage
{
    // The widgets of the engine that paint only within their box and its overhang.
    private static readonly Type[] BoxedPainters =
        [typeof(Node), typeof(Box), typeof(Button), typeof(Control), typeof(Gauge), typeof(Image), typeof(Label),
            typeof(ScrollView), typeof(Slider), typeof(TextField)];

    // Skia smooths a rounded or curved edge another way where the clip cuts it, which would leave a seam of a shade at the
    // damage's border. Square boxes, text and pictures come out the same; a rounded box is told apart by its radius.
    private static readonly Type[] SharpPainters =
        [typeof(Node), typeof(Box), typeof(Control), typeof(Image), typeof(Label), typeof(SpriteView), typeof(Animator),
            typeof(Particles)];

    private static readonly string[] PaintingMethods = ["Draw", "DrawOverChildren", "DrawSprite"];
    private static readonly ConcurrentDictionary<Type, (bool Paints, bool Boxed, bool Sharp)> Kinds = new();

    private List<PaintRecord> painted = [];
    private List<PaintRecord> before = [];
    private SKRect box;

    public long Frame { get; private set; }

    /// <summary>How often the damage has grown: a branch in which it did not grow looks and lies as before.</summary>
    public int Growths { get; private set; }

    /// <summary>How many things have been drawn in this frame.</summary>
    public int Drawn { get; private set; }

    /// <summary>How many of those were drawn in the last frame too.</summary>
    public int DrawnAgain { get; private set; }

    /// <summary>Whether a type of node draws anything of its own, keeps that within its box, and draws no smoothed shape.</summary>
    public static (bool Paints, bool Boxed, bool Sharp) KindOf(Type type) => Kinds.GetOrAdd(type, static type =>
    {
        var declaring = PaintingMethods
            .Select(name => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [typeof(Painter)])
                ?? type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter), typeof(Sprite), typeof(float)]))
            .Where(method => method is not null)
            .Select(method => method!.DeclaringType!)
            .ToArray();
        return (declaring.Any(owner => owner != typeof(Node)),
            declaring.All(owner => BoxedPainters.Contains(owner) || owner.IsDefined(typeof(PaintsInBoxAttribute), inherit: false)),
            declaring.All(SharpPainters.Contains));
    });

    public void Begin(long frame)
    {
        Frame = frame;
        box = SKRect.Empty;
    }

    public void Add(SKRect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        Growths++;
        box = box.IsEmpty ? rect : SKRect.Union(box, rect);
    }

    /// <summary>Counts something drawn in this frame; it adds to the damage unless it looks and lies as before.</summary>
    public void Note(PaintRecord record, SKRect rect, SKMatrix pose, float alpha, object? look, bool changed, bool sharp)
    {
        var shownBefore = record.Frame == Frame - 1;
        Drawn++;
        DrawnAgain += shownBefore ? 1 : 0;
        if (changed || !shownBefore || record.Rect != rect || record.Pose != pose || record.Alpha != alpha
            || !ReferenceEquals(record.Look, look))
        {
            Add(rect);
            if (shownBefore)
                Add(record.Rect);
        }
        (record.Frame, record.Rect, record.Pose, record.Alpha, record.Look, record.Sharp) =
            (Frame, rect, pose, alpha, look, sharp);
        painted.Add(record);
    }

    /// <returns>The damaged pixels, within the given bounds.</returns>
    public SKRectI End(SKRectI bounds)
    {
        foreach (var record in before)
        {
            if (record.Frame != Frame)
                Add(record.Rect);
        }
        var pixels = SKRectI.Intersect(SKRectI.Ceiling(box, outwards: true), bounds);
        for (var grown = pixels.Width > 0 && pixels.Height > 0; grown;)
        {
            grown = false;
            foreach (var record in painted)
            {
                var whole = SKRectI.Intersect(SKRectI.Ceiling(record.Rect, outwards: true), bounds);
                if (record.Sharp || !pixels.IntersectsWith(whole) || pixels.Contains(whole))
                    continue;
                pixels = SKRectI.Union(pixels, whole);
                grown = true;
            }
        }
        (before, painted) = (painted, before);
        painted.Clear();
        return pixels.Width > 0 && pixels.Height > 0 ? pixels : SKRectI.Empty;
    }
}
