using System.Runtime.CompilerServices;

namespace Tessarine.Engine.Audio;

/// <summary>
/// The runtime's conversions between half and single precision, bit for bit, without a call for each sample: unpacking
/// a run of sound takes two for each.
/// </summary>
public static class HalfConversion
{
    // From the exponent bias of a half (15) to that of a float (127), in place.
    private const uint Rebias = (127 - 15) << 23;
    private const float SmallestHalfStep = 1 / 16777216f;

    // The smallest float that would be a normal half, and the smallest that rounds to infinity or is no number.
    private const uint SmallestNormal = 0x3880_0000;
    private const uint TooLarge = 0x4780_0000;

    // Half of one: adding it lines a subnormal half's ten bits up at the bottom of a float, rounded to the nearest even.
    private const float SubnormalAligner = 0.5f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float ToSingle(Half half)
    {
        var bits = BitConverter.HalfToUInt16Bits(half);
        var magnitude = bits & 0x7FFFu;
        var sign = (uint)(bits & 0x8000) << 16;
        if (magnitude is >= 0x0400 and < 0x7C00)
            return BitConverter.UInt32BitsToSingle(sign | ((magnitude << 13) + Rebias));
        if (magnitude >= 0x0400)
            return (float)half;

        // Zero and the subnormals count the smallest step, which a float holds exactly.
        var small = magnitude * SmallestHalfStep;
        return sign == 0 ? small : -small;
    }

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static Half ToHalf(float value)
    {
        var bits = BitConverter.SingleToUInt32Bits(value);
        var magnitude = bits & 0x7FFF_FFFFu;
        var sign = (ushort)((bits >> 16) & 0x8000);
        if (magnitude >= TooLarge)
            return (Half)value;
        if (magnitude < SmallestNormal)
        {
            var aligned = BitConverter.SingleToUInt32Bits(BitConverter.UInt32BitsToSingle(magnitude) + SubnormalAligner);
            return BitConverter.UInt16BitsToHalf((ushort)(sign | (aligned - BitConverter.SingleToUInt32Bits(SubnormalAligner))));
        }

        // Rounded to the nearest, ties to the even: 0xFFF is just under half of the bits that fall away.
        var rounded = magnitude - Rebias + 0xFFF + ((magnitude >> 13) & 1);
        return BitConverter.UInt16BitsToHalf((ushort)(sign | (rounded >> 13)));
    }
}
