/*
 * Counts down to the drone's next flight and sends it in and out through MapMenu. Initialize
 * starts the clock and CityLeft stops it; in between, OnUpdate flips the drone between waiting and
 * circling. The one clock, _secondsToDrone, holds the wait or the flight time, according to
 * _droneCircling.
 */
namespace Quorvel.Game.Services;

/// <summary>Times the drone's visits to the map. Its countdown runs only while the player is in the city.</summary>
public sealed class AdDroneHandler(OfferTuning tuning) : Singleton<AdDroneHandler>
{
    private float _secondsToDrone;
    private bool _droneCircling;
    private bool _inTheCity;

    private static bool IsVideoReady => AdsManager.Instance.IsAdReady(AdPlacements.drone);

    private static bool IsTruckShown => MapMenu.Instance.IsAdCarShown;

    public void Initialize()
    {
        _secondsToDrone = tuning.DroneWaitSeconds;
        // A drone that was still circling when the city was left flies straight back in, if no
        // truck has taken its place.
        if (_droneCircling && IsVideoReady && !IsTruckShown)
        {
            MapMenu.Instance.DroneFlyIn();
        }
        else
        {
            Wait();
        }

        _inTheCity = true;
    }

    public void CityLeft() => _inTheCity = false;

    public void DroneHiddenFromAd() => Wait();

    /// <summary>Begins the wait for the next visit.</summary>
    public void Wait()
    {
        _droneCircling = false;
        _secondsToDrone = tuning.DroneWaitSeconds;
    }

    protected override void OnUpdate()
    {
        if (!_inTheCity)
        {
            return;
        }

        _secondsToDrone -= Time.Delta;
        // Without a ready video the clock runs on below zero, so the switch comes in the first
        // frame that has one.
        if (_secondsToDrone > 0 || !IsVideoReady)
        {
            return;
        }

        // Truck and drone do not share the map: a full wait begins again.
        if (IsTruckShown)
        {
            Wait();
        }
        else if (MapMenu.Instance.IsAdDroneActive)
        {
            FlyInOrOut();
        }
    }

    private void FlyInOrOut()
    {
        if (_droneCircling)
        {
            MapMenu.Instance.DroneFlyOut();
            Wait();
        }
        else
        {
            MapMenu.Instance.DroneFlyIn();
            _droneCircling = true;
            _secondsToDrone = tuning.DroneFlightSeconds;
        }
    }
}
