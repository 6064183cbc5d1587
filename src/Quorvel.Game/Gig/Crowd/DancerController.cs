/*
 * Builds the crowd from the gig's setup and keeps count of those who dance. SpawnDancers has to
 * run first: through CreateDancer it fills one list of the whole crowd and one list per colour,
 * which must agree. From then on each call to ReportState adjusts the count for the dancer's
 * colour and passes the new total to the score and the display.
 */
namespace Quorvel.Game.Gig;

/// <summary>Owns the crowd of a gig: brings it in, counts who is dancing and tells the score and the display.</summary>
public sealed partial class DancerController(CrowdTuning tuning) : Singleton<DancerController>
{
    private static readonly RecordAndDancerColors[] Colors = Enum.GetValues<RecordAndDancerColors>();

    private readonly List<Dancer> _allDancers = [];
    /// <summary>
    /// Indexed by the colour's number, like the counts below, so the enum's values have to run from
    /// 0 without gaps.
    /// </summary>
    private readonly List<Dancer>[] _dancersByColor = Array.ConvertAll(Colors, _ => new List<Dancer>());
    private readonly int[] _dancingDancersList = new int[Colors.Length];
    private readonly AffectTrailEffect _primaryAffectEffect = AffectTrailEffect.Create();
    private readonly AffectTrailEffect _secondaryAffectEffect = AffectTrailEffect.Create();

    public IReadOnlyList<Dancer> AllDancers => _allDancers;

    public int PermanentDancerCount { get; private set; }

    private DancerModel[] DancerModels { get; } = DancerModel.For(tuning.Looks);

    public void SpawnDancers()
    {
        var gig = GigInitials.Instance.GigSetup;
        var spawnPoints = DiscoBaseHandler.Instance.DancerSpawnPointParent.Descendants();
        spawnPoints.Shuffle();
        // Both loops draw from this one queue, so a spawn point is used at most once. The gig's
        // fixed dancers go first, and the random ones get what is left.
        var free = new Queue<SceneObject>(spawnPoints);

        foreach (var entry in gig.DancersWithColors)
        {
            for (var i = 0; i < entry.Amount && free.TryDequeue(out var point); i++)
            {
                CreateDancer($"{entry.Colors}Dancer{i}", entry.Colors, point, gig.ClubSetup);
            }
        }

        for (var i = 0; i < gig.RandomDancers; i++)
        {
            if (!free.TryDequeue(out var point))
            {
                Log.Warning("Not enough spawnPoints!!!");
                break;
            }

            var color = Rng.Pick(Colors);
            CreateDancer($"{color}DancerRandom{i}", color, point, gig.ClubSetup);
        }

        DancefloorHandler.Instance.SetupDanceSpots(_dancersByColor);
        Owner.Holding(_primaryAffectEffect.Owner, _secondaryAffectEffect.Owner);
    }

    /// <summary>
    /// Hands out the live list, not a copy.
    /// </summary>
    public IReadOnlyList<Dancer> GetDancers(RecordAndDancerColors color) =>
        Enum.IsDefined(color) ? _dancersByColor[(int)color] : throw new ArgumentOutOfRangeException(nameof(color));

    public int GetAmountOfClubbers() => _allDancers.Count;

    public void ReportState(Dancer dancer)
    {
        // Adds up changes instead of recounting the crowd: Dancing adds 1, Angry takes 1 away and
        // other states change nothing. A report therefore has to come once per change, after the
        // new state is set, and Angry has to follow Dancing, or the count drifts.
        _dancingDancersList[(int)dancer.DancerColor] += dancer.DancerState switch
        {
            DancerState.Dancing => 1,
            DancerState.Angry => -1,
            _ => 0,
        };

        var dancing = _dancingDancersList.Sum();
        if (DancingBarHandler.Exists)
        {
            DancingBarHandler.Instance.UpdateBars(_dancingDancersList, _dancersByColor);
        }

        ScoreSystem.Instance.AmountOfDancers = dancing;
        GigUiHandler.Instance.GigProgressBar.OnRegularFillUpdate(dancing, GetAmountOfClubbers());
    }

    public int AddPermanentAndGetCount() => ++PermanentDancerCount;

    public void DancerGigEndAnimation() => _allDancers.ForEach(dancer => dancer.FaceTheDjAndCheer());

    private void CreateDancer(string name, RecordAndDancerColors color, SceneObject spawnPoint, ClubSetupDefinition club)
    {
        var dancer = Dancer.Create(name, tuning);
        spawnPoint.AddChild(dancer.Owner);
        dancer.SetupDancer(color, club.DanceOMeterMaxValue, spawnPoint.Position, Rng.Pick(DancerModels));
        _allDancers.Add(dancer);
        _dancersByColor[(int)color].Add(dancer);
    }
}
