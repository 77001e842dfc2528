/*
 * Checks the mixer by pulling samples from it directly, with no audio device or clock: a test
 * prepares its clips, starts them, and then each call of Pull moves the mixer on by that stretch
 * of sound. Exact comparisons with the rendered waveform, or a hash of the output, catch changes
 * too small to hear. Hum supplies a short looping tone where the choice of sound doesn't matter.
 */
using System.Runtime.InteropServices;
using System.Security.Cryptography;
using Tessarine.Engine.Audio;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Audio;

public class AudioMixerTests
{
    [Fact]
    public async Task FifteenOfTheLoudestEffectAtOnceDoNotClip()
    {
        var mixer = new AudioMixer();
        var clip = SoundLibrary.ClipOf(SfxEffect.bossShow)!;
        await mixer.Prepare(clip);

        for (var i = 0; i < AudioSourcePool.pooledCount; i++)
            mixer.Play(clip);

        // The first pull rounds up to whole frames, so it covers the entire clip; the second then
        // finds nothing left to play.
        Assert.InRange(Pull(mixer, clip.Length).Max(Math.Abs), 0.8, 0.95);
        Assert.Equal(0, Pull(mixer, 0.1).Max(Math.Abs));
    }

    [Fact]
    public async Task ALoopPlaysOnUntilItIsStoppedAndThenFadesWithoutAClick()
    {
        var mixer = new AudioMixer();
        var clip = Hum();
        await mixer.Prepare(clip);

        var run = mixer.Play(clip, loop: true);
        var before = Pull(mixer, 2.502);
        mixer.Stop(run);
        var after = Pull(mixer, 0.1);

        Assert.True(Math.Abs(before[^1]) > 0.01);
        // Samples alternate left and right, so before[^1] and after[1] are neighbouring samples of
        // the right side. A small difference shows that the fade starts from the current level,
        // not from zero.
        Assert.Equal(before[^1], after[1], tolerance: 0.003);
        Assert.Equal(0, after[^1]);
    }

    [Fact]
    public async Task APlaybackSumsEverySampleOfItsClipAcrossBuffersAndTheLoopsSeamAndAfterAVolumeChange()
    {
        var mixer = new AudioMixer();
        var clip = Hum();
        var waveform = (await (Task<Waveform>)mixer.Prepare(clip)).ToArray();
        var run = mixer.Play(clip, volume: 0.7f, loop: true);

        // An odd size, so that each buffer ends within a frame and the clip ends within a buffer.
        var pulled = new List<float>();
        var buffer = new float[1001];
        while (pulled.Count < waveform.Length * 2)
        {
            // Of 1001 floats, 500 whole frames are kept; the odd last one has no partner and must
            // stay zero.
            mixer.Mix(buffer);
            pulled.AddRange(buffer[..^1]);
            Assert.Equal(0, buffer[^1]);
        }
        mixer.SetVolume(run, 0.3f);
        // The samples of the ramp aren't compared, but their count still moves the expected
        // position in the clip forward.
        var ramp = Pull(mixer, 0.05);
        var settled = Pull(mixer, 0.5);

        AssertPlays(pulled, from: 0, 0.7f);
        AssertPlays(settled, from: pulled.Count + ramp.Length, 0.3f);

        void AssertPlays(IEnumerable<float> samples, int from, float volume) =>
            Assert.All(
                samples.Select((sample, i) => (sample, i)),
                each => Assert.Equal(waveform[(from + each.i) % waveform.Length] * volume, each.sample));
    }

    [Fact]
    public void TheCacheKeepsToItsBudgetByDroppingTheOldestClipThatIsNotPlaying()
    {
        const int budget = 400_000;
        var mixer = new AudioMixer(budget);
        var (playing, idle) = (Hum(), Hum());
        // The returned tasks serve as identity marks: the same task later means that the clip
        // stayed cached, a different one that it was dropped and prepared again.
        var (kept, dropped) = (mixer.Prepare(playing), mixer.Prepare(idle));
        mixer.Play(playing, loop: true);

        for (var i = 0; i < 5; i++)
            mixer.Prepare(Hum());

        Assert.InRange(mixer.CachedBytes, 1, budget);
        Assert.Same(kept, mixer.Prepare(playing));
        Assert.NotSame(dropped, mixer.Prepare(idle));
    }

    [Fact]
    public async Task AFightsMusicAndEffectsMixToTheSameSamplesAsEver()
    {
        // A fixed scene: the field's music, blows over it, one cut short and one turned down, across buffers of odd sizes.
        var mixer = new AudioMixer();
        var music = SoundLibrary.ClipOf(Game.Shell.music.field)!;
        var (blow, boss) = (SoundLibrary.ClipOf(SfxEffect.swordAtp1)!, SoundLibrary.ClipOf(SfxEffect.bossShow)!);
        await Task.WhenAll(mixer.Prepare(music), mixer.Prepare(blow), mixer.Prepare(boss));

        using var hash = IncrementalHash.CreateHash(HashAlgorithmName.SHA256);
        // The raw bytes of the floats are hashed, so a change in a single bit of any sample, or in
        // the lengths and order of these steps, gives another digest.
        void Take(double seconds) => hash.AppendData(MemoryMarshal.AsBytes(Pull(mixer, seconds).AsSpan()));
        mixer.Play(music, volume: 0.6f, loop: true);
        Take(1.3);
        var first = mixer.Play(blow);
        Take(0.0171);
        mixer.Play(boss, volume: 0.9f);
        Take(0.4);
        mixer.Stop(first);
        Take(0.25);
        var second = mixer.Play(blow, volume: 0.5f);
        Take(0.33);
        mixer.SetVolume(second, 1);
        Take(2.1);

        Assert.Equal(
            "EB1B422D98781D8EA77C5C16FB03C444817E206FB5C31C057B4A54EE26C3FC23", Convert.ToHexString(hash.GetHashAndReset()));
    }

    private static AudioClip Hum() => AudioClip.FromText("hum", "chords tempo=240 A\npart sine sustain=1 gate=1 A2");

    private static float[] Pull(AudioMixer mixer, double seconds)
    {
        // Rounds up to whole frames before multiplying by the channels, so a buffer never ends
        // within a frame.
        var samples = new float[(int)Math.Ceiling(seconds * mixer.SampleRate) * Waveform.Channels];
        mixer.Mix(samples);
        return samples;
    }
}
