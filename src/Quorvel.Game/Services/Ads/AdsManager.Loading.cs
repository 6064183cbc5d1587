/*
 * Creates a rewarded video for each of four placements once the service reports that it is
 * initialized, and keeps them loaded from then on. A load that fails is tried again after a pause,
 * while a video that was closed or could not be displayed is replaced at once. The rest of the
 * class looks in _rewardedAds to check or show a placement, and the Rewarded event leads into
 * Grant.
 */
namespace Quorvel.Game.Services;

// Keeping a video loaded for each placement.
public sealed partial class AdsManager
{
    private const float SecondsBetweenLoads = 5;

    private readonly Dictionary<AdPlacements, IRewardedVideo> _rewardedAds = [];

    public void InitializeAds()
    {
        // Subscribed before Initialize, so that an answer given during the call is not missed.
        service.Initialized += CreateRewardedAds;
        service.InitializationFailed += OnInitializationFailed;
        Log.Info($"[AdsManager] Initializing ads, version {service.Version}");
        service.Initialize(settings.AdsAppKey);
    }

    protected override void OnDestroy()
    {
        service.Initialized -= CreateRewardedAds;
        service.InitializationFailed -= OnInitializationFailed;
        foreach (var ad in _rewardedAds.Values)
        {
            ad.Dispose();
        }

        _rewardedAds.Clear();
    }

    private static void OnInitializationFailed(int code, string message) =>
        Log.Error($"[AdsManager] Initialization failed ({code}): {message}");

    /// <summary>
    /// Placements not listed here, such as video or Interstitial1, get no ad, so IsAdReady is false
    /// for them.
    /// </summary>
    private void CreateRewardedAds()
    {
        Log.Info("[AdsManager] CreateRewardedAds called. Will create 4 rewarded ad instances.");
        CreateRewardedAd(AdPlacements.car, settings.AdUnitCar);
        CreateRewardedAd(AdPlacements.drone, settings.AdUnitDrone);
        CreateRewardedAd(AdPlacements.freebie, settings.AdUnitFreebie);
        CreateRewardedAd(AdPlacements.gigEnd, settings.AdUnitGigEnd);
        Log.Info("[AdsManager] All rewarded ads created and loading...");
    }

    private void CreateRewardedAd(AdPlacements placement, string adUnitId)
    {
        var ad = service.CreateRewardedVideo(adUnitId);
        ad.Loaded += () => Log.Info($"[AdsManager] Rewarded ad loaded for {placement}.");
        ad.Displayed += () => Log.Info($"[AdsManager] Rewarded ad displayed for {placement}");
        ad.Clicked += () => Log.Info($"[AdsManager] Rewarded ad clicked for {placement}");
        ad.LoadFailed += error =>
        {
            Log.Error($"[AdsManager] Rewarded ad failed to load for {placement}: {error}");
            // The pause keeps a load that goes on failing from repeating in a tight loop.
            StartRoutine(RetryLoad(placement));
        };
        ad.DisplayFailed += error =>
        {
            Log.Error($"[AdsManager] Rewarded ad display failed for {placement}: {error}");
            ad.Load();
        };
        ad.Closed += () =>
        {
            Log.Info($"[AdsManager] Rewarded ad closed for {placement}");
            ad.Load();
        };
        // Payment hangs on this event and not on Closed, so closing a video early pays nothing.
        ad.Rewarded += (amount, name) =>
        {
            Log.Info($"[AdsManager] Rewarded for {placement}: {amount} {name}");
            Grant(placement);
        };

        // Stored before Load, because a failed load leads to RetryLoad, which finds the ad by its
        // placement.
        _rewardedAds[placement] = ad;
        ad.Load();
        Log.Info($"[AdsManager] Created the rewarded ad for {placement}");
    }

    private IEnumerator<Wait> RetryLoad(AdPlacements placement)
    {
        yield return Wait.Seconds(SecondsBetweenLoads);
        Log.Info($"[AdsManager] Retrying to load rewarded ad for {placement}...");
        _rewardedAds[placement].Load();
    }
}
