namespace Quorvel.Game.Gig;

/// <summary>
/// A stretch of a lane that notices the markers passing through it. It takes its bottom and top, in lane units, from the zones of
/// the running difficulty, and moves with them.
/// </summary>
public abstract class LaneZoneScript(Func<LaneZones, (float Bottom, float Top)> span) : Component
{
    private const float Thickness = 0.2f;

    private readonly TriggerZone _zone = new(Vector3.Zero);

    /// <summary>Sets the stretch from these zones.</summary>
    public void Fit(LaneZones zones)
    {
        var (bottom, top) = span(zones);
        _zone.Size = new Vector3(Thickness, top - bottom, Thickness);
        _zone.Center = new Vector3(0, (bottom + top) / 2, 0);
    }

    protected override void OnCreate()
    {
        Owner.Add(_zone);
        _zone.Entered += body => OnMarkerEntered(body.Owner.Get<MixingHitMarker>());
        _zone.Left += body => OnMarkerLeft(body.Owner.Get<MixingHitMarker>());
    }

    protected abstract void OnMarkerEntered(MixingHitMarker marker);

    protected virtual void OnMarkerLeft(MixingHitMarker marker)
    {
    }
}
