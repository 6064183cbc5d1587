namespace Quorvel.Game.Services;

/// <summary>Keeps a rewarded video ready for each offer, shows it, and pays when it has been watched.</summary>
public sealed partial class AdsManager(IVideoAds service, OnlineSettings settings, OfferTuning tuning) : Singleton<AdsManager>
{
    public const string CurrentAdvertisingNetwork = "QuorvelLocal";

    private int _selectedFreebieID = -1;
    private int _cashToDouble = -1;
    private Action? _actionWhenFinished;

    /// <summary>Where a video is offered. The names are those that the ads service knows.</summary>
    public enum AdPlacements
    {
        rewardedVideo,
        video,
        freebie,
        car,
        drone,
        gigEnd,
        IAPpromo,
        Interstitial1,
    }

    public OfferTuning Tuning => tuning;

    /// <summary>The double-cash offer is made when a draw from 0 to 99 is at most this.</summary>
    public int PlacementChanceGigEnd => tuning.PlacementChanceGigEnd;

    /// <summary>The truck comes when a draw from 0 to 99 is at most this.</summary>
    public int PlacementChanceAdTruck => tuning.PlacementChanceAdTruck;

    public string GetPlacementName(AdPlacements placement) => placement.ToString();

    public bool IsAdRewarded(string placementName) => placementName != "video";

    public bool IsAdReady(AdPlacements placement) => _rewardedAds.TryGetValue(placement, out var ad) && ad.IsReady;

    /// <summary>Tells analytics that the player is being offered this placement's video.</summary>
    public void ReportOffer(AdPlacements placement, AdSource source) =>
        AnalyticsHandler.Instance.AdOffered(IsAdRewarded(GetPlacementName(placement)), CurrentAdvertisingNetwork, placement, source);

    public void ShowVideoAd(AdPlacements placement)
    {
        var ready = IsAdReady(placement);
        AnalyticsHandler.Instance.AdBeginWatch(ready);
        if (!ready)
        {
            Log.Info($"[AdsManager] Rewarded video not ready for {placement}");
            return;
        }

        var name = GetPlacementName(placement);
        Log.Info($"[AdsManager] Showing rewarded video for placement: {name}");
        if (_rewardedAds.TryGetValue(placement, out var ad))
        {
            ad.Show(name);
        }
        else
        {
            Log.Error($"[AdsManager] No ad instance found for placement: {name}");
        }
    }

    public void ShowVideoAd(AdPlacements placement, int freebieID)
    {
        _selectedFreebieID = freebieID;
        ShowVideoAd(placement);
    }

    public void ShowVideoAdToDoubleCash(AdPlacements placement, int cash, Action whenFinished)
    {
        _cashToDouble = cash;
        _actionWhenFinished = whenFinished;
        ShowVideoAd(placement);
    }

    /// <summary>The game has no ad unit for interstitials, so one is never ready.</summary>
    public void ShowInterstitial() => Log.Info("[AdsManager] Interstitial not ready");
}
