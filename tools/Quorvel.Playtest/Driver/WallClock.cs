namespace Quorvel.Playtest;

/// <summary>A wall clock in the playtest's hands. Unlike time itself, it can also be set back.</summary>
public sealed class WallClock(DateTimeOffset now) : TimeProvider
{
    private DateTimeOffset _now = now;

    public override TimeZoneInfo LocalTimeZone => TimeZoneInfo.Utc;

    public override DateTimeOffset GetUtcNow() => _now;

    public void Advance(TimeSpan span) => _now += span;
}
