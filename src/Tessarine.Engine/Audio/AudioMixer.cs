using System.Runtime.InteropServices;

namespace Tessarine.Engine.Audio;

/// <summary>Sums what is playing for the audio device. Any thread may call it; none is kept waiting for a rendering.</summary>
public sealed class AudioMixer
{
    /// <summary>
    /// Room for two tracks, so that field and boss can take turns, and for the effects in use. A clip is counted at two bytes
    /// a sample, as before it is rendered: field at about 15 MB, although packed it holds little more than half that.
    /// </summary>
    public const long DefaultCacheBytes = 26_000_000;

    private readonly Lock gate = new();
    private readonly List<Playback> playing = [];
    private readonly Limiter limiter = new();
    private readonly WaveformCache cache;
    private readonly Predicate<AudioClip> isPlaying;
    private long lastId;

    public AudioMixer(long cacheBytes = DefaultCacheBytes)
    {
        cache = new WaveformCache(cacheBytes);
        isPlaying = clip => playing.Exists(playback => playback.Clip == clip && !playback.IsStopping);
    }

    /// <summary>Frames a second that <see cref="Mix"/> delivers.</summary>
    public int SampleRate => Waveform.SampleRate;

    public long CachedBytes
    {
        get
        {
            lock (gate)
                return cache.Bytes;
        }
    }

    /// <summary>Overwrites a buffer with the next frames, left before right, each within -1..1.</summary>
    public void Mix(Span<float> interleavedStereo)
    {
        interleavedStereo.Clear();
        lock (gate)
        {
            for (var i = playing.Count - 1; i >= 0; i--)
            {
                if (!CollectionsMarshal.AsSpan(playing)[i].AddTo(interleavedStereo))
                    playing.RemoveAt(i);
            }
            limiter.Apply(interleavedStereo);
        }
    }

    /// <summary>Has a clip rendered ahead of its first play.</summary>
    public Task Prepare(AudioClip clip)
    {
        lock (gate)
            return cache.Get(clip, isPlaying);
    }

    /// <returns>A number, never 0, that names this run of the clip.</returns>
    public long Play(AudioClip clip, float volume = 1, bool loop = false)
    {
        lock (gate)
        {
            playing.Add(new Playback(++lastId, clip, cache.Get(clip, isPlaying), volume, loop));
            return lastId;
        }
    }

    public void SetVolume(long id, float volume)
    {
        lock (gate)
        {
            if (IndexOf(id) is >= 0 and var index)
                CollectionsMarshal.AsSpan(playing)[index].Volume = volume;
        }
    }

    /// <summary>Fades a run out over a few milliseconds. One that has ended is ignored.</summary>
    public void Stop(long id)
    {
        lock (gate)
        {
            var index = IndexOf(id);
            if (index < 0)
                return;
            if (playing[index].IsAudible)
                CollectionsMarshal.AsSpan(playing)[index].IsStopping = true;
            else
                playing.RemoveAt(index);
        }
    }

    private int IndexOf(long id)
    {
        var index = playing.Count - 1;
        while (index >= 0 && playing[index].Id != id)
            index--;
        return index;
    }
}
