namespace Quorvel.LocalServices;

/// <summary>
/// This machine's answers to every outside service. Nothing is opened before the game first asks for it.
/// Dispose of it after the stage, so that what the game wrote last reaches the disk.
/// </summary>
public sealed class LocalServiceHost : IDisposable
{
    private readonly WriteQueue _writes = new();
    private readonly LocalDatabase _database;
    private readonly EventJournal _journal;

    /// <param name="dataFolder">Where the services keep their files.</param>
    /// <param name="settings">With a backend address the game's requests go there; without one they never leave the process.</param>
    /// <param name="wallClock">The calendar that the challenges follow.</param>
    /// <param name="notifier">Shows a notification that has fallen due.</param>
    public LocalServiceHost(string dataFolder, OnlineSettings settings, TimeProvider wallClock, Action<Notification>? notifier = null)
    {
        _database = new LocalDatabase(Path.Combine(dataFolder, LocalDatabase.FileName));
        _journal = new EventJournal(Path.Combine(dataFolder, EventJournal.FileName), wallClock, _writes);
        var users = new UserTable(_database);
        var socialLogin = new LocalSocialLogin(users, _writes, _journal.SinkFor("social"));
        var authentication = new LocalAuthentication(users, socialLogin);
        var timeout = TimeSpan.FromSeconds(settings.BackendTimeoutSeconds);

        Services = new OnlineServices
        {
            Settings = settings,
            Backend = settings.Backend.Length > 0
                ? new BackendClient(new Uri(settings.Backend), timeout)
                : new BackendClient(LocalBackend.Address, timeout, new LocalBackend(_database, authentication.FindUser, wallClock, Rivals(wallClock))),
            Authentication = authentication,
            SocialLogin = socialLogin,
            Billing = new LocalBilling(),
            VideoAds = new LocalVideoAds(),
            AppAnalytics = _journal.SinkFor("app"),
            SocialEvents = _journal.SinkFor("social"),
            Attribution = new LocalAttribution(_journal.SinkFor("attribution")),
            RemoteSettings = new LocalRemoteSettings(Path.Combine(dataFolder, LocalRemoteSettings.FileName)),
            Notifications = new LocalNotifications(Path.Combine(dataFolder, LocalNotifications.FileName), _writes, notifier),
            CheckContent = () =>
            {
                SpotReel.Load();
                RivalTuning.Load(App.ContentFolder);
            },
        };
    }

    public OnlineServices Services { get; }

    private static RivalField Rivals(TimeProvider wallClock)
    {
        // The rivals need the gigs, read anew from the content, which would hold up the first board by a frame or more.
        var contentFolder = new StageOptions().ContentFolder;
        var rivals = new RivalField(() => RivalSource.From(contentFolder));
        Rehearsal.Start(contentFolder, wallClock, rivals);
        return rivals;
    }

    public void Dispose()
    {
        Services.Backend.Dispose();
        _writes.Flush();
        _journal.Dispose();
        _database.Dispose();
    }
}
