namespace Quorvel.Game.Gig;

/// <summary>Where a crowd stands: around the edge while it waits, and in the middle while it dances.</summary>
/// <param name="crowd">
/// How many are expected. A small crowd is drawn larger and given more room, so that any crowd fills the picture.
/// </param>
internal sealed class FloorPlan(int crowd)
{
    public static readonly Vector3 Middle = new(0, 0, -6.9f);

    private const int Smallest = 8;
    private const int Fullest = 48;
    private const float FrontRow = -3.9f;
    private const float BackRow = -10.9f;

    private readonly float _fullness = MathF.Sqrt(Math.Clamp((crowd - Smallest) / (float)(Fullest - Smallest), 0, 1));

    public SceneObject SpawnPoints() => new SceneObject("Spawn points").Holding(
    [
        .. Waiting().SelectMany(place => new[] { place, place with { X = -place.X } }).Select(place => new SceneObject
        {
            LocalPosition = Jittered(place),
            LocalEuler = new(0, (-place.X * 9) + Rng.Range(-18f, 18f), 0),
            LocalScale = new(float.Lerp(1, 0.73f, _fullness)),
        }),
    ]);

    /// <summary>From the middle outward, so that the first dancers dance together.</summary>
    public SceneObject DanceSpots() => new SceneObject("Dance spots").Holding(
    [
        .. Dancing().OrderBy(place => Vector3.Distance(place, Middle)).Select(place => new SceneObject { LocalPosition = Jittered(place) }),
    ]);

    /// <summary>The right half: down the side, in the corner and along the back.</summary>
    private static IEnumerable<Vector3> Waiting() =>
    [
        .. Enumerable.Range(0, 9).Select(i => new Vector3(3.3f + (0.21f * i), 0, -4.6f - (0.9f * i))),
        .. Enumerable.Range(0, 3).Select(i => new Vector3(3.75f + (0.25f * i), 0, -9.5f - (0.85f * i))),
        .. Enumerable.Range(0, 5).Select(i => new Vector3(0.4f + (0.76f * i), 0, -11.5f - (0.15f * (i % 2)))),
        .. Enumerable.Range(0, 7).Select(i => new Vector3(0.7f + (0.68f * i), 0, -12.4f + (0.1f * (i % 2)))),
    ];

    private static Vector3 Jittered(Vector3 place) => place + new Vector3(Rng.Range(-0.1f, 0.1f), 0, Rng.Range(-0.16f, 0.16f));

    /// <summary>Staggered rows that widen with the view, so that every face shows between the two heads in front.</summary>
    private IEnumerable<Vector3> Dancing()
    {
        var (across, deep) = (float.Lerp(1.55f, 0.88f, _fullness), float.Lerp(1.5f, 0.98f, _fullness));
        return from row in Enumerable.Range(0, 1 + (int)((FrontRow - BackRow) / deep))
               from seat in Enumerable.Range(-5, 10)
               let place = new Vector3((seat + (row % 2 / 2f)) * across, 0, FrontRow - (row * deep))
               where MathF.Abs(place.X) < 2.05f - (0.145f * place.Z)
               select place;
    }
}
