using SkiaSharp;
using Tessarine.Engine;

namespace Tessarine.Tools.Sheets;

/// <summary>Lays out a figure's clips, one strip for each.</summary>
public static class ClipSheet
{
    // Tenths of a clip, which catch the blows at 0.4 and 0.5.
    private const int Steps = 10;

    // Where the figure's origin lies in its cell, from the top.
    private const float Ground = 0.88f;

    // A cell's height in heights of the figure: room for leaps and swings.
    private const float Headroom = 1.45f;

    private const string PlainSkin = "skins/Default";
    private const string PlainFamily = "Sword";
    private const string AttackMark = "_Attack_";
    private const string UnarmedClip = "Die";

    private static readonly SKSize Cell = new(176, 160);

    public static ContactSheet Of(Figure figure)
    {
        var sheet = new ContactSheet(figure.Key, Steps + 1, Cell);
        foreach (var clip in figure.Rig.Clips.Keys)
        {
            if (Layers(figure, clip) is not [var body, ..] layers)
                continue;
            var scale = Math.Min(Cell.Width / body.Box.Width, Cell.Height / body.Box.Height) / Headroom;
            foreach (var time in Enumerable.Range(0, Steps + 1).Select(step => step / (float)Steps))
            {
                sheet.Add(FormattableString.Invariant($"{clip} {time:0.0}"), (painter, box) =>
                {
                    var canvas = painter.Canvas;
                    painter.Begin(canvas, scale, new SKPoint(box.MidX, box.Top + box.Height * Ground));
                    foreach (var layer in layers)
                        layer.DrawPose(painter, clip, time);
                    painter.Begin(canvas, 1);
                });
            }
        }
        return sheet;
    }

    /// <summary>As in the game, a skin holds a weapon, and a weapon plays only its own family's attacks.</summary>
    private static Figure[] Layers(Figure figure, string clip)
    {
        var clipFamily = clip.Split(AttackMark) is [var prefix, _] ? prefix : null;
        if (figure.Data("family") is { } family)
            return clip != UnarmedClip && (clipFamily ?? family) == family ? [Figure.Load(PlainSkin), figure] : [];
        return figure.Rig == Figure.Load(PlainSkin).Rig && clip != UnarmedClip
            ? [figure, Figure.Load($"weapons/{clipFamily ?? PlainFamily}")]
            : [figure];
    }
}
