/*
 * Loops a piece of music, lets the marker fall to it and saves each delay the player tries.
 * SetDelay is where the delay changes, and it brings the text, bar, dispatcher, marker and save
 * into line. OnStart loads the music and applies the saved delay; a routine starts playback once
 * the loading screen has gone.
 */
namespace Quorvel.Game.Gig;

/// <summary>The calibration scene: the player shifts the delay until the marker lands when the beat is heard.</summary>
public sealed partial class DelayAdjustmentController : Singleton<DelayAdjustmentController>
{
    private const double MinDelayInSeconds = 0.01;
    private const double MaxDelayInSeconds = 0.4;

    private readonly BeatDispatcher _myDispatcher = new();
    private PartPlayer _musicPlayer = null!;
    private double _delayInSeconds;
    private bool _heldWhileAway;

    public LatencyMarker LatencyMarker { get; } = new();

    public static SceneObject BuildScene()
    {
        var controller = new DelayAdjustmentController();
        return new Canvas(controller.Build()).Named("Calibration").With(controller._myDispatcher, controller);
    }

    public void SetDelay(double delay)
    {
        // A step past the range stops at its edge: -25 from 20 ms gives 10 ms, and an empty bar.
        _delayInSeconds = SupportClass.Clamp(delay, MinDelayInSeconds, MaxDelayInSeconds);
        _delayText.Text = (_delayInSeconds * 1000).ToString("0.", CultureInfo.InvariantCulture) + "ms";
        _delayBar.Value = (float)((_delayInSeconds - MinDelayInSeconds) / (MaxDelayInSeconds - MinDelayInSeconds));
        _myDispatcher.EventDelay = _delayInSeconds;
        LatencyMarker.DelayInSamples = GetAudioDelayInSamples();
        Save.SaveDelay(_delayInSeconds);
    }

    /// <summary>
    /// Dividing by 1000.0 keeps the fraction; whole-number division would turn -10 into 0.
    /// </summary>
    public void ChangeDelay(int millisSeconds) => SetDelay((millisSeconds / 1000.0) + _delayInSeconds);

    public int GetAudioDelayInSamples() => RecordBank.Instance.ToSamples(_delayInSeconds);

    public void ExitScene()
    {
        // Routines end first, so that a pending DelayedStart cannot start the music after it has
        // been stopped.
        StopRoutines();
        _musicPlayer.Stop();
        if (TutorialControllerV3.Instance.CurrentChapter != TutorialChapters.Intro)
        {
            SceneLoader.Instance.LoadScene(Scenes.City);
        }

        EventManager.TriggerEvent(Events.CalibrationExit);
    }

    protected override void OnEnable() => Stage.Current.Input.AwayChanged += HoldWhileAway;

    protected override void OnDisable() => Stage.Current.Input.AwayChanged -= HoldWhileAway;

    protected override void OnStart()
    {
        // The city's ambience would drown the beat.
        SoundEffectsHandler.StopLoopSounds();
        _musicPlayer = _myDispatcher.AddPlayer();
        _musicPlayer.Load(BeatMap.Load(Path.Combine(App.ContentFolder, "sounds", "Calibration.beats.json")));
        _musicPlayer.Source.Loop = true;
        _myDispatcher.Register(TempoEventTrackId, this, ShowBeat);
        // Comes before SetupMarker: until the marker has its beat map a new delay adds no offset,
        // so the saved one applies at once, without a glide.
        SetDelay(Save.SavedDelayInSeconds);
        LatencyMarker.SetupMarker(_myDispatcher, _musicPlayer, _targetBox.LocalPosition.Y);
        StartRoutine(DelayedStart());
    }

    private IEnumerator<Wait> DelayedStart()
    {
        yield return Wait.Seconds(1);
        yield return Wait.Seconds(LoadingUiHandler.Instance.Hide());
        _musicPlayer.Play();
        // A player who turned away before playback left nothing to pause, so the state is checked
        // again once the music runs.
        HoldWhileAway(Stage.Current.Input.IsAway);
    }

    // The beat waits for a player who has turned to another window, so the marker is where they left it.
    private void HoldWhileAway(bool isAway)
    {
        if (isAway && _musicPlayer is { IsPlaying: true })
        {
            _musicPlayer.Source.Pause();
            // Remembers that the pause was made here, so that coming back resumes no other.
            _heldWhileAway = true;
        }
        else if (!isAway && _heldWhileAway)
        {
            _musicPlayer.Source.Unpause();
            _heldWhileAway = false;
        }
    }

    private void ShowBeat()
    {
        // The event is handled near the beat, not exactly on it, hence the rounding: 0.04 counts
        // as beat 0 and flashes, 1.02 does not. Beat 0 is the one the marker aims at.
        if (Math.Round(_musicPlayer.BeatMap!.BeatTimeAt(_myDispatcher.DelayedSample)) == 0)
        {
            FlashTarget();
        }
    }
}
