namespace Quorvel.Game.Services;

/// <summary>The system's notifications. Each has an id, and at most one of an id is scheduled or on show.</summary>
public interface INotifications
{
    void RegisterChannel(NotificationChannel channel);

    void Send(int id, string channelId, Notification notification);

    NotificationStatus GetStatus(int id);

    void Cancel(int id);
}
