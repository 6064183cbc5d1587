/*
 * Takes records onto the two decks, decides which deck leads and sets the crossfader. A record
 * enters through StartPlayer, which starts the turntable and the track and then lets
 * HandleMainPlayer settle the lead. ReportSongState later stores what a deck is playing and, when
 * one runs out, calls HandleMainPlayer again. Both steps hang on the stored song states: a deck
 * takes a record only while its state is Empty, and the lead is passed on only when the leading
 * deck's state is Empty.
 */
namespace Quorvel.Game.Gig;

// Which deck leads, what each plays, and where the crossfader stands.
public sealed partial class GameController
{
    /// <summary>The deck that leads. It is idle only until the first record.</summary>
    public MainPlayer MainPlayer
    {
        get;
        private set
        {
            // Assigned first because GetMainPlayerBeatDispatcher finds its deck through
            // MainPlayer; asked earlier, it would give the dancing bars the dispatcher of the
            // previous lead.
            field = value;
            if (GetMainPlayerBeatDispatcher() is { } dispatcher && DancingBarHandler.Exists)
            {
                DancingBarHandler.Instance.UpdateBeatListening(dispatcher);
            }
        }
    }

    public SongState RightPlayerSongState { get; private set; }

    public SongState LeftPlayerSongState { get; private set; }

    /// <summary>Whether the two decks are beat-matched.</summary>
    public bool PlayersSynced { get; set; }

    public CrossFaderState CrossFaderState { get; private set; }

    public UpgradeableRecord? LatestRecordOnDeck { get; private set; }

    public bool MixingMode => MixingModeController.Exists && MixingModeController.Instance.MixingModeOn;

    /// <summary>Starts a record that was let go over a turntable.</summary>
    /// <returns>Whether a deck took it.</returns>
    public bool CheckVinylDraggedOnPlayer(UpgradeableRecord record)
    {
        // The left turntable is asked first and its answer is final: if it refuses the record, the
        // right one is not tried.
        if (TableHandler.Instance.LeftVinylPlayer.MouseOverMe)
        {
            return StartLeftPlayer(record);
        }

        return TableHandler.Instance.RightVinylPlayer.MouseOverMe && StartRightPlayer(record);
    }

    public bool StartLeftPlayer(UpgradeableRecord record) => StartPlayer(record, LeftRight.Left);

    public bool StartRightPlayer(UpgradeableRecord record) => StartPlayer(record, LeftRight.Right);

    public void PlaySelectedTrack(UpgradeableRecord record, LeftRight side) => MusicController.Instance.PlaySelectedTrack(record, side);

    /// <summary>Gives the lead to the gig's first record, or passes it on from a deck that has run out.</summary>
    public void HandleMainPlayer(LeftRight side)
    {
        // Without a lead, this side takes it along with the crossfader. Once there is one, the
        // side is ignored: the lead moves to the other deck if the leading one is Empty and stays
        // put otherwise, and the event below is raised either way.
        if (GetMainPlayerSide() is not { } main)
        {
            CrossFaderTo(side.AsCrossFaderState());
            MainPlayer = side.AsMainPlayer();
            BeginGig();
            PlayToTheCrowd(side);
        }
        else if (GetSongState(main) == SongState.Empty)
        {
            MainPlayer = main.Other().AsMainPlayer();
        }

        MainPlayerChanged();
    }

    /// <summary>A deck has started a part, or has run out of them.</summary>
    public void ReportSongState(LeftRight side, SongState state)
    {
        var isMain = side == GetMainPlayerSide();
        if (isMain && state != SongState.Empty)
        {
            DiscoBaseHandler.Instance.PlayRandomLightsAnimation();
        }

        (LeftPlayerSongState, RightPlayerSongState) = side.Pick((state, RightPlayerSongState), (LeftPlayerSongState, state));
        if (state == SongState.Empty)
        {
            // Needs the state stored above: with Left leading and now Empty, HandleMainPlayer
            // reads Left as Empty and moves the lead to Right. Had Right run out instead, Left
            // would keep it.
            HandleMainPlayer(side.Other());
            PlayersSynced = false;
            Turntable(side).StopPlayAnimation();
        }
        else
        {
            EventManager.TriggerEvent(isMain ? Events.MainPartStarted : Events.OtherPartStarted);
        }
    }

    public void CrossFaderTo(CrossFaderState state)
    {
        if (GigEnded)
        {
            return;
        }

        switch (state)
        {
            case CrossFaderState.Left:
                MusicController.Instance.FadeToLeft();
                CrossFaderHandler.Instance.FadeToLeft();
                break;
            case CrossFaderState.Right:
                MusicController.Instance.FadeToRight();
                CrossFaderHandler.Instance.FadeToRight();
                break;
            case CrossFaderState.Middle:
                MusicController.Instance.FadeToMiddle();
                CrossFaderHandler.Instance.FadeToMiddle();
                break;
            default:
                throw new ArgumentOutOfRangeException(nameof(state));
        }

        // Set only after both fades were asked for, so an unknown state throws and leaves the old
        // value for CompareToAudibleRecordColor.
        CrossFaderState = state;
    }

    /// <summary>The record on this deck has become audible: it reaches out to the dancers of its colours.</summary>
    public void PlayToTheCrowd(LeftRight side)
    {
        // The deck must already hold a record, as its Record is passed on without a null check;
        // StartPlayer therefore has to call PlaySelectedTrack before HandleMainPlayer.
        Turntable(side).RunAffectIndications();
        DancerController.Instance.AffectDancers(MusicController.Instance.GetDeck(side).Record!, Turntable(side).Owner.Position);
    }

    public void MainPlayerChanged() => EventManager.TriggerEvent(Events.MainPlayerChanged);

    private static VinylPlayerHandler Turntable(LeftRight side) => TableHandler.Instance.Turntable(side);

    private bool StartPlayer(UpgradeableRecord record, LeftRight side)
    {
        if (GetSongState(side) != SongState.Empty || MixingMode)
        {
            return false;
        }

        SoundEffectsHandler.StopLoopSounds();
        Turntable(side).StartPlayAnimation(record);
        PlaySelectedTrack(record, side);
        HandleMainPlayer(side);
        // Two busy decks start mixing: with Left playing, a record on Right is accepted because
        // Right is Empty, and Left's state then leads here. From then on MixingMode refuses
        // further records.
        if (GetSongState(side.Other()) != SongState.Empty)
        {
            MixingModeController.Instance.StartMixingMode();
        }

        AnalyticsHandler.Instance.RecordLoadedToPlayer(record.Record);
        LatestRecordOnDeck = record;
        EventManager.TriggerEvent(Events.RecordPlacedToDeck);
        return true;
    }
}
