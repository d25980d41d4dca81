using System.Numerics;

namespace PocketClinic.Platform;

/// <summary>
/// Samples kept in about a third of their room, every one of them as it was. The clip is cut into blocks, each
/// sample is foretold from the three before it in its block, and what the guess missed by is written in as few
/// bits as that block needs. A block is unpacked by itself, so a clip can be played a block at a time.
/// </summary>
public sealed class PackedSamples
{
    public const int BlockLength = 4096;

    /// <summary>The first samples of a block have too little before them to be foretold.</summary>
    const int Plain = 3;

    /// <summary>A miss too large for the block's code is written out in full after this many ones.</summary>
    const int LongestRun = 24;

    const int MissBits = 20;

    readonly byte[] bytes;
    readonly int[] blockStarts;

    PackedSamples(byte[] bytes, int[] blockStarts, int length) =>
        (this.bytes, this.blockStarts, Length) = (bytes, blockStarts, length);

    public int Length { get; }

    public int Bytes => bytes.Length;

    public static PackedSamples Pack(ReadOnlySpan<short> samples)
    {
        var writer = new BitWriter(samples.Length);
        var starts = new int[(samples.Length + BlockLength - 1) / BlockLength];
        Span<uint> misses = stackalloc uint[BlockLength];
        for (var block = 0; block < starts.Length; block++)
        {
            writer.ToByte();
            starts[block] = writer.Position;
            var part = samples.Slice(block * BlockLength, Math.Min(BlockLength, samples.Length - block * BlockLength));
            var count = Math.Max(0, part.Length - Plain);
            for (var i = 0; i < count; i++)
                misses[i] = Fold(part[i + Plain] - Guess(part, i + Plain));
            var shift = BestShift(misses[..count]);
            writer.Write((uint)shift, 5);
            for (var i = 0; i < Math.Min(Plain, part.Length); i++)
                writer.Write((ushort)part[i], 16);
            foreach (var miss in misses[..count])
            {
                var run = miss >> shift;
                if (run < LongestRun)
                {
                    writer.Ones((int)run);
                    writer.Write(miss & ((1u << shift) - 1), shift);
                }
                else
                {
                    writer.Ones(LongestRun);
                    writer.Write(miss, MissBits);
                }
            }
        }
        writer.ToByte();
        var bytes = GC.AllocateUninitializedArray<byte>(writer.Position, pinned: true);
        writer.CopyTo(bytes);
        return new(bytes, starts, samples.Length);
    }

    /// <summary>Writes one block's samples, as many as it holds, at the start of <paramref name="into"/>.</summary>
    public void Unpack(int block, Span<short> into)
    {
        var part = into[..Math.Min(BlockLength, Length - block * BlockLength)];
        var reader = new BitReader(bytes, blockStarts[block]);
        var shift = (int)reader.Read(5);
        for (var i = 0; i < Math.Min(Plain, part.Length); i++)
            part[i] = (short)reader.Read(16);
        for (var i = Plain; i < part.Length; i++)
        {
            var run = reader.Ones(LongestRun);
            var miss = run < LongestRun ? ((uint)run << shift) | reader.Read(shift) : reader.Read(MissBits);
            part[i] = (short)(Guess(part, i) + Unfold(miss));
        }
    }

    public short[] UnpackAll()
    {
        var samples = new short[Length];
        for (var block = 0; block < blockStarts.Length; block++)
            Unpack(block, samples.AsSpan(block * BlockLength));
        return samples;
    }

    // The line through the last three samples, carried one step on.
    static int Guess(ReadOnlySpan<short> part, int i) => 3 * part[i - 1] - 3 * part[i - 2] + part[i - 3];

    static uint Fold(int miss) => miss >= 0 ? (uint)miss << 1 : ((uint)~miss << 1) | 1;

    static int Unfold(uint folded) => (folded & 1) == 0 ? (int)(folded >> 1) : ~(int)(folded >> 1);

    /// <summary>The low bits written as they are, chosen so that the block takes the fewest bits in all.</summary>
    static int BestShift(ReadOnlySpan<uint> misses)
    {
        var (best, fewest) = (0, long.MaxValue);
        for (var shift = 0; shift < MissBits; shift++)
        {
            long bits = 0;
            foreach (var miss in misses)
                bits += miss >> shift < LongestRun ? (miss >> shift) + 1 + shift : LongestRun + MissBits;
            if (bits < fewest)
                (best, fewest) = (shift, bits);
        }
        return best;
    }

    /// <summary>Bits from the top of each byte down.</summary>
    ref struct BitWriter(int capacity)
    {
        byte[] buffer = new byte[Math.Max(64, capacity)];
        ulong pending;
        int pendingBits;
        int written;

        public readonly int Position => written + (pendingBits + 7) / 8;

        public void Write(uint value, int count)
        {
            if (count == 0)
                return;
            pending = (pending << count) | (value & (uint)((1ul << count) - 1));
            pendingBits += count;
            while (pendingBits >= 8)
            {
                pendingBits -= 8;
                Put((byte)(pending >> pendingBits));
            }
        }

        /// <summary>A run of ones closed by a zero; a run of <see cref="LongestRun"/> needs no zero.</summary>
        public void Ones(int count)
        {
            for (var left = count; left > 0; left -= 16)
                Write(0xFFFF, Math.Min(16, left));
            if (count < LongestRun)
                Write(0, 1);
        }

        public void ToByte()
        {
            if (pendingBits > 0)
                Write(0, 8 - pendingBits);
        }

        public readonly void CopyTo(Span<byte> into) => buffer.AsSpan(0, written).CopyTo(into);

        void Put(byte value)
        {
            if (written == buffer.Length)
                Array.Resize(ref buffer, buffer.Length * 2);
            buffer[written++] = value;
        }
    }

    ref struct BitReader(ReadOnlySpan<byte> bytes, int start)
    {
        readonly ReadOnlySpan<byte> bytes = bytes;
        int next = start;
        ulong pending;
        int pendingBits;

        public uint Read(int count)
        {
            if (count == 0)
                return 0;
            Fill();
            pendingBits -= count;
            return (uint)(pending >> pendingBits) & (uint)((1ul << count) - 1);
        }

        /// <summary>Counts ones up to the closing zero, or up to <paramref name="most"/>, which has none.</summary>
        public int Ones(int most)
        {
            var count = 0;
            while (true)
            {
                Fill();
                // The unread bits, the first of them at the top.
                var unread = pending << (64 - pendingBits);
                var run = Math.Min(BitOperations.LeadingZeroCount(~unread), pendingBits);
                if (count + run >= most)
                {
                    pendingBits -= most - count;
                    return most;
                }
                count += run;
                pendingBits -= run;
                if (pendingBits > 0)
                {
                    pendingBits--;
                    return count;
                }
            }
        }

        /// <summary>Keeps more than 56 bits at hand; past the end they are zeros.</summary>
        void Fill()
        {
            while (pendingBits <= 56)
            {
                pending = (pending << 8) | (next < bytes.Length ? bytes[next] : 0u);
                next++;
                pendingBits += 8;
            }
        }
    }
}
