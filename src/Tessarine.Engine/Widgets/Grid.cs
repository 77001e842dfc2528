using System.Numerics;
using SkiaSharp;

namespace Tessarine.Engine.Widgets;

/// <summary>Children in equal columns across the whole width. Each row is as high as its highest child.</summary>
public class Grid(int columns, float gap = 8) : Box
{
    /// <summary>A cell's height over its width (1 for squares), in place of the children's own heights.</summary>
    public float? Aspect { get; init; }

    protected override Vector2 MeasureContent(Vector2 room)
    {
        var width = float.IsFinite(room.X) ? room.X : Canvas.Width;
        return new Vector2(width, Lay(SKRect.Create(width, 0), place: false));
    }

    protected override void ArrangeContent(SKRect area) => Lay(area, place: true);

    private float Lay(SKRect area, bool place)
    {
        var width = (area.Width - gap * (columns - 1)) / columns;
        var y = 0f;
        for (var next = 0; next < Children.Count;)
        {
            var (first, count, height) = (next, 0, 0f);
            for (; next < Children.Count && count < columns; next++)
            {
                if (!Children[next].InFlow)
                    continue;
                count++;
                height = width * Aspect ?? Math.Max(height, Children[next].Measure(new Vector2(width, Unbounded)).Y);
            }
            for (int i = first, column = 0; place && i < next; i++)
            {
                if (Children[i].InFlow)
                {
                    Children[i].Place(
                        SKRect.Create(area.Left + column++ * (width + gap), area.Top + y, width, height), true, true);
                }
            }
            y += count > 0 ? height + gap : 0;
        }
        return Math.Max(y - gap, 0);
    }
}
