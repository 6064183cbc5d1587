/*
 * Holds the game still for the length of one spot and answers true when the film has run out.
 * OnEnable stops game time, covers the sound effects, starts the music and runs Cut together with
 * a progress tween; OnDisable puts time and sound back. That tween calls ShowProgress, which moves
 * the bar, the countdown and the stage.
 */
namespace Quorvel.LocalServices.Videos;

/// <summary>Plays a spot over the game, which stands still and falls silent meanwhile. The answer is whether it was watched out.</summary>
internal sealed partial class SpotPlayer(Spot spot, Action onClicked) : ServiceScreen<bool>
{
    private const float Beat = 0.48f;
    private const float Length = 16 * Beat;

    private float _gameTimeScale;
    private int _secondsShown;

    protected override void OnEnable()
    {
        _gameTimeScale = Time.Scale;
        Time.Scale = 0;
        SoundEffectsHandler.Instance.SetCovered(true);
        PlayMusic();
        // Game time is stopped, so the film has to run on real time.
        Cut().At(0, Tween.Progress(this, Length, ShowProgress).Eased(Ease.Linear)).OnRealTime().OnComplete(() => Answer(true));
    }

    protected override void OnDisable()
    {
        Tween.KillAll(this);
        Time.Scale = _gameTimeScale;
        SoundEffectsHandler.Instance.SetCovered(false);
    }

    private void PlayMusic()
    {
        var record = RecordBank.Instance.GetRecords().FirstOrDefault(record => record.Slug == spot.Record);
        if (GameDataHandler.Instance.AudioOn && record is { Song: [_, var mainPart, ..] })
        {
            Owner.Add(new AudioSource { Volume = 0.8f }).Play(mainPart.Clip);
        }
    }

    private void ShowProgress(float progress)
    {
        _progressBar.Value = progress;
        // Rounded up: the 7.68 seconds start as 8, and 0 shows only at the end.
        var secondsLeft = (int)MathF.Ceiling((1 - progress) * Length);
        if (secondsLeft != _secondsShown)
        {
            _secondsShown = secondsLeft;
            _countdown.Text = $"{secondsLeft}";
        }

        // The part of the current beat that has passed. The stage swells to 1.03 on each beat and
        // eases back to 1 before the next.
        var sinceBeat = progress * Length / Beat % 1;
        _stage.LocalScale = new Vector3(1 + (0.03f * (1 - Ease.OutCubic(sinceBeat))));
    }
}
