namespace Quorvel.Playtest;

/// <summary>
/// The right lane of a gig on the display, where the orange discs run: a strip through the stretch that a disc crosses before
/// the hitting line, and the height on the lane that each row of it stands for.
/// </summary>
public sealed class MarkerLane
{
    // The stretch of lane, in lane units above the hitting line, over which a disc is followed: above the lane's tap ring, which
    // lights up in the disc's own orange, and above where the disc's glow grows strong enough to reach the ring; and near enough
    // to the line that its fall is followed for a third of a second or more.
    private const float Lowest = 1.1f;
    private const float Highest = 2.1f;
    private const int StripWidth = 16;

    // A disc's radius in the display's pixels, with room: the strip holds a whole disc whose middle is on the stretch.
    private const int Margin = 32;

    // Rows of orange further apart than this are two discs: the white of a disc's middle parts its own orange by less.
    private const int Gap = 20;

    // A row counts when this much of it is orange, and a disc when it spans more rows than this: a glint is neither.
    private const int MinimumOrange = 3;
    private const int MinimumRows = 20;

    private readonly List<(double Row, float Height)> _rows;
    private readonly float _unitsPerSecond;

    private MarkerLane((int X, int Y, int Width, int Height) strip, List<(double Row, float Height)> rows, float unitsPerSecond) =>
        (Strip, _rows, _unitsPerSecond) = (strip, rows, unitsPerSecond);

    /// <summary>The strip, in the display's pixels.</summary>
    public (int X, int Y, int Width, int Height) Strip { get; }

    /// <summary>The height on the lane where the disc's middle is followed.</summary>
    public static bool IsFollowed(float height) => height is >= Lowest and <= Highest;

    /// <summary>Finds the lane's stretch on the display, from where the camera puts each height of it.</summary>
    public static MarkerLane Find(SceneObject lane, float unitsPerSecond)
    {
        var window = WindowOnDisplay.Geometry();
        var scale = window.Height / Stage.Height;
        var points = Enumerable.Range(0, (int)((Highest - Lowest) * 100) + 1)
            .Select(step => Lowest + (step / 100f))
            .Select(height => (Height: height, Point: Camera.OnScreen(lane.ToWorld(new Vector3(0, height, 0)))))
            .Select(seen => (X: (window.Width / 2f) + ((seen.Point.X - (Stage.Width / 2)) * scale), Row: seen.Point.Y * scale, seen.Height))
            .ToList();
        var x = (int)Math.Round(points.Average(point => point.X));
        var top = (int)points.Min(point => point.Row) - Margin;
        var height = ((int)points.Max(point => point.Row) + Margin - top) / 2 * 2;
        var strip = (window.X + x - (StripWidth / 2), window.Y + top, StripWidth, height);
        return new MarkerLane(strip, [.. points.Select(point => (point.Row - top, point.Height))], unitsPerSecond);
    }

    /// <summary>
    /// The moments at which the discs reach the hitting line. A disc falls at its known speed, so each frame that shows it foresees
    /// its moment, and the moment is the median of those, which a frame shown late does not move: a line fitted freely through the
    /// frames would carry an error in its slope all the way to the line. The free slope only tells a disc from anything else that is orange. A frame counts
    /// from the first grab that shows it, less half the time between grabs, as in the sound check.
    /// </summary>
    public List<double> Crossings(Taken taken)
    {
        var grab = (taken.Frames[^1].Seconds - taken.Frames[0].Seconds) / (taken.Frames.Count - 1);
        var seen = new List<(double Seconds, double Height, double Due)>();
        var previous = ReadOnlyMemory<byte>.Empty;
        foreach (var (seconds, pixels) in taken.Frames)
        {
            if (pixels.Span.SequenceEqual(previous.Span))
            {
                continue;
            }

            previous = pixels;
            foreach (var row in Discs(pixels.Span, taken.Width))
            {
                var height = HeightAt(row);
                if (IsFollowed((float)height))
                {
                    var at = seconds - (grab / 2);
                    seen.Add((at, height, at + (height / _unitsPerSecond)));
                }
            }
        }

        // The sightings of one disc all foresee about the same moment; those of the next disc on the lane, another beat's.
        var discs = new List<List<(double Seconds, double Height, double Due)>>();
        foreach (var sighting in seen.OrderBy(sighting => sighting.Due))
        {
            if (discs.Count == 0 || sighting.Due - discs[^1][^1].Due > 0.05)
            {
                discs.Add([]);
            }

            discs[^1].Add(sighting);
        }

        return [.. discs.Where(disc => disc.Count >= 5 && Math.Abs(Slope(disc) + _unitsPerSecond) < _unitsPerSecond / 5)
            .Select(disc => Median([.. disc.Select(sighting => sighting.Due)]))];
    }

    /// <summary>
    /// The middle row of each disc in a picture of the strip: halfway between the first and the last row of its run of orange. A
    /// disc spins, and the white of its face turns with it, but its orange rim is round.
    /// </summary>
    private static List<double> Discs(ReadOnlySpan<byte> pixels, int width)
    {
        var discs = new List<double>();
        var rows = pixels.Length / (width * 3);
        var (first, last) = (-1, -1);
        for (var row = 0; row < rows; row++)
        {
            var orange = 0;
            for (var column = 0; column < width; column++)
            {
                var at = ((row * width) + column) * 3;
                orange += IsDiscOrange(pixels[at..(at + 3)]) ? 1 : 0;
            }

            if (orange < MinimumOrange)
            {
                continue;
            }

            if (first >= 0 && row - last > Gap)
            {
                AddDisc();
            }

            (first, last) = (first < 0 ? row : first, row);
        }

        AddDisc();
        return discs;

        // A disc cut by an end of the strip has no middle there.
        void AddDisc()
        {
            if (last - first > MinimumRows && first > 0 && last < rows - 1)
            {
                discs.Add((first + last) / 2.0);
            }

            (first, last) = (-1, -1);
        }
    }

    /// <summary>Whether an RGB pixel has the orange of a disc's face, which is brighter than the lights of the floor below the lane.</summary>
    private static bool IsDiscOrange(ReadOnlySpan<byte> pixel) => pixel[0] >= 235 && pixel[1] is >= 110 and <= 170 && pixel[2] <= 80;

    /// <summary>The height on the lane that a row of the strip stands for, between the two nearest rows of the table.</summary>
    private double HeightAt(double row)
    {
        for (var index = 1; index < _rows.Count; index++)
        {
            var (nearer, further) = (_rows[index - 1], _rows[index]);
            if (row <= nearer.Row && row >= further.Row)
            {
                return nearer.Height + ((nearer.Row - row) / (nearer.Row - further.Row) * (further.Height - nearer.Height));
            }
        }

        return double.NaN;
    }

    private static double Median(List<double> values)
    {
        values.Sort();
        var middle = values.Count / 2;
        return values.Count % 2 == 1 ? values[middle] : (values[middle - 1] + values[middle]) / 2;
    }

    /// <summary>How fast the sightings fall, in lane units a second, by a straight line through them.</summary>
    private static double Slope(List<(double Seconds, double Height, double Due)> points)
    {
        var (meanTime, meanHeight) = (points.Average(point => point.Seconds), points.Average(point => point.Height));
        return points.Sum(point => (point.Seconds - meanTime) * (point.Height - meanHeight)) /
            points.Sum(point => (point.Seconds - meanTime) * (point.Seconds - meanTime));
    }
}
