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

    /// <summary>The boxes apart within <see cref="Rect"/> that a node drawing in several places covered; else none.</summary>
    public List<SKRect> Parts => field ??= [];

    /// <summary>Whether <see cref="Parts"/> holds what the node covered, rather than all of <see cref="Rect"/>.</summary>
    public bool HasParts { get; set; }
}

/// <summary>
/// The pixels that differ from the last frame: wherever something was drawn that changed, moved, came or went. A node
/// says that it changed through <see cref="Node.Redraw"/>; one whose painting is not bound to its box covers all of the
/// area that it is clipped to. They are kept as a few rectangles apart, so that a fight on the field and a list that
/// scrolls below it are not redrawn as one box with all that lies between them.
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

    // Those that paint nothing outside their box, not even an outline: their damage needs no overhang.
    private static readonly Type[] TightPainters =
        [typeof(Node), typeof(Box), typeof(Button), typeof(Control), typeof(Gauge), typeof(ScrollView)];

    private static readonly string[] PaintingMethods = ["Draw", "DrawOverChildren", "DrawSprite"];
    private static readonly ConcurrentDictionary<Type, (bool Paints, bool Boxed, bool Sharp, bool SharpIfBare, bool Tight, bool Covered)> Kinds = new();

    // Two rectangles are drawn as one where that adds no more pixels than about another walk of the scene costs.
    private const int WorthApart = 128 * 128;
    private const int MostApart = 6;

    // Under this share of a rectangle, the boxes of what changed in it are drawn alone, and the pixels between them not.
    private const float WorthARegion = 0.5f;

    private readonly List<SKRectI> areas = [];
    private readonly List<SKRectI> pieces = [];
    private List<PaintRecord> painted = [];
    private List<PaintRecord> before = [];

    public long Frame { get; private set; }

    /// <summary>How often the damage has grown: a branch in which it did not grow looks and lies as before.</summary>
    public int Growths { get; private set; }

    /// <summary>How many things have been drawn in this frame.</summary>
    public int Drawn { get; private set; }

    /// <summary>How many of those were drawn in the last frame too.</summary>
    public int DrawnAgain { get; private set; }

    /// <summary>
    /// Whether a type of node draws anything of its own, keeps that within its box and overhang, draws no smoothed shape,
    /// draws none either as a button of the bare style, which leaves its face undrawn, keeps within its very box, and tells
    /// where it draws through a <see cref="Node.Cover"/> that knows all its drawing.
    /// </summary>
    public static (bool Paints, bool Boxed, bool Sharp, bool SharpIfBare, bool Tight, bool Covered) KindOf(Type type) => Kinds.GetOrAdd(type, static type =>
    {
        var declaring = PaintingMethods
            .Select(name => type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic | BindingFlags.Public, [typeof(Painter)])
                ?? type.GetMethod(name, BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Painter), typeof(Sprite), typeof(float)]))
            .Where(method => method is not null)
            .Select(method => method!.DeclaringType!)
            .ToArray();
        var cover = type.GetMethod(nameof(Node.Cover), BindingFlags.Instance | BindingFlags.NonPublic, [typeof(Coverage)])!.DeclaringType!;
        var marked = declaring.Where(owner => owner.IsDefined(typeof(PaintsInBoxAttribute), inherit: false)).ToArray();
        return (declaring.Any(owner => owner != typeof(Node)), declaring.All(owner => BoxedPainters.Contains(owner) || marked.Contains(owner)),
            declaring.All(owner => SharpPainters.Contains(owner) || owner.IsDefined(typeof(DrawsNoShapesAttribute), inherit: false)),
            declaring.All(owner => SharpPainters.Contains(owner) || owner == typeof(Button)
                || owner.IsDefined(typeof(DrawsNoShapesAttribute), inherit: false)),
            declaring.All(owner => TightPainters.Contains(owner) || marked.Contains(owner)),
            cover != typeof(Node) && declaring.All(owner => owner.IsAssignableFrom(cover)));
    });

    public void Begin(long frame)
    {
        Frame = frame;
        areas.Clear();
        pieces.Clear();
    }

    public void Add(SKRect rect)
    {
        if (rect.Width <= 0 || rect.Height <= 0)
            return;
        Growths++;
        var pixels = SKRectI.Ceiling(rect, outwards: true);
        pieces.Add(pixels);
        Include(pixels);
    }

    /// <summary>Counts something drawn in this frame; it adds to the damage unless it looks and lies as before.</summary>
    /// <param name="parts">Where within the rectangle a node that draws in several places draws, before the clip.</param>
    /// <param name="clip">What the parts are cut to.</param>
    public void Note(
        PaintRecord record, SKRect rect, SKMatrix pose, float alpha, object? look, bool changed, bool sharp,
        List<SKRect>? parts = null, SKRect clip = default)
    {
        var shownBefore = record.Frame == Frame - 1;
        Drawn++;
        DrawnAgain += shownBefore ? 1 : 0;
        var moved = changed || !shownBefore || record.Rect != rect || record.Pose != pose || record.Alpha != alpha
            || !ReferenceEquals(record.Look, look);
        if (moved && shownBefore)
            AddWhere(record);
        record.HasParts = parts is not null;
        if (parts is not null)
        {
            record.Parts.Clear();
            foreach (var part in parts)
                record.Parts.Add(SKRect.Intersect(part, clip));
        }
        (record.Frame, record.Rect, record.Pose, record.Alpha, record.Look, record.Sharp) =
            (Frame, rect, pose, alpha, look, sharp);
        if (moved)
            AddWhere(record);
        painted.Add(record);
    }

    /// <summary>How many paint records this frame has noted so far, in the order of the walk.</summary>
    public int Noted => painted.Count;

    /// <summary>
    /// Counts again, as they were, the records that the last frame noted from one place of its walk on: those of a branch
    /// in which nothing changed, moved, came or went.
    /// </summary>
    public void NoteAgain(int first, int count)
    {
        for (var i = first; i < first + count; i++)
        {
            var record = before[i];
            Drawn++;
            DrawnAgain++;
            record.Frame = Frame;
            painted.Add(record);
        }
    }

    /// <summary>Works out the damaged pixels within the given bounds, as a few rectangles that do not overlap.</summary>
    /// <returns>The box round them all.</returns>
    public SKRectI End(SKRectI bounds, List<SKRectI> damaged)
    {
        foreach (var record in before)
        {
            if (record.Frame != Frame)
                AddWhere(record);
        }
        Within(bounds);

        // A smoothed edge that a rectangle's border cuts comes out another way, so whatever has one and meets a rectangle
        // is drawn whole within one.
        for (var grown = areas.Count > 0; grown;)
        {
            grown = false;
            foreach (var record in painted)
            {
                if (record.Sharp)
                    continue;
                var whole = SKRectI.Intersect(SKRectI.Ceiling(record.Rect, outwards: true), bounds);
                if (!Cuts(whole))
                    continue;
                pieces.Add(whole);
                Include(whole);
                grown = true;
            }
        }
        (before, painted) = (painted, before);
        painted.Clear();

        damaged.Clear();
        damaged.AddRange(areas);
        var box = SKRectI.Empty;
        foreach (var area in areas)
            box = box.IsEmpty ? area : SKRectI.Union(box, area);
        return box;
    }

    /// <summary>
    /// The pixels within one of the rectangles of <see cref="End"/> that differ: the boxes of what changed there, so that
    /// the still pixels between things that move apart are not drawn again.
    /// </summary>
    /// <returns>
    /// False, leaving the region alone, where the boxes cover most of the rectangle: a clip to them then costs more than
    /// the few pixels that it spares, since an opaque picture is copied row by row within a plain rectangle only.
    /// </returns>
    public bool Changed(SKRectI area, SKRegion region)
    {
        // Skia smooths a shape within a clip of many rectangles another way than within one, even where the clip holds
        // all of it, so a smoothed shape that is drawn again keeps the plain rectangle.
        foreach (var record in before)
        {
            if (record.Sharp || record.Frame != Frame)
                continue;
            var whole = SKRectI.Ceiling(record.Rect, outwards: true);
            if (!whole.IntersectsWith(area))
                continue;
            foreach (var piece in pieces)
            {
                if (piece.IntersectsWith(whole))
                    return false;
            }
        }
        long covered = 0;
        foreach (var piece in pieces)
            covered += Area(SKRectI.Intersect(piece, area));
        if (covered > Area(area) * WorthARegion)
            return false;
        region.SetEmpty();
        foreach (var piece in pieces)
        {
            var inside = SKRectI.Intersect(piece, area);
            if (inside.Width > 0 && inside.Height > 0)
                region.Op(inside, SKRegionOperation.Union);
        }
        return true;
    }

    private void AddWhere(PaintRecord record)
    {
        if (!record.HasParts)
        {
            Add(record.Rect);
            return;
        }
        foreach (var part in record.Parts)
            Add(part);
    }

    // Whether the border of a rectangle, or of the boxes within one that are drawn alone, would cut a shape.
    private bool Cuts(SKRectI whole)
    {
        foreach (var area in areas)
        {
            if (area.IntersectsWith(whole) && !area.Contains(whole))
                return true;
        }
        var met = false;
        foreach (var piece in pieces)
        {
            if (piece.Contains(whole))
                return false;
            met |= piece.IntersectsWith(whole);
        }
        return met;
    }

    private void Within(SKRectI bounds)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            var inside = SKRectI.Intersect(areas[i], bounds);
            if (inside.Width > 0 && inside.Height > 0)
                areas[i] = inside;
            else
                areas.RemoveAt(i);
        }
    }

    /// <summary>Adds pixels, merging every rectangle that they overlap or lie close enough to.</summary>
    private void Include(SKRectI rect)
    {
        for (var i = areas.Count - 1; i >= 0; i--)
        {
            if (areas[i].Contains(rect))
                return;
            if (!areas[i].IntersectsWith(rect) && Waste(areas[i], rect) > WorthApart)
                continue;
            rect = SKRectI.Union(rect, areas[i]);
            areas.RemoveAt(i);

            // The larger rectangle may now meet one that was passed over.
            i = areas.Count;
        }
        if (areas.Count < MostApart)
        {
            areas.Add(rect);
            return;
        }
        var nearest = 0;
        for (var i = 1; i < areas.Count; i++)
        {
            if (Waste(areas[i], rect) < Waste(areas[nearest], rect))
                nearest = i;
        }
        var merged = SKRectI.Union(areas[nearest], rect);
        areas.RemoveAt(nearest);
        Include(merged);
    }

    /// <summary>The pixels that drawing two rectangles as one would draw needlessly.</summary>
    private static long Waste(SKRectI a, SKRectI b)
    {
        var union = SKRectI.Union(a, b);
        var overlap = SKRectI.Intersect(a, b);
        return Area(union) - Area(a) - Area(b) + Area(overlap);
    }

    private static long Area(SKRectI rect) => rect.Width <= 0 || rect.Height <= 0 ? 0 : (long)rect.Width * rect.Height;
}
