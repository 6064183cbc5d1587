namespace Quorvel.Game.Gig;

/// <summary>The area around the hitting line in which a tap hits. A marker that leaves it unhit is missed.</summary>
public sealed class HittingLineScript() : LaneZoneScript(static zones => (-zones.Good, zones.Good))
{
    protected override void OnMarkerEntered(MixingHitMarker marker) => marker.SetInHittingArea();

    protected override void OnMarkerLeft(MixingHitMarker marker)
    {
        marker.SetOutHittingArea();
        marker.MarkerMissed();
    }
}
