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

    private void _AudioPlay(SfxEffect effect, int count, float interval, float volume)
    {
        var clip = SoundLibrary.ClipOf(effect);
        if (count > 0)
            StartRoutine(PlayAudio(clip, count, interval, volume));
        else
            PlayAudioClip(clip, volume);
    }

    private IEnumerator<Wait> PlayAudio(AudioClip? clip, int count, float interval, float volume)
    {
        var reserved = new int[count];
        for (var i = 0; i < count; i++)
        {
            PlayAudioClip(clip, volume);
            reserved[i] = audioSourceIndex;
            sfxLock[audioSourceIndex] = true;
            yield return Wait.Seconds(interval);
        }
        foreach (var index in reserved)
            sfxLock[index] = false;
    }

    private void PlayAudioClip(AudioClip? clip, float volume)
    {
        if (!GameData.sfxOff)
            getAudioSouce().Play(clip, volume);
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
