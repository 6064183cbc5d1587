namespace Quorvel.Game.Gig;

/// <summary>Rates the markers that pass: the zone that a marker entered last rates its hit.</summary>
public sealed class PerformanceLineScript(HittingPerformance myPerformanceType, float bottom, float top) : LaneZoneScript(bottom, top)
{
    protected override void OnMarkerEntered(MixingHitMarker marker) => marker.SetPerformanceArea(myPerformanceType);
}
