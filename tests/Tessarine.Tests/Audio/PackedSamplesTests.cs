using Tessarine.Engine.Audio;
using Tessarine.Game.Shell;

namespace Tessarine.Tests.Audio;

public class PackedSamplesTests
{
    [Theory]
    [InlineData(0)]
    [InlineData(1)]
    [InlineData(PackedSamples.RunLength * 2 + 10)]
    public void EveryBitPatternOfAHalfComesBackAsItWasWhereverItsRunWasHandedOver(int held)
    {
        // All 65536 patterns (both zeros, infinities, every NaN) in a shuffled order, so that every guess misses by far;
        // then a smooth wave with jumps of every size, which the codes of small misses must carry too; a last run not full.
        var random = new Random(7);
        var patterns = Enumerable.Range(0, 1 << 16).Select(bits => BitConverter.UInt16BitsToHalf((ushort)bits)).ToArray();
        random.Shuffle(patterns);
        var smooth = Enumerable.Range(0, 3 * PackedSamples.RunLength).Select(i => i % 16 == 0
            ? (Half)(random.NextSingle() * MathF.Pow(2, random.Next(-24, 16)))
            : (Half)(0.3f * MathF.Sin(i / 50f)));
        Half[] samples = [.. patterns, .. smooth, Half.NegativeZero, Half.Epsilon, Half.MaxValue];

        var packer = new PackedSamples.Builder(samples.Length, held);
        for (var i = packer.Next; i < samples.Length; i++)
            packer.Add(samples[i]);
        var packed = packer.Finish(samples);

        var unpacked = new float[packed.Runs * PackedSamples.RunLength];
        var count = Enumerable.Range(0, packed.Runs)
            .Sum(run => packed.Unpack(run, unpacked.AsSpan(run * PackedSamples.RunLength)));
        var expected = Array.ConvertAll(samples, sample => BitConverter.SingleToInt32Bits((float)sample));
        Assert.Equal(samples.Length, count);
        Assert.Equal(expected, Array.ConvertAll(unpacked[..count], BitConverter.SingleToInt32Bits));

        // Two runs side by side from every run on: whole pairs, and a whole run before the short last one or alone.
        var two = new float[2 * PackedSamples.RunLength];
        for (var run = 0; run < packed.Runs; run++)
        {
            var from = run * PackedSamples.RunLength;
            var length = packed.UnpackTwo(run, two);
            Assert.Equal(Math.Min(2 * PackedSamples.RunLength, samples.Length - from), length);
            Assert.Equal(expected[from..(from + length)], Array.ConvertAll(two[..length], BitConverter.SingleToInt32Bits));
        }
    }

    [Fact]
    public async Task ALoopShorterThanARunPlaysTheSameSamplesEveryRound()
    {
        var clip = AudioClip.FromText("tick", "mix level=-27 room=0.2\nchords tempo=6000 A\npart sine sustain=1 gate=1 A3");
        var waveform = clip.Render();
        var round = waveform.ToArray();
        var mixer = new AudioMixer();
        await mixer.Prepare(clip);

        mixer.Play(clip, loop: true);
        var played = new float[round.Length * 5 / 2];
        mixer.Mix(played);

        Assert.InRange(round.Length, 1, PackedSamples.RunLength - 1);
        Assert.Equal([.. round, .. round, .. round[..(round.Length / 2)]], played);
    }

    [Fact]
    public void ATrackTakesLittleMoreThanHalfOfTwoBytesASample()
    {
        var track = SoundLibrary.ClipOf(music.boss)!.Render();

        Assert.InRange(track.Bytes, 1, track.SampleCount * sizeof(short) * 0.65);
    }
}
