namespace Quorvel.Game.Gig;

/// <summary>Announces that a marker has reached the hitting line of its lane.</summary>
public sealed class MixingModeCenterPointScript(Lines myLine) : LaneZoneScript(static _ => (-Depth, 0))
{
    private const float Depth = 0.01f;

    protected override void OnMarkerEntered(MixingHitMarker marker) =>
        EventManager.TriggerEvent(Events.MarkerInTheMiddleLeft + (int)myLine);
}
