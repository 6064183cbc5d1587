/*
 * Runs the comic from the moment the loading screen has faded out: OnStart subscribes StartIntro
 * to that event, and StartIntro shows the first picture and starts StepLoop. The loop waits out
 * each duration, advances the panel and finally calls ContinueToTutorial. Meanwhile OnUpdate
 * counts down _timerValue, which the loop refills at each step, so the label follows the same
 * durations.
 */
namespace Quorvel.Game.Tutorial;

/// <summary>Times the intro comic, and at its end hands over to the tutorial or returns to the city.</summary>
public sealed class IntroComicStepsController(
    ComicPanel panel, float[] stepDurations, Label timerText, AudioSource songAudioSource) : Component
{
    private float _timerValue;
    /// <summary>
    /// Starts at -1, which no countdown value can equal, so the first update writes the label even
    /// at 0.
    /// </summary>
    private int _secondsShown = -1;

    public void StartIntro()
    {
        SoundEffectsHandler.StopLoopSounds();
        if (Save.AudioOn)
        {
            songAudioSource.Play();
        }

        panel.Active = panel.CaptionsEnabled = true;
        panel.StartPanel();
        StartRoutine(StepLoop());
    }

    public void TimerLogic()
    {
        _timerValue = Math.Max(0, _timerValue - Time.Delta);
        // Rounds to the nearest second: 5.12 shows 5, and 0.5 still shows 1. The label is
        // localized again only when this number changes.
        var seconds = (int)MathF.Round(_timerValue, MidpointRounding.AwayFromZero);
        if (seconds != _secondsShown)
        {
            _secondsShown = seconds;
            timerText.Text = LocalizationHelper.LocalizeWith("Comic/NextIn", seconds);
        }
    }

    public void ContinueToTutorial()
    {
        panel.CaptionsEnabled = false;
        if (TutorialControllerV3.Instance.CurrentChapter != TutorialChapters.Intro)
        {
            SceneLoader.Instance.LoadScene(Scenes.City);
            return;
        }

        EventManager.TriggerEvent(Events.IntroFinished);
        panel.Active = false;
    }

    protected override void OnStart()
    {
        songAudioSource.Clip?.Preload();
        EventManager.StartListening(Events.LoadingUiFadedOut, StartIntro);
        LoadingUiHandler.Instance.Hide();
    }

    protected override void OnUpdate() => TimerLogic();

    protected override void OnDestroy() => songAudioSource.Clip?.Release();

    private IEnumerator<Wait> StepLoop()
    {
        for (var step = 0; step < panel.StepCount; step++)
        {
            // Needs a duration for each picture. StartPanel has already shown picture 0, so the
            // wait comes before the increment, and the last increment goes past the end and throws
            // nothing.
            _timerValue = stepDurations[step];
            yield return Wait.Seconds(stepDurations[step]);
            panel.TargetStep++;
        }

        ContinueToTutorial();
    }
}
