/*
 * Turns a kind of reminder into one notification for the system: the kind selects the wordings,
 * the due time and the large icon, then a wording is drawn at random, localized and sent with the
 * kind's number as its id. The channel has to be registered first, because reminders are sent to
 * it.
 */
namespace Quorvel.Game.Services;

/// <summary>Schedules the reminders: the free package, the come-back call and the ends of the challenges.</summary>
public sealed class LocalNotificationsHandler(INotifications notifications, NotificationWordings wordings)
    : Singleton<LocalNotificationsHandler>
{
    public const string ChannelIDDefault = "pqw_default_channel_id";
    public const string ChannelNameDefault = "DefaultChannel";

    public void InitializeNotifications()
    {
        notifications.RegisterChannel(
            new NotificationChannel(ChannelIDDefault, ChannelNameDefault, "Generic notifications", Importance: 3));
        // The call-back ignores the seconds, so 0 has no effect here. Each call moves the reminder
        // to five days from now.
        ScheduleNotification(NotificationIDs.CallBack, 0);
    }

    /// <summary>Replaces the notification of that kind. Only the challenges use <paramref name="secondsUntil"/>.</summary>
    public void ScheduleNotification(NotificationIDs notificationId, double secondsUntil)
    {
        Log.Info("Scheduling Android Notification");
        var (content, fireTime, largeIcon) = notificationId switch
        {
            NotificationIDs.PromoPackage => (wordings.PromoPackageAvailable, NextPackageReminder(), "promo"),
            NotificationIDs.CallBack => (wordings.ManagerCallback, Time.Now.AddDays(5), "manager"),
            NotificationIDs.DailyChallenge => (wordings.DailyChallengeCallback, Time.Now.AddSeconds(secondsUntil), "manager"),
            NotificationIDs.WeeklyChallenge => (wordings.WeeklyChallengeCallback, Time.Now.AddSeconds(secondsUntil), "manager"),
            _ => throw new ArgumentOutOfRangeException(nameof(notificationId)),
        };

        var id = (int)notificationId;
        // A delivered notification counts too, so an old one still on show is withdrawn before its
        // successor is sent.
        if (notifications.GetStatus(id) != NotificationStatus.None)
        {
            notifications.Cancel(id);
        }

        var wording = Rng.Pick(content.TitleAndText);
        var (title, text) = (Localize(wording.Title), Localize(wording.Text));
        notifications.Send(id, ChannelIDDefault, new Notification(title, text, "vinyl", largeIcon, fireTime));
    }

    /// <summary>
    /// A due time that is past or exactly now becomes half an hour from now. At 12:00, a package
    /// due at 11:50 is announced at 12:30, and one due at 12:10 at 12:10.
    /// </summary>
    private static DateTime NextPackageReminder() => Save.PromoPackageDue > Time.Now ? Save.PromoPackageDue : Time.Now.AddMinutes(30);
}
