using Tessarine.Engine;

namespace Tessarine.Game.Shell;

/// <summary>Plays an effect each time that the object it is placed in appears.</summary>
public sealed class AudioPlay : Node
{
    public SfxEffect sfxEffect { get; set; }

    public int count { get; set; }

    /// <summary>Seconds between the plays.</summary>
    public float interval { get; set; }

    /// <summary>Seconds from appearing to the first play.</summary>
    public float delay { get; set; }

    public bool PlayOnEnable { get; set; } = true;

    public void PlayAudio() => AudioSourcePool.AudioPlay(sfxEffect, interval > 0 ? count : 0, interval);

    protected override void OnEnable()
    {
        if (!PlayOnEnable)
            return;
        if (delay > 0)
            Invoke(nameof(PlayAudio), PlayAudio, delay);
        else
            PlayAudio();
    }
}
