namespace Quorvel.Game.Menus;

// The truck and the drone that offer rewards for a video.
public sealed partial class MapMenu
{
    public bool IsAdCarShown => _adCar.Active;

    /// <summary>Whether the drone could be seen if it flew in now.</summary>
    public bool IsAdDroneActive => _adDrone.IsActiveInScene;

    public void HideAdCar() => _adCar.Active = false;

    public void DroneFlyIn()
    {
        _adDroneAnimator.SetTrigger(DroneFlight.FlyIn);
        // WIRE(AdsManager): AdsManager.Instance.ReportOffer(AdsManager.AdPlacements.drone, AnalyticsHandler.AdSource.Drone);
    }

    public void DroneFlyOut() => _adDroneAnimator.SetTrigger(DroneFlight.FlyOut);

    public void HideAdDrone()
    {
        _adDroneAnimator.SetTrigger(DroneFlight.InstantOut);
        // WIRE(AdDroneHandler): AdDroneHandler.Instance.DroneHiddenFromAd();
    }

    private void DrawAd()
    {
        HideAdCar();
        if (IsPastTutorial)
        {
            // WIRE(AdsManager): WaitForAd().Forget();
            // WIRE(AdDroneHandler): AdDroneHandler.Instance.Initialize();
        }
    }

    // WIRE(AdsManager): private async Task WaitForAd()
    // WIRE(AdsManager): {
    // WIRE(AdsManager):     await After(Wait.Until(() => AdsManager.Instance.IsAdReady(AdsManager.AdPlacements.car)));
    // WIRE(AdsManager):     if (Rng.Range(0, 100) <= AdsManager.Instance.PlacementChanceAdTruck)
    // WIRE(AdsManager):     {
    // WIRE(AdsManager):         _adCar.Active = true;
    // WIRE(AdsManager):         AdsManager.Instance.ReportOffer(AdsManager.AdPlacements.car, AnalyticsHandler.AdSource.Car);
    // WIRE(AdsManager):     }
    // WIRE(AdsManager): }
}
