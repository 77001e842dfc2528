using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;

namespace Tessarine.Game.Shell;

/// <summary>The text on screen that a player could be reading, which a toast or a bubble should leave in view.</summary>
/// <param name="root">The branch to look in.</param>
/// <param name="isOverlay">What lies over text without being a surface of its own, such as a toast.</param>
public sealed class ReadableText(Node root, Func<Node, bool> isOverlay)
{
    private const float Shown = 0.5f;

    private readonly Node[] drawn = [.. root.Descendants(activeOnly: true)];

    private (int Order, Node Node, SKRect Rect)[]? surfaces;

    /// <summary>Every shown node below the root, in drawing order.</summary>
    public IReadOnlyList<Node> Drawn => drawn;

    /// <summary>
    /// The labels that are shown and not faded, with their place in <see cref="Drawn"/>: not numbers in flight, and not
    /// under a filled surface that is drawn after them, such as a panel or the dimming behind a dialog.
    /// </summary>
    public IEnumerable<(Label Label, int Order, SKRect Rect)> Labels()
    {
        foreach (var (order, node) in drawn.Index())
        {
            if (node is not Label label || label.Fleeting || label.Text.Trim().Length == 0 || label.Opacity <= Shown)
                continue;
            var rect = label.VisibleRect;
            if (rect is { Width: > 0, Height: > 0 } && !IsBuried(label, order, rect))
                yield return (label, order, rect);
        }
    }

    /// <summary>Whether a filled surface drawn after the node hides the middle of its box.</summary>
    public bool IsBuried(Node node, int order, SKRect rect)
    {
        surfaces ??= [.. drawn.Index()
            .Where(pair => pair.Item is Box { Fill.A: > Shown } surface && surface.Opacity > Shown && !isOverlay(surface))
            .Select(pair => (pair.Index, pair.Item, pair.Item.CanvasRect))];
        return Array.Exists(
            surfaces,
            surface => surface.Order > order && surface.Rect.Contains(rect.MidX, rect.MidY) && !node.IsWithin(surface.Node));
    }
}
