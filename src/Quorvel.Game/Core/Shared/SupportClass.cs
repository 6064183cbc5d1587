using System.Text.RegularExpressions;

namespace Quorvel.Game.Core;

/// <summary>Small helpers for texts, numbers, colours and records.</summary>
public static partial class SupportClass
{
    [GeneratedRegex("([a-z])_?([A-Z])")]
    private static partial Regex WordBoundary { get; }

    public static string GetTimeMinutesSecondsAsString(TimeSpan span) =>
        string.Create(CultureInfo.InvariantCulture, $"{span.Minutes:#0}:{span.Seconds:00}");

    public static string GetTimeSecondsMillisecondsAsString(TimeSpan span) => span.ToString(@"ss\:ff", CultureInfo.InvariantCulture);

    /// <summary>A time left, as "26h 05m": whole days count as hours, and a time that has passed reads as none.</summary>
    public static string GetTimeHoursMinutesAsString(TimeSpan span)
    {
        var left = span < TimeSpan.Zero ? TimeSpan.Zero : span;
        return string.Create(CultureInfo.InvariantCulture, $"{left.Ticks / TimeSpan.TicksPerHour:#0}h {left.Minutes:00}m");
    }

    /// <summary>Turns a name such as "TrainwreckInn" into "Trainwreck Inn".</summary>
    public static string SpaceBeforeCapital(string text) => WordBoundary.Replace(text, "$1 $2");

    public static int FloorToTen(double value) => (int)Math.Floor(value / 10) * 10;

    public static int CeilingToTen(double value) => (int)Math.Ceiling(value / 10) * 10;

    /// <summary>Unlike <see cref="Math.Clamp(int, int, int)"/>, this accepts a minimum above the maximum.</summary>
    public static T Clamp<T>(T val, T min, T max)
        where T : IComparable<T>
    {
        if (val.CompareTo(min) < 0)
        {
            return min;
        }

        return val.CompareTo(max) > 0 ? max : val;
    }

    public static void Shuffle<T>(this IList<T> list)
    {
        for (var last = list.Count - 1; last > 0; last--)
        {
            var picked = ThreadSafeRandom.Next(last + 1);
            (list[picked], list[last]) = (list[last], list[picked]);
        }
    }
}
