/*
 * Drives the pool of effect sources and the music source through a headless app whose time passes
 * only in Run, in frames of 10 ms. The constructor enters the app's scope, makes the game data and
 * loads a scene that holds the pool, which the static calls then reach. Tests request sounds, let
 * time pass, and look at which clips are playing and how loudly. Flood fills sources with button
 * effects to show which of them may be taken over.
 */
using Tessarine.Engine;
using Tessarine.Game.Foundation;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Audio;

public sealed class AudioSourcePoolTests : IDisposable
{
    private static readonly TimeSpan FrameTime = TimeSpan.FromMilliseconds(10);

    private readonly App app = new();
    private readonly App.Scope scope;
    private readonly AudioSourcePool pool = new();

    public AudioSourcePoolTests()
    {
        scope = app.Enter();
        GameData.MakeData();
        app.LoadScene(new Node { pool });
    }

    public void Dispose()
    {
        scope.Dispose();
        app.Dispose();
    }

    [Fact]
    public void TheSixteenthEffectCutsOffTheFirstAndAllEndByTheClock()
    {
        AudioSourcePool.AudioPlay(SfxEffect.bossDie);
        // One boss effect and 14 buttons fill the 15 sources exactly, so nothing has been cut off
        // yet.
        Flood(14);
        Assert.Equal(1, Playing(SfxEffect.bossDie));

        Flood(1);
        Assert.Equal((0, 15), (Playing(SfxEffect.bossDie), Playing(SfxEffect.button)));

        Run(0.5);
        Assert.Equal(0, Playing(SfxEffect.button));
    }

    [Fact]
    public void ACountedPlayKeepsItsSourcesUntilItsLastIntervalHasPassed()
    {
        // Three plays half a second apart hold their sources for 3 × 0.5 = 1.5 s. At 1.45 s even
        // 30 effects can't take them; at 1.55 s 15 effects take them all.
        AudioSourcePool.AudioPlay(SfxEffect.bossDie, 3, 0.5f);
        Run(1.45);
        Flood(30);
        Assert.Equal(3, Playing(SfxEffect.bossDie));

        Run(0.1);
        Flood(15);
        Assert.Equal(0, Playing(SfxEffect.bossDie));
    }

    [Fact]
    public void AnEffectStillPlaysWhenEverySourceIsReserved()
    {
        for (var i = 0; i < AudioSourcePool.pooledCount; i++)
            AudioSourcePool.AudioPlay(SfxEffect.bossDie, 1, 3);

        Flood(2);

        // The second button reuses the source that the first one took. Had it taken another
        // reserved source, the counts would be 13 and 2.
        Assert.Equal((14, 1), (Playing(SfxEffect.bossDie), Playing(SfxEffect.button)));
    }

    [Fact]
    public void AChangeOfTrackTakesNineStepsDownAndNineUp()
    {
        pool.StartMusic();
        // Asking for the track that is already playing starts no fade; the volume stays at 1.
        AudioSourcePool.PlayBGM(music.field);
        AssertMusic(music.field, 1);

        AudioSourcePool.PlayBGM(music.boss);
        // The expected volumes fit steps of 0.1 every 0.1 s, the first at once: eight steps down
        // by 0.75 s leave 0.2, the ninth brings 0.1 and the new track, and nine more lead back to
        // 1.
        Run(0.75);
        AssertMusic(music.field, 0.2);
        Run(0.1);
        AssertMusic(music.boss, 0.1);
        Run(0.9);
        AssertMusic(music.boss, 1);

        pool.StartMusic();
        AssertMusic(music.field, 1);
    }

    [Fact]
    public void OverlappingChangesEndOnTheLastTrackAtFullVolume()
    {
        pool.StartMusic();
        AudioSourcePool.PlayBGM(music.boss);
        Run(0.25);
        AudioSourcePool.PlayBGM(music.pvp);
        Run(1);

        AssertMusic(music.pvp, 1);
        // No work may be left over, or a forgotten fade could still change the volume later.
        Assert.Equal(0, app.PendingWork);
    }

    [Theory]
    [InlineData(5, music.field)]
    [InlineData(6, music.loadOfPain)]
    [InlineData(7, music.loadOfGlory)]
    public void TheMusicStartsWithTheTrackOfTheDifficulty(int difficulty, music track)
    {
        // The difficulty has to be stored before MakeData loads it and StartMusic picks a track by
        // it.
        SaveData.setInt(difficulty, BasicData.category, "currentDificulty");

        // With these two stored, loading needs nothing else of the scene.
        SaveData.setInt(1, BasicData.category, "_uPosition");
        SaveData.setInt(1, BasicData.category, "maxSg");
        BasicData.MakeData();

        pool.StartMusic();

        AssertMusic(track, 1);
    }

    [Fact]
    public void RequestsAreDroppedWhileTheirSwitchIsOff()
    {
        GameData.musicOff = GameData.sfxOff = true;

        pool.StartMusic();
        AudioSourcePool.PlayBGM(music.boss);
        AudioSourcePool.AudioPlay(SfxEffect.button, 2, 0.1f);
        Flood(1);
        Assert.DoesNotContain(pool.PooledItems.Append(pool.BGMSource), source => source.IsPlaying);

        GameData.musicOff = false;
        // The boss track requested while the switch was off was not remembered, so the field's
        // music comes back.
        AssertMusic(music.field, 1);
        AudioSourcePool.PlayBGM(music.pvp);
        AssertMusic(music.pvp, 1);
    }

    [Fact]
    public void MusicSwitchedOffDuringAChangeComesBackWithTheSelectedTrack()
    {
        pool.StartMusic();
        AudioSourcePool.PlayBGM(music.boss);
        GameData.musicOff = true;
        // Two seconds outlast a whole change of track, so the fade can't bring the music back
        // while it is switched off.
        Run(2);
        Assert.False(pool.BGMSource.IsPlaying);

        GameData.musicOff = false;

        AssertMusic(music.boss, 1);
    }

    [Fact]
    public void APlacedEffectPlaysAfterItsDelayEachTimeItAppears()
    {
        // Added while inactive, so that the delay starts from the first activation in the loop and
        // not from joining the scene.
        var placed = new AudioPlay { sfxEffect = SfxEffect.bossDie, delay = 0.5f, Active = false };
        app.Root.Add(placed);

        for (var shown = 0; shown < 2; shown++)
        {
            placed.Active = true;
            Run(0.45);
            // The effect from the first round is still sounding in the second, so the expected
            // count grows from 0 and 1 to 1 and 2.
            Assert.Equal(shown, Playing(SfxEffect.bossDie));
            Run(0.1);
            Assert.Equal(shown + 1, Playing(SfxEffect.bossDie));
            placed.Active = false;
        }
    }

    private static void Flood(int effects)
    {
        for (var i = 0; i < effects; i++)
            AudioSourcePool.AudioPlay(SfxEffect.button);
    }

    private int Playing(SfxEffect effect) =>
        pool.PooledItems.Count(source => source.IsPlaying && source.Clip == SoundLibrary.ClipOf(effect));

    private void AssertMusic(music track, double volume)
    {
        Assert.True(pool.BGMSource.IsPlaying);
        Assert.Same(SoundLibrary.ClipOf(track), pool.BGMSource.Clip);
        Assert.Equal(volume, pool.BGMSource.Volume, tolerance: 0.001);
    }

    private void Run(double seconds)
    {
        // Rounding removes the floating-point error of the division, which could otherwise add a
        // frame: 1.45 s is exactly 145 frames.
        for (var frames = Math.Round(seconds / FrameTime.TotalSeconds); frames > 0; frames--)
            app.Frame(FrameTime);
    }
}
