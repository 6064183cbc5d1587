/*
 * Shows and hides the two video offers on the map. DrawAd runs on arrival: it hides the truck and,
 * past the tutorial, starts the wait for the truck's ad and initializes AdDroneHandler. The drone
 * moves by animator triggers named in DroneFlight, whereas the truck is simply switched on.
 */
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
        AdsManager.Instance.ReportOffer(AdPlacements.drone, AdSource.Drone);
    }

    public void DroneFlyOut() => _adDroneAnimator.SetTrigger(DroneFlight.FlyOut);

    public void HideAdDrone()
    {
        _adDroneAnimator.SetTrigger(DroneFlight.InstantOut);
        AdDroneHandler.Instance.DroneHiddenFromAd();
    }

    private void DrawAd()
    {
        HideAdCar();
        if (Save.IsPastTutorial)
        {
            WaitForAd().Forget();
            AdDroneHandler.Instance.Initialize();
        }
    }

    /// <summary>
    /// Draws once when an ad for the truck is ready. A failed draw leaves the truck hidden, with no
    /// second try until DrawAd runs again.
    /// </summary>
    private async Task WaitForAd()
    {
        await After(Wait.Until(() => AdsManager.Instance.IsAdReady(AdPlacements.car)));
        if (Rng.Range(0, 100) <= AdsManager.Instance.PlacementChanceAdTruck)
        {
            _adCar.Active = true;
            AdsManager.Instance.ReportOffer(AdPlacements.car, AdSource.Car);
        }
    }
}
