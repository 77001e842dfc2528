/*
 * Lints the SVG pictures under art/, where the file art/a/b.svg has the key a/b. Check first looks
 * for keys that the source code or ArtKeys ask for but no file provides, then renders each picture
 * to find blanks and twins, then loads each key as a figure to test its rig. BlanksAndTwins and
 * RigFaults judge only what they are handed and read no content themselves. Faults are all built
 * by Fault, which turns the key back into a path.
 */
using System.Security.Cryptography;
using SkiaSharp;
using Tessarine.Engine;
using Tessarine.Engine.Drawing;
using Tessarine.Game.Battle;

namespace Tessarine.Tools.Lint;

/// <summary>Finds pictures that are missing, blank or the same as another, and figures that lack their rig or a clip.</summary>
public sealed class ArtCheck : IContentCheck
{
    /// <summary>The side in pixels at which pictures are compared.</summary>
    private const int Side = 128;

    public static IEnumerable<ContentFault> BlanksAndTwins(IEnumerable<(string Key, Sprite Picture)> pictures)
    {
        // Rendering can run in parallel because each call of Fingerprint makes its own surface and
        // painter. AsOrdered keeps the order of the keys, so the same one of several twins comes
        // first on each run.
        var prints = pictures.AsParallel().AsOrdered().Select(each => (each.Key, Print: Fingerprint(each.Picture))).ToList();
        // Only pictures in the same folder count as twins. Of equal pictures a, b and c, the first
        // is skipped, and b and c are each reported against a.
        var twins = prints.Where(each => each.Print is not null)
            .GroupBy(each => (Path.GetDirectoryName(each.Key), each.Print), each => each.Key)
            .SelectMany(keys => keys.Skip(1).Select(key => Fault(key, $"is the same picture as {keys.First()}")));
        return prints.Where(each => each.Print is null).Select(each => Fault(each.Key, "is blank")).Concat(twins);
    }

    public static IEnumerable<ContentFault> RigFaults(string key, string? rigName, Rig rig)
    {
        var clips = ClipsNeeded(TopFolder(key));
        // A figure without a rig gets one fault here instead of one for each clip. If it names no
        // rig and its folder needs no clips, it passes.
        if (rig == Rig.None && (rigName is not null || clips.Length > 0))
            return [Fault(key, rigName is null ? "names no rig" : $"names the missing rig \"{rigName}\"")];

        return clips.Except(rig.Clips.Keys).Select(clip => Fault(key, $"has no clip \"{clip}\" in its rig \"{rigName}\""));
    }

    public IEnumerable<ContentFault> Check(ContentSources content)
    {
        // The build leaves deleted files in its output, so the sources say what exists.
        string[] keys = [.. content.List("art", "*.svg").Select(file => file["art/".Length..^".svg".Length])];
        return
        [
            .. Missing(content, keys),
            .. BlanksAndTwins(keys.Select(key => (key, Sprite.Load(key)))),
            .. keys.Select(Figure.Load).SelectMany(figure => RigFaults(figure.Key, figure.Data("rig"), figure.Rig)),
        ];
    }

    private static IEnumerable<ContentFault> Missing(ContentSources content, string[] keys)
    {
        // A literal outside a loading call counts as a key only if it begins with one of these
        // folders.
        var folders = keys.Select(TopFolder).ToHashSet();
        var literals = content.List("../src", "*.cs").SelectMany(file => ArtKeys.Literal(content.Read(file)!, folders));

        // Code may also name a whole field by its folder.
        var subfolders = keys.Select(key => key[..key.LastIndexOf('/')]);
        // Except also drops repeats, so a key that is asked for in several places is reported
        // once.
        return literals.Except(subfolders).Concat(ArtKeys.Composed()).Except(keys).Select(key => Fault(key, "is missing"));
    }

    private static string[] ClipsNeeded(string folder) => folder switch
    {
        "skins" or "weapons" or "people" => [.. HeroClips.All.Select(clip => $"{clip}")],
        "monsters" or "elites" or "bosses" or "rankingBosses" or "summoners" or "training" => ["idle", "attack", "hit", "die"],
        "pets" => ["idle", "move"],
        _ => [],
    };

    /// <returns>Null when the picture draws nothing.</returns>
    private static string? Fingerprint(Sprite picture)
    {
        if (picture.Box.IsEmpty)
            return null;

        using var surface = SKSurface.Create(new SKImageInfo(Side, Side));
        using var painter = new Painter();
        painter.Begin(surface.Canvas, 1);
        painter.Fit(picture, SKRect.Create(Side, Side));
        using var pixels = surface.PeekPixels();
        var bytes = pixels.GetPixelSpan();
        // A canvas whose bytes all stayed zero is as blank as an empty box. Otherwise the hash
        // gives a string of 64 digits, which GroupBy compares by value.
        return bytes.ContainsAnyExcept((byte)0) ? Convert.ToHexString(SHA256.HashData(bytes)) : null;
    }

    private static string TopFolder(string key) => key.Split('/')[0];

    private static ContentFault Fault(string key, string message) => new($"art/{key}.svg", "", message);
}
