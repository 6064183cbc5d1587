namespace Quorvel.Game.Services;

/// <summary>Everything that the game takes from outside services, handed to it at boot.</summary>
public sealed record OnlineServices
{
    public required OnlineSettings Settings { get; init; }

    public required BackendClient Backend { get; init; }

    public required IAuthentication Authentication { get; init; }

    public required ISocialLogin SocialLogin { get; init; }

    public required IBilling Billing { get; init; }

    public required IVideoAds VideoAds { get; init; }

    public required IEventSink AppAnalytics { get; init; }

    public required IEventSink SocialEvents { get; init; }

    public required IAttribution Attribution { get; init; }

    public required IRemoteSettings RemoteSettings { get; init; }

    public required INotifications Notifications { get; init; }

    /// <summary>Reads what these services need from the content folder, so that a fault in it ends the start like any other.</summary>
    public Action? CheckContent { get; init; }

    /// <summary>The managers that speak to these services. They live as long as the game does.</summary>
    public Component[] CreateManagers(StoreCatalogue store)
    {
        var offers = OfferTuning.Load(store);
        return
        [
            new ExternalLinks(Settings),
            new FirebaseController(Authentication),
            new FacebookController(SocialLogin),
            new DatabaseHandler(Backend),
            new CloudSaveHandler(Backend, Authentication, SocialLogin),
            new AnalyticsHandler(this),
            new RemoteSettingsHandler(RemoteSettings),
            new LocalNotificationsHandler(Notifications, NotificationWordings.Load()),
            new IAPHandler(Billing, store),
            new IapPromoHandler(store.PromoPacks, offers),
            new AdsManager(VideoAds, Settings, offers),
            new AdDroneHandler(offers),
            new InterstitialController(),
        ];
    }
}
