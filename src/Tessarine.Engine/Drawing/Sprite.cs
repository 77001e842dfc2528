using System.Collections.Concurrent;
using System.Globalization;
using System.Xml;
using System.Xml.Linq;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine;

/// <summary>A picture. Getting one costs nothing: its file is read when it is first measured or drawn.</summary>
public abstract class Sprite
{
    private static readonly ConcurrentDictionary<string, Sprite> Loaded = new();

    /// <summary>The picture's frame in its own units, y down.</summary>
    public abstract SKRect Box { get; }

    /// <summary>The point that stands on a node's position: (0, 0) when that lies inside the box, else its middle.</summary>
    public SKPoint Origin
    {
        get
        {
            var box = Box;
            return box.Left < 0 || box.Top < 0 ? SKPoint.Empty : new SKPoint(box.MidX, box.MidY);
        }
    }

    /// <summary>The art of a key such as "items/broadSword". A figure shows in its rest pose.</summary>
    public static Sprite Load(string key) => Loaded.GetOrAdd(key, static name => new SvgSprite(name));

    public static bool Exists(string key) => Content.Exists(PathOf(key));

    /// <summary>The keys of the art in and below a folder.</summary>
    public static IEnumerable<string> Keys(string folder = "") =>
        Content.List($"art/{folder}", "*.svg").Select(path => path["art/".Length..^".svg".Length]);

    /// <summary>Parses art ahead of its first showing; safe on any thread.</summary>
    public static void Preload(string key)
    {
        if (Read(key)?.Attribute(Figure.RigAttribute) is null)
            _ = Load(key).Box;
        else
            _ = Figure.Load(key).Box;
    }

    public static void PreloadAll()
    {
        foreach (var key in Keys())
            Preload(key);
    }

    /// <param name="painter">Set to the picture's own units.</param>
    /// <param name="phase">How far an animation frame is on its way to the next, from 0 to 1.</param>
    public abstract void Draw(Painter painter, float phase = 0);

    /// <summary>
    /// Extends the coverage's last part, set to the picture's own units, by where <see cref="Draw"/> would paint.
    /// </summary>
    /// <returns>False when the picture cannot tell, and then it may paint anywhere.</returns>
    public virtual bool Cover(Coverage coverage, float phase = 0) => false;

    internal static XElement? Read(string key)
    {
        try
        {
            return XElement.Parse(Content.ReadText(PathOf(key)) ?? throw new FileNotFoundException("no such file"));
        }
        catch (Exception error) when (error is IOException or XmlException)
        {
            Log.Warning($"Missing picture {key}: {error.Message}");
            return null;
        }
    }

    internal static float[] Numbers(XAttribute? attribute) =>
        [.. (attribute?.Value ?? "").Split([' ', ','], StringSplitOptions.RemoveEmptyEntries)
            .Select(number => float.Parse(number, CultureInfo.InvariantCulture))];

    internal static SKRect ViewBox(XElement root) =>
        Numbers(root.Attribute("viewBox")) is [var x, var y, var width, var height]
            ? SKRect.Create(x, y, width, height)
            : default;

    internal static Shape? Parse(XElement root, SKRect box)
    {
        root.SetAttributeValue("viewBox", FormattableString.Invariant($"{box.Left} {box.Top} {box.Width} {box.Height}"));
        root.SetAttributeValue("width", box.Width);
        root.SetAttributeValue("height", box.Height);
        return Shape.Parse(root.ToString(SaveOptions.DisableFormatting), box);
    }

    private static string PathOf(string key) => $"art/{key}.svg";

    private sealed class SvgSprite(string key) : Sprite
    {
        private readonly Lazy<(SKRect Box, Shape? Shape)> art =
            new(() => Read(key) is { } root ? (ViewBox(root), Parse(root, ViewBox(root))) : default);

        public override SKRect Box => art.Value.Box;

        public override void Draw(Painter painter, float phase = 0) => painter.Draw(art.Value.Shape);

        public override bool Cover(Coverage coverage, float phase = 0)
        {
            if (art.Value.Shape is { } shape)
                coverage.Extend(shape.Bounds);
            return true;
        }

        public override string ToString() => key;
    }
}
