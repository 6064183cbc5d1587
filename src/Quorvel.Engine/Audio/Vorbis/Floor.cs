/*
 * Turns the few heights that a packet holds for one channel into a gain for each value of its
 * spectrum. Read takes the layout from the stream's setup and has FindNeighbours work out what
 * depends on it alone; it must succeed before the other two are called. Decode then fills the
 * caller's array with raw numbers, and Apply turns these into heights and draws lines between
 * them. Apply overwrites that array, so each Decode serves one Apply. The heights live with the
 * caller but the drawn marks live here, so channels may share a floor in turn, not at once.
 */
namespace Quorvel.Engine.Audio.Vorbis;

/// <summary>
/// The spectral envelope of a channel: a line through points of a packet's choosing, on a scale of decibels. Only the kind of
/// floor that encoders have written for many years is read; the older kind, made of line spectral pairs, is refused by name.
/// </summary>
internal sealed class Floor
{
    private const int MostPoints = 65;
    /// <summary>
    /// Indexed by the multiplier less one: heights lie below the range, so multiplied they stay
    /// within the 256 levels, as 85 * 3 = 255 does.
    /// </summary>
    private static readonly int[] Ranges = [256, 128, 86, 64];
    /// <summary>
    /// Linear gains in even steps of decibels, from about -139 dB at 0 to exactly 1 at 255.
    /// </summary>
    private static readonly float[] Levels = [.. Enumerable.Range(0, 256).Select(step => (float)Math.Pow(1.0649863e-07, (255 - step) / 255.0))];

    private readonly int[] _partitionClass = new int[32];
    private readonly int[] _classDimensions = new int[16];
    private readonly int[] _classSubclasses = new int[16];
    private readonly int[] _classMasterbook = new int[16];
    /// <summary>
    /// By class and subclass, the book that a height is read with; -1 stands for no book, and the
    /// height is then 0.
    /// </summary>
    private readonly int[,] _subclassBooks = new int[16, 8];
    private readonly int[] _x = new int[MostPoints];
    private readonly int[] _order = new int[MostPoints];
    private readonly int[] _low = new int[MostPoints];
    private readonly int[] _high = new int[MostPoints];
    private readonly bool[] _drawn = new bool[MostPoints];
    private int _partitions;
    private int _multiplier;
    private int _points;

    public void Read(PacketBits bits, int codebooks)
    {
        var kind = bits.ReadInt(16);
        if (kind != 1)
        {
            throw new InvalidDataException(kind == 0 ? "It uses the old kind of floor, made of line spectral pairs." : $"It has a floor of kind {kind}.");
        }

        _partitions = bits.ReadInt(5);
        var classes = 0;
        for (var i = 0; i < _partitions; i++)
        {
            _partitionClass[i] = bits.ReadInt(4);
            // Descriptions follow for each class up to the highest one named, so those that no
            // partition uses must be read too, to stay in step.
            classes = Math.Max(classes, _partitionClass[i] + 1);
        }

        for (var c = 0; c < classes; c++)
        {
            _classDimensions[c] = bits.ReadInt(3) + 1;
            _classSubclasses[c] = bits.ReadInt(2);
            _classMasterbook[c] = _classSubclasses[c] > 0 ? Book(bits.ReadInt(8), codebooks) : -1;
            for (var s = 0; s < 1 << _classSubclasses[c]; s++)
            {
                // Stored one higher than the book's number: 0 becomes -1, which Book lets through
                // as it checks the upper end only.
                _subclassBooks[c, s] = Book(bits.ReadInt(8) - 1, codebooks);
            }
        }

        _multiplier = bits.ReadInt(2) + 1;
        var rangeBits = bits.ReadInt(4);
        (_x[0], _x[1], _points) = (0, 1 << rangeBits, 2);
        for (var i = 0; i < _partitions; i++)
        {
            for (var d = 0; d < _classDimensions[_partitionClass[i]]; d++)
            {
                // 31 partitions of 8 points would overrun the fixed arrays, so the count is
                // checked before each write.
                if (_points == MostPoints)
                {
                    throw new InvalidDataException("A floor has too many points.");
                }

                _x[_points++] = bits.ReadInt(rangeBits);
            }
        }

        FindNeighbours();
    }

    /// <summary>Reads the packet's points into <paramref name="y"/>; false for a channel that is silent in this packet.</summary>
    public bool Decode(PacketBits bits, Codebook[] books, int[] y)
    {
        if (!bits.ReadFlag())
        {
            return false;
        }

        var valueBits = PacketBits.BitsFor(Ranges[_multiplier - 1] - 1);
        (y[0], y[1]) = (bits.ReadInt(valueBits), bits.ReadInt(valueBits));
        var point = 2;
        for (var i = 0; i < _partitions; i++)
        {
            var c = _partitionClass[i];
            var (subclassBits, choice) = (_classSubclasses[c], 0);
            if (subclassBits > 0)
            {
                choice = books[_classMasterbook[c]].DecodeEntry(bits);
            }

            for (var d = 0; d < _classDimensions[c]; d++, point++)
            {
                // The choice packs one subclass number per point, lowest bits first: with 2 bits,
                // 27 gives 3, 2, 1, 0. The mask keeps even the -1 of a failed read within the
                // table.
                var book = _subclassBooks[c, choice & ((1 << subclassBits) - 1)];
                choice >>= subclassBits;
                y[point] = book < 0 ? 0 : books[book].DecodeEntry(bits);
            }
        }

        // A packet that ends among its points counts as silent as well, and leaves numbers in the
        // array that must not be applied.
        return !bits.RanOut;
    }

    /// <summary>Multiplies the first <paramref name="half"/> values of <paramref name="spectrum"/> by the curve through the points.</summary>
    public void Apply(int[] y, Span<float> spectrum, int half)
    {
        var range = Ranges[_multiplier - 1];
        _drawn[0] = _drawn[1] = true;
        for (var i = 2; i < _points; i++)
        {
            var (low, high) = (_low[i], _high[i]);
            // Both neighbours have lower indices, so their raw numbers are heights by now; the
            // loop must keep the setup's order.
            var predicted = PointOnLine(_x[low], y[low], _x[high], y[high], _x[i]);
            var (value, highRoom, lowRoom) = (y[i], range - predicted, predicted);
            var room = Math.Min(highRoom, lowRoom) * 2;
            // Zero means that the prediction holds. The height is still stored, as later points
            // may be predicted from it, and one that is will be drawn after all.
            if (value == 0)
            {
                (_drawn[i], y[i]) = (false, predicted);
                continue;
            }

            _drawn[low] = _drawn[high] = _drawn[i] = true;
            // Odd numbers go below the prediction and even ones above, until the nearer edge is
            // reached; the rest run on toward the other. With a range of 128 and a prediction of
            // 100, 5 gives 97, 6 gives 103, 56 gives 71 and 127 gives 0.
            y[i] = value >= room
                ? (highRoom > lowRoom ? value - lowRoom + predicted : predicted - value + highRoom - 1)
                : ((value & 1) != 0 ? predicted - ((value + 1) / 2) : predicted + (value / 2));
        }

        var (fromX, fromY) = (0, y[0] * _multiplier);
        for (var k = 1; k < _points; k++)
        {
            var i = _order[k];
            if (_drawn[i])
            {
                var (toX, toY) = (_x[i], y[i] * _multiplier);
                Line(fromX, fromY, toX, toY, spectrum, half);
                (fromX, fromY) = (toX, toY);
            }
        }

        // The points may end short of the spectrum; the last height holds from there on.
        for (var x = fromX; x < half; x++)
        {
            spectrum[x] *= Levels[Math.Clamp(fromY, 0, 255)];
        }
    }

    private static int Book(int book, int codebooks) =>
        book < codebooks ? book : throw new InvalidDataException($"A floor names codebook {book} of {codebooks}.");

    /// <summary>
    /// Whole-number division, rounding toward y0 whether the line rises or falls: from (0, 10) to
    /// (8, 5), x = 4 gives 8. The encoder measured from the same prediction, so other rounding
    /// would shift the heights.
    /// </summary>
    private static int PointOnLine(int x0, int y0, int x1, int y1, int x)
    {
        var dy = y1 - y0;
        var offset = Math.Abs(dy) * (x - x0) / (x1 - x0);
        return dy < 0 ? y0 - offset : y0 + offset;
    }

    private static void Line(int x0, int y0, int x1, int y1, Span<float> spectrum, int half)
    {
        var (dy, dx) = (y1 - y0, x1 - x0);
        var step = dy / dx;
        // Carries the remainder of the division from step to step in whole numbers. From (0, 10)
        // to (4, 17) the step is 1, the slope 3 and the extra step 2, which gives 10, 11, 13, 15.
        var (error, y, slope) = (0, y0, Math.Abs(dy) - (Math.Abs(step) * dx));
        var extra = dy < 0 ? step - 1 : step + 1;
        // The end is left to the next line, since a value multiplied by both would be scaled
        // twice.
        for (var x = x0; x < Math.Min(x1, half); x++)
        {
            if (x > x0)
            {
                error += slope;
                if (error >= dx)
                {
                    error -= dx;
                    y += extra;
                }
                else
                {
                    y += step;
                }
            }

            spectrum[x] *= Levels[Math.Clamp(y, 0, 255)];
        }
    }

    private void FindNeighbours()
    {
        for (var i = 0; i < _points; i++)
        {
            _order[i] = i;
            if (i < 2)
            {
                continue;
            }

            (_low[i], _high[i]) = (0, 1);
            // Only earlier points count, as only their heights are known when this one is
            // predicted. With x of 0, 128, 32 and 64, the last lies between points 2 and 1.
            for (var j = 0; j < i; j++)
            {
                if (_x[j] < _x[i] && _x[j] > _x[_low[i]])
                {
                    _low[i] = j;
                }

                if (_x[j] > _x[i] && _x[j] < _x[_high[i]])
                {
                    _high[i] = j;
                }
            }
        }

        // The points drawn from left to right; a handful, so sorted in place.
        for (var i = 1; i < _points; i++)
        {
            var (point, j) = (_order[i], i);
            // Point 0 lies at 0 and stays first, which lets Apply start from it and walk the order
            // from 1.
            for (; j > 0 && _x[_order[j - 1]] > _x[point]; j--)
            {
                _order[j] = _order[j - 1];
            }

            _order[j] = point;
        }
    }
}
