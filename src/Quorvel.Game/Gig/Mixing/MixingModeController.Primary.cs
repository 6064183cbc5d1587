/*
 * Runs the stretch from the first markers to the beat-match. DrawMarkersForPrimary fills the
 * lanes, and once ListenForBeats has registered, each beat event adds as many slots as a beat
 * holds. _latestSampleIndex links the two, as it holds the last slot filled. The hit that
 * completes the beat-match stops the supply, clears the lanes and places the first cross.
 */
namespace Quorvel.Game.Gig;

// Up to the beat-match: markers keep coming until enough have been hit.
public sealed partial class MixingModeController
{
    private static readonly LineSetups[] TutorialOpening =
        [LineSetups.Right, LineSetups.Empty, LineSetups.Right, LineSetups.Empty, LineSetups.Left];

    private LineSetups[] _linesToDrawFromPrimary = [];
    private BeatDispatcher? _dispatcherToListen;
    private int _latestSampleIndex;

    private void DrawMarkersForPrimary()
    {
        var first = _grid.FirstOfMix(BeatNumber, isIntro: GameController.Instance.GetMainPlayerSongState() == SongState.Intro);
        var slot = first;
        for (var i = 0; i < Tuning.ActiveMarkersCount; i++, slot = _grid.After(slot))
        {
            PlaceSetup(IsTutorial && i < TutorialOpening.Length ? TutorialOpening[i] : Draw(_linesToDrawFromPrimary), slot);
            _latestSampleIndex = slot.Index;
        }

        _visuals = StartRoutine(EntranceSequence(first));
    }

    private void ListenForBeats()
    {
        // The dispatcher is kept so that the listener is later removed from the very one it was
        // registered with. Without a dispatcher no further markers come.
        _dispatcherToListen = GameController.Instance.GetMainPlayerBeatDispatcher();
        _dispatcherToListen?.Register(TempoEventTrackId, this, PlaceNewPrimaryMarker);
    }

    private void PlaceNewPrimaryMarker()
    {
        for (var i = 0; i < _grid.SlotsPerBeat; i++)
        {
            _latestSampleIndex = (_latestSampleIndex + 1) % _grid.Count;
            // A slot at or before the current beat can only be meant for the next part. With 2
            // slots a beat and 64 in the grid, slot 63 is followed by 0; at beat 30, 60 >= 0 gives
            // one part ahead. At beat 27, slot 61 is still to come, as 54 < 61, and gets 0.
            var hasPassed = BeatNumber * _grid.SlotsPerBeat >= _latestSampleIndex;
            PlaceSetup(Draw(_linesToDrawFromPrimary), new GridSlot(_latestSampleIndex, hasPassed ? 1 : 0));
        }
    }

    private void CarryOutPrimaryHit(MixMove move)
    {
        var needed = _progress.HitsNeeded;
        GigUiHandler.Instance.ShowHitsText(move == MixMove.BeatMatched ? 0 : _progress.HitsLeft, needed);
        if (move == MixMove.BeatMatched)
        {
            PrimaryMixingCompleted();
        }
    }

    private void PrimaryMixingCompleted()
    {
        // Unregistering comes first, so that no beat puts new markers on the lanes that are being
        // cleared.
        _dispatcherToListen?.UnregisterAll(this);
        while (_activeMarkers.Count > 0)
        {
            _activeMarkers[0].LightUpMarker();
        }

        MusicController.Instance.SynchronizeTracks();
        ScoreSystem.Instance.SuccessReward();
        AnalyticsHandler.Instance.TapToTempoSuccess();
        GigUiHandler.Instance.PlayBeatmatchedEffect();
        SoundEffectsHandler.PlaySound(SoundEffects.Club_Beatmatched);
        EventManager.TriggerEvent(Events.MixingSuccessfulPrimary);
        // The cross is placed after the clearing loop, which would otherwise light it up with the
        // rest. It lies at the very start of the next part.
        PlaceCross(sampleTime: 0, partsAhead: 1);
        if (!IsTutorial)
        {
            Phase2ProgressbarHandler.Instance.ShowBar();
        }
    }
}
