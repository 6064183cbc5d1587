using System.Globalization;

namespace Quorvel.LocalServices.Backend;

/// <summary>A challenge by the local calendar: one for each day of the week, and one for each week of the year from Monday on.</summary>
internal readonly record struct ChallengePeriod(string Id, int Index, int SecondsLeft)
{
    public static ChallengePeriod Current(string kind, DateTime now)
    {
        var weekday = (((int)now.DayOfWeek + 6) % 7) + 1;
        var week = ISOWeek.GetWeekOfYear(now);
        return kind == "daily"
            ? new(string.Create(CultureInfo.InvariantCulture, $"daily-{now:yyyy-MM-dd}"), weekday, SecondsUntilMidnight(now, days: 1))
            : new($"weekly-{ISOWeek.GetYear(now)}-{week:00}", week, SecondsUntilMidnight(now, days: 8 - weekday));
    }

    private static int SecondsUntilMidnight(DateTime now, int days) => (int)Math.Ceiling((now.Date.AddDays(days) - now).TotalSeconds);
}
