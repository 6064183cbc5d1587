namespace Quorvel.Game.Gig;

/// <summary>Where the crowd stands, the same in every club: around the edge while it waits, and in the middle while it dances.</summary>
internal static class FloorPlan
{
    public static readonly Vector3 Middle = new(0, 0, -6.9f);

    private const int Rows = 7;

    public static SceneObject SpawnPoints() =>
        Parent("Spawn points", Waiting().SelectMany(place => new[] { place, place with { X = -place.X } }), turned: true);

    /// <summary>From the middle outward, so that a small crowd dances together.</summary>
    public static SceneObject DanceSpots() =>
        Parent("Dance spots", Dancing().OrderBy(place => Vector3.Distance(place, Middle)), turned: false);

    /// <summary>The right half: down the side, in the corner and along the back.</summary>
    private static IEnumerable<Vector3> Waiting() =>
    [
        .. Enumerable.Range(0, 9).Select(i => new Vector3(3.3f + (0.2f * i), 0, -4.7f - (0.86f * i))),
        .. Enumerable.Range(0, 4).Select(i => new Vector3(3.35f + (0.25f * i), 0, -8.6f - (0.8f * i))),
        .. Enumerable.Range(0, 5).Select(i => new Vector3(0.45f + (0.72f * i), 0, -11.1f - (0.25f * (i % 2)))),
        .. Enumerable.Range(0, 6).Select(i => new Vector3(0.8f + (0.8f * i), 0, -12.2f + (0.15f * (i % 2)))),
    ];

    /// <summary>Staggered rows, so that every face shows between the two heads in front.</summary>
    private static IEnumerable<Vector3> Dancing() =>
        from row in Enumerable.Range(0, Rows)
        let count = row switch { < 4 => 6 + (row % 2), 5 => 7, _ => 8 }
        from seat in Enumerable.Range(0, count)
        select new Vector3((seat - ((count - 1) / 2f)) * 0.84f, 0, -4.3f - (0.98f * row));

    private static SceneObject Parent(string name, IEnumerable<Vector3> places, bool turned) => new SceneObject(name).Holding(
    [
        .. places.Select(place => new SceneObject
        {
            LocalPosition = place + new Vector3(Rng.Range(-0.1f, 0.1f), 0, Rng.Range(-0.14f, 0.14f)),
            LocalEuler = new(0, turned ? (-place.X * 9) + Rng.Range(-18f, 18f) : 0, 0),
        }),
    ]);
}
