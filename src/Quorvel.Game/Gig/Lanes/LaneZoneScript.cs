namespace Quorvel.Game.Gig;

/// <summary>A stretch of a lane, between two heights in lane units, that notices the markers passing through it.</summary>
public abstract class LaneZoneScript(float bottom, float top) : Component
{
    private const float Thickness = 0.2f;

    protected override void OnCreate()
    {
        var zone = Owner.Add(new TriggerZone(new Vector3(Thickness, top - bottom, Thickness), new Vector3(0, (bottom + top) / 2, 0)));
        zone.Entered += body => OnMarkerEntered(body.Owner.Get<MixingHitMarker>());
        zone.Left += body => OnMarkerLeft(body.Owner.Get<MixingHitMarker>());
    }

    protected abstract void OnMarkerEntered(MixingHitMarker marker);

    protected virtual void OnMarkerLeft(MixingHitMarker marker)
    {
    }
}
