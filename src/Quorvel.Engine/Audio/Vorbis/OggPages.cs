/*
 * Turns an Ogg file into whole packets. After Open, each NextPacket joins segments from the page
 * held in _page and calls NextPage when they run out, so a packet may span pages. NextPage checks
 * the page's sum, passes over pages of other streams and keeps the sample position in Granule. The
 * file is read by explicit offset and is not closed here. LastGranule overwrites the same page
 * buffer, so Open must be called again before packets are read after it.
 */
using Microsoft.Win32.SafeHandles;

namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>
/// Reads the packets of the first logical stream of an Ogg file, page by page, checking each page's sum. Its buffers are kept
/// from file to file.
/// </summary>
internal sealed class OggPages
{
    private const int HeaderSize = 27;
    /// <summary>
    /// The header, 255 segment sizes and 255 segments of 255 bytes: 27 + 255 + 65025 = 65307.
    /// </summary>
    private const int MostPageSize = HeaderSize + 255 + (255 * 255);
    private static readonly uint[] Sums = MakeSumTable();

    private readonly byte[] _page = new byte[MostPageSize];
    /// <summary>
    /// Replaced by a larger array when a packet outgrows it, so a caller must take Packet again
    /// after each NextPacket.
    /// </summary>
    private byte[] _packet = new byte[4096];
    private SafeFileHandle? _file;
    private long _offset;
    private int _segments;
    private int _segment;
    private int _bodyAt;
    private int _serial;
    private bool _first;

    /// <summary>The packet last read; its length is <see cref="PacketLength"/>.</summary>
    public byte[] Packet => _packet;

    public int PacketLength { get; private set; }

    /// <summary>The sample position at the end of the last page read: at the end of the stream, its length.</summary>
    public long Granule { get; private set; }

    /// <summary>
    /// Equal segment counters make the first NextPacket load a page, and _first makes that page's
    /// serial number the one to follow.
    /// </summary>
    public void Open(SafeFileHandle file)
    {
        (_file, _offset, _segments, _segment, _first, Granule) = (file, 0, 0, 0, true, 0);
    }

    /// <summary>The sample position at the end of the file's last page, found from the end.</summary>
    public long LastGranule(SafeFileHandle file)
    {
        var length = RandomAccess.GetLength(file);
        var tail = (int)Math.Min(length, MostPageSize);
        var read = ReadFully(file, _page.AsSpan(0, tail), length - tail);
        // Starting 27 bytes before the end keeps the position field, bytes 6 to 13, inside what
        // was read. A file shorter than a header skips the loop and throws.
        for (var at = read - HeaderSize; at >= 0; at--)
        {
            if (_page.AsSpan(at, 4).SequenceEqual("OggS"u8))
            {
                return BitConverter.ToInt64(_page, at + 6);
            }
        }

        throw new InvalidDataException("It has no Ogg page.");
    }

    /// <summary>Reads the next packet; false at the end of the stream.</summary>
    public bool NextPacket()
    {
        PacketLength = 0;
        while (true)
        {
            if (_segment == _segments && !NextPage())
            {
                if (PacketLength > 0)
                {
                    throw new InvalidDataException("Its last packet is cut off.");
                }

                return false;
            }

            var size = _page[HeaderSize + _segment++];
            if (_packet.Length < PacketLength + size)
            {
                Array.Resize(ref _packet, Math.Max(_packet.Length * 2, PacketLength + size));
            }

            _page.AsSpan(_bodyAt, size).CopyTo(_packet.AsSpan(PacketLength));
            (_bodyAt, PacketLength) = (_bodyAt + size, PacketLength + size);
            // A segment of 255 bytes means that the packet goes on: 600 bytes are stored as 255,
            // 255 and 90, and 510 as 255, 255 and 0.
            if (size < 255)
            {
                return true;
            }
        }
    }

    /// <summary>
    /// RandomAccess.Read may return less than was asked for, so it is repeated until the span is
    /// full or the file ends. A short count tells the caller of the end.
    /// </summary>
    private static int ReadFully(SafeFileHandle file, Span<byte> into, long offset)
    {
        var done = 0;
        for (int read; done < into.Length && (read = RandomAccess.Read(file, into[done..], offset + done)) > 0;)
        {
            done += read;
        }

        return done;
    }

    /// <summary>
    /// Entry i is the remainder left by byte i after eight shifts, highest bit first. Entry 1
    /// reaches the top bit after seven shifts, and the eighth leaves 0x04C11DB7.
    /// </summary>
    private static uint[] MakeSumTable()
    {
        var table = new uint[256];
        for (var i = 0u; i < 256; i++)
        {
            var sum = i << 24;
            for (var bit = 0; bit < 8; bit++)
            {
                sum = (sum & 0x80000000) != 0 ? (sum << 1) ^ 0x04C11DB7 : sum << 1;
            }

            table[i] = sum;
        }

        return table;
    }

    private static uint Sum(ReadOnlySpan<byte> page)
    {
        var sum = 0u;
        for (var i = 0; i < page.Length; i++)
        {
            // The page's own sum counts as zeros.
            var value = i is >= 22 and < 26 ? (byte)0 : page[i];
            sum = (sum << 8) ^ Sums[(sum >> 24) ^ value];
        }

        return sum;
    }

    private bool NextPage()
    {
        while (true)
        {
            var header = ReadFully(_file!, _page.AsSpan(0, HeaderSize), _offset);
            if (header == 0)
            {
                return false;
            }

            if (header < HeaderSize || !_page.AsSpan(0, 4).SequenceEqual("OggS"u8))
            {
                throw new InvalidDataException("A page is cut off or out of step.");
            }

            var segments = _page[26];
            var bodySize = 0;
            if (ReadFully(_file!, _page.AsSpan(HeaderSize, segments), _offset + HeaderSize) < segments)
            {
                throw new InvalidDataException("A page is cut off.");
            }

            foreach (var size in _page.AsSpan(HeaderSize, segments))
            {
                bodySize += size;
            }

            var pageSize = HeaderSize + segments + bodySize;
            if (ReadFully(_file!, _page.AsSpan(HeaderSize + segments, bodySize), _offset + HeaderSize + segments) < bodySize)
            {
                throw new InvalidDataException("A page is cut off.");
            }

            if (Sum(_page.AsSpan(0, pageSize)) != BitConverter.ToUInt32(_page, 22))
            {
                throw new InvalidDataException("A page is damaged.");
            }

            // Moved on before the serial number is compared, so that a page of another stream is
            // passed over and not read again.
            _offset += pageSize;
            var serial = BitConverter.ToInt32(_page, 14);
            if (_first)
            {
                (_serial, _first) = (serial, false);
            }
            else if (serial != _serial)
            {
                // Another stream woven into the file.
                continue;
            }

            (_segments, _segment, _bodyAt) = (segments, 0, HeaderSize + segments);
            var granule = BitConverter.ToInt64(_page, 6);
            // A position of -1 marks a page on which no packet ends, so the last known one stays.
            if (granule != -1)
            {
                Granule = granule;
            }

            return true;
        }
    }
}
