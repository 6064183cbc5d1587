/*
 * Decodes the residue part of an audio packet and adds it to the channels' spectra. Read takes the
 * setup; Decode then runs for each packet and submap, and hands either the channels themselves or
 * one joined vector to DecodeVectors. That makes eight passes over the partitions: the first also
 * reads each partition's class into _classes, and class and pass together choose the codebook from
 * which AddPartition takes vectors. Values are added to what is there, so the spectra must be
 * cleared beforehand, and a packet that ends early leaves what was decoded until then.
 */
namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>The fine structure of the spectrum, which the floor scales: vectors from codebooks, in partitions of set classes.</summary>
internal sealed class Residue
{
    private const int Passes = 8;

    /// <summary>
    /// By class and pass, a codebook's index, or -1 where the class has nothing in that pass. Six
    /// bits plus one allow at most 64 classes.
    /// </summary>
    private readonly int[,] _books = new int[64, Passes];
    private readonly float[][] _joined = new float[1][];
    private readonly bool[] _joinedSilent = [false];
    private int[] _classes = [];
    private int _kind;
    private int _begin;
    private int _end;
    private int _partitionSize;
    private int _classifications;
    private int _classbook;

    public void Read(PacketBits bits, int codebooks)
    {
        _kind = bits.ReadInt(16);
        if (_kind > 2)
        {
            throw new InvalidDataException($"It has a residue of kind {_kind}.");
        }

        (_begin, _end, _partitionSize) = (bits.ReadInt(24), bits.ReadInt(24), bits.ReadInt(24) + 1);
        (_classifications, _classbook) = (bits.ReadInt(6) + 1, Book(bits.ReadInt(8), codebooks));
        Span<int> cascade = stackalloc int[_classifications];
        for (var c = 0; c < _classifications; c++)
        {
            var low = bits.ReadInt(3);
            // Bit p says whether pass p has a book. Low bits of 5 and high bits of 1 give 8 | 5 =
            // 13, so passes 0, 2 and 3 have one.
            cascade[c] = (bits.ReadFlag() ? bits.ReadInt(5) << 3 : 0) | low;
        }

        // A second loop, as all the cascades come before the first of these book numbers in the
        // stream.
        for (var c = 0; c < _classifications; c++)
        {
            for (var pass = 0; pass < Passes; pass++)
            {
                _books[c, pass] = (cascade[c] & (1 << pass)) != 0 ? Book(bits.ReadInt(8), codebooks) : -1;
            }
        }
    }

    /// <summary>
    /// Adds the packet's residue to the spectra of the channels of one submap. For the kind that interleaves channels, the
    /// channels are decoded as one vector in <paramref name="interleaved"/>, then dealt out.
    /// </summary>
    public void Decode(PacketBits bits, Codebook[] books, float[][] spectra, ReadOnlySpan<int> channels, bool[] silent, int half,
        float[] interleaved)
    {
        if (_kind != 2)
        {
            DecodeVectors(bits, books, spectra, channels, silent, half);
            return;
        }

        var any = false;
        foreach (var channel in channels)
        {
            any |= !silent[channel];
        }

        if (!any)
        {
            return;
        }

        var length = half * channels.Length;
        interleaved.AsSpan(0, length).Clear();
        Span<int> joinedChannel = stackalloc int[1];
        _joined[0] = interleaved;
        DecodeVectors(bits, books, _joined, joinedChannel, _joinedSilent, length);
        for (var i = 0; i < length; i++)
        {
            // With two channels, value 5 goes to the second one (5 % 2 = 1), at position 2 (5 /
            // 2).
            spectra[channels[i % channels.Length]][i / channels.Length] += interleaved[i];
        }
    }

    private static int Book(int book, int codebooks) =>
        book < codebooks ? book : throw new InvalidDataException($"A residue names codebook {book} of {codebooks}.");

    private void DecodeVectors(PacketBits bits, Codebook[] books, float[][] spectra, ReadOnlySpan<int> channels, bool[] silent, int size)
    {
        // The stored range may reach past this block, so it is clamped to the block's size. A
        // range that ends up empty or reversed gives no partitions.
        var (begin, end) = (Math.Min(_begin, size), Math.Min(_end, size));
        var partitions = (end - begin) / _partitionSize;
        if (partitions <= 0)
        {
            return;
        }

        var classbook = books[_classbook];
        var perWord = classbook.Dimensions;
        // The last word may hold classes past the last partition: 31 partitions at 4 a word write
        // up to index 31. Each channel's row therefore has perWord spare places.
        var stride = partitions + perWord;
        if (_classes.Length < stride * channels.Length)
        {
            _classes = new int[stride * channels.Length];
        }

        for (var pass = 0; pass < Passes; pass++)
        {
            for (var partition = 0; partition < partitions;)
            {
                if (pass == 0)
                {
                    for (var j = 0; j < channels.Length; j++)
                    {
                        if (silent[channels[j]])
                        {
                            continue;
                        }

                        // Each channel's word comes just before the partitions it classifies, so
                        // the words must be read inside this loop and not all ahead of it.
                        var word = classbook.DecodeEntry(bits);
                        if (word < 0)
                        {
                            return;
                        }

                        // The word is a number in base _classifications, its first digit for the
                        // first partition: with 10 classes and 2 a word, 37 gives 3, then 7.
                        for (var i = perWord - 1; i >= 0; i--)
                        {
                            _classes[(j * stride) + partition + i] = word % _classifications;
                            word /= _classifications;
                        }
                    }
                }

                for (var i = 0; i < perWord && partition < partitions; i++, partition++)
                {
                    for (var j = 0; j < channels.Length; j++)
                    {
                        if (silent[channels[j]])
                        {
                            continue;
                        }

                        var book = _books[_classes[(j * stride) + partition], pass];
                        var offset = begin + (partition * _partitionSize);
                        if (book >= 0 && !AddPartition(bits, books[book], spectra[channels[j]].AsSpan(offset, _partitionSize)))
                        {
                            return;
                        }
                    }
                }
            }
        }
    }

    /// <returns>False where the packet ends, or names a book that holds no vectors.</returns>
    private bool AddPartition(PacketBits bits, Codebook book, Span<float> partition)
    {
        var dimensions = book.Dimensions;
        if (!book.HasVectors)
        {
            return false;
        }
        if (_kind == 0)
        {
            // The vectors' values are spread across the partition, each one a step further.
            var step = partition.Length / dimensions;
            // In a partition of 32 with 4 dimensions the step is 8, and the first vector lands at
            // 0, 8, 16 and 24.
            for (var i = 0; i < step; i++)
            {
                var entry = book.DecodeEntry(bits);
                if (entry < 0)
                {
                    return false;
                }

                var vector = book.Vector(entry);
                for (var d = 0; d < dimensions; d++)
                {
                    partition[i + (d * step)] += vector[d];
                }
            }

            return true;
        }

        for (var i = 0; i < partition.Length;)
        {
            var entry = book.DecodeEntry(bits);
            if (entry < 0)
            {
                return false;
            }

            foreach (var value in book.Vector(entry))
            {
                // A last vector longer than the room left is cut at the partition's end.
                if (i < partition.Length)
                {
                    partition[i++] += value;
                }
            }
        }

        return true;
    }
}
