/*
 * Compares HalfConversion with the runtime's own casts between Half and float, which serve as the
 * reference. Widening is checked for all 65536 halves; narrowing for the values around each
 * rounding boundary and for random floats of either sign.
 */
using Tessarine.Engine.Audio;

namespace Tessarine.Tests.Audio;

public class HalfConversionTests
{
    [Fact]
    public void EveryHalfBecomesTheFloatThatTheRuntimeMakesOfIt()
    {
        // The counter is an int because a ushort would wrap to 0 after 65535 and never end the
        // loop.
        for (var bits = 0; bits <= ushort.MaxValue; bits++)
        {
            var half = BitConverter.UInt16BitsToHalf((ushort)bits);
            AssertSame((float)half, HalfConversion.ToSingle(half));
        }
    }

    [Fact]
    public void FloatsRoundToTheHalfThatTheRuntimeRoundsThemTo()
    {
        // Each half, the point halfway to the next and its neighbours: where rounding to the even decides.
        var floats = new List<float> { 65519.996f, 65520, 65536, float.MaxValue, float.Epsilon, float.PositiveInfinity, float.NaN };
        // 0x7C00 is infinity, so the last pair is 65504 and infinity, whose middle is infinite
        // too. The real boundary there, 65520, is therefore listed by hand above.
        for (var bits = 0; bits < 0x7C00; bits++)
        {
            var (low, high) = ((float)BitConverter.UInt16BitsToHalf((ushort)bits), (float)BitConverter.UInt16BitsToHalf((ushort)(bits + 1)));
            var middle = (float)(((double)low + high) / 2);
            floats.AddRange([low, middle, MathF.BitDecrement(middle), MathF.BitIncrement(middle)]);
        }
        var random = new Random(7);
        for (var i = 0; i < 200_000; i++)
            floats.Add(BitConverter.Int32BitsToSingle(random.Next()));

        foreach (var value in floats.Concat(floats.Select(value => -value)))
            AssertSame((Half)value, HalfConversion.ToHalf(value), value);
    }

    private static void AssertSame(float runtimes, float mine)
    {
        // NaNs match whatever their payload; all else is compared by bits, which tells -0 from 0.
        if (float.IsNaN(runtimes))
            Assert.True(float.IsNaN(mine));
        else
            Assert.Equal(BitConverter.SingleToUInt32Bits(runtimes), BitConverter.SingleToUInt32Bits(mine));
    }

    private static void AssertSame(Half runtimes, Half mine, float from) =>
        Assert.True(
            BitConverter.HalfToUInt16Bits(runtimes) == BitConverter.HalfToUInt16Bits(mine),
            $"{from:R} became {BitConverter.HalfToUInt16Bits(mine):X4}, not {BitConverter.HalfToUInt16Bits(runtimes):X4}");
}
