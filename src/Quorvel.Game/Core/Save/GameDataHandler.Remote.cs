/*
 * Gives access to the ad percentages, drone times and control id kept in the save. A setter stores
 * its value in _state and then calls the matching writer, which reads it from there, so the order
 * matters. Values are taken as given, with no range check.
 */
namespace Quorvel.Game.Core;

// Values that a remote configuration may set. The save carries them along.
public sealed partial class GameDataHandler
{
    public int GetRemoteControlId() => _state.RemoteControlId;

    /// <summary>
    /// The state calls this the truck percentage; getter, setter and writer all use that same
    /// field.
    /// </summary>
    public int GetRemoteAdCarPercentage() => _state.RemoteTruckAdPercentage;

    public int GetRemoteAdHombrePercentage() => _state.RemoteHombreAdPercentage;

    public int GetRemoteDroneFlightTime() => _state.RemoteDroneFlightTime;

    public int GetRemoteDroneWaitTime() => _state.RemoteDroneWaitTime;

    public void SetRemoteControlId(int id)
    {
        _state.RemoteControlId = id;
        SaveRemoteControlId();
    }

    public void SetRemoteAdCarPercentage(int percentage)
    {
        _state.RemoteTruckAdPercentage = percentage;
        SaveRemoteAdCarPercentage();
    }

    public void SetRemoteAdHombrePercentage(int percentage)
    {
        _state.RemoteHombreAdPercentage = percentage;
        SaveRemoteHombreAdPercentage();
    }

    public void SetRemoteDroneFlightTime(int seconds)
    {
        _state.RemoteDroneFlightTime = seconds;
        SaveRemoteDroneFlightTime();
    }

    public void SetRemoteDroneWaitTime(int seconds)
    {
        _state.RemoteDroneWaitTime = seconds;
        SaveRemoteDroneWaitTime();
    }
}
