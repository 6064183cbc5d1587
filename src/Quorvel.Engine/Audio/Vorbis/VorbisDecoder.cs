using Microsoft.Win32.SafeHandles;

namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>
/// Decodes a Vorbis stream in an Ogg file to stereo samples. One decoder is used by one thread at a time; everything it needs is
/// kept from file to file and grows to the largest stream it has decoded, so that, once it has seen the kinds of file a game plays,
/// decoding one more allocates nothing.
/// </summary>
internal sealed partial class VorbisDecoder
{
    private readonly OggPages _pages = new();
    private readonly PacketBits _bits = new();
    private readonly Mode[] _modes = new Mode[64];

    // By the base-two logarithm of their length: a transform for each block size, and the rising half of its window.
    private readonly Imdct?[] _transforms = new Imdct?[14];
    private readonly float[]?[] _slopes = new float[]?[14];
    private Codebook[] _books = [];
    private Floor[] _floors = [];
    private Residue[] _residues = [];
    private Mapping[] _mappings = [];
    private float[][] _spectra = [];
    private int[][] _points = [];
    private bool[] _silent = [];
    private float[] _interleaved = [];
    private float[][] _block = [];
    private float[][] _tail = [];
    private int _channels;
    private int _shortSize;
    private int _longSize;
    private int _modeCount;

    /// <summary>The number of channels and the rate of the file, and its length in samples.</summary>
    public (int Channels, int SampleRate, long SampleCount) ReadFormat(SafeFileHandle file)
    {
        _pages.Open(file);
        var rate = ReadIdentification();
        return (_channels, rate, _pages.LastGranule(file));
    }

    /// <summary>
    /// Decodes into <paramref name="samples"/>, left and right; a mono file plays on both sides, and channels beyond the second are
    /// dropped. Returns how many samples the stream holds, which may differ from the room given.
    /// </summary>
    public long Decode(SafeFileHandle file, Span<PackedSample> samples)
    {
        _pages.Open(file);
        ReadIdentification();
        ReadComments();
        ReadSetup();
        return DecodeAudio(samples);
    }

    private static InvalidDataException NotVorbis(string what) => new($"Its {what} header is missing or damaged.");

    private bool NextHeader(int kind)
    {
        if (!_pages.NextPacket())
        {
            return false;
        }

        _bits.Start(_pages.Packet, _pages.PacketLength);
        return _bits.ReadInt(8) == kind && _bits.Read(32) == 0x62726f76 && _bits.Read(16) == 0x7369;
    }

    private int ReadIdentification()
    {
        if (!NextHeader(1) || _bits.Read(32) != 0)
        {
            throw NotVorbis("identification");
        }

        _channels = _bits.ReadInt(8);
        var rate = _bits.ReadInt(32);
        _bits.Skip(96);
        (_shortSize, _longSize) = (1 << _bits.ReadInt(4), 1 << _bits.ReadInt(4));
        if (_channels == 0 || rate <= 0 || _shortSize < 64 || _longSize > 8192 || _shortSize > _longSize || !_bits.ReadFlag())
        {
            throw NotVorbis("identification");
        }

        return rate;
    }

    private void ReadComments()
    {
        if (!NextHeader(3))
        {
            throw NotVorbis("comment");
        }
    }

    private void ReadSetup()
    {
        if (!NextHeader(5))
        {
            throw NotVorbis("setup");
        }

        var bookCount = _bits.ReadInt(8) + 1;
        foreach (var book in Keep(ref _books, bookCount))
        {
            book.Read(_bits);
        }

        // Placeholders for time-domain transforms, which no stream uses.
        for (var count = _bits.ReadInt(6) + 1; count > 0; count--)
        {
            if (_bits.ReadInt(16) != 0)
            {
                throw NotVorbis("setup");
            }
        }

        var floorCount = _bits.ReadInt(6) + 1;
        foreach (var floor in Keep(ref _floors, floorCount))
        {
            floor.Read(_bits, bookCount);
        }

        var residueCount = _bits.ReadInt(6) + 1;
        foreach (var residue in Keep(ref _residues, residueCount))
        {
            residue.Read(_bits, bookCount);
        }

        var mappingCount = _bits.ReadInt(6) + 1;
        foreach (var mapping in Keep(ref _mappings, mappingCount))
        {
            mapping.Read(_bits, _channels, floorCount, residueCount);
        }

        _modeCount = _bits.ReadInt(6) + 1;
        for (var i = 0; i < _modeCount; i++)
        {
            var (longBlock, window, transform, mapping) = (_bits.ReadFlag(), _bits.ReadInt(16), _bits.ReadInt(16), _bits.ReadInt(8));
            if (window != 0 || transform != 0 || mapping >= mappingCount)
            {
                throw NotVorbis("setup");
            }

            _modes[i] = new Mode(longBlock, mapping);
        }

        if (!_bits.ReadFlag() || _bits.RanOut)
        {
            throw NotVorbis("setup");
        }

        PrepareBuffers();
    }

    /// <summary>The first <paramref name="count"/> of the kept objects, made where there are not yet so many.</summary>
    private static Span<T> Keep<T>(ref T[] kept, int count)
        where T : new()
    {
        if (kept.Length < count)
        {
            var more = new T[count];
            kept.CopyTo(more, 0);
            for (var i = kept.Length; i < count; i++)
            {
                more[i] = new T();
            }

            kept = more;
        }

        return kept.AsSpan(0, count);
    }
}
