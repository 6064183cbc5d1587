/*
 * Keeps the markers and bursts for reuse and puts markers on the lanes. PlaceSetup and PlaceCross
 * decide what goes where, and Place takes a marker from the pool, starts it and appends it to the
 * active list. A marker that leaves calls ReturnMarker, which moves it from that list back to the
 * pool. Bursts are borrowed by PlaySuccessHitEffect and come back when they have played.
 */
namespace Quorvel.Game.Gig;

// The pools of markers and bursts, and putting markers on the lanes.
public sealed partial class MixingModeController
{
    private const int LaneCount = 3;

    private readonly List<MixingHitMarker> _activeMarkers = [];
    private readonly Queue<MixingHitMarker> _markerPool = new();
    private readonly Queue<SuccessHitEffectScript> _hitEffectPool = new();

    /// <summary>The markers on the lanes, oldest first.</summary>
    public IReadOnlyList<MixingHitMarker> ActiveMarkers => _activeMarkers;

    public SceneObject MarkerPoolParent { get; } = new("MarkerPool") { Active = false };

    /// <summary>
    /// The next marker is the one placed first. The answer is null both when it lies in the middle
    /// lane and when the lanes are empty.
    /// </summary>
    public LeftRight? GetSideOfTheNextMarker() => _activeMarkers.FirstOrDefault()?.MarkerValues.Line switch
    {
        Lines.Left => LeftRight.Left,
        Lines.Right => LeftRight.Right,
        _ => null,
    };

    public void ReturnMarker(MixingHitMarker marker)
    {
        // Only a marker that was still active is queued, so returning one twice cannot put it in
        // the pool twice and hand it out for two places.
        if (_activeMarkers.Remove(marker))
        {
            _markerPool.Enqueue(marker);
        }
    }

    /// <summary>Plays a burst at a place in the world, if one is free.</summary>
    public void PlaySuccessHitEffect(Vector3 position, Quaternion rotation)
    {
        // Unlike markers, bursts are not created on demand: when all are playing, this one is left
        // out.
        if (_hitEffectPool.TryDequeue(out var effect))
        {
            (effect.Owner.Position, effect.Owner.Rotation) = (position, rotation);
            effect.PlayEffect();
        }
    }

    public void ReturnSuccessHitToPool(SuccessHitEffectScript effect) => _hitEffectPool.Enqueue(effect);

    private void InitializeMarkers()
    {
        Owner.AddChild(MarkerPoolParent);
        for (var i = 0; i < Tuning.AmountOfMarkersInPool; i++)
        {
            _markerPool.Enqueue(CreateMarker());
        }
    }

    private void InitializeSuccessHitPool()
    {
        var parent = lanes.AddChild(new SceneObject("HitEffectPool"));
        for (var i = 0; i < Tuning.SuccessHitEffectPoolSize; i++)
        {
            _hitEffectPool.Enqueue(parent.AddChild(new SceneObject("Burst")).Add(new SuccessHitEffectScript()));
        }
    }

    private MixingHitMarker CreateMarker() => MarkerPoolParent.AddChild(new SceneObject("Marker")).Add(new MixingHitMarker(lanes));

    /// <summary>
    /// The pool size is only a starting stock. A marker made here joins the pool when it is
    /// returned.
    /// </summary>
    private MixingHitMarker RequestMarker() => _markerPool.TryDequeue(out var idle) ? idle : CreateMarker();

    private void PlaceSetup(LineSetups setup, GridSlot slot, bool anyTwoLanes = false)
    {
        // A double leaves out one lane: a random one if any two lanes will do, otherwise the
        // middle, which gives left and right.
        var spared = setup == LineSetups.Double && anyTwoLanes ? (Lines)_draws.Next(LaneCount) : Lines.Middle;
        for (var line = Lines.Left; line <= Lines.Right; line++)
        {
            // A single setup goes to the line with the same number, so LineSetups and Lines must
            // keep their numbers in step. A setup that matches no line places nothing.
            if (setup == LineSetups.Double ? line != spared : (int)setup == (int)line)
            {
                var type = line == Lines.Middle ? MarkerType.Knob : MarkerType.Disc;
                Place(new HitMarkerValues(_grid[slot.Index], line, type), slot.PartsAhead, sideToFollow: null);
            }
        }
    }

    private void PlaceCross(int sampleTime, int partsAhead, LeftRight? sideToFollow = null) =>
        Place(new HitMarkerValues(sampleTime, Lines.Middle, MarkerType.Cross), partsAhead, sideToFollow);

    private void Place(HitMarkerValues values, int partsAhead, LeftRight? sideToFollow)
    {
        var marker = RequestMarker();
        marker.PlaceMarker(values, partsAhead, sideToFollow);
        // Appending keeps the list oldest first, as GetSideOfTheNextMarker needs.
        _activeMarkers.Add(marker);
    }

    private void ReturnAllMarkers()
    {
        // Each ReturnMarker takes the marker out of this list, so a foreach would fail; taking the
        // first until none is left ends by itself.
        while (_activeMarkers.Count > 0)
        {
            _activeMarkers[0].ReturnMarker();
        }
    }
}
