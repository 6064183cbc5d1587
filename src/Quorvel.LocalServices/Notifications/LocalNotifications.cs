/*
 * Holds notifications in a dictionary by id, saves it to a JSON file after each change, and polls
 * for those that have come due. The first RegisterChannel loads the file and starts the watch;
 * loading replaces the dictionary, so it has to come before Send and Cancel. From then on Watch
 * marks entries as delivered through DeliverDue, and GetStatus reports that mark.
 */
namespace Quorvel.LocalServices.Notifications;

/// <summary>Keeps notifications by id from run to run, and shows those that fall due while the game is open.</summary>
internal sealed class LocalNotifications(string path, WriteQueue writes, Action<Notification>? notifier) : INotifications
{
    public const string FileName = "notifications.json";

    private const float SecondsBetweenChecks = 5;

    private Dictionary<int, Entry> _entries = [];
    private bool _isWatching;

    public void RegisterChannel(NotificationChannel channel)
    {
        if (!_isWatching)
        {
            _isWatching = true;
            // A null value in the file would fail in DeliverDue, so such pairs are dropped.
            _entries = JsonFile.Read<Dictionary<int, Entry>>(path)?.Where(pair => pair.Value is not null).ToDictionary() ?? [];

            // What fell due while the game was closed has missed its moment.
            DeliverDue(show: null);
            Watch().Forget();
        }
    }

    public void Send(int id, string channelId, Notification notification)
    {
        _entries[id] = new Entry(channelId, notification, IsDelivered: false);
        Store();
    }

    public NotificationStatus GetStatus(int id) => _entries.GetValueOrDefault(id) switch
    {
        null => NotificationStatus.None,
        { IsDelivered: true } => NotificationStatus.Delivered,
        _ => NotificationStatus.Scheduled,
    };

    public void Cancel(int id)
    {
        _entries.Remove(id);
        Store();
    }

    private async Task Watch()
    {
        while (true)
        {
            await Wait.RealSeconds(SecondsBetweenChecks);
            DeliverDue(notifier);
        }
    }

    private void DeliverDue(Action<Notification>? show)
    {
        foreach (var (id, entry) in _entries)
        {
            if (!entry.IsDelivered && entry.Notification.FireTime <= Time.Now)
            {
                // Marked before it is shown, so that the next check passes over it. Only the value
                // of an existing key changes; adding a key here would break the enumeration.
                _entries[id] = entry with { IsDelivered = true };
                Store();
                show?.Invoke(entry.Notification);
            }
        }
    }

    private void Store()
    {
        // The queue writes later, so it gets a copy that further changes to _entries cannot reach.
        var snapshot = _entries.ToDictionary();
        writes.Post(() => JsonFile.Write(path, snapshot));
    }

    private sealed record Entry(string Channel, Notification Notification, bool IsDelivered);
}
