using Tessarine.Engine.Audio;

namespace Tessarine.Game.Shell;

/// <summary>Which clip belongs to each effect and each track.</summary>
public static class SoundLibrary
{
    private static readonly Dictionary<SfxEffect, AudioClip> Effects =
        Enum.GetValues<SfxEffect>().ToDictionary(effect => effect, effect => AudioClip.Load($"effects/{effect}"));

    private static readonly Dictionary<music, AudioClip> Tracks = Enum.GetValues<music>()
        .Where(track => track != music.none)
        .ToDictionary(track => track, track => AudioClip.Load($"music/{track}"));

    /// <summary>Every clip that the game can ask for.</summary>
    public static IEnumerable<AudioClip> All => Effects.Values.Concat(Tracks.Values);

    public static AudioClip? ClipOf(SfxEffect effect) => Effects.GetValueOrDefault(effect);

    public static AudioClip? ClipOf(music track) => Tracks.GetValueOrDefault(track);
}
