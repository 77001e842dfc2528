/*
 * Renders short recipes and the game's own sounds, then measures the waveforms instead of
 * comparing them with stored samples. Pitch comes from counting zero crossings, loudness from the
 * root mean square of a stretch, and stereo width from the correlation of the two sides. The
 * helpers at the end take these measures from interleaved samples, left before right. The last
 * test feeds faulty recipes to SoundCheck and expects its exact messages.
 */
using Tessarine.Engine.Audio;
using Tessarine.Game.Shell;
using Tessarine.Tools.Lint;

namespace Tessarine.Tests.Audio;

public class SynthesiserTests
{
    /// <summary>
    /// The last two recipes reach their pitch indirectly: the third of F# minor is A, and the first
    /// A above C4 is A4 at 440 Hz; E4 shifted by 12 semitones is E5 at 659.3 Hz.
    /// </summary>
    [Theory]
    [InlineData("play sine A4 sustain=1 hold=1", 440)]
    [InlineData("play saw Bb2 sustain=1 hold=1 lowpass=200", 116.5)]
    [InlineData("chords tempo=240 F#m\npart sine low=C4 sustain=1 gate=1 3", 440)]
    [InlineData("chords tempo=240 C\npart sine sustain=1 gate=1 shift=12\n  E4 - - -", 659.3)]
    public void ANoteSoundsAtItsPitch(string recipe, double hertz)
    {
        var left = Left(AudioClip.FromText("note", recipe).Render());

        // Counts upward zero crossings in the half second that starts at 0.25 s, past the note's
        // onset. Doubled, they give hertz: 220 rises mean 440 Hz.
        var rises = Enumerable.Range(Waveform.SampleRate / 4, Waveform.SampleRate / 2)
            .Count(i => left[i] < 0 && left[i + 1] >= 0);

        Assert.InRange(rises * 2, hertz - 2, hertz + 2);
    }

    [Fact]
    public void WhatRingsPastTheEndOfALoopGoesOnAtItsStart()
    {
        // Four beats at tempo 240 last one second. The note falls on the last beat and decays for
        // longer than what is left, so its tail has to wrap round.
        var clip = AudioClip.FromText("loop", "mix room=1\nchords tempo=240 C\npart sine decay=3 . . . A2");

        var left = Left(clip.Render());

        Assert.Equal(Waveform.SampleRate, left.Length);
        Assert.True(left.Take(Waveform.SampleRate / 10).Max() > left.Max() / 4);
        // The jump from the last sample to the first may be no larger than the steepest step
        // within the loop; a larger one would be heard as a click.
        var steepest = left.Zip(left.Skip(1), (a, b) => Math.Abs(a - b)).Max();
        Assert.InRange(Math.Abs(left[^1] - left[0]), 0, steepest);
    }

    [Fact]
    public void EveryEffectIsItsOwnAndEndsInSilenceAndEveryTrackIsLongEnough()
    {
        var effects = Enum.GetValues<SfxEffect>().Select(effect => SoundLibrary.ClipOf(effect)!).ToList();

        Assert.Empty(SoundCheck.Problems(effects));
        Assert.All(effects, clip => Assert.InRange(Left(clip.Render())[^1], -0.001, 0.001));
        // What remains of the library without the effects is the music, and each track has to last
        // 30 to 120 seconds.
        Assert.All(SoundLibrary.All.Except(effects), track => Assert.InRange(track.Length, 30, 120));
    }

    [Fact]
    public void EveryTrackLeadsItsEndIntoItsStart()
    {
        // A twentieth of a second, counted in frames: the stretch measured at each end of a track.
        const int edge = Waveform.SampleRate / 20;
        var effects = Enum.GetValues<SfxEffect>().Select(effect => SoundLibrary.ClipOf(effect)!);

        var joins = SoundLibrary.All.Except(effects).AsParallel().Select(track =>
        {
            var waveform = track.Render();
            var frames = waveform.SampleCount / Waveform.Channels;
            return (track.Name, Rise: Decibels(Rms(waveform, 0, edge) / Rms(waveform, frames - edge, edge)));
        }).ToList();

        // Limits only a start that is louder than the end: 7 dB is about 2.2 times the amplitude.
        // A quieter start passes.
        Assert.All(joins, join => Assert.True(join.Rise < 7, $"{join.Name} is {join.Rise:0.0} dB louder at its start"));
    }

    [Theory]
    [InlineData(-0.7)]
    [InlineData(0.4)]
    [InlineData(0.7)]
    public void APannedNoteKeepsToItsSideAndItsLoudnessOnAMonoDevice(float pan)
    {
        var centre = AudioClip.FromText("centre", "mix level=-20\nplay sine A4 sustain=1 hold=0.5").Render();
        var panned = AudioClip.FromText("panned", $"mix level=-20\nplay sine A4 sustain=1 hold=0.5 pan={pan}").Render();

        var (left, right) = (Rms(panned, 0, panned.SampleCount / 2, 0), Rms(panned, 0, panned.SampleCount / 2, 1));
        // A positive pan has to make the right side louder, a negative one the left.
        Assert.Equal(Math.Sign(pan), Math.Sign(right - left));
        Assert.InRange(Decibels(MonoRms(panned) / MonoRms(centre)), -1, 1);
    }

    [Fact]
    public void ASpreadNoteSoundsOnBothSidesAndAsLoudOnAMonoDevice()
    {
        const string pad = "mix level=-20\nplay saw A3 overtones=1:1,1.005:1 sustain=1 hold=1 pan=0.2";
        var narrow = AudioClip.FromText("narrow", pad).Render();
        var wide = AudioClip.FromText("wide", pad + " spread=0.5").Render();

        // Spreading must lower the correlation by at least 0.1 but not below zero, since sides
        // that oppose each other would cancel out on one speaker.
        Assert.InRange(Correlation(wide), 0, Correlation(narrow) - 0.1);
        Assert.InRange(Decibels(MonoRms(wide) / MonoRms(narrow)), -1, 1);
    }

    /// <summary>
    /// Each recipe must yield exactly one problem. The twin differs in text, with a comment and 440
    /// for A4, so sounds are compared and not recipes; the blank first line of the misspelt recipe
    /// still counts in its line number.
    /// </summary>
    [Theory]
    [InlineData("", "b is silent")]
    [InlineData("mix level=0\nplay sine A4", "b clips")]
    [InlineData("// A twin.\nplay sine 440", "a and b are the same sound")]
    [InlineData("\nplay sine A4 decy=1", "b, line 2: unknown setting \"decy\"")]
    [InlineData("play kazoo A4", "b, line 1: no instrument \"kazoo\"")]
    [InlineData("chords C | F | G\npart sine 1 | 5", "b, line 2: a pattern of 2 bars does not fit bars 1-3 of 3")]
    public void TheCheckNamesWhatIsWrongWithARecipe(string recipe, string problem) =>
        Assert.Equal([problem], SoundCheck.Problems([AudioClip.FromText("a", "play sine A4"), AudioClip.FromText("b", recipe)]));

    /// <summary>
    /// Converts a ratio of amplitudes, not of powers: 2 gives about 6 dB, 1 gives 0.
    /// </summary>
    private static double Decibels(double ratio) => 20 * Math.Log10(ratio);

    /// <param name="channel">0 or 1 for one side; without it, both.</param>
    private static double Rms(Waveform waveform, int firstFrame, int frames, int? channel = null)
    {
        var (samples, sum, count) = (waveform.ToArray(), 0.0, 0);
        for (var frame = firstFrame; frame < firstFrame + frames; frame++)
        {
            for (var side = 0; side < Waveform.Channels; side++)
            {
                if (channel is null || channel == side)
                    (sum, count) = (sum + Math.Pow(samples[frame * Waveform.Channels + side], 2), count + 1);
            }
        }
        // The count covers just the samples taken in, so one side and both sides give comparable
        // levels.
        return Math.Sqrt(sum / count);
    }

    /// <summary>1 for the same sound on both sides, 0 for two unrelated ones.</summary>
    private static double Correlation(Waveform waveform)
    {
        var samples = waveform.ToArray();
        double both = 0, left = 0, right = 0;
        for (var i = 0; i < waveform.SampleCount; i += Waveform.Channels)
        {
            both += samples[i] * samples[i + 1];
            left += Math.Pow(samples[i], 2);
            right += Math.Pow(samples[i + 1], 2);
        }
        // Dividing by the energy of both sides makes the result independent of loudness. Opposite
        // sides would give -1, and a silent side NaN.
        return both / Math.Sqrt(left * right);
    }

    /// <summary>What a device with one speaker plays: the average of the two sides.</summary>
    private static double MonoRms(Waveform waveform)
    {
        var (samples, sum) = (waveform.ToArray(), 0.0);
        for (var i = 0; i < waveform.SampleCount; i += Waveform.Channels)
            sum += Math.Pow((samples[i] + samples[i + 1]) / 2, 2);
        return Math.Sqrt(sum / (waveform.SampleCount / Waveform.Channels));
    }

    private static float[] Left(Waveform waveform) => [.. waveform.ToArray().Where((_, index) => index % Waveform.Channels == 0)];
}
