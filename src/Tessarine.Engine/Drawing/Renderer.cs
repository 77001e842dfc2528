using SkiaSharp;

namespace Tessarine.Engine.Drawing;

/// <summary>Draws an app's scene into a window or a picture, scaled to fit and letterboxed.</summary>
public sealed class Renderer : IDisposable
{
    // Canvas units by which a widget's outline, badge or glow may stick out of its box.
    private const float Overhang = 24;

    // Pixels by which a smoothed edge may shade beyond the shape.
    private const float Smoothing = 1;

    private static long renderers;

    private readonly Painter painter = new();
    private readonly List<BranchCache> kept = [];
    private readonly List<BackdropCache> backdrops = [];
    private readonly SKPaint copy = new() { BlendMode = SKBlendMode.Src };
    private readonly Damage damage = new();
    private readonly Coverage coverage = new();
    private readonly SKRegion region = new();
    private readonly List<SKRectI> damaged = [];
    private readonly long id = Interlocked.Increment(ref renderers);
    private SKRect visible;
    private bool capturing;
    private bool drawingBackdrop;

    // How many times a kept backdrop has been copied onto the screen.
    private long backdropCopies;

    // Within a branch of a world whose node changed: all that it draws counts as changed.
    private bool forcing;

    // What is being painted on the screen: a damaged rectangle, or only the region of it that changed.
    private SKRectI painting;
    private bool regioned;
    private long frame;

    // The last frame whose survey ran to its end: the records of one cut short by a failure cannot be counted again.
    private long surveyed;
    private int keepers;
    private (int Width, int Height) size;

    /// <summary>The scale and the top left corner of the canvas in a window of the given size.</summary>
    public static (float Scale, SKPoint Corner) Fit(float width, float height)
    {
        // A whole number of pixels across, so that tiles as wide as the canvas meet without a seam.
        var scale = Math.Max(MathF.Floor(Math.Min(width, height * Canvas.Width / Canvas.Height)), 1) / Canvas.Width;
        var (left, top) = ((width - Canvas.Width * scale) / 2, (height - Canvas.Height * scale) / 2);
        return (scale, new SKPoint(MathF.Floor(left), MathF.Floor(top)));
    }

    /// <summary>The pixels that the last frame drew, as rectangles that do not overlap.</summary>
    public IReadOnlyList<SKRectI> Damaged => damaged;

    /// <summary>Draws the whole scene.</summary>
    public void Render(App app, SKCanvas canvas, int width, int height) =>
        Render(app, canvas, width, height, Redrawing.Whole);

    /// <summary>Draws the scene as the mode says.</summary>
    /// <returns>
    /// The box round the pixels that differ from the last frame, which <see cref="Damaged"/> gives one by one; empty when
    /// none do, and then nothing was drawn.
    /// </returns>
    public SKRectI Render(App app, SKCanvas canvas, int width, int height, Redrawing mode)
    {
        using var _ = app.Enter();
        frame++;
        app.Root.EnsureLayout();
        var (scale, corner) = Fit(width, height);
        painter.Begin(canvas, scale, corner);
        var whole = painter.Matrix;
        var screen = Affine.MapRect(whole, app.Root.Slot);
        var pixels = SKRectI.Create(width, height);
        var resized = (width, height) != size;
        size = (width, height);

        damage.Begin(frame);
        visible = screen;
        Survey(app.Root, whole, 1);
        var changed = damage.End(pixels, damaged);
        surveyed = frame;
        var redrawn = false;
        if (resized || mode == Redrawing.Whole || (mode == Redrawing.WholeIfChanged && !changed.IsEmpty))
        {
            (changed, redrawn) = (pixels, true);
            damaged.Clear();
            damaged.Add(pixels);
        }
        foreach (var area in damaged)
            Paint(app.Root, canvas, whole, screen, area, redrawn);

        for (var i = kept.Count - 1; i >= 0; i--)
        {
            if (kept[i].LastFrame == frame && kept[i].Image is not null)
                continue;
            kept[i].Drop();
            kept.RemoveAt(i);
        }
        for (var i = backdrops.Count - 1; i >= 0; i--)
        {
            if (backdrops[i].LastFrame == frame)
                continue;
            backdrops[i].Drop();
            backdrops.RemoveAt(i);
        }
        return changed;
    }

    /// <summary>The scene as a PNG file of the given width, or one area of the canvas cut out of that.</summary>
    public byte[] RenderPng(App app, int width, SKRect? area = null)
    {
        var height = (int)MathF.Ceiling(width * Canvas.Height / Canvas.Width);
        using var surface = SKSurface.Create(new SKImageInfo(width, height));
        Render(app, surface.Canvas, width, height);
        var toPixels = SKMatrix.CreateScale(width / Canvas.Width, width / Canvas.Width);
        using var image = area is { } cut ? surface.Snapshot(SKRectI.Round(toPixels.MapRect(cut))) : surface.Snapshot();
        using var data = image.Encode(SKEncodedImageFormat.Png, 100);
        return data.ToArray();
    }

    public void Dispose()
    {
        kept.ForEach(cache => cache.Drop());
        backdrops.ForEach(backdrop => backdrop.Drop());
        painter.Dispose();
        copy.Dispose();
        region.Dispose();
    }

    private void Paint(Node root, SKCanvas canvas, SKMatrix matrix, SKRect screen, SKRectI changed, bool whole)
    {
        // A kept backdrop is copied over every pixel of its area, so an area within one needs no clearing first; should
        // the walk not reach the backdrop after all, the area is cleared and drawn again.
        BackdropCache? under = null;
        for (var i = 0; i < backdrops.Count && !whole && under is null; i++)
        {
            if (backdrops[i].LastFrame == frame && backdrops[i].Area.Contains(changed))
                under = backdrops[i];
        }
        if (!Paint(root, canvas, matrix, screen, changed, whole, under))
            Paint(root, canvas, matrix, screen, changed, whole, under: null);
    }

    /// <returns>False where the backdrop relied on to hide what was there before was not drawn.</returns>
    private bool Paint(Node root, SKCanvas canvas, SKMatrix matrix, SKRect screen, SKRectI changed, bool whole, BackdropCache? under)
    {
        var saved = canvas.Save();
        (painting, regioned) = (changed, !whole && damage.Changed(changed, region));
        if (regioned)
            canvas.ClipRegion(region);
        else
            canvas.ClipRect(changed);
        if (under is null)
            canvas.Clear(SKColors.Black);
        canvas.ClipRect(screen);
        visible = SKRect.Intersect(screen, changed);
        var copies = backdropCopies;
        DrawBranch(root, matrix, 1);
        (painting, regioned) = (SKRectI.Empty, false);
        canvas.RestoreToCount(saved);
        return under is null || under.CopiedIn > copies;
    }

    /// <summary>
    /// Walks the scene as drawing it would, to find what changed, and decides which kept pictures serve. Draws only
    /// the pictures that are taken.
    /// </summary>
    /// <returns>Where the branch draws this frame, in pixels: the box round what its nodes and pictures noted.</returns>
    private SKRect Survey(Node node, SKMatrix matrix, float alpha)
    {
        var kind = node.PaintKind;
        var changing = forcing;
        var reach = SKRect.Empty;
        if (kind.Paints || node.LookChanged)
        {
            var inWorld = node.Parent?.ChildUnit is not (null or 1);
            var bounded = kind.Boxed && node.Slot is { Width: > 0, Height: > 0 };
            var own = kind.Tight ? SKRect.Inflate(Affine.MapRect(matrix, BoxOf(node)), FringeOf(node), FringeOf(node))
                : AreaOf(node, matrix);
            var parts = kind.Paints && !bounded && kind.Covered ? Cover(node, matrix) : null;
            var area = parts is not null ? SKRect.Intersect(visible, coverage.Union)
                : bounded ? SKRect.Intersect(visible, own) : visible;
            var sharp = (kind.Sharp || (kind.SharpIfBare && node is Widgets.Button { Style.IsBare: true }))
                && node is not Widgets.Box { Radius: > 0 } and not Widgets.Box { Border.A: > 0 };
            if (kind.Paints)
            {
                damage.Note(node.Painted, area, matrix, alpha, look: null, node.LookChanged || forcing, sharp, parts, visible);
                reach = Reach(reach, area);
            }
            else if (inWorld)
            {
                // In a world a node that draws nothing shows a change only through what its branch draws, which may
                // have moved, faded or changed places without any of it drawing differently.
                forcing |= node.LookChanged;
            }
            else
            {
                damage.Add(area);
            }
            node.LookChanged = false;
        }
        if (node.ChildList is not { Count: > 0 })
        {
            forcing = changing;
            return reach;
        }

        var outer = visible;
        if (node.Clip)
            visible = SKRect.Intersect(visible, Affine.MapRect(matrix, BoxOf(node)));
        var space = Affine.Then(matrix, node.ChildMatrix);
        var unit = node.ChildUnit;
        var children = node.ShownChildren;
        for (var i = 0; i < children.Count; i++)
        {
            var child = children[i];
            reach = Reach(
                reach,
                SurveyChild(child, Affine.Then(space, child.LocalMatrix(unit)), alpha * Math.Min(child.Alpha, 1), cull: unit == 1));
        }
        (visible, forcing) = (outer, changing);
        return reach;
    }

    private static SKRect Reach(SKRect reach, SKRect area) =>
        area.Width <= 0 || area.Height <= 0 ? reach : reach.IsEmpty ? area : SKRect.Union(reach, area);

    /// <summary>Where a node says its drawing lands, in pixels; null when it cannot tell.</summary>
    private List<SKRect>? Cover(Node node, SKMatrix matrix)
    {
        coverage.Begin(matrix);
        try
        {
            return node.Cover(coverage) ? coverage.Parts : null;
        }
        catch (Exception)
        {
            // Its drawing reports the fault; until then it may draw anywhere.
            return null;
        }
    }

    private SKRect SurveyChild(Node node, SKMatrix matrix, float alpha, bool cull)
    {
        var area = AreaOf(node, matrix);
        if (cull && node.Slot.Height > 0 && (area.Bottom < visible.Top || area.Top > visible.Bottom))
            return SKRect.Empty;
        if (node.KeptBackdrop is { } backdrop)
        {
            keepers++;
            return SurveyBackdrop(node, backdrop, matrix, alpha);
        }
        if (node.Cache is not null)
            keepers++;
        if (node.Cache is not { } cache || !cache.IsStill(matrix, alpha))
            return SurveyBranch(node, matrix, alpha);

        if (cache.Image is null)
            Capture(node, cache, matrix, alpha, SKRectI.Ceiling(area, outwards: true));
        cache.LastFrame = frame;
        var corner = cache.CornerAt(matrix);
        var picture = SKRect.Intersect(visible, SKRect.Create(corner, new SKSize(cache.Image!.Width, cache.Image.Height)));
        damage.Note(cache.Painted, picture, SKMatrix.Identity, 1, cache.Image, changed: false, sharp: true);
        return picture;
    }

    /// <summary>
    /// Surveys a branch, or counts its paint records again as they were where nothing in it has changed since the last
    /// frame and it lies in the same place, fade and clip. A branch that holds kept pictures is always surveyed, as each
    /// frame decides afresh which of them serve.
    /// </summary>
    private SKRect SurveyBranch(Node node, SKMatrix matrix, float alpha)
    {
        if (node.ChildList is not { Count: > 0 })
            return Survey(node, matrix, alpha);
        var mark = node.Surveyed ??= new SurveyMark();
        var first = damage.Noted;
        if (!node.BranchChanged && !forcing && !mark.Keeps && mark.Renderer == id && mark.Frame == frame - 1
            && surveyed == frame - 1 && mark.Matrix == matrix && mark.Alpha == alpha && mark.Visible == visible)
        {
            damage.NoteAgain(mark.FirstRecord, mark.Records);
        }
        else
        {
            // Cleared first: a change while the branch is walked, as in drawing a kept picture, holds for the next frame.
            node.BranchChanged = false;
            var keeping = keepers;
            mark.Reach = Survey(node, matrix, alpha);
            (mark.Renderer, mark.Matrix, mark.Alpha, mark.Visible) = (id, matrix, alpha, visible);
            mark.Keeps = keepers != keeping || node.Cache is not null;
        }
        (mark.Frame, mark.FirstRecord, mark.Records) = (frame, first, damage.Noted - first);
        return mark.Reach;
    }

    /// <summary>Surveys a backdrop as any branch, and lets its picture serve once nothing in it has changed for a while.</summary>
    private SKRect SurveyBackdrop(Node node, BackdropCache backdrop, SKMatrix matrix, float alpha)
    {
        var (growths, drawn, drawnAgain) = (damage.Growths, damage.Drawn, damage.DrawnAgain);
        var reach = Survey(node, matrix, alpha);

        // Something came, moved or changed if the damage grew, and something went if not all of the last frame's things
        // were drawn again.
        var changed = damage.Growths != growths || damage.DrawnAgain - drawnAgain != backdrop.Drawn;
        backdrop.Drawn = damage.Drawn - drawn;

        // As a clip without smoothing does, to the nearest pixel.
        var clip = node.Clip ? SKRect.Intersect(visible, Affine.MapRect(matrix, BoxOf(node))) : visible;
        var area = SKRectI.Intersect(
            new SKRectI(Nearest(clip.Left), Nearest(clip.Top), Nearest(clip.Right), Nearest(clip.Bottom)),
            SKRectI.Create(size.Width, size.Height));
        if (area.Width <= 0 || area.Height <= 0 || !backdrop.IsStill(changed, area))
            return reach;
        if (backdrop.Image is null)
            CaptureBackdrop(node, backdrop, matrix, alpha);
        if (backdrop.Image is null)
            return reach;
        backdrop.LastFrame = frame;
        if (!backdrops.Contains(backdrop))
            backdrops.Add(backdrop);
        return Reach(reach, area);
    }

    // A square box without a border smooths no edge, which could shade a pixel beyond it.
    private static float FringeOf(Node node) =>
        node is Widgets.Box { Radius: 0, Border.A: 0 } and not Widgets.Button ? 0 : Smoothing;

    private static int Nearest(float pixels) => (int)MathF.Floor(pixels + 0.5f);

    // The node's own box in its space.
    private static SKRect BoxOf(Node node)
    {
        var slot = node.Slot;
        return new SKRect(0, 0, slot.Width, slot.Height);
    }

    private static SKRect AreaOf(Node node, SKMatrix matrix) =>
        Affine.MapRect(matrix, SKRect.Inflate(BoxOf(node), Overhang, Overhang));

    private void DrawBranch(Node node, SKMatrix matrix, float alpha)
    {
        var (target, outer) = (painter.Target, visible);
        (painter.Matrix, painter.Alpha) = (matrix, alpha);
        var misses = Misses(node);
        try
        {
            if (!misses)
                node.Draw(painter);
        }
        catch (Exception error)
        {
            Log.Exception(error);
        }
        if (node.ChildList is not { Count: > 0 })
            return;

        if (node.Clip)
        {
            visible = SKRect.Intersect(visible, Affine.MapRect(matrix, BoxOf(node)));
            target.Save();
            target.ResetMatrix();
            target.ClipRect(visible);
            if (node is Widgets.Box { Radius: > 0 } box and not Widgets.ScrollView)
            {
                using var outline = new SKRoundRect(Affine.MapRect(matrix, BoxOf(node)), matrix.MapRadius(box.Radius));
                target.ClipRoundRect(outline, antialias: true);
            }
        }
        var space = Affine.Then(matrix, node.ChildMatrix);
        var unit = node.ChildUnit;

        // Children clipped to a box that misses the damage draw nothing, wherever they are.
        var children = node.ShownChildren;
        var shown = visible is { Width: > 0, Height: > 0 } ? children.Count : 0;
        for (var i = 0; i < shown; i++)
        {
            var child = children[i];
            if (!MissesBranch(child))
                DrawChild(child, Affine.Then(space, child.LocalMatrix(unit)), alpha * Math.Min(child.Alpha, 1), cull: unit == 1);
        }
        if (node.Clip)
            target.Restore();
        visible = outer;
        (painter.Matrix, painter.Alpha) = (matrix, alpha);
        if (!misses)
            node.DrawOverChildren(painter);
    }

    /// <summary>
    /// Whether what a node draws lies wholly outside the pixels being painted on the screen, as the survey of this frame
    /// found it, so that drawing it would change none of them.
    /// </summary>
    private bool Misses(Node node)
    {
        if (painting.IsEmpty || capturing || drawingBackdrop || !node.PaintKind.Paints || node.Painted.Frame != frame)
            return false;
        return Misses(node.Painted.Rect);
    }

    /// <summary>Whether pixels drawn within a rectangle lie wholly outside those being painted on the screen.</summary>
    private bool Misses(SKRect drawn)
    {
        var area = SKRectI.Ceiling(drawn, outwards: true);
        return area.Width <= 0 || area.Height <= 0 || !painting.IntersectsWith(area) || (regioned && !region.Intersects(area));
    }

    /// <summary>
    /// Whether all that a node and its branch draw lies outside the pixels being painted on the screen, as this frame's
    /// survey found it, so that walking them would change none of those pixels.
    /// </summary>
    private bool MissesBranch(Node node)
    {
        if (painting.IsEmpty || capturing || drawingBackdrop)
            return false;
        if (node.ChildList is { Count: > 0 })
            return ReachOfThisFrame(node) is { } reach && Misses(reach);
        return node.Cache is null && node.KeptBackdrop is null
            && (!node.PaintKind.Paints || (node.Painted.Frame == frame && Misses(node.Painted.Rect)));
    }

    /// <summary>Whether this frame's survey found a branch drawing within the pixels being painted on the screen.</summary>
    private bool ReachesPainting(Node node) =>
        !painting.IsEmpty && !capturing && !drawingBackdrop && node.ChildList is { Count: > 0 }
        && ReachOfThisFrame(node) is { } reach && !Misses(reach);

    // Where a branch draws, as this renderer's survey of this frame found it; null if it has not surveyed the branch.
    private SKRect? ReachOfThisFrame(Node node) =>
        node.Surveyed is { } mark && mark.Frame == frame && mark.Renderer == id ? mark.Reach : null;

    private void DrawChild(Node node, SKMatrix matrix, float alpha, bool cull)
    {
        // A branch that this frame's survey found drawing within the painted pixels is drawn even where its own box
        // misses them, since what it holds may lie beyond its box.
        var area = AreaOf(node, matrix);
        if (cull && node.Slot.Height > 0 && (area.Bottom < visible.Top || area.Top > visible.Bottom) && !ReachesPainting(node))
            return;

        if (node.KeptBackdrop is { Image: { } backdrop } kept && kept.LastFrame == frame && !capturing && !drawingBackdrop)
        {
            painter.Target.ResetMatrix();
            painter.Target.DrawImage(backdrop, kept.Area.Left, kept.Area.Top, SKSamplingOptions.Default, copy);
            kept.CopiedIn = ++backdropCopies;
            return;
        }

        // The survey has chosen the pictures of this frame. What lies within a picture that is being taken needs no
        // picture of its own.
        var serves = node.Cache is { } cache && (capturing
            ? cache.IsStill(matrix, alpha) && cache.Image is not null
            : cache.LastFrame == frame && cache.Image is not null);
        if (!serves)
        {
            DrawBranch(node, matrix, alpha);
            return;
        }

        node.Cache!.LastFrame = frame;
        DrawKept(node.Cache, node.Cache.CornerAt(matrix));
    }

    // A kept picture lies on whole pixels; over pixels in memory within a plain clip it is laid by our own blend.
    private void DrawKept(BranchCache cache, SKPoint corner)
    {
        var target = painter.Target;
        target.ResetMatrix();
        if (Blend.Worthwhile && cache.Pixels is { } image && target.Context is null && target.IsClipRect
            && painter.TargetPixels() is { } onto && onto.Order == image.Order)
        {
            Blend.Over(onto, target.DeviceClipBounds, image, new SKPointI((int)corner.X, (int)corner.Y), cache.OpaqueRuns);
            return;
        }
        target.DrawImage(cache.Image, corner, SKSamplingOptions.Default);
    }

    /// <summary>Draws a backdrop as it lies on the screen, clipped as it is there, into a picture of its area.</summary>
    private void CaptureBackdrop(Node node, BackdropCache backdrop, SKMatrix matrix, float alpha)
    {
        var area = backdrop.Area;
        using var surface = SKSurface.Create(new SKImageInfo(area.Width, area.Height));
        var (target, outer) = (painter.Target, visible);
        var shifted = SKRect.Create(visible.Left - area.Left, visible.Top - area.Top, visible.Width, visible.Height);
        (painter.Target, visible, drawingBackdrop) = (surface.Canvas, shifted, true);
        surface.Canvas.Clear(SKColors.Transparent);
        surface.Canvas.ClipRect(shifted);
        DrawBranch(node, Affine.Then(SKMatrix.CreateTranslation(-area.Left, -area.Top), matrix), alpha);
        (painter.Target, visible, drawingBackdrop) = (target, outer, false);
        backdrop.Keep(surface);
    }

    private void Capture(Node node, BranchCache cache, SKMatrix matrix, float alpha, SKRectI pixels)
    {
        using var surface = SKSurface.Create(new SKImageInfo(Math.Max(pixels.Width, 1), Math.Max(pixels.Height, 1)));
        var (target, outer) = (painter.Target, visible);
        (painter.Target, visible, capturing) = (surface.Canvas, SKRect.Create(pixels.Width, pixels.Height), true);
        DrawBranch(node, Affine.Then(SKMatrix.CreateTranslation(-pixels.Left, -pixels.Top), matrix), alpha);
        (painter.Target, visible, capturing) = (target, outer, false);
        var ink = InkOf(surface);
        cache.Keep(surface.Snapshot(ink), new SKPointI(pixels.Left + ink.Left, pixels.Top + ink.Top), matrix);
        if (!kept.Contains(cache))
            kept.Add(cache);
    }

    // The box round the pixels of a picture that are not wholly transparent: drawing those beyond it changes nothing, and
    // a cell's picture would otherwise hold its overhang all round, about as many pixels again as the cell.
    private static SKRectI InkOf(SKSurface surface)
    {
        using var drawn = surface.PeekPixels();
        var pixels = drawn.GetPixelSpan<uint>();
        var (width, height) = (drawn.Width, drawn.Height);
        var (left, top, right, bottom) = (width, height, 0, 0);
        for (var row = 0; row < height; row++)
        {
            var line = pixels.Slice(row * width, width);
            if (line.IndexOfAnyExcept(0u) is not (>= 0 and var first))
                continue;
            (left, right) = (Math.Min(left, first), Math.Max(right, line.LastIndexOfAnyExcept(0u) + 1));
            (top, bottom) = (Math.Min(top, row), row + 1);
        }
        return right > left ? new SKRectI(left, top, right, bottom) : SKRectI.Create(1, 1);
    }
}
