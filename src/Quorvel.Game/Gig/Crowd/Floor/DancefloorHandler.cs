namespace Quorvel.Game.Gig;

/// <summary>Hands each dancer that comes onto the floor a spot of its own, and the point to face from it.</summary>
/// <param name="dancerPositionType">How the spots are laid out.</param>
/// <param name="positionsParent">Below it lie the four colours' pivots, or the individual spots in the order of handing out.</param>
/// <param name="dancerRadius">The radius of a colour's circle.</param>
public sealed class DancefloorHandler(
    DancefloorHandler.DancerPositionTypes dancerPositionType, SceneObject positionsParent, float dancerRadius = 1)
    : Singleton<DancefloorHandler>
{
    private readonly List<List<DancingSpotClass>> _danceSpots = [];
    private readonly List<DancingSpotClass> _individualDancingSpots = [];
    private List<SceneObject>? _dancingPivots;

    public enum DancerPositionTypes
    {
        /// <summary>Each colour dances in a circle, facing its middle.</summary>
        Group,

        /// <summary>All colours mingle, facing the DJ.</summary>
        Individual,
    }

    public void SetupDanceSpots(IReadOnlyList<IReadOnlyList<Dancer>> allDancers)
    {
        var places = positionsParent.Descendants();
        if (dancerPositionType == DancerPositionTypes.Individual)
        {
            _individualDancingSpots.AddRange(places.Select(place => new DancingSpotClass(place.Position)));
            return;
        }

        _dancingPivots = places;
        _danceSpots.AddRange(places.Select((pivot, color) => Circle(pivot.Position, allDancers[color].Count)));
    }

    /// <summary>Takes a spot for good: a dancer that walks off returns to the same one.</summary>
    public Vector3 GetDancePosition(RecordAndDancerColors dancerColor)
    {
        var spot = dancerPositionType == DancerPositionTypes.Individual
            ? FirstFree(_individualDancingSpots)
            : FirstFree(_danceSpots[(int)dancerColor]) ?? _danceSpots[(int)dancerColor].LastOrDefault();
        spot?.Taken = true;
        return spot?.DancingSpot ?? Vector3.Zero;
    }

    public Vector3 GetFacingPosition(RecordAndDancerColors dancerColor) =>
        (_dancingPivots is null ? Camera.Main?.Owner : _dancingPivots.ElementAtOrDefault((int)dancerColor))?.Position ?? Vector3.Zero;

    private static DancingSpotClass? FirstFree(List<DancingSpotClass> spots) => spots.Find(spot => !spot.Taken);

    private List<DancingSpotClass> Circle(Vector3 pivot, int count) =>
    [
        .. Enumerable.Range(0, count)
            .Select(i => MathF.SinCos(MathF.Tau * i / count))
            .Select(turn => new DancingSpotClass(pivot + (new Vector3(turn.Sin, 0, turn.Cos) * dancerRadius))),
    ];

    private sealed class DancingSpotClass(Vector3 dancingSpot)
    {
        public Vector3 DancingSpot { get; } = dancingSpot;

        public bool Taken { get; set; }
    }
}
