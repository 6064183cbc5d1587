namespace Quorvel.Game.Gig;

/// <summary>Announces that a marker is about to reach the hitting line of its lane, in time for the pointing hand to tap along.</summary>
public sealed class MixingModeEarlyCenterPoint(Lines myLine) : LaneZoneScript(static zones => (zones.EarlyCenter - Depth, zones.EarlyCenter))
{
    private const float Depth = 0.01f;

    protected override void OnMarkerEntered(MixingHitMarker marker) =>
        EventManager.TriggerEvent(Events.MarkerComingTheMiddleLeft + (int)myLine);
}
