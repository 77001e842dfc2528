/*
 * Renders the library's sounds in parallel and describes each problem in a line of text, which
 * Check wraps as a fault. Problems first names the clips that have no recipe, then passes the
 * others to its overload. That one examines each clip alone and afterwards compares the
 * fingerprints of those without a problem.
 */
using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Game.Shell;

namespace Tessarine.Tools.Lint;

/// <summary>Renders every sound and finds those that are missing, malformed, silent, clipping or the same as another.</summary>
public sealed class SoundCheck : IContentCheck
{
    /// <summary>-40 dB; the music would cover anything quieter.</summary>
    private const float QuietestPeak = 0.01f;

    public static IEnumerable<string> Problems() =>
        SoundLibrary.All.Where(clip => !HasRecipe(clip)).Select(clip => $"{AudioClip.PathOf(clip.Name)} is missing")
            .Concat(Problems(SoundLibrary.All.Where(HasRecipe)));

    public static IEnumerable<string> Problems(IEnumerable<AudioClip> clips)
    {
        // AsOrdered keeps the findings in the order of the clips, whichever thread ends first. The
        // list matters too: findings are read twice, and a lazy query would render the clips
        // again.
        var findings = clips.AsParallel().AsOrdered().Select(Examine).ToList();
        // A finding with a problem carries the default fingerprint, so two such clips would pass
        // for twins if they were not left out.
        var twins = findings.Where(finding => finding.Problem is null)
            .GroupBy(finding => finding.Fingerprint, finding => finding.Name)
            .Where(names => names.Count() > 1)
            .Select(names => $"{string.Join(" and ", names)} are the same sound");
        return findings.Select(finding => finding.Problem).OfType<string>().Concat(twins);
    }

    public IEnumerable<ContentFault> Check(ContentSources content) =>
        Problems().Select(problem => new ContentFault("sound", "", problem));

    private static bool HasRecipe(AudioClip clip) => Content.Exists(AudioClip.PathOf(clip.Name));

    private static Finding Examine(AudioClip clip)
    {
        // Only a FormatException becomes a finding; another exception ends the run.
        try
        {
            var waveform = clip.Render();
            // Both limits are inclusive: peaks of 1 and 0.01 pass, 1.2 clips and 0.005 is silent.
            return waveform.Peak switch
            {
                > 1 => new Finding(clip.Name, $"{clip.Name} clips"),
                >= QuietestPeak => new Finding(clip.Name, null, Fingerprint(waveform)),
                _ => new Finding(clip.Name, $"{clip.Name} is silent"),
            };
        }
        catch (FormatException fault)
        {
            return new Finding(clip.Name, fault.Message);
        }
    }

    /// <summary>
    /// HashCode is seeded anew in each process, so fingerprints can be compared within a run but
    /// not stored.
    /// </summary>
    private static (int Length, int Hash) Fingerprint(Waveform waveform)
    {
        var (hash, reader) = (new HashCode(), waveform.Read());
        for (var i = 0; i < waveform.SampleCount; i++)
            hash.Add(reader.Next());
        return (waveform.SampleCount, hash.ToHashCode());
    }

    private sealed record Finding(string Name, string? Problem, (int Length, int Hash) Fingerprint = default);
}
