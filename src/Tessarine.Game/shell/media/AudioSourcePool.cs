using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

/// <summary>Plays every sound of the game: effects on a ring of sources, and one track of music.</summary>
public sealed partial class AudioSourcePool : Node
{
    public const int pooledCount = 15;

    /// <summary>True for a source that a counted play has reserved.</summary>
    private readonly bool[] sfxLock = new bool[pooledCount];
    private int audioSourceIndex;

    public static AudioSourcePool current => App.Find<AudioSourcePool>();

    public IReadOnlyList<AudioSource> PooledItems { get; } = [.. Enumerable.Range(0, pooledCount).Select(_ => new AudioSource())];

    /// <summary>Null in a scene without sound, where every request is dropped.</summary>
    private static AudioSourcePool? Present => App.Current.Get<AudioSourcePool>();

    public static void AudioPlay(SfxEffect effect) => AudioPlay(effect, volume: 1);

    public static void AudioPlay(SfxEffect effect, float volume) => Present?._AudioPlay(effect, 0, 0, volume);

    /// <summary>Plays an effect several times. No other sound cuts these off until the last interval has passed.</summary>
    public static void AudioPlay(SfxEffect effect, int count, float interval) => Present?._AudioPlay(effect, count, interval, 1);

    public static void AudioPlaySingle(SfxEffect effect) => AudioPlay(effect);

    protected override void Awake() => App.Publish(this);

    protected override void OnDestroy()
    {
        foreach (var source in PooledItems.Append(BGMSource))
            source.Stop();
    }

    private void _AudioPlay(SfxEffect effect, int count, float interval, float volume) =>
        actualPlay(SoundLibrary.ClipOf(effect), count, interval, audioSourceIndex, volume);

    private void actualPlay(AudioClip? clip, int count, float interval, int index, float volume)
    {
        if (count > 0)
            StartRoutine(PlayAudio(clip, count, interval, index, volume));
        else
            PlayAudioClip(clip, volume);
    }

    private IEnumerator<Wait> PlayAudio(AudioClip? clip, int count, float interval, int index, float volume)
    {
        var reserved = new int[count];
        for (var i = 0; i < count; i++)
        {
            PlayAudioClipWithLock(clip, ref index, volume);
            reserved[i] = index;
            sfxLock[index] = true;
            yield return Wait.Seconds(interval);
        }
        foreach (var source in reserved)
            sfxLock[source] = false;
    }

    private void PlayAudioClip(AudioClip? clip, float volume)
    {
        if (!GameData.sfxOff)
            getAudioSouce().Play(clip, volume);
    }

    /// <param name="index">Becomes the place of the source that plays, for the caller to reserve.</param>
    private void PlayAudioClipWithLock(AudioClip? clip, ref int index, float volume)
    {
        if (!GameData.sfxOff)
            getAudioSouceWithLock(out index).Play(clip, volume);
    }

    private AudioSource getAudioSouceWithLock(out int index)
    {
        var source = getAudioSouce();
        index = audioSourceIndex;
        return source;
    }

    /// <summary>The next source that is not reserved; when all are, the one where the ring stands.</summary>
    private AudioSource getAudioSouce()
    {
        for (var tries = 0; tries < pooledCount; tries++)
        {
            audioSourceIndex = (audioSourceIndex + 1) % pooledCount;
            if (!sfxLock[audioSourceIndex])
                break;
        }
        return PooledItems[audioSourceIndex];
    }
}
