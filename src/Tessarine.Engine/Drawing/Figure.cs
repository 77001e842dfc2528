using System.Collections.Concurrent;
using System.Numerics;
using System.Runtime.InteropServices;
using System.Xml.Linq;
using SkiaSharp;
using Tessarine.Engine.Drawing;

namespace Tessarine.Engine;

/// <summary>Art in parts that a <see cref="Rig"/> poses. As a plain sprite it shows its rest pose.</summary>
public sealed class Figure : Sprite
{
    internal const string RigAttribute = "data-rig";

    // How far a part may reach beyond the figure's frame.
    private const float Reach = 400;

    // Poses kept for the figure's showings in a frame: the lamps along a road share one figure.
    private const int KeptPoses = 8;

    private static readonly ConcurrentDictionary<string, Figure> Loaded = new();

    private readonly ConcurrentDictionary<(string Clip, int Count), Sprite[]> frames = new();
    private readonly ConcurrentDictionary<string, Posing> posings = new();
    private readonly Posed[] kept = [.. Enumerable.Range(0, KeptPoses).Select(_ => new Posed())];
    private readonly Lock keeping = new();
    private int oldest;
    private readonly Lazy<XElement?> header;
    private readonly Lazy<Body> body;

    private Figure(string key)
    {
        Key = key;
        header = new(() => Read(key) is { } root ? new XElement(root.Name, root.Attributes()) : null);
        body = new(() => header.Value is null ? new Body(default, [], [], []) : Assemble(Read(key)!));
    }

    public string Key { get; }

    public Rig Rig => field ??= header.Value?.Attribute(RigAttribute) is { } name ? Rig.Load(name.Value) : Rig.None;

    public override SKRect Box => body.Value.Box;

    public static new Figure Load(string key) => Loaded.GetOrAdd(key, static name => new Figure(name));

    /// <summary>A "data-" attribute of the file's root, such as "element".</summary>
    public string? Data(string name) => header.Value?.Attribute($"data-{name}")?.Value;

    /// <summary>A clip's length; a second when the rig lacks it, so that a fight goes on without its art.</summary>
    public float Seconds(string clip) => Rig.Clips.TryGetValue(clip, out var found) ? found.Seconds : 1;

    /// <summary>A clip cut into frames for a frame animator. Each frame moves on smoothly towards the next.</summary>
    public Sprite[] Frames(string clip, int count) => frames.GetOrAdd(
        (clip, count),
        _ => [.. Enumerable.Range(0, count).Select(index => new Frame(this, clip, index, count))]);

    public override void Draw(Painter painter, float phase = 0) => DrawPose(painter, "", 0);

    public override bool Cover(Coverage coverage, float phase = 0) => CoverPose(coverage, "", 0);

    /// <summary>Draws a clip at a time from 0 to 1.</summary>
    public void DrawPose(Painter painter, string clip, float time) => DrawPose(painter, clip, time, FigureParts.All);

    /// <summary>
    /// Draws a clip at a time from 0 to 1, whole or in one of two layers. The still layer looks the same at any time of
    /// the clip, so it may be drawn with still scenery; the moving layer drawn over it then shows what the whole figure
    /// would.
    /// </summary>
    public void DrawPose(Painter painter, string clip, float time, FigureParts which)
    {
        var (shape, posing) = (body.Value, PosingOf(clip));
        var (space, alpha) = (painter.Matrix, painter.Alpha);
        var moves = which == FigureParts.All ? null : Moved(posing);
        var parts = shape.Parts;
        lock (keeping)
        {
            var pose = PoseOf(shape, posing, space, time, which, moves);
            for (var i = 0; i < parts.Length; i++)
            {
                if (moves is not null && moves[i] != (which == FigureParts.Moving))
                    continue;
                (painter.Alpha, painter.Matrix) = (alpha * pose.Alphas[i], pose.Matrices[i]);
                painter.Draw(parts[i].Shape, snap: posing.Tracks is null);
            }
        }
        (painter.Matrix, painter.Alpha) = (space, alpha);
    }

    /// <summary>Extends the coverage's last part by where <see cref="DrawPose(Painter, string, float, FigureParts)"/> would paint.</summary>
    public bool CoverPose(Coverage coverage, string clip, float time, FigureParts which = FigureParts.All)
    {
        var (shape, posing) = (body.Value, PosingOf(clip));
        var space = coverage.Matrix;
        var moves = which == FigureParts.All ? null : Moved(posing);
        var parts = shape.Parts;
        lock (keeping)
        {
            var pose = PoseOf(shape, posing, space, time, which, moves);
            for (var i = 0; i < parts.Length; i++)
            {
                if ((moves is not null && moves[i] != (which == FigureParts.Moving)) || parts[i].Shape is not { } drawn
                    || pose.Alphas[i] <= 0)
                {
                    continue;
                }
                coverage.Matrix = pose.Matrices[i];
                coverage.Extend(drawn.Bounds);
            }
        }
        coverage.Matrix = space;
        return true;
    }

    public override string ToString() => Key;

    // A clip's tracks by the body's bones, looked up by name once rather than for every part in every frame.
    private Posing PosingOf(string clip) =>
        posings.TryGetValue(clip, out var found) ? found : posings.GetOrAdd(clip, static (name, figure) => figure.Resolve(name), this);

    private Posing Resolve(string clip)
    {
        var tracks = Rig.Clips.GetValueOrDefault(clip)?.Tracks;
        return new Posing(tracks is null ? null : [.. body.Value.Bones.Select(bone => tracks.GetValueOrDefault(bone.Name))]);
    }

    // Which parts are drawn with the moving ones: from the first that hangs from a bone that the clip moves, or below
    // one, to the last, so that what lies over a moving part is still drawn over it.
    private bool[] Moved(Posing posing)
    {
        if (posing.Moved is { } found)
            return found;
        var (parts, bones) = (body.Value.Parts, body.Value.Bones);
        found = new bool[parts.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            found[i] = i > 0 && found[i - 1];
            for (var bone = parts[i].BoneIndex; bone >= 0 && !found[i]; bone = bones[bone].Parent)
                found[i] = posing.Tracks?[bone] is not null;
        }
        return posing.Moved = found;
    }

    // Where each part of the given layer lies and how opaque it is. Saying where a figure draws and drawing it in the
    // same frame ask for the same pose, whose same sums give the same matrices, so the second takes the first's; and so
    // does each of the figure's other showings, as long as no more of them come between.
    private Posed PoseOf(Body shape, Posing posing, SKMatrix space, float time, FigureParts which, bool[]? moves)
    {
        foreach (var known in kept)
        {
            if (known.Posing == posing && known.Which == which
                && BitConverter.SingleToInt32Bits(known.Time) == BitConverter.SingleToInt32Bits(time) && Same(known.Space, space))
            {
                return known;
            }
        }
        var pose = kept[oldest];
        oldest = (oldest + 1) % kept.Length;
        var (parts, tracks) = (shape.Parts, posing.Tracks);
        (pose.Posing, pose.Which, pose.Time, pose.Space) = (null, which, time, space);
        if (pose.Matrices.Length != parts.Length)
            (pose.Matrices, pose.Alphas) = (new SKMatrix[parts.Length], new float[parts.Length]);

        // A bone's space serves every part on it and every bone below it, so each is worked out once.
        Span<SKMatrix> poses = stackalloc SKMatrix[shape.Bones.Length];
        Span<bool> posed = stackalloc bool[shape.Bones.Length];
        for (var i = 0; i < parts.Length; i++)
        {
            if (moves is not null && moves[i] != (which == FigureParts.Moving))
                continue;
            var part = parts[i];
            pose.Alphas[i] = Rig.Track.Sample(tracks?[part.BoneIndex]?.Alpha, time, part.RestAlpha);
            pose.Matrices[i] = tracks is null ? space : Pose(shape, space, part.BoneIndex, tracks, time, poses, posed);
        }
        pose.Posing = posing;
        return pose;
    }

    // Bit for bit: floats that compare equal may differ in sign, and a NaN equals nothing.
    private static bool Same(SKMatrix a, SKMatrix b) =>
        MemoryMarshal.AsBytes(new ReadOnlySpan<SKMatrix>(in a)).SequenceEqual(MemoryMarshal.AsBytes(new ReadOnlySpan<SKMatrix>(in b)));

    private static SKMatrix Pose(
        Body shape, SKMatrix space, int bone, Rig.Track?[] tracks, float time, Span<SKMatrix> poses, Span<bool> posed)
    {
        if (posed[bone])
            return poses[bone];
        var parent = shape.Bones[bone].Parent;
        if (parent >= 0)
            space = Pose(shape, space, parent, tracks, time, poses, posed);
        posed[bone] = true;
        return poses[bone] = tracks[bone] is { } track ? Affine.Then(space, track.MatrixAt(time, shape.BonePivots[bone])) : space;
    }

    private Body Assemble(XElement root)
    {
        var box = ViewBox(root);
        var pivots = Rig.Bones.ToDictionary(
            bone => bone.Key,
            bone => bone.Value.Pivot is [var x, var y] ? new Vector2(x, y) : default);
        var definitions = root.Descendants(root.Name.Namespace + "defs").ToArray();
        var parts = new List<Part>();
        var bones = new List<(string Name, int Parent)>();
        foreach (var group in root.Elements().Except(definitions))
        {
            var bone = (group.Attribute("data-bone") ?? group.Attribute("id"))?.Value ?? "";
            if (Numbers(group.Attribute("data-pivot")) is [var x, var y])
                pivots[bone] = new Vector2(x, y);
            var hidden = group.Attribute("opacity")?.Value == "0";
            if (hidden)
                group.SetAttributeValue("opacity", null);
            var alone = new XElement(root.Name, root.Attributes(), definitions, group);
            parts.Add(new Part(bone, Place(bone, bones), Parse(alone, SKRect.Inflate(box, Reach, Reach)), hidden ? 0 : 1));
        }
        return new Body(box, [.. parts], [.. bones], [.. bones.Select(bone => pivots.GetValueOrDefault(bone.Name))]);
    }

    // Where a bone stands in the body's list; its parents are listed before it as they are met.
    private int Place(string bone, List<(string Name, int Parent)> bones)
    {
        var found = bones.FindIndex(known => known.Name == bone);
        if (found >= 0)
            return found;
        var parent = Rig.Bones.GetValueOrDefault(bone)?.Parent is { } name ? Place(name, bones) : -1;
        bones.Add((bone, parent));
        return bones.Count - 1;
    }

    private sealed record Part(string Bone, int BoneIndex, Shape? Shape, float RestAlpha);

    /// <param name="Bones">Each bone that a part hangs from or lies below, with its parent's place in the list, or -1.</param>
    /// <param name="BonePivots">The point that each of those bones turns and scales about.</param>
    private sealed record Body(SKRect Box, Part[] Parts, (string Name, int Parent)[] Bones, Vector2[] BonePivots);

    /// <param name="Tracks">The clip's track of each bone of the body, or null; null for a clip that the rig lacks.</param>
    private sealed class Posing(Rig.Track?[]? tracks)
    {
        public Rig.Track?[]? Tracks { get; } = tracks;

        public bool[]? Moved { get; set; }
    }

    /// <summary>The pose last worked out: a clip's layer at a time in a space, as each part's matrix and alpha.</summary>
    private sealed class Posed
    {
        public Posing? Posing { get; set; }

        public SKMatrix Space { get; set; }

        public float Time { get; set; }

        public FigureParts Which { get; set; }

        public SKMatrix[] Matrices { get; set; } = [];

        public float[] Alphas { get; set; } = [];
    }

    private sealed class Frame(Figure figure, string clip, int index, int count) : Sprite
    {
        public override SKRect Box => figure.Box;

        public override void Draw(Painter painter, float phase = 0) => figure.DrawPose(painter, clip, (index + phase) / count);

        public override bool Cover(Coverage coverage, float phase = 0) =>
            figure.CoverPose(coverage, clip, (index + phase) / count);

        public override string ToString() => $"{figure.Key}:{clip}:{index}";
    }
}
