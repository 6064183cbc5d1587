namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>Reads one packet bit by bit, lowest bit first. Past the end it reads zeros and notes that it ran out.</summary>
internal sealed class PacketBits
{
    private byte[] _data = [];
    private int _length;
    private long _bit;

    /// <summary>Whether a read went past the end of the packet. A packet may end early: what it left out is silence.</summary>
    public bool RanOut => _bit > (long)_length * 8;

    public long BitsLeft => ((long)_length * 8) - _bit;

    public void Start(byte[] data, int length)
    {
        (_data, _length, _bit) = (data, length, 0);
    }

    public uint Read(int count)
    {
        var value = Peek(count);
        _bit += count;
        return value;
    }

    public int ReadInt(int count) => (int)Read(count);

    public bool ReadFlag() => Read(1) != 0;

    /// <summary>The next <paramref name="count"/> bits, up to 32, without moving on.</summary>
    public uint Peek(int count)
    {
        if (count == 0)
        {
            return 0;
        }

        var first = (int)(_bit >> 3);
        ulong gathered = 0;
        for (var i = 0; i < 5 && first + i < _length; i++)
        {
            gathered |= (ulong)_data[first + i] << (8 * i);
        }

        gathered >>= (int)(_bit & 7);
        return (uint)(gathered & ((1UL << count) - 1));
    }

    public void Skip(int count) => _bit += count;

    /// <summary>The number of bits that hold values up to <paramref name="value"/>: 0 for 0, 1 for 1, 2 for 2 and 3.</summary>
    public static int BitsFor(int value) => value <= 0 ? 0 : 32 - int.LeadingZeroCount(value);
}
