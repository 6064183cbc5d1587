/*
 * Carries out what a hit or miss means after the beat-match. Hitting the first cross brings in the
 * other deck and lets StartSecondary place the whole run at once, with the final cross behind it.
 * Hits and misses in the run then lower or raise the desync shown on the bar, and a missed cross
 * is replaced by a later one. The mix ends in MixingComplete, when a cross hands over to the other
 * deck.
 */
namespace Quorvel.Game.Gig;

// From the beat-match to the hand-over: the first cross, the run under both records, and the final cross.
public sealed partial class MixingModeController
{
    private const int DesyncStepsOfMissedCross = 4;
    private const int SlotsBeforeSecondaryRun = 4;
    private const int TutorialRestSlots = 2;

    private LineSetups[] _linesToDrawFromSecondary = [];

    private static void ShowDesync(int samples) => Phase2ProgressbarHandler.Instance.SetBar(samples);

    private void CarryOutHit(MixMove move)
    {
        switch (move)
        {
            case MixMove.CrossedOver:
                PrimaryCompleted();
                StartSecondary();
                break;
            // One hit does the work of both crosses here, so no run is placed and the secondary
            // stage is closed at once.
            case MixMove.CrossedOverAndHandedOver:
                PrimaryCompleted();
                SecondaryComplete();
                MixingComplete();
                break;
            case MixMove.SecondaryDone:
                SecondaryComplete();
                KeepACrossComing();
                break;
            case MixMove.SecondaryHit:
                ShowDesync(MusicController.Instance.DecreaseDesync());
                ScoreSystem.Instance.MixingSecondaryHitSuccessReward();
                break;
            case MixMove.HandedOver:
                MixingComplete();
                break;
        }
    }

    private void CarryOutMiss(MixMove move)
    {
        switch (move)
        {
            case MixMove.CrossMissedAndDrifted:
                CrossMissed();
                ShowDesync(MusicController.Instance.IncreaseDesync(DesyncStepsOfMissedCross));
                break;
            case MixMove.SecondaryDone:
                SecondaryComplete();
                KeepACrossComing();
                // A miss can also be the marker that ends the run. The stage then counts as
                // completed, so this returns before the missed text is shown.
                return;
            case MixMove.Drifted:
                ShowDesync(MusicController.Instance.IncreaseDesync(1));
                break;
            case MixMove.FinalCrossMissed:
                CrossMissed();
                break;
        }

        GigUiHandler.Instance.ShowMissed();
    }

    private void PrimaryCompleted()
    {
        var gig = GameController.Instance;
        gig.CrossFaderTo(CrossFaderState.Middle);
        // The saved side is the deck that led when mixing began to count; the crowd now gets the
        // other one, while the fader in the middle keeps both open.
        gig.PlayToTheCrowd(_savedMainPlayerSide.Other());
        EventManager.TriggerEvent(Events.CrossMarkerHit);
    }

    private void StartSecondary()
    {
        // The run starts four slots after the current beat, which gives its markers room to come
        // down. At beat 10 with 2 slots a beat, that is slot 24.
        var start = new GridSlot(BeatNumber * _grid.SlotsPerBeat, 0);
        for (var i = 0; i < SlotsBeforeSecondaryRun; i++)
        {
            start = _grid.After(start);
        }

        // No part follows an outro: when too little of it is left for a run, only the final cross comes, at its end.
        var isTooLate = start.PartsAhead > 0 && GameController.Instance.GetMainPlayerSongState() == SongState.Outro;
        var rest = IsTutorial ? TutorialRestSlots : 0;
        // The run goes on to the end of the part in which it starts. The tutorial leaves two slots
        // free at either end: from start 24 in a grid of 64, it fills 26 to 61.
        for (var index = start.Index + rest; index < _grid.Count - rest && !isTooLate; index++)
        {
            PlaceSetup(Draw(_linesToDrawFromSecondary), start with { Index = index }, anyTwoLanes: true);
        }

        // The final cross lies at the record's full length, the end of the part, and follows the
        // old main deck. Being placed last, it is also last in the active list.
        PlaceCross(RecordBank.Instance.GetRecordSampleLength(), isTooLate ? 0 : start.PartsAhead, _savedMainPlayerSide);
    }

    private void SecondaryComplete()
    {
        ScoreSystem.Instance.MixingSecondaryHitSuccessReward();
        EventManager.TriggerEvent(Events.MixingSuccessfulSecondary);
        Phase2ProgressbarHandler.Instance.HideBar();
    }

    private void KeepACrossComing()
    {
        // A marker returns itself before it reports its hit or miss, so it is no longer counted
        // here. Markers still on the lanes mean that the final cross placed behind the run is yet
        // to come; an empty list means that another is needed.
        if (_activeMarkers.Count == 0)
        {
            CrossMissed();
        }
    }

    private void CrossMissed()
    {
        // Despite its name, this only places a replacement at the next cross slot after the
        // current beat; the desync and the missed text are left to the caller.
        var slot = _grid.NextCross(BeatNumber);
        PlaceCross(_grid[slot.Index], slot.PartsAhead);
    }

    private void MixingComplete()
    {
        GameController.Instance.CrossFaderTo(_savedMainPlayerSide.Other().AsCrossFaderState());
        EventManager.TriggerEvent(Events.MixingModeComplete);
        EndMixingMode();
    }

    private void EndMixingMode()
    {
        StartEndSequence();
        RecordBagHandler.Instance.EnableBags();
    }
}
