using SkiaSharp;
using Tessarine.Engine;

namespace Tessarine.Game.Battle;

/// <summary>What stands over the field, such as a speech bubble, and hides the numbers that rise to it.</summary>
public sealed class NumberRoofs
{
    private readonly List<Node> roofs = [];

    public static void Raise(Node roof)
    {
        var all = App.State<NumberRoofs>().roofs;
        if (!all.Contains(roof))
            all.Add(roof);
    }

    public static void Lower(Node roof) => App.State<NumberRoofs>().roofs.Remove(roof);

    /// <summary>The lowest canvas height, from the top, that a number over a stretch of the field may rise to.</summary>
    internal static float Over(SKRect number, float ceiling)
    {
        foreach (var roof in App.State<NumberRoofs>().roofs)
        {
            var rect = roof.CanvasRect;
            if (roof.ActiveInScene && rect.Left < number.Right && rect.Right > number.Left)
                ceiling = Math.Max(ceiling, rect.Bottom);
        }

        return ceiling;
    }
}
