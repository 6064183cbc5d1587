/*
 * Turns the audio packets into stereo samples once the headers are read. DecodeAudio reads each
 * packet's mode and has DecodeSpectra fill _spectra. For the one or two channels that are heard it
 * then inverts the transform into _block, windows it, and lets Overlap add the second half of the
 * block before, kept in _tail. PrepareBuffers must run first, as it sizes these arrays for the
 * stream. Floors and residues share the reading position in _bits, so they are decoded in stream
 * order, even for channels that are dropped.
 */
namespace Quorvel.Engine.Audio.Vorbis;

// The audio packets: each one's floors and residues make a spectrum for each channel, whose transform overlaps the last block's.
internal sealed partial class VorbisDecoder
{
    private void PrepareBuffers()
    {
        var half = _longSize / 2;
        Grow(ref _spectra, _channels, half);
        Grow(ref _points, _channels, 65);
        Grow(ref _block, 2, _longSize);
        Grow(ref _tail, 2, half);
        if (_silent.Length < _channels)
        {
            _silent = new bool[_channels];
        }

        if (_interleaved.Length < _channels * half)
        {
            _interleaved = new float[_channels * half];
        }

        foreach (var size in (ReadOnlySpan<int>)[_shortSize, _longSize])
        {
            _transforms[int.Log2(size)] ??= new Imdct(size);
            _slopes[int.Log2(size / 2)] ??= Slope(size / 2);
        }
    }

    private static void Grow<T>(ref T[][] arrays, int count, int length)
    {
        // The arrays in a set are all of one length, so the first speaks for the rest. An empty
        // set meets the count test before arrays[0] is touched. Old contents are dropped, not
        // copied.
        if (arrays.Length < count || arrays[0].Length < length)
        {
            arrays = new T[Math.Max(count, arrays.Length)][];
            for (var i = 0; i < arrays.Length; i++)
            {
                arrays[i] = new T[length];
            }
        }
    }

    /// <summary>The rising half of the window over <paramref name="length"/> samples.</summary>
    private static float[] Slope(int length)
    {
        var slope = new float[length];
        for (var i = 0; i < length; i++)
        {
            var inner = Math.Sin((i + 0.5) / length * Math.PI / 2);
            slope[i] = (float)Math.Sin(Math.PI / 2 * inner * inner);
        }

        return slope;
    }

    private long DecodeAudio(Span<PackedSample> samples)
    {
        // Mono gives right = 0, so both sides read the same channel.
        var (outputs, right) = (Math.Min(2, _channels), Math.Min(1, _channels - 1));
        var (produced, previousSize) = (0L, 0);
        while (_pages.NextPacket())
        {
            _bits.Start(_pages.Packet, _pages.PacketLength);
            if (_pages.PacketLength == 0 || _bits.ReadFlag())
            {
                // Not audio: skipped, as a damaged packet would be by any player.
                continue;
            }

            // Three modes take 2 bits, which can also hold 3; the remainder turns that into 0 and
            // keeps out modes left in the array by an earlier file.
            var mode = _modes[_bits.ReadInt(PacketBits.BitsFor(_modeCount - 1)) % _modeCount];
            var size = mode.LongBlock ? _longSize : _shortSize;
            var (previousLong, nextLong) = mode.LongBlock ? (_bits.ReadFlag(), _bits.ReadFlag()) : (false, false);
            if (_bits.RanOut)
            {
                continue;
            }

            DecodeSpectra(_mappings[mode.Mapping], size / 2);
            for (var channel = 0; channel < outputs; channel++)
            {
                var block = _block[channel].AsSpan(0, size);
                _transforms[int.Log2(size)]!.Inverse(_spectra[channel].AsSpan(0, size / 2), block);
                ApplyWindow(block, mode.LongBlock, previousLong, nextLong);
            }

            // The first block has nothing to overlap with: it makes no samples and only fills
            // _tail.
            if (previousSize > 0)
            {
                produced += Overlap(samples, produced, previousSize, size, right);
            }

            for (var channel = 0; channel < outputs; channel++)
            {
                _block[channel].AsSpan(size / 2, size / 2).CopyTo(_tail[channel]);
            }

            previousSize = size;
        }

        // The last page's position cuts off what the final block holds beyond the end of the
        // stream.
        return Math.Min(produced, _pages.Granule);
    }

    private void DecodeSpectra(Mapping mapping, int half)
    {
        for (var channel = 0; channel < _channels; channel++)
        {
            _spectra[channel].AsSpan(0, half).Clear();
            var floor = _floors[mapping.SubmapFloor[mapping.Multiplex[channel]]];
            _silent[channel] = !floor.Decode(_bits, _books, _points[channel]);
        }

        // A coupled pair is decoded whole where either of its channels sounds.
        for (var step = 0; step < mapping.CouplingSteps; step++)
        {
            var (magnitude, angle) = (mapping.Magnitude[step], mapping.Angle[step]);
            // Both flags are cleared because the residue then holds bits for both channels, and
            // skipping one would throw off the reading of all that follows.
            if (!_silent[magnitude] || !_silent[angle])
            {
                _silent[magnitude] = _silent[angle] = false;
            }
        }

        Span<int> members = stackalloc int[_channels];
        for (var submap = 0; submap < mapping.Submaps; submap++)
        {
            var count = 0;
            for (var channel = 0; channel < _channels; channel++)
            {
                if (mapping.Multiplex[channel] == submap)
                {
                    members[count++] = channel;
                }
            }

            _residues[mapping.SubmapResidue[submap]].Decode(_bits, _books, _spectra, members[..count], _silent, half, _interleaved);
        }

        // Undone in reverse, as a channel may be in several pairs: with (0, 1) and then (0, 2),
        // channel 0 must be restored from the second pair first.
        for (var step = mapping.CouplingSteps - 1; step >= 0; step--)
        {
            Uncouple(_spectra[mapping.Magnitude[step]].AsSpan(0, half), _spectra[mapping.Angle[step]].AsSpan(0, half));
        }

        for (var channel = 0; channel < _channels; channel++)
        {
            var spectrum = _spectra[channel].AsSpan(0, half);
            if (_silent[channel])
            {
                spectrum.Clear();
            }
            else
            {
                _floors[mapping.SubmapFloor[mapping.Multiplex[channel]]].Apply(_points[channel], spectrum, half);
            }
        }
    }

    /// <summary>
    /// The sign of a tells which channel m belongs to, and its size how far the other lies towards
    /// zero and beyond: (5, 2) gives (5, 3), (5, -2) gives (3, 5) and (-5, 2) gives (-5, -3).
    /// </summary>
    private static void Uncouple(Span<float> magnitudes, Span<float> angles)
    {
        for (var i = 0; i < magnitudes.Length; i++)
        {
            var (m, a) = (magnitudes[i], angles[i]);
            (magnitudes[i], angles[i]) = m > 0
                ? (a > 0 ? (m, m - a) : (m + a, m))
                : (a > 0 ? (m, m + a) : (m - a, m));
        }
    }

    private void ApplyWindow(Span<float> block, bool longBlock, bool previousLong, bool nextLong)
    {
        var size = block.Length;
        // A long block next to a short one gets a short slope on that side: with sizes 2048 and
        // 256, the left one covers 128 samples from 448 on. What lies outside the slopes is
        // cleared, and what lies between them is left as it is.
        var (leftHalf, rightHalf) = (longBlock && !previousLong ? _shortSize / 2 : size / 2, longBlock && !nextLong ? _shortSize / 2 : size / 2);
        var leftStart = (size / 4) - (leftHalf / 2);
        var rightStart = (3 * size / 4) - (rightHalf / 2);
        var (left, rightSlope) = (_slopes[int.Log2(leftHalf)]!, _slopes[int.Log2(rightHalf)]!);
        block[..leftStart].Clear();
        for (var i = 0; i < leftHalf; i++)
        {
            block[leftStart + i] *= left[i];
        }

        for (var i = 0; i < rightHalf; i++)
        {
            block[rightStart + i] *= rightSlope[rightHalf - 1 - i];
        }

        block[(rightStart + rightHalf)..].Clear();
    }

    /// <summary>Adds the last block's second half to this block's first, from the middle of the one to the middle of the other.</summary>
    /// <returns>How many samples that makes.</returns>
    private int Overlap(Span<PackedSample> samples, long at, int previousSize, int size, int right)
    {
        var count = (previousSize / 4) + (size / 4);
        // Lines up the centres of the two slopes: k counts from the middle of the last block, c
        // from the start of this one. From 256 to 2048, shift is 448 and count 576, so c ends at
        // 1023, just before the middle.
        var shift = (size / 4) - (previousSize / 4);
        for (var k = 0; k < count && at + k < samples.Length; k++)
        {
            var c = k + shift;
            var (l, r) = (Sample(0, k, c, previousSize, size), Sample(right, k, c, previousSize, size));
            samples[(int)(at + k)] = PackedSample.From(new Vector2(l, r));
        }

        // The full count, even where samples had no more room, so that the caller learns the
        // stream's length.
        return count;
    }

    /// <summary>
    /// Where the blocks differ in size, k may lie past the tail or c before the block, and the
    /// missing side counts as zero.
    /// </summary>
    private float Sample(int channel, int k, int c, int previousSize, int size) =>
        (k < previousSize / 2 ? _tail[channel][k] : 0) + (c >= 0 && c < size ? _block[channel][c] : 0);
}
