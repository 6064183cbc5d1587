namespace Quorvel.Playtest;

/// <summary>The measurements of a benchmark by name, in the order in which they were taken.</summary>
internal sealed class Figures : OrderedDictionary<string, double>
{
    public const double Megabyte = 1 << 20;

    public static double Median(IEnumerable<double> values) => Percentile(values, 50);

    public static double Percentile(IEnumerable<double> values, int percent)
    {
        var sorted = values.Order().ToList();
        return sorted[(sorted.Count - 1) * percent / 100];
    }

    public void Note(string name, double value) => this[name] = Math.Round(value, 3);
}
