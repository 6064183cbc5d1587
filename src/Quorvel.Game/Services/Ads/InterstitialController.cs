namespace Quorvel.Game.Services;

/// <summary>Says when an interstitial is due: after every second gig, if the remote switch allows them.</summary>
public sealed class InterstitialController : Singleton<InterstitialController>
{
    private const byte EventsNeededToTrigger = 2;

    private byte _eventsCompleteCount;

    public bool ShowInterstitial { get; private set; }

    public void InitializeInterstitials() => EventManager.StartListening(Events.GigEnded, OnGigEnded);

    private void OnGigEnded()
    {
        if (++_eventsCompleteCount < EventsNeededToTrigger)
        {
            ShowInterstitial = false;
        }
        else if (RemoteSettingsHandler.Instance.GetInterstitialsEnabled())
        {
            _eventsCompleteCount = 0;
            ShowInterstitial = true;
        }
    }
}
