/*
 * Remembers the interstitial switch, which is off until the service first reports an update and is
 * read again at each one.
 */
namespace Quorvel.Game.Services;

/// <summary>Reads the game's remote switches.</summary>
public sealed class RemoteSettingsHandler(IRemoteSettings service) : Singleton<RemoteSettingsHandler>
{
    private bool _interstitialsEnabled;

    public void Initialize()
    {
        service.ForceUpdate();
        // Subscribing after the request misses nothing, because the service never raises the event
        // from within ForceUpdate.
        service.Updated += OnUpdated;
    }

    public bool GetInterstitialsEnabled() => _interstitialsEnabled;

    public Task<bool> TutorialEnabled() => Task.FromResult(true);

    private void OnUpdated() => _interstitialsEnabled = service.GetBool("interstitial1_enabled", fallback: false);
}
