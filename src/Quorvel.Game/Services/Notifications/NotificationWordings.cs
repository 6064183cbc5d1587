/*
 * Loads the wordings of the reminders and refuses content in which a kind has none, because the
 * scheduler draws one at random and needs something to pick from.
 */
namespace Quorvel.Game.Services;

/// <summary>What each kind of notification says.</summary>
public sealed record NotificationWordings(
    PushNotificationContent PromoPackageAvailable,
    PushNotificationContent ManagerCallback,
    PushNotificationContent DailyChallengeCallback,
    PushNotificationContent WeeklyChallengeCallback)
{
    public static NotificationWordings Load() => Tuning.Load<NotificationWordings>("notifications", all =>
    {
        // Declared nullable so that the check can also catch a kind that the content leaves out,
        // not just one with an empty list.
        PushNotificationContent?[] kinds =
            [all.PromoPackageAvailable, all.ManagerCallback, all.DailyChallengeCallback, all.WeeklyChallengeCallback];
        ContentRule.Require(kinds.All(kind => kind?.TitleAndText is { Length: > 0 }), "every kind needs at least one title and text.");
    });
}
