namespace Quorvel.Game.Services;

/// <summary>What has become of the notification with some id.</summary>
public enum NotificationStatus
{
    None,
    Scheduled,
    Delivered,
}
