using System.Buffers.Binary;
using System.Numerics;
using System.Runtime.CompilerServices;
using System.Runtime.InteropServices;

namespace Tessarine.Engine.Audio;

/// <summary>
/// Interleaved stereo samples packed without loss in runs that unpack on their own, at a little over half their size.
/// Each sample is foretold from the last three of its channel, and what the guess missed by is stored in a Rice code.
/// </summary>
public sealed class PackedSamples
{
    /// <summary>Samples in a run: 64 ms of sound, so that a run stays small and a player unpacks one at a time.</summary>
    public const int RunLength = 4096;

    /// <summary>Samples that share one Rice parameter.</summary>
    private const int BlockLength = 64;
    private const int ParameterBits = 5;
    private const int LargestParameter = 16;

    /// <summary>From this many ones on, a code holds its value plainly in <see cref="ValueBits"/> bits.</summary>
    private const int Escape = 20;

    /// <summary>A miss lies within ±65535 and folds to at most 2^17 - 1.</summary>
    private const int ValueBits = 17;

    /// <summary>Room after the last byte, so that a read of eight bytes never runs past the end.</summary>
    private const int Padding = sizeof(ulong);

    private readonly byte[][] runs;

    private PackedSamples(byte[][] runs, int count) => (this.runs, Count) = (runs, count);

    public int Count { get; }

    public long Bytes => runs.Sum(run => (long)run.Length);

    public int Runs => runs.Length;

    /// <summary>Fills <paramref name="into"/> with a run as floats; the last may be shorter than <see cref="RunLength"/>.</summary>
    public int Unpack(int run, Span<float> into)
    {
        var length = Math.Min(RunLength, Count - run * RunLength);
        into = into[..length];
        var bits = runs[run];
        var position = 0;

        // The channels take turns from the first sample of every block, so each keeps its history in locals of its own.
        float left1 = 0, left2 = 0, left3 = 0, right1 = 0, right2 = 0, right3 = 0;
        for (var block = 0; block < length; block += BlockLength)
        {
            var (parameter, mask) = ParameterAt(bits, ref position);
            var end = Math.Min(length, block + BlockLength);
            var i = block;
            for (; i + 1 < end; i += 2)
            {
                (left3, left2, left1) = (left2, left1, Next(bits, ref position, parameter, mask, 3 * left1 - 3 * left2 + left3));
                (right3, right2, right1) =
                    (right2, right1, Next(bits, ref position, parameter, mask, 3 * right1 - 3 * right2 + right3));
                into[i] = left1;
                into[i + 1] = right1;
            }
            if (i < end)
                into[i] = Next(bits, ref position, parameter, mask, 3 * left1 - 3 * left2 + left3);
        }
        return length;
    }

    /// <summary>
    /// Fills <paramref name="into"/> with a run and the one after it, if there is one. Two whole runs are unpacked side by
    /// side: each sample waits for the one before it in its run, and the processor works on the other run meanwhile.
    /// </summary>
    public int UnpackTwo(int run, Span<float> into)
    {
        if (Count - (run + 1) * RunLength < RunLength)
        {
            var first = Unpack(run, into);
            return run + 1 < runs.Length ? first + Unpack(run + 1, into[RunLength..]) : first;
        }
        into = into[..(2 * RunLength)];
        var (one, other) = (runs[run], runs[run + 1]);
        var (position, otherPosition) = (0, 0);
        float left1 = 0, left2 = 0, left3 = 0, right1 = 0, right2 = 0, right3 = 0;
        float otherLeft1 = 0, otherLeft2 = 0, otherLeft3 = 0, otherRight1 = 0, otherRight2 = 0, otherRight3 = 0;
        for (var block = 0; block < RunLength; block += BlockLength)
        {
            var (parameter, mask) = ParameterAt(one, ref position);
            var (otherParameter, otherMask) = ParameterAt(other, ref otherPosition);
            for (var i = block; i < block + BlockLength; i += 2)
            {
                (left3, left2, left1) = (left2, left1, Next(one, ref position, parameter, mask, 3 * left1 - 3 * left2 + left3));
                (otherLeft3, otherLeft2, otherLeft1) = (otherLeft2, otherLeft1,
                    Next(other, ref otherPosition, otherParameter, otherMask, 3 * otherLeft1 - 3 * otherLeft2 + otherLeft3));
                (right3, right2, right1) =
                    (right2, right1, Next(one, ref position, parameter, mask, 3 * right1 - 3 * right2 + right3));
                (otherRight3, otherRight2, otherRight1) = (otherRight2, otherRight1,
                    Next(other, ref otherPosition, otherParameter, otherMask, 3 * otherRight1 - 3 * otherRight2 + otherRight3));
                into[i] = left1;
                into[i + 1] = right1;
                into[RunLength + i] = otherLeft1;
                into[RunLength + i + 1] = otherRight1;
            }
        }
        return 2 * RunLength;
    }

    /// <summary>A block's Rice parameter, and the mask of the bits that it leaves below the ones.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static (int Parameter, uint Mask) ParameterAt(byte[] bits, ref int position)
    {
        var parameter = (int)(Peek(bits, position) & ((1 << ParameterBits) - 1));
        position += ParameterBits;
        return (parameter, (1u << parameter) - 1);
    }

    /// <summary>The sample that the next code says, from the guess of its channel.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float Next(byte[] bits, ref int position, int parameter, uint mask, float guess)
    {
        var word = Peek(bits, position);
        var ones = BitOperations.TrailingZeroCount(~word);
        uint folded;
        if (ones < Escape)
        {
            folded = (uint)ones << parameter | ((uint)(word >> (ones + 1)) & mask);
            position += ones + 1 + parameter;
        }
        else
        {
            folded = (uint)(word >> Escape) & ((1u << ValueBits) - 1);
            position += Escape + ValueBits;
        }
        var miss = (int)(folded >> 1) ^ -(int)(folded & 1);
        return ValueOf(OrderOf(guess) + miss);
    }

    /// <summary>The rank of the half nearest to a guess, as <see cref="Order"/> of <see cref="HalfConversion.ToHalf"/>.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static int OrderOf(float guess)
    {
        var bits = BitConverter.SingleToUInt32Bits(guess);
        var magnitude = bits & 0x7FFF_FFFFu;

        // Without its sign a half is its own rank; a negative one's rank is the complement of that. Branches rather
        // than selections keep the arithmetic of the rare ends off the chain of guesses.
        uint half;
        if (magnitude >= HalfConversion.TooLarge)
            half = HalfConversion.RoundLarge(magnitude);
        else if (magnitude >= HalfConversion.SmallestNormal)
            half = HalfConversion.RoundNormal(magnitude);
        else
            half = HalfConversion.RoundSubnormal(magnitude);
        return (int)half ^ -(int)(bits >> 31);
    }

    /// <summary>The float of the half of a rank, as <see cref="HalfConversion.ToSingle"/> widens it.</summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static float ValueOf(int order)
    {
        var negative = order >> 31;
        var magnitude = (uint)((order ^ negative) & 0x7FFF);
        var sign = (uint)negative & 0x8000_0000u;
        if (magnitude >= 0x7C00)
            return BitConverter.UInt32BitsToSingle(sign | HalfConversion.WidenLarge(magnitude));
        if (magnitude >= 0x0400)
            return BitConverter.UInt32BitsToSingle(sign | HalfConversion.WidenNormal(magnitude));
        var small = magnitude * HalfConversion.SmallestHalfStep;
        return BitConverter.UInt32BitsToSingle(sign | BitConverter.SingleToUInt32Bits(small));
    }

    /// <summary>
    /// The eight bytes from a bit on, read with one test of the bounds. Inlined, and throwing rather than calling out, so
    /// that the history of the samples stays in registers.
    /// </summary>
    [MethodImpl(MethodImplOptions.AggressiveInlining)]
    private static ulong Peek(byte[] bits, int position)
    {
        var index = position >> 3;
        if ((uint)index > (uint)(bits.Length - sizeof(ulong)))
            throw new InvalidOperationException("A run of samples ends within a code.");
        var word = Unsafe.ReadUnaligned<ulong>(ref Unsafe.Add(ref MemoryMarshal.GetArrayDataReference(bits), index));
        return (BitConverter.IsLittleEndian ? word : BinaryPrimitives.ReverseEndianness(word)) >> (position & 7);
    }

    /// <summary>Ranks every bit pattern of a half by its value, negative zero just below positive zero.</summary>
    private static int Order(Half sample)
    {
        var bits = BitConverter.HalfToUInt16Bits(sample);
        return (bits & 0x8000) != 0 ? -(bits & 0x7fff) - 1 : bits;
    }

    /// <summary>The last three samples of each channel in a run, from which the next is guessed.</summary>
    private struct History
    {
        private float left1, left2, left3, right1, right2, right3;

        public readonly Half Guess(int channel) => channel == 0
            ? HalfConversion.ToHalf(3 * left1 - 3 * left2 + left3)
            : HalfConversion.ToHalf(3 * right1 - 3 * right2 + right3);

        public float Take(int channel, Half sample)
        {
            var value = HalfConversion.ToSingle(sample);
            if (channel == 0)
                (left3, left2, left1) = (left2, left1, value);
            else
                (right3, right2, right1) = (right2, right1, value);
            return value;
        }
    }

    /// <summary>Packs samples that arrive in order, save for the first few runs, which may be handed over at the end.</summary>
    public sealed class Builder
    {
        private readonly byte[][] runs;
        private readonly Half[] pending = new Half[RunLength];

        // At most 20 bits a sample: a block's parameter is never below half the log of its mean.
        private readonly byte[] scratch = new byte[RunLength * 3 + Padding];
        private readonly int count;
        private readonly int firstStreamed;
        private int filled;

        /// <param name="count">Samples in all.</param>
        /// <param name="held">Samples at the start that <see cref="Finish"/> brings; the rest come through <see cref="Add"/>.</param>
        public Builder(int count, int held)
        {
            this.count = count;
            runs = new byte[(count + RunLength - 1) / RunLength][];
            firstStreamed = Math.Min(runs.Length, (held + RunLength - 1) / RunLength);
            Next = firstStreamed * RunLength;
        }

        /// <summary>The first sample that <see cref="Finish"/> does not bring: where <see cref="Add"/> starts.</summary>
        public int Next { get; private set; }

        public void Add(Half sample)
        {
            pending[filled++] = sample;
            Next++;
            if (filled == Math.Min(RunLength, count - (Next - filled)))
            {
                runs[(Next - 1) / RunLength] = Pack(pending.AsSpan(0, filled));
                filled = 0;
            }
        }

        /// <param name="start">Samples from the first up to <see cref="Next"/>, or up to the end where that comes first.</param>
        public PackedSamples Finish(ReadOnlySpan<Half> start)
        {
            for (var run = 0; run < firstStreamed; run++)
                runs[run] = Pack(start.Slice(run * RunLength, Math.Min(RunLength, count - run * RunLength)));
            if (Array.IndexOf(runs, null) is >= 0 and var missing)
                throw new InvalidOperationException($"Run {missing} of {runs.Length} was never given.");
            return new PackedSamples(runs, count);
        }

        private byte[] Pack(ReadOnlySpan<Half> samples)
        {
            Span<uint> folded = stackalloc uint[RunLength];
            var history = default(History);
            for (var i = 0; i < samples.Length; i++)
            {
                var miss = Order(samples[i]) - Order(history.Guess(i & 1));
                folded[i] = (uint)(miss << 1 ^ miss >> 31);
                _ = history.Take(i & 1, samples[i]);
            }

            var writer = new BitWriter(scratch);
            for (var block = 0; block < samples.Length; block += BlockLength)
            {
                var values = folded[block..Math.Min(samples.Length, block + BlockLength)];
                var parameter = BestParameter(values);
                writer.Write((uint)parameter, ParameterBits);
                foreach (var value in values)
                {
                    var ones = (int)(value >> parameter);
                    if (ones < Escape)
                    {
                        writer.Write((1u << ones) - 1, ones + 1);
                        writer.Write(value & ((1u << parameter) - 1), parameter);
                    }
                    else
                    {
                        writer.Write((1u << Escape) - 1, Escape);
                        writer.Write(value, ValueBits);
                    }
                }
            }
            return writer.ToArray(Padding);
        }

        /// <summary>The parameter that writes a block in the fewest bits, sought near the one that its mean suggests.</summary>
        private static int BestParameter(ReadOnlySpan<uint> values)
        {
            var sum = 0L;
            foreach (var value in values)
                sum += value;
            var guess = Math.Clamp(BitOperations.Log2((ulong)(sum / values.Length) + 1), 0, LargestParameter);
            var (best, fewest) = (guess, long.MaxValue);
            for (var parameter = Math.Max(0, guess - 2); parameter <= Math.Min(LargestParameter, guess + 2); parameter++)
            {
                var bits = 0L;
                foreach (var value in values)
                {
                    var ones = value >> parameter;
                    bits += ones < Escape ? ones + 1 + parameter : Escape + ValueBits;
                }
                if (bits < fewest)
                    (best, fewest) = (parameter, bits);
            }
            return best;
        }
    }

    /// <summary>Writes bits from the lowest of each byte up.</summary>
    private ref struct BitWriter(byte[] bytes)
    {
        private int length;
        private ulong waiting;
        private int waitingBits;

        /// <param name="count">At most 32.</param>
        public void Write(uint value, int count)
        {
            waiting |= (ulong)value << waitingBits;
            waitingBits += count;
            while (waitingBits >= 8)
            {
                bytes[length++] = (byte)waiting;
                waiting >>= 8;
                waitingBits -= 8;
            }
        }

        public readonly byte[] ToArray(int padding)
        {
            var used = length + (waitingBits > 0 ? 1 : 0);
            var result = new byte[used + padding];
            bytes.AsSpan(0, length).CopyTo(result);
            if (waitingBits > 0)
                result[length] = (byte)waiting;
            return result;
        }
    }
}
