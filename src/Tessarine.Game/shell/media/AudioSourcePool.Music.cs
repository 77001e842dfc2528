using Tessarine.Engine;
using Tessarine.Engine.Audio;
using Tessarine.Game.Foundation;

namespace Tessarine.Game.Shell;

public sealed partial class AudioSourcePool
{
    private const float FadeStep = 0.1f;
    private const float FadeStepSeconds = 0.1f;

    private AudioClip? _currentAudioClip;
    private bool _fadeOut = true;
    private bool _nowMusicChange;

    public AudioSource BGMSource { get; } = new() { Clip = SoundLibrary.ClipOf(music.field), Loop = true };

    /// <summary>The selected track. During a change the one before it is still fading out.</summary>
    public music _music { get; private set; }

    /// <summary>Fades over to a track. The request is dropped while the music is off.</summary>
    public static void PlayBGM(music __music) => Present?.Select(__music);

    public static void MusicOnOff(bool Off)
    {
        if (Present?.BGMSource is not { } source)
            return;
        source.Stop();
        source.Volume = Off ? 0 : 1;
        if (!Off)
            source.Play();
    }

    /// <summary>Starts the field's track of the current difficulty, without a fade.</summary>
    public void StartMusic()
    {
        _music = music.none;
        Select(BasicData.currentDificulty switch
        {
            BasicData.PainLoadDificulty => music.loadOfPain,
            BasicData.GloryDificulty => music.loadOfGlory,
            _ => music.field,
        });
        // Last, so that the track from before is not started, and rendered, only to be replaced.
        MusicOnOff(GameData.musicOff);
    }

    private void Select(music track)
    {
        if (GameData.musicOff)
            return;
        if (_music == music.none)
        {
            _music = track;
            _currentAudioClip = SoundLibrary.ClipOf(track) ?? SoundLibrary.ClipOf(music.field);
            bgmPlay();
        }
        else if (_music != track)
        {
            _music = track;
            MusicChange();
        }
    }

    private void MusicChange()
    {
        _currentAudioClip = SoundLibrary.ClipOf(_music);
        if (_currentAudioClip is not null)
            AudioSource.Prepare(_currentAudioClip);
        _fadeOut = _nowMusicChange = true;
        StartRoutine(_musicChange());
    }

    // Changes that overlap each run this on the one volume, and so fade faster.
    private IEnumerator<Wait> _musicChange()
    {
        while (_nowMusicChange)
        {
            BGMSource.Volume += _fadeOut ? -FadeStep : FadeStep;
            if (_fadeOut && BGMSource.Volume < FadeStep)
            {
                _fadeOut = false;
                bgmPlay();
            }
            else if (!_fadeOut && BGMSource.Volume >= 1)
            {
                _nowMusicChange = false;
                yield break;
            }
            yield return Wait.Seconds(FadeStepSeconds);
        }
    }

    private void bgmPlay()
    {
        // Also while the music is off, or switching it off during a fade would bring the old track back for good.
        BGMSource.Clip = _currentAudioClip;
        if (!GameData.musicOff)
            BGMSource.Play();
    }
}
