/*
 * Runs a gig's mixes, from the start of a second record to the exit of the lanes.
 * InitializeMixingMode has to come first, as it builds the grid, the draw bags and the progress
 * for the gig's difficulty; StartMixingMode then opens a mix. From there hits and misses are
 * passed to _progress, which holds the stage and answers with a move, and the controller carries
 * that move out and shows feedback in the lane.
 */
namespace Quorvel.Game.Gig;

/// <summary>The game within the gig: markers tapped on the beat bring the next record in.</summary>
public sealed partial class MixingModeController(MixingLanes lanes) : Singleton<MixingModeController>
{
    // Taps are of interest to analytics only while the player is learning them.
    private const int LastGigWithTapAnalytics = 2;

    private readonly Random _draws = Rng.NewStream();
    private BeatGrid _grid = null!;
    /// <summary>
    /// Fixed when the mix starts, so that MarkerHit keeps asking about the same deck even if the
    /// main player changes sides meanwhile.
    /// </summary>
    private LeftRight _savedMainPlayerSide;
    private MixProgress _progress = new(1);

    /// <summary>A marker of a running mix was hit, with this rating, or missed, with none.</summary>
    public event Action<HittingPerformance?>? MarkerJudged;

    /// <summary>
    /// Cleared at the start of the end sequence, before its wait, so a pause during the roll-back
    /// leaves the lanes alone.
    /// </summary>
    public bool MixingModeOn { get; private set; }

    public MixingStages MixingStage => _progress.Stage;

    public MixingLanes Lanes => lanes;

    private static MixingTuning Tuning => MixingModeSetup.Instance.Tuning;

    private static bool IsTutorial => GigInitials.Instance.DifficultyLevel == DifficultyLevel.Tutorial;

    private static int BeatNumber => GameController.Instance.GetBeatCountFromActivePlayer();

    public void InitializeMixingMode()
    {
        InitializeMarkers();
        InitializeSuccessHitPool();
        lanes.Active = false;
        lanes.UseZones(MixingModeSetup.Instance.ZonesFor(GigInitials.Instance.DifficultyLevel));

        var difficulty = MixingModeSetup.Instance.Current;
        _progress = new MixProgress(difficulty.SuccessfulHitsNeeded);
        _linesToDrawFromPrimary = FillDrawBag(difficulty.Primary);
        _linesToDrawFromSecondary = FillDrawBag(difficulty.Secondary);
        var referencePart = RecordBank.Instance.GetRecords()[0].Song[0];
        _grid = new BeatGrid(referencePart.Tracks[0].StartSamples, halfBeats: GigInitials.Instance.DifficultyLevel == DifficultyLevel.Hard);
    }

    /// <summary>A record has started beside the one that is playing.</summary>
    public void StartMixingMode()
    {
        _savedMainPlayerSide = GameController.Instance.GetMainPlayerSide() ?? throw new InvalidOperationException("No record is playing.");
        // An end sequence still waiting from the last mix would otherwise switch the lanes off in
        // the middle of this one. As it is cut short, its markers are collected here.
        _visuals?.Stop();
        ReturnAllMarkers();
        _progress.Start();
        MixingModeOn = true;
        lanes.Active = true;
        DrawMarkersForPrimary();
        RecordBagHandler.Instance.DisableBags();
    }

    /// <summary>A marker was hit, and has left its lane.</summary>
    public void MarkerHit(Lines line, HittingPerformance performance)
    {
        MarkerJudged?.Invoke(performance);
        // Read before the hit is counted: a hit that ends the primary stage still has to be
        // carried out as a primary one.
        var wasPrimary = MixingStage == MixingStages.Primary;
        var move = _progress.Hit(_activeMarkers.Count, GameController.Instance.GetSongState(_savedMainPlayerSide) == SongState.Empty);
        if (wasPrimary)
        {
            CarryOutPrimaryHit(move);
        }
        else
        {
            GigUiHandler.Instance.ShowPerformance(performance);
            CarryOutHit(move);
        }

        lanes.TapZone(line).PlayTappingSuccessParticles(performance);
        if (GigInitials.Instance.GigSetup.GigId <= LastGigWithTapAnalytics)
        {
            AnalyticsHandler.Instance.TapSuccess();
        }
    }

    /// <summary>A marker was missed, and has left its lane.</summary>
    public void MarkerMissed(Lines line)
    {
        MarkerJudged?.Invoke(null);
        var move = _progress.Miss(_activeMarkers.Count);
        if (move != MixMove.PrimaryMissed)
        {
            CarryOutMiss(move);
        }
        else if (!IsTutorial)
        {
            GigUiHandler.Instance.ShowMissed();
        }

        lanes.TapZone(line).PlayMissedAnimation();
        if (GigInitials.Instance.GigSetup.GigId <= LastGigWithTapAnalytics)
        {
            AnalyticsHandler.Instance.TapFailed();
        }
    }

    /// <summary>The gig is over: a mix that is under way ends without a hand-over.</summary>
    public void GigEnd()
    {
        if (MixingModeOn)
        {
            StartEndSequence();
        }
    }

    public void GamePaused() => ShowLanesOfRunningMix(false);

    public void GameResumed() => ShowLanesOfRunningMix(true);

    public void DisableTapping() => Array.ForEach(Enum.GetValues<Lines>(), line => lanes.TapZone(line).DisableClick());

    public void EnableTapping() => Array.ForEach(Enum.GetValues<Lines>(), line => lanes.TapZone(line).EnableClick());

    /// <summary>
    /// Repeats each setup by its chance, so 3 for Left and 1 for Empty give a bag of four from
    /// which Left comes three times in four. The numbers act as weights and need not add up to 100.
    /// </summary>
    private static LineSetups[] FillDrawBag(DifficultySetup[] chances) =>
        [.. chances.SelectMany(chance => Enumerable.Repeat(chance.LineSetup, chance.ChancePercentage))];

    /// <summary>
    /// An empty bag fails here, since Next(0) gives 0 and there is no entry 0.
    /// </summary>
    private LineSetups Draw(LineSetups[] bag) => bag[_draws.Next(bag.Length)];

    private void ShowLanesOfRunningMix(bool shown)
    {
        // Without this check a resume outside a mix would bring up the lanes.
        if (MixingModeOn)
        {
            lanes.Active = shown;
        }
    }
}
