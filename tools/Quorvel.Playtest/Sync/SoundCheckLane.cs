using SkiaSharp;

namespace Quorvel.Playtest;

/// <summary>The sound check's lane on the display: where the box is, and when the record is in it.</summary>
public sealed class SoundCheckLane
{
    /// <summary>How fast the record falls, in the stage's units a second.</summary>
    public const float FallPerSecond = 2 * LatencyMarker.ScreenUnits;

    private const int StripWidth = 8;

    // How near the box the record is followed, in the stage's units: the fall is a straight line there.
    private const float Near = 120;

    private readonly float _scale;
    private readonly double _targetRow;

    private SoundCheckLane((int X, int Y, int Width, int Height) strip, float scale, double targetRow) =>
        (Strip, _scale, _targetRow) = (strip, scale, targetRow);

    /// <summary>The column through the middle of the lane, in the display's pixels.</summary>
    public (int X, int Y, int Width, int Height) Strip { get; }

    /// <summary>
    /// Finds the lane of the window on the display. The box is where the record's label would be at the marker's distance from it,
    /// as a picture of the window shows the label now: so the label's place in the marker's art does not count.
    /// </summary>
    public static SoundCheckLane Find(Element marker, SKImage picture)
    {
        var window = WindowOnDisplay.Geometry();
        var scale = window.Height / Stage.Height;
        var target = marker.ScreenPosition - new Vector2(0, marker.LocalPosition.Y);
        var (x, y) = ((int)((window.Width / 2f) + ((target.X - (Stage.Width / 2)) * scale)), target.Y * scale);
        var top = (int)(y - (2.5f * Near * scale));
        var height = (int)(4 * Near * scale) / 2 * 2;
        var strip = (window.X + x - (StripWidth / 2), window.Y + top, StripWidth, height);
        var label = Middle(Column(picture, x - (StripWidth / 2), 0, picture.Height), StripWidth)
            ?? throw new PlaytestFailure("The record's label is not in the lane.");
        return new SoundCheckLane(strip, scale, label - (marker.LocalPosition.Y * scale) - top);
    }

    /// <summary>A lane drawn in the display's own pixels, such as the control's, with its box at a row of the strip.</summary>
    public static SoundCheckLane Drawn((int X, int Y, int Width, int Height) strip, double targetRow) => new(strip, 1, targetRow);

    /// <summary>
    /// The moments at which the record's middle is on the box's, each from a line through the frames of one fall. A frame counts
    /// from the first grab that shows it, less half the time between grabs: a picture stays until the next one, and a line through
    /// every grab of it would lag it by half a frame.
    /// </summary>
    public List<double> Landings(Taken taken)
    {
        var grab = (taken.Frames[^1].Seconds - taken.Frames[0].Seconds) / (taken.Frames.Count - 1);
        var falls = new List<List<(double Seconds, double Row)>>();
        var last = double.MaxValue;
        foreach (var (seconds, pixels) in taken.Frames)
        {
            if (Middle(pixels.Span, taken.Width) is not { } row || row == last)
            {
                continue;
            }

            if (row < last - 10 || falls.Count == 0)
            {
                falls.Add([]);
            }

            last = row;
            if (Math.Abs(row - _targetRow) < Near * _scale)
            {
                falls[^1].Add((seconds - (grab / 2), row));
            }
        }

        var speed = FallPerSecond * _scale;
        return [.. falls.Where(fall => fall.Count >= 3 && fall.Any(point => point.Row < _targetRow) && fall.Any(point => point.Row > _targetRow))
            .Select(Line)
            .Where(line => Math.Abs(line.Speed - speed) < speed / 3)
            .Select(line => line.At + ((_targetRow - line.Row) / line.Speed))];
    }

    /// <summary>The row of the middle of the record's orange label, if the strip shows it.</summary>
    private static double? Middle(ReadOnlySpan<byte> pixels, int width)
    {
        var (sum, count) = (0.0, 0);
        for (var index = 0; index + 2 < pixels.Length; index += 3)
        {
            if (IsOrange(pixels[index..(index + 3)]))
            {
                (sum, count) = (sum + (index / 3 / width), count + 1);
            }
        }

        return count > 10 ? sum / count : null;
    }

    /// <summary>Whether an RGB pixel has the orange of the record's label, which a lane's disc shares.</summary>
    internal static bool IsOrange(ReadOnlySpan<byte> pixel) => pixel[0] > 200 && pixel[1] is > 110 and < 200 && pixel[2] < 110;

    /// <summary>A straight line through the points: a moment, the row then, and the rows a second.</summary>
    private static (double At, double Row, double Speed) Line(List<(double Seconds, double Row)> points)
    {
        var (meanTime, meanRow) = (points.Average(point => point.Seconds), points.Average(point => point.Row));
        var slope = points.Sum(point => (point.Seconds - meanTime) * (point.Row - meanRow)) /
            points.Sum(point => (point.Seconds - meanTime) * (point.Seconds - meanTime));
        return (meanTime, meanRow, slope);
    }

    /// <summary>The strip of a picture as rows of RGB.</summary>
    private static byte[] Column(SKImage picture, int left, int top, int height)
    {
        using var bitmap = SKBitmap.FromImage(picture);
        var pixels = new byte[StripWidth * height * 3];
        for (var row = 0; row < height; row++)
        {
            for (var column = 0; column < StripWidth; column++)
            {
                var color = bitmap.GetPixel(left + column, top + row);
                var at = ((row * StripWidth) + column) * 3;
                (pixels[at], pixels[at + 1], pixels[at + 2]) = (color.Red, color.Green, color.Blue);
            }
        }

        return pixels;
    }
}
