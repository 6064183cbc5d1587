using System.Globalization;

namespace Quorvel.LocalServices.Backend;

/// <summary>A challenge by the local calendar: one for each day of the week, and one for each week of the year from Monday on.</summary>
internal readonly record struct ChallengePeriod(string Id, int Index, int SecondsLeft)
{
    public const string Daily = "daily";
    public const string Weekly = "weekly";

    public static ChallengePeriod Current(string kind, DateTime now)
    {
        var week = ISOWeek.GetWeekOfYear(now);
        return kind == Daily
            ? new(string.Create(CultureInfo.InvariantCulture, $"daily-{now:yyyy-MM-dd}"), Weekday(now), SecondsUntilMidnight(now, days: 1))
            : new($"weekly-{ISOWeek.GetYear(now)}-{week:00}", week, SecondsUntilMidnight(now, days: 8 - Weekday(now)));
    }

    /// <summary>The kind and the index of a challenge that this calendar named; none for another id.</summary>
    public static (string Kind, int Index)? IndexOf(string id)
    {
        if (id.StartsWith("daily-", StringComparison.Ordinal)
            && DateTime.TryParseExact(id[6..], "yyyy-MM-dd", CultureInfo.InvariantCulture, DateTimeStyles.None, out var day))
        {
            return (Daily, Weekday(day));
        }

        return id.Split('-') is ["weekly", var year, var week]
            && int.TryParse(year, NumberStyles.None, CultureInfo.InvariantCulture, out _)
            && int.TryParse(week, NumberStyles.None, CultureInfo.InvariantCulture, out var index)
            ? (Weekly, index)
            : null;
    }

    private static int Weekday(DateTime day) => (((int)day.DayOfWeek + 6) % 7) + 1;

    private static int SecondsUntilMidnight(DateTime now, int days) => (int)Math.Ceiling((now.Date.AddDays(days) - now).TotalSeconds);
}
