using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Widgets;
using Tessarine.Game.Battle;
using Tessarine.Game.Shell;
using Tessarine.Harness;

namespace Tessarine.Tools.Tour;

/// <summary>Finds text that a player could not read on the screen that shows.</summary>
public static class ScreenCheck
{
    // Lines are spaced wider than their letters are high, so their boxes may touch.
    private const float OverlapTolerance = 7;

    /// <summary>In canvas units. A label may shrink to fit its box, but not below this.</summary>
    private const float SmallestReadable = 18;

    public static IEnumerable<string> Problems(GameDriver game)
    {
        // The numbers of a fight are meant to fly over other things.
        var labels = game.All<Label>()
            .Where(label => label is not FloatingText && label.Closest<World>() is null && label.Opacity > 0.5f).ToList();
        foreach (var label in labels)
        {
            if (Fault(label) is { } fault)
                yield return $"{fault}: {Describe(label)}";
        }

        foreach (var window in labels.Where(label => label.Text.Trim().Length > 0).GroupBy(WindowOf))
        {
            var shown = window.Select(label => (Label: label, Box: label.VisibleRect)).ToArray();
            for (var i = 0; i < shown.Length; i++)
            {
                foreach (var other in shown[..i])
                {
                    if (SKRect.Intersect(shown[i].Box, other.Box) is { Width: > OverlapTolerance, Height: > OverlapTolerance })
                        yield return $"overlapping: {Describe(shown[i].Label)} and \"{other.Label.Text}\"";
                }
            }
        }
    }

    private static string? Fault(Label label) => label switch
    {
        KvLabel { textUnit: { } unit, Text: "" } => $"empty text {unit.fileName}/{unit.key}",
        { Text: "" } => null,
        _ when label.Text.Contains("{0") || label.Text.Contains("{1") => "unfilled placeholder",
        { HasMissingGlyphs: true } => "missing glyphs",
        { Fit: true, Overflows: true } => "clipped",
        { FittedSize: < SmallestReadable and var size } when size < label.FontSize => $"squeezed to {size}",
        _ when label.VisibleRect is { Width: > 0 } part && part.Width < label.TextRect.Width - 2 => "cut off at the side",
        _ => null,
    };

    private static string Describe(Label label) =>
        $"\"{label.Text.ReplaceLineEndings(" ")}\" in {string.Join('/', label.ToString().Split('/').Skip(2))}";

    /// <summary>The nearest surface that hides what lies behind it, or else the layer.</summary>
    private static Node WindowOf(Node node) =>
        node.Parent is null or SceneLayers
        || node is UIPanelBack or Layer or (Flow and Box { Fill.A: > 0.5f, BlocksInput: true })
            ? node
            : WindowOf(node.Parent);
}
