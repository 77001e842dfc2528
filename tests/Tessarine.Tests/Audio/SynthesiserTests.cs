using Tessarine.Engine.Audio;
using Tessarine.Game.Shell;
using Tessarine.Tools.Lint;

namespace Tessarine.Tests.Audio;

public class SynthesiserTests
{
    [Theory]
    [InlineData("play sine A4 sustain=1 hold=1", 440)]
    [InlineData("play saw Bb2 sustain=1 hold=1 lowpass=200", 116.5)]
    [InlineData("chords tempo=240 F#m\npart sine low=C4 sustain=1 gate=1 3", 440)]
    [InlineData("chords tempo=240 C\npart sine sustain=1 gate=1 shift=12\n  E4 - - -", 659.3)]
    public void A_note_sounds_at_its_pitch(string recipe, double hertz)
    {
        var left = Left(AudioClip.FromText("note", recipe).Render());

        var rises = Enumerable.Range(Waveform.SampleRate / 4, Waveform.SampleRate / 2)
            .Count(i => left[i] < 0 && left[i + 1] >= 0);

        Assert.InRange(rises * 2, hertz - 2, hertz + 2);
    }

    [Fact]
    public void What_rings_past_the_end_of_a_loop_goes_on_at_its_start()
    {
        var clip = AudioClip.FromText("loop", "mix room=1\nchords tempo=240 C\npart sine decay=3 . . . A2");

        var left = Left(clip.Render());

        Assert.Equal(Waveform.SampleRate, left.Length);
        Assert.True(left.Take(Waveform.SampleRate / 10).Max() > left.Max() / 4);
        var steepest = left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(left[^1] - left[0]), 0, steepest);
    }

    [Fact]
    public void Every_effect_is_its_own_and_ends_in_silence_and_every_track_is_long_enough()
    {
        var effects = Enum.GetValues<SfxEffect>().Select(effect => SoundLibrary.ClipOf(effect)!).ToList();

        Assert.Empty(SoundCheck.Problems(effects));
        Assert.All(effects, clip => Assert.InRange(Left(clip.Render())[^1], -0.001, 0.001));
        Assert.All(SoundLibrary.All.Except(effects), track => Assert.InRange(track.Length, 30, 120));
    }

    [Theory]
    [InlineData("", "b is silent")]
    [InlineData("mix level=0\nplay sine A4", "b clips")]
    [InlineData("// A twin.\nplay sine 440", "a and b are the same sound")]
    [InlineData("\nplay sine A4 decy=1", "b, line 2: unknown setting \"decy\"")]
    [InlineData("play kazoo A4", "b, line 1: no instrument \"kazoo\"")]
    [InlineData("chords C | F | G\npart sine 1 | 5", "b, line 2: a pattern of 2 bars does not fit bars 1-3 of 3")]
    public void The_check_names_what_is_wrong_with_a_recipe(string recipe, string problem) =>
        Assert.Equal([problem], SoundCheck.Problems([AudioClip.FromText("a", "play sine A4"), AudioClip.FromText("b", recipe)]));

    private static float[] Left(Waveform waveform) =>
        [.. Enumerable.Range(0, waveform.SampleCount / Waveform.Channels).Select(frame => waveform[frame * Waveform.Channels])];
}
