namespace Quorvel.Game.Gig;

/// <summary>Rates the markers that pass: the zone that a marker entered last rates its hit.</summary>
public sealed class PerformanceLineScript(HittingPerformance myPerformanceType, Func<LaneZones, (float Bottom, float Top)> span)
    : LaneZoneScript(span)
{
    protected override void OnMarkerEntered(MixingHitMarker marker) => marker.SetPerformanceArea(myPerformanceType);
}
