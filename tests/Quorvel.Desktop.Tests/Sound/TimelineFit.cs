namespace Quorvel.Desktop.Tests.Sound;

/// <summary>Explains a recording of the loudspeaker as a sum of what the decks played, file by file, on the music clock.</summary>
internal sealed class TimelineFit
{
    public const int PartLength = 338_688;
    public const int Window = 1024;

    private const float Loud = 1e-3f;
    private const int Second = 44100;

    private readonly Vector2[] _heard;
    private readonly GigTimeline _timeline;
    private readonly Dictionary<string, Vector2[]> _decoded = [];

    public TimelineFit(Vector2[] heard, GigTimeline timeline)
    {
        (_heard, _timeline) = (heard, timeline);
        FirstLoud = Array.FindIndex(heard, IsLoud);
        LastLoud = Array.FindLastIndex(heard, IsLoud);
        Offset = Align();
    }

    /// <summary>The recording's first sample of the music.</summary>
    public int FirstLoud { get; }

    public int LastLoud { get; }

    /// <summary>The sample of the recording, less the one of the music clock, that it holds.</summary>
    public long Offset { get; }

    /// <summary>The samples of the music clock at which a deck went on from one part of its record to the next.</summary>
    public IEnumerable<(string Side, long At)> Joins => _timeline.Stretches
        .Select((stretch, index) => (Stretch: stretch, Before: _timeline.Stretches.Take(index).LastOrDefault(before => before.Side == stretch.Side)))
        .Where(pair => pair.Stretch.IsNewPart && Path.GetDirectoryName(pair.Before?.File) == Path.GetDirectoryName(pair.Stretch.File))
        .Select(pair => (pair.Stretch.Side, pair.Stretch.Anchor))
        .Where(join => join.Anchor + Offset + Window < _heard.Length);

    /// <returns>Each deck's gain, and the share of the window's energy that they leave unexplained.</returns>
    public (float Left, float Right, float Unexplained) Fit(long from, int shift = 0) =>
        Explain(Offset + shift + from, Expected("Left", from), Expected("Right", from));

    /// <summary>
    /// How far from where the start of the recording puts it the window at <paramref name="from"/> fits best, within
    /// <paramref name="range"/> samples of <paramref name="around"/>: a hole in the sound before it moves it on.
    /// </summary>
    public int BestShift(long from, int around, int range)
    {
        var (left, right) = (Expected("Left", from), Expected("Right", from));
        return Enumerable.Range(around - range, (2 * range) + 1).MinBy(shift => Explain(Offset + shift + from, left, right).Unexplained);
    }

    /// <summary>The runs of digital silence, at least <paramref name="shortest"/> samples long, inside the music: where each begins, and how long it is.</summary>
    public List<(long At, int Length)> SilentRuns(int shortest)
    {
        // What is heard before the first record, such as the club's murmur while the gig opens, may stop and start; and a record that
        // the first frames of a gig start late begins late, but has no hole.
        var start = Math.Max(FirstLoud, Offset + _timeline.Stretches[0].Anchor);
        while (start < LastLoud && _heard[start] == Vector2.Zero)
        {
            start++;
        }

        return Recording.QuietRuns(_heard, start, LastLoud, sample => sample == Vector2.Zero, shortest);
    }

    private static bool IsLoud(Vector2 sample) => Math.Abs(sample.X) > Loud || Math.Abs(sample.Y) > Loud;

    private static double Dot(ReadOnlySpan<Vector2> first, ReadOnlySpan<Vector2> second)
    {
        var sum = 0.0;
        for (var index = 0; index < first.Length; index++)
        {
            sum += Vector2.Dot(first[index], second[index]);
        }

        return sum;
    }

    private (float Left, float Right, float Unexplained) Explain(long at, Vector2[] left, Vector2[] right)
    {
        if (at < 0 || at + Window > _heard.Length)
        {
            return (0, 0, 1);
        }

        var heard = _heard.AsSpan((int)at, Window);
        var (ll, rr, lr) = (Dot(left, left) + 1e-9, Dot(right, right) + 1e-9, Dot(left, right));
        var (hl, hr, hh) = (Dot(heard, left), Dot(heard, right), Dot(heard, heard));
        var determinant = (ll * rr) - (lr * lr);
        var (leftGain, rightGain) = (((hl * rr) - (hr * lr)) / determinant, ((hr * ll) - (hl * lr)) / determinant);

        // A silent window explains nothing.
        return ((float)leftGain, (float)rightGain, hh > 0 ? (float)(1 - (((leftGain * hl) + (rightGain * hr)) / hh)) : 1);
    }

    /// <summary>Finds where the recording holds the first record, near its first loud sample, for the music fades in.</summary>
    private long Align()
    {
        var probe = _timeline.Stretches[0].Anchor + (PartLength / 2);
        var (left, right) = (Expected("Left", probe), Expected("Right", probe));
        // The first sound may be the club's, which a slow start keeps playing for a few seconds before the first record.
        var guess = FirstLoud - _timeline.Stretches[0].Anchor;
        return Enumerable.Range(-Second, 6 * Second).Select(shift => guess + shift).MinBy(offset => Explain(offset + probe, left, right).Unexplained);
    }

    private Vector2[] Expected(string side, long from)
    {
        var samples = new Vector2[Window];
        var stretches = _timeline.Stretches.Where(stretch => stretch.Side == side).ToList();
        for (var index = 0; index < Window; index++)
        {
            var time = from + index;
            if (stretches.LastOrDefault(stretch => stretch.From <= time) is { } stretch && time - stretch.Anchor is >= 0 and < PartLength)
            {
                samples[index] = Decode(stretch.File)[time - stretch.Anchor];
            }
        }

        return samples;
    }

    private Vector2[] Decode(string file)
    {
        if (!_decoded.TryGetValue(file, out var samples))
        {
            using var reader = new NVorbis.VorbisReader(file);
            var interleaved = new float[2 * PartLength];
            reader.ReadSamples(interleaved, 0, interleaved.Length);
            _decoded[file] = samples = [.. interleaved.Chunk(2).Select(pair => new Vector2(pair))];
        }

        return samples;
    }
}
