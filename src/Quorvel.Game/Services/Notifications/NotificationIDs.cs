namespace Quorvel.Game.Services;

/// <summary>The kinds of notification. A kind's number is its id, so there is at most one of each.</summary>
public enum NotificationIDs
{
    Default,
    PromoPackage,
    CallBack,
    DailyChallenge,
    WeeklyChallenge,
}
