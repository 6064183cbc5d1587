/*
 * Sweeps the bodies' paths against the zones first and calls listeners only afterwards, so a
 * listener can enable or disable either without disturbing those loops. Sweep updates each body's
 * Inside list and queues crossings. Report then sorts the queue across all bodies, delivers it and
 * empties it.
 */
namespace Quorvel.Engine.World;

/// <summary>Follows each body along the straight line that it moved this frame, and reports its crossings in order.</summary>
internal sealed class TriggerSweep
{
    private readonly List<Crossing> _crossings = [];

    public List<TriggerZone> Zones { get; } = [];

    public List<TriggerBody> Bodies { get; } = [];

    /// <summary>
    /// Drops the zone without a Left report; a body still within it counts as entering again once
    /// the zone is re-enabled.
    /// </summary>
    public void Remove(TriggerZone zone)
    {
        Zones.Remove(zone);
        foreach (var body in Bodies)
        {
            body.Inside.Remove(zone);
        }
    }

    public void Report()
    {
        foreach (var body in Bodies)
        {
            Sweep(body);
        }

        // Sort is not stable, so Number keeps an entry ahead of its exit when both fall at moment
        // 0.
        _crossings.Sort(static (left, right) => (left.Moment, left.Number).CompareTo((right.Moment, right.Number)));
        foreach (var crossing in _crossings)
        {
            // An earlier report may have taken the body away.
            if (crossing.Body.IsRunning && crossing.Body.Journey == crossing.Journey && crossing.Zone.IsRunning)
            {
                crossing.Zone.Report(crossing.Body, crossing.Entered);
            }
        }

        _crossings.Clear();
    }

    private void Sweep(TriggerBody body)
    {
        var path = new Ray(body.SweptTo, body.Owner.Position - body.SweptTo);
        body.SweptTo = body.Owner.Position;
        foreach (var zone in Zones)
        {
            // Both distances are fractions of this frame's path, from 0 at its start to 1 at its
            // end.
            var touches = path.Crosses(zone.Owner, zone.Center, zone.Size, out var enter, out var leave) && enter <= 1f && leave >= 0f;
            if (touches && !body.Inside.Contains(zone))
            {
                body.Inside.Add(zone);
                _crossings.Add(new Crossing(MathF.Max(enter, 0f), _crossings.Count, body, body.Journey, zone, Entered: true));
            }

            // Entering at 0.2 and leaving at 0.6 queues both crossings in one frame; leaving at
            // 1.5 keeps the body inside.
            if ((!touches || leave < 1f) && body.Inside.Remove(zone))
            {
                _crossings.Add(new Crossing(touches ? leave : 0f, _crossings.Count, body, body.Journey, zone, Entered: false));
            }
        }
    }

    private readonly record struct Crossing(float Moment, int Number, TriggerBody Body, int Journey, TriggerZone Zone, bool Entered);
}
