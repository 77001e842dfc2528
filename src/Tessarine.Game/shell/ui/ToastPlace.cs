using SkiaSharp;
using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Finds where a toast hides none of the text on screen.</summary>
public static class ToastPlace
{
    // Canvas units: the steps in which a toast is moved, and the room it keeps from text.
    private const float Step = 8;
    private const float Clearance = 4;

    /// <param name="bubble">The toast's box where it would stand first, y down.</param>
    /// <param name="texts">The boxes of the text on screen.</param>
    /// <returns>Canvas units to move it down, or up when negative: the least that leaves it clear, or 0 when nowhere is.</returns>
    public static float Shift(SKRect bubble, IReadOnlyCollection<SKRect> texts)
    {
        var reach = Math.Max(bubble.Top, Canvas.Height - bubble.Bottom);
        for (var distance = 0f; distance <= reach; distance += Step)
        {
            foreach (var shift in distance == 0 ? [0] : new[] { -distance, distance })
            {
                var moved = bubble;
                moved.Offset(0, shift);
                if (moved.Top >= 0 && moved.Bottom <= Canvas.Height && !Covers(moved, texts))
                    return shift;
            }
        }

        return 0;
    }

    private static bool Covers(SKRect bubble, IEnumerable<SKRect> texts)
    {
        bubble.Inflate(Clearance, Clearance);
        return texts.Any(bubble.IntersectsWith);
    }
}
