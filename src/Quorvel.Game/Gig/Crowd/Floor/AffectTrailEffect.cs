/*
 * Flies its own object along a path through the dancers and applies the record to each one as the
 * streak sets off toward it. Execute stores the sorted dancers and the record, wakes the object
 * and starts FlyThroughAll, which puts it back to sleep at the end. The object must already stand
 * at the turntable, since sorting and path both start from its position.
 */
namespace Quorvel.Game.Gig;

/// <summary>The streak that flies from a turntable through the dancers whom a record reaches, nearest first.</summary>
public sealed class AffectTrailEffect : Component
{
    private const float FlightSeconds = 1f;

    private readonly Trail _trailRenderer = new(seconds: 0.4f, width: 0.7f) { Material = { Order = 6 } };
    private List<Dancer> _dancersToAffect = [];
    private UpgradeableRecord? _myRecordData;

    public static AffectTrailEffect Create()
    {
        var effect = new AffectTrailEffect();
        var spark = new MeshView(Mesh.Card, Material.Additive(texture: Texture.SoftSpot, order: 6)) { FacesCamera = true };
        new SceneObject("Affect trail") { Active = false }.With(effect._trailRenderer, spark, effect);
        return effect;
    }

    public void Execute(IEnumerable<Dancer> dancers, UpgradeableRecord recordData, Color color)
    {
        (_dancersToAffect, _myRecordData) = (GetDancersInOrderByDistance(dancers), recordData);
        _trailRenderer.StartColor = _trailRenderer.EndColor = color;
        _trailRenderer.Clear();
        Owner.Active = true;
        StopRoutines();
        StartRoutine(FlyThroughAll());
    }

    public List<Dancer> GetDancersInOrderByDistance(IEnumerable<Dancer> dancers) =>
        [.. dancers.OrderBy(dancer => Vector3.Distance(Owner.Position, dancer.Owner.Position))];

    /// <summary>Waypoint 0 is the turntable, so each dancer is reached as the trail sets off toward it.</summary>
    public void WayPointChanged(int waypoint)
    {
        if (waypoint < _dancersToAffect.Count && _myRecordData is not null)
        {
            _dancersToAffect[waypoint].AffectDancer(_myRecordData);
        }
    }

    public IEnumerator<Wait> FlyThroughAll()
    {
        // Positions are read once, so a dancer who moves later does not bend the path.
        Vector3[] path = [Owner.Position, .. _dancersToAffect.Select(dancer => dancer.Owner.Position + Vector3.UnitY)];
        var length = path.Zip(path.Skip(1), Vector3.Distance).Sum();
        var (elapsed, flown, legStart) = (0f, 0f, 0f);
        for (var waypoint = 0; waypoint < path.Length - 1; waypoint++)
        {
            WayPointChanged(waypoint);
            var leg = Vector3.Distance(path[waypoint], path[waypoint + 1]);
            // A leg whose end is already passed is skipped, which also keeps a leg of length 0 out
            // of the division. Once the time is up, the remaining legs run through without
            // waiting, so their dancers are still reached.
            while (flown < legStart + leg && elapsed < FlightSeconds)
            {
                Owner.Position = Vector3.Lerp(path[waypoint], path[waypoint + 1], (flown - legStart) / leg);
                yield return Wait.NextFrame;
                elapsed += Time.Delta;
                // The easing spans the whole path: with legs of 2 and 6, the second dancer is
                // reached at an eased share of 0.25.
                flown = length * Ease.Default(MathF.Min(1, elapsed / FlightSeconds));
            }

            legStart += leg;
        }

        Owner.Active = false;
    }
}
