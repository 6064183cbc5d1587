namespace Quorvel.Game.Gig;

// The time left: minutes and seconds, and hundredths for the countdown.
public sealed partial class GigUiHandler
{
    private const float TimerEndingSeconds = 2;

    private bool _playTimerSound;
    private TimeSpan? _tempTimeSpan;
    private string _tempTimerString = "";

    public void SetGigTimeText(TimeSpan timeLeft)
    {
        // The last frame overshoots the end, and the text has no sign.
        timeLeft = timeLeft < TimeSpan.Zero ? TimeSpan.Zero : timeLeft;
        if (timeLeft == _tempTimeSpan)
        {
            return;
        }

        var isNewSecond = timeLeft.Seconds != _tempTimeSpan?.Seconds;
        _tempTimeSpan = timeLeft;
        if (_playTimerSound)
        {
            _gigTimeText.Text = Monospaced(SupportClass.GetTimeSecondsMillisecondsAsString(timeLeft));
        }
        else if (isNewSecond)
        {
            _gigTimeText.Text = Monospaced(SupportClass.GetTimeMinutesSecondsAsString(timeLeft));
        }

        if (isNewSecond)
        {
            PlayCountdownTick();
        }
    }

    public void SetGigTimeText(string text)
    {
        if (text != _tempTimerString)
        {
            _gigTimeText.Text = _tempTimerString = text;
            PlayCountdownTick();
        }
    }

    public void PlayGigTimerEndingAnim()
    {
        _gigTimeText.MoveLocalTo(_gigTimeText.LocalPositionAt(GigTimerEndPos), TimerEndingSeconds).Eased(Ease.OutQuint);
        _gigTimeText.ScaleTo(2, TimerEndingSeconds).Eased(Ease.OutElastic);
    }

    public void SetGigTimerTextRed() => _gigTimeText.Colored(Color.Red).Outlined(Palette.Text, 0.05f);

    /// <summary>Switches to the last seconds: hundredths, and a tick for every second.</summary>
    public void SetTimerSound(bool isOn) => _playTimerSound = isOn;

    /// <summary>Has nothing to do: the countdown is its own announcement.</summary>
    public void ShowTimerAnnounce(string text)
    {
    }

    private void PlayCountdownTick()
    {
        if (_playTimerSound)
        {
            SoundEffectsHandler.PlaySound(SoundEffects.Club_Mixdown_Countdown);
        }
    }
}
