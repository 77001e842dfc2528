/*
 * Caches rigs read from JSON by name, and works out a bone's matrix at a given time by sampling
 * each channel of its track between keys.
 */
using System.Collections.Concurrent;
using System.Numerics;
using System.Text.Json;

namespace Tessarine.Engine.Drawing;

/// <summary>The bones and clips that figures share; content/art/README.md describes the file.</summary>
public sealed record Rig(Dictionary<string, Rig.Bone> Bones, Dictionary<string, Rig.Clip> Clips)
{
    private static readonly ConcurrentDictionary<string, Rig> Loaded = new();

    public static Rig None { get; } = new([], []);

    /// <summary>
    /// A missing file is cached as None too, so it is looked for and warned of no further once
    /// stored.
    /// </summary>
    public static Rig Load(string name) => Loaded.GetOrAdd(name, static key =>
    {
        if (Content.ReadText($"art/rigs/{key}.json") is { } text)
            return JsonSerializer.Deserialize<Rig>(text, JsonSerializerOptions.Web)!;
        Log.Warning($"Missing picture rig {key}");
        return None;
    });

    public sealed record Bone(string? Parent, float[]? Pivot);

    public sealed record Clip(float Seconds, Dictionary<string, Track> Tracks);

    /// <summary>One bone's movement. Each channel is a list of [time, value].</summary>
    public sealed record Track(
        float[][]? X, float[][]? Y, float[][]? Rotate, float[][]? ScaleX, float[][]? ScaleY, float[][]? Alpha)
    {
        /// <summary>
        /// Channels without keys rest at 0, or at 1 for scale; Alpha takes no part here.
        /// </summary>
        internal SkiaSharp.SKMatrix MatrixAt(float time, Vector2 pivot) => Affine.About(
            pivot,
            new Vector2(Sample(X, time, 0), Sample(Y, time, 0)),
            Sample(Rotate, time, 0),
            new Vector2(Sample(ScaleX, time, 1), Sample(ScaleY, time, 1)));

        internal static float Sample(float[][]? keys, float time, float rest)
        {
            if (keys is not { Length: > 0 })
                return rest;
            var next = 0;
            // Keys must be in order of time. This stops at the first key later than the time, so
            // the divisor below is above zero even where keys share a time.
            while (next < keys.Length && keys[next][0] <= time)
                next++;
            if (next == 0 || next == keys.Length)
                return keys[Math.Max(next - 1, 0)][1];
            var (from, to) = (keys[next - 1], keys[next]);
            var t = (time - from[0]) / (to[0] - from[0]);
            // Eases in and out: keys [0, 0] and [2, 10] at 0.5 give t = 0.25, eased to 0.15625, so
            // 1.5625.
            return float.Lerp(from[1], to[1], t * t * (3 - 2 * t));
        }
    }
}
