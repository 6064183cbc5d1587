namespace Quorvel.Playtest;

/// <summary>How many milliseconds after its beat something is seen (less than 0 is before): the median, the spread and each one.</summary>
public sealed record Figure(double MedianMs, double SpreadMs, int Count, List<double> EachMs)
{
    /// <summary>Pairs each beat from a moment on with the nearest sighting, within a fifth of a second.</summary>
    public static Figure Of(List<double> seen, List<double> beats, double from)
    {
        var offsets = beats.Where(beat => beat >= from && seen.Count > 0)
            .Select(beat => seen.MinBy(moment => Math.Abs(moment - beat)) - beat)
            .Where(offset => Math.Abs(offset) < 0.2)
            .Select(offset => offset * 1000)
            .ToList();
        if (offsets.Count == 0)
        {
            throw new PlaytestFailure($"Nothing seen matched a beat: {seen.Count} seen, {beats.Count} beats.");
        }

        var sorted = offsets.Order().ToList();
        var middle = sorted.Count / 2;
        var median = sorted.Count % 2 == 1 ? sorted[middle] : (sorted[middle - 1] + sorted[middle]) / 2;
        return new Figure(Math.Round(median, 1), Math.Round(sorted[^1] - sorted[0], 1), offsets.Count, [.. offsets.Select(offset => Math.Round(offset, 1))]);
    }
}
