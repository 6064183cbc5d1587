namespace Quorvel.Game.Gig;

// The gig clock, the pause and the early exit.
public sealed partial class GameController
{
    private static readonly TimeSpan CountdownLength = TimeSpan.FromSeconds(6);
    private static readonly TimeSpan WarningLength = TimeSpan.FromSeconds(11);

    private TimeSpan _gigDurationTimeSpan;
    private TimeSpan _gigCurrentDuration;
    private bool _endCountdownShown;

    public bool GamePaused { get; private set; }

    public bool EndWarningShown { get; private set; }

    public TimeSpan TimeLeft => _gigDurationTimeSpan - _gigCurrentDuration;

    public void BeginGig()
    {
        // A gig of no length ends in the clock's first step, which must find the scoring there to stop.
        ScoreSystem.Instance.StartScoring();
        StartRoutine(GigTimerLoop());
        if (GigSetupHandler.Instance.ChallengeMode)
        {
            AnalyticsHandler.Instance.ChallengeGigStarted(Gig.GigId);
        }
        else
        {
            AnalyticsHandler.Instance.GigStart(Gig);
        }
    }

    public void EndWarning() => EndWarningShown |= TimeLeft <= WarningLength;

    public void PauseGig()
    {
        if (!TutorialMode)
        {
            TutorialPauseGig();
            MixingModeController.Instance.GamePaused();
        }
    }

    public void ContinueGig()
    {
        GamePaused = false;
        Time.Scale = 1;
        if (MusicController.Exists)
        {
            MusicController.Instance.UnpauseMusic();
        }

        MixingModeController.Instance.GameResumed();
    }

    public void PauseButtonClicked() => PauseGig();

    public void PauseContinueButtonClicked() => ContinueGig();

    /// <summary>Leaves for the city with the pay for no smileys, and no result.</summary>
    public void ExitGig()
    {
        Time.Scale = 1;
        Save.SaveGig(GetFame(0), GetCashFromStars(0), null);
        HelperFingerScript.Instance.StopRecordToDeckAnimation();
        EventManager.TriggerEvent(Events.GigExitBeforeEnd);
        GigSetupHandler.Instance.ManualGigExit = true;
        SceneLoader.Instance.LoadScene(Scenes.City);
    }

    private IEnumerator<Wait> GigTimerLoop()
    {
        GigUiHandler.Instance.SetGigTimeText(_gigDurationTimeSpan);
        var secondsPlayed = 0.0;
        while (TimeLeft > TimeSpan.Zero)
        {
            yield return Wait.NextFrame;
            if (GamePaused || (TutorialMode && !TutorialAllowTimer))
            {
                continue;
            }

            // The sum is rounded, not each frame, or the length of a gig would depend on the frame rate.
            secondsPlayed += Time.Delta;
            _gigCurrentDuration = TimeSpan.FromMilliseconds(Math.Round(secondsPlayed * 1000, MidpointRounding.AwayFromZero));
            GigUiHandler.Instance.SetGigTimeText(TimeLeft);
            EndingCountdown();
        }

        EndGig();
    }

    private void EndingCountdown()
    {
        if (!_endCountdownShown && TimeLeft <= CountdownLength)
        {
            _endCountdownShown = true;
            GigUiHandler.Instance.SetGigTimerTextRed();
            GigUiHandler.Instance.PlayGigTimerEndingAnim();
            GigUiHandler.Instance.SetTimerSound(true);
        }
    }
}
