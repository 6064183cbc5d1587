namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>
/// One codebook of a stream's setup: how entries are written as bit patterns, and the vector each entry stands for. Kept from
/// file to file, its tables grow to the largest book they have held and are then only filled again.
/// </summary>
internal sealed class Codebook
{
    private const uint Sync = 0x564342;
    private const int QuickBits = 10;

    // For each pattern of the next bits, the entry whose code they begin with, and its length; -1 where the code is longer.
    private readonly int[] _quick = new int[1 << QuickBits];
    private byte[] _lengths = [];
    private uint[] _codes = [];
    private int[] _longEntries = [];
    private int _longCount;
    private uint[] _multiplicands = [];
    private float[] _vectors = [];

    public int Dimensions { get; private set; }

    public int Entries { get; private set; }

    public bool HasVectors { get; private set; }

    public void Read(PacketBits bits)
    {
        if (bits.Read(24) != Sync)
        {
            throw new InvalidDataException("A codebook is out of step.");
        }

        Dimensions = bits.ReadInt(16);
        Entries = bits.ReadInt(24);
        Grow(ref _lengths, Entries);
        ReadLengths(bits);
        AssignCodes();
        ReadVectors(bits);
        if (bits.RanOut)
        {
            throw new InvalidDataException("The setup ends within a codebook.");
        }
    }

    /// <summary>The next entry, or -1 where the packet ends or holds no code of this book.</summary>
    public int DecodeEntry(PacketBits bits)
    {
        var quick = _quick[bits.Peek(QuickBits)];
        if (quick >= 0)
        {
            var length = quick >> 24;
            if (length > bits.BitsLeft)
            {
                return -1;
            }

            bits.Skip(length);
            return quick & 0xFFFFFF;
        }

        var next = bits.Peek(32);
        for (var i = 0; i < _longCount; i++)
        {
            var entry = _longEntries[i];
            var length = _lengths[entry];
            if ((next & (uint)((1UL << length) - 1)) == _codes[entry])
            {
                if (length > bits.BitsLeft)
                {
                    return -1;
                }

                bits.Skip(length);
                return entry;
            }
        }

        return -1;
    }

    /// <summary>The vector that an entry stands for.</summary>
    public ReadOnlySpan<float> Vector(int entry) => _vectors.AsSpan(entry * Dimensions, Dimensions);

    private static void Grow<T>(ref T[] array, int length)
    {
        if (array.Length < length)
        {
            array = new T[length];
        }
    }

    private static float Unpack(uint packed)
    {
        var mantissa = (double)(packed & 0x1FFFFF);
        var exponent = (int)((packed >> 21) & 0x3FF) - 788;
        return (float)Math.ScaleB((packed & 0x80000000) != 0 ? -mantissa : mantissa, exponent);
    }

    /// <summary>The largest count of values whose power of the dimensions does not exceed the entries.</summary>
    private static int ValuesPerDimension(int entries, int dimensions)
    {
        var values = (int)Math.Floor(Math.Pow(entries, 1.0 / dimensions));
        while (Math.Pow(values + 1, dimensions) <= entries)
        {
            values++;
        }

        while (values > 0 && Math.Pow(values, dimensions) > entries)
        {
            values--;
        }

        return values;
    }

    private void ReadLengths(PacketBits bits)
    {
        if (bits.ReadFlag())
        {
            // In order: runs of entries, each run one bit longer than the last.
            var (entry, length) = (0, bits.ReadInt(5) + 1);
            while (entry < Entries)
            {
                var run = bits.ReadInt(PacketBits.BitsFor(Entries - entry));
                if (run > Entries - entry || length > 32)
                {
                    throw new InvalidDataException("A codebook has more lengths than entries.");
                }

                _lengths.AsSpan(entry, run).Fill((byte)length);
                (entry, length) = (entry + run, length + 1);
            }

            return;
        }

        var sparse = bits.ReadFlag();
        for (var entry = 0; entry < Entries; entry++)
        {
            _lengths[entry] = (byte)(!sparse || bits.ReadFlag() ? bits.ReadInt(5) + 1 : 0);
        }
    }

    /// <summary>
    /// Gives each used entry, in order, the lowest code of its length that no earlier code begins with and that begins with no
    /// earlier code. Codes are worked out first bit highest, then turned round, as the packet is read lowest bit first.
    /// </summary>
    private void AssignCodes()
    {
        Grow(ref _codes, Entries);
        Array.Fill(_quick, -1);
        _longCount = 0;

        // For each length, the lowest free code, aligned to the top bit; 0 where none is free.
        Span<uint> free = stackalloc uint[33];
        free.Clear();
        var first = true;
        for (var entry = 0; entry < Entries; entry++)
        {
            int length = _lengths[entry];
            if (length == 0)
            {
                continue;
            }

            uint code;
            var depth = length;
            if (first)
            {
                (code, depth, first) = (0, 0, false);
            }
            else
            {
                while (depth > 0 && free[depth] == 0)
                {
                    depth--;
                }

                if (depth == 0)
                {
                    throw new InvalidDataException("A codebook has more codes than fit.");
                }

                code = free[depth];
                free[depth] = 0;
            }

            // The code's siblings on the way down to its length are free now.
            for (var below = length; below > depth; below--)
            {
                free[below] = code + (1u << (32 - below));
            }

            Place(entry, length, ReverseBits(code, length));
        }
    }

    private static uint ReverseBits(uint topAligned, int length) => length == 0 ? 0 : BitOrder.Reverse(topAligned) & (uint)((1UL << length) - 1);

    private void Place(int entry, int length, uint code)
    {
        _codes[entry] = code;
        if (length > QuickBits)
        {
            Grow(ref _longEntries, Entries);
            _longEntries[_longCount++] = entry;
            return;
        }

        for (var pattern = code; pattern < _quick.Length; pattern += 1u << length)
        {
            _quick[pattern] = (length << 24) | entry;
        }
    }

    private void ReadVectors(PacketBits bits)
    {
        var lookup = bits.ReadInt(4);
        HasVectors = lookup != 0;
        if (lookup == 0)
        {
            return;
        }

        if (lookup > 2 || Dimensions == 0)
        {
            throw new InvalidDataException($"A codebook has lookup type {lookup} in {Dimensions} dimensions.");
        }

        var (minimum, delta) = (Unpack(bits.Read(32)), Unpack(bits.Read(32)));
        var (valueBits, sequence) = (bits.ReadInt(4) + 1, bits.ReadFlag());
        var count = lookup == 1 ? ValuesPerDimension(Entries, Dimensions) : Entries * Dimensions;
        Grow(ref _multiplicands, count);
        for (var i = 0; i < count; i++)
        {
            _multiplicands[i] = bits.Read(valueBits);
        }

        Grow(ref _vectors, Entries * Dimensions);
        for (var entry = 0; entry < Entries; entry++)
        {
            var (last, divisor) = (0f, 1);
            for (var i = 0; i < Dimensions; i++)
            {
                var offset = lookup == 1 ? entry / divisor % count : (entry * Dimensions) + i;
                var value = (_multiplicands[offset] * delta) + minimum + last;
                last = sequence ? value : 0;
                _vectors[(entry * Dimensions) + i] = value;
                divisor *= lookup == 1 ? count : 1;
            }
        }
    }
}
