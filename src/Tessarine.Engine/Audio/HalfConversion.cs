using System.Runtime.CompilerServices;

namespace Tessarine.Engine.Audio;

/// <summary>
/// The runtime's conversions between half and single precision, bit for bit, without a call for each sample: unpacking
/// a run of sound takes two for each. No path calls out, so that the samples being worked on stay in registers.
/// </summary>
public static class HalfConversion
{
    // From the exponent bias of a half (15) to that of a float (127), in place.
    private const uint Rebias = (127 - 15) << 23;
    internal const float SmallestHalfStep = 1 / 16777216f;

    // The smallest float that would be a normal half, and the smallest that rounds to infinity or is no number.
    internal const uint SmallestNormal = 0x3880_0000;
    internal const uint TooLarge = 0x4780_0000;

    // Half of one: adding it lines a subnormal half's ten bits up at the bottom of a float, rounded to the nearest even.
    private const float SubnormalAligner = 0.5f;

    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    public static float ToSingle(Half half)
    {
        var bits = BitConverter.HalfToUInt16Bits(half);
        var magnitude = bits & 0x7FFFu;
        var sign = (uint)(bits & 0x8000) << 16;
        if (magnitude is >= 0x0400 and < 0x7C00)
            return BitConverter.UInt32BitsToSingle(sign | WidenNormal(magnitude));
        if (magnitude >= 0x0400)
            return BitConverter.UInt32BitsToSingle(sign | WidenLarge(magnitude));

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
            return BitConverter.UInt16BitsToHalf((ushort)(sign | RoundLarge(magnitude)));
        return BitConverter.UInt16BitsToHalf(
            (ushort)(sign | (magnitude < SmallestNormal ? RoundSubnormal(magnitude) : RoundNormal(magnitude))));
    }

    /// <summary>Infinity, or a number that is none with its payload and the quiet bit set, as the runtime widens them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint WidenLarge(uint magnitude) =>
        magnitude == 0x7C00 ? 0x7F80_0000u : 0x7FC0_0000u | ((magnitude & 0x03FF) << 13);

    /// <summary>Infinity for a float too large for a half, or a half that is no number, as the runtime narrows them.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint RoundLarge(uint magnitude) =>
        magnitude <= 0x7F80_0000u ? 0x7C00u : 0x7E00u | ((magnitude & 0x007F_FFFF) >> 13);

    /// <summary>The bits of a normal half without its sign, as those of a float.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint WidenNormal(uint magnitude) => (magnitude << 13) + Rebias;

    /// <summary>
    /// The bits of the half nearest to the magnitude of a float within the normal halves; at the top it rounds to infinity.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint RoundNormal(uint magnitude) =>
        // Rounded to the nearest, ties to the even: 0xFFF is just under half of the bits that fall away.
        (magnitude - Rebias + 0xFFF + ((magnitude >> 13) & 1)) >> 13;

    /// <summary>The bits of the subnormal half, or zero, nearest to the magnitude of a float too small for a normal half.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    internal static uint RoundSubnormal(uint magnitude) =>
        BitConverter.SingleToUInt32Bits(BitConverter.UInt32BitsToSingle(magnitude) + SubnormalAligner)
            - BitConverter.SingleToUInt32Bits(SubnormalAligner);
}
