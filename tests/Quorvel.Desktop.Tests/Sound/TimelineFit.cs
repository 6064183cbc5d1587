using System.Globalization;

namespace Quorvel.Desktop.Tests.Sound;

/// <summary>Explains a recording of the loudspeaker as a sum of the decks' files, laid end to end from the start of the gig.</summary>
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

    /// <summary>The sample of the recording at which the first record starts.</summary>
    public int Offset { get; }

    /// <summary>The parts that the timeline has, counted from the start of the gig.</summary>
    public int Parts => _timeline.Files.Keys.Max(key => int.Parse(key.Split(' ')[1], CultureInfo.InvariantCulture)) + 1;

    /// <summary>The samples that the recording holds after the start of the gig.</summary>
    public int Length => _heard.Length - Offset;

    /// <returns>Each deck's gain, and the share of the window's energy that they leave unexplained.</returns>
    public (float Left, float Right, float Unexplained) Fit(int from, int shift = 0) => FitAt(Offset + shift, from);

    /// <summary>Where the window at <paramref name="from"/> fits best, within some samples of the first record's start.</summary>
    public int BestShift(int from, int range) =>
        Enumerable.Range(-range, (2 * range) + 1).Where(shift => Offset + shift + from >= 0).MinBy(shift => Fit(from, shift).Unexplained);

    private (float Left, float Right, float Unexplained) FitAt(int offset, int from) =>
        Unexplained(_heard.AsSpan(offset + from, Window), Expected("Left", from), Expected("Right", from));

    private static (float Left, float Right, float Unexplained) Unexplained(ReadOnlySpan<Vector2> heard, Vector2[] left, Vector2[] right)
    {
        var (ll, rr, lr) = (Dot(left, left) + 1e-9, Dot(right, right) + 1e-9, Dot(left, right));
        var (hl, hr, hh) = (Dot(heard, left), Dot(heard, right), Dot(heard, heard));
        var determinant = (ll * rr) - (lr * lr);
        var (leftGain, rightGain) = (((hl * rr) - (hr * lr)) / determinant, ((hr * ll) - (hl * lr)) / determinant);
        return ((float)leftGain, (float)rightGain, (float)(1 - (((leftGain * hl) + (rightGain * hr)) / hh)));
    }

    /// <summary>Counts the runs of digital silence, at least <paramref name="shortest"/> samples long, inside the music.</summary>
    public int SilentRuns(int shortest)
    {
        var (runs, length) = (0, 0);
        for (var index = FirstLoud; index <= LastLoud; index++)
        {
            length = _heard[index] == Vector2.Zero ? length + 1 : 0;
            runs += length == shortest ? 1 : 0;
        }

        return runs;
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

    /// <summary>
    /// Finds the recording's sample of the first record's start: near its first loud sample, for the music fades in, where the
    /// first part fits best.
    /// </summary>
    private int Align()
    {
        var probe = PartLength / 2;
        var (left, right) = (Expected("Left", probe), Expected("Right", probe));
        return Enumerable.Range(FirstLoud - Second, 2 * Second)
            .Where(offset => offset >= 0 && offset + probe + Window <= _heard.Length)
            .MinBy(offset => Unexplained(_heard.AsSpan(offset + probe, Window), left, right).Unexplained);
    }

    private Vector2[] Expected(string side, int from)
    {
        var samples = new Vector2[Window];
        for (var index = 0; index < Window; index++)
        {
            var time = from + index;
            if (_timeline.Files.TryGetValue($"{side} {time / PartLength}", out var file))
            {
                samples[index] = Decode(file)[time % PartLength];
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
