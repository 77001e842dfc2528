namespace Tessarine.Engine.Audio;

/// <summary>Plays one clip at a time on the app's mixer. Without a mixer it is silent, and only keeps the time.</summary>
public sealed class AudioSource
{
    private AudioMixer? mixer;
    private long run;
    private AudioClip? started;
    private double startedAt;

    /// <summary>What the next <see cref="Play"/> starts.</summary>
    public AudioClip? Clip { get; set; }

    public bool Loop { get; init; }

    /// <summary>0 to 1; changes what is playing at once.</summary>
    public float Volume
    {
        get;
        set
        {
            field = Math.Clamp(value, 0, 1);
            mixer?.SetVolume(run, field);
        }
    } = 1;

    /// <summary>By real time: the game's speed does not change a sound.</summary>
    public bool IsPlaying => started is not null && (Loop || Time.RealNow - startedAt < started.Length);

    /// <summary>Has a clip that will soon be needed rendered in the background.</summary>
    public static void Prepare(AudioClip clip) => App.Current.Get<AudioMixer>()?.Prepare(clip);

    /// <summary>Starts the clip from its beginning, cutting off what was playing.</summary>
    public void Play()
    {
        Stop();
        if (Clip is null)
            return;
        started = Clip;
        startedAt = Time.RealNow;
        mixer = App.Current.Get<AudioMixer>();
        run = mixer?.Play(Clip, Volume, Loop) ?? 0;
    }

    public void Play(AudioClip? clip, float volume)
    {
        Stop();
        Clip = clip;
        Volume = volume;
        Play();
    }

    public void Stop()
    {
        mixer?.Stop(run);
        mixer = null;
        started = null;
    }
}
