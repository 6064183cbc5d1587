/*
 * Shows one message at a time in a group of three labels. Most messages pass through Flash, which
 * uses Write to clear the labels and set one, then restarts the group's fade. The mixing countdown
 * calls Write directly, because its group must stay visible while StartCounter runs the number
 * down.
 */
namespace Quorvel.Game.Gig;

/// <summary>The words that answer each tap, and the countdown to the lanes.</summary>
public sealed partial class TappingRewardScript : Component
{
    private const float PulseSeconds = 0.041f;

    /// <summary>
    /// Perfect hits and rewards share this count: two perfect hits and then a reward read x3.
    /// </summary>
    private int _comboCounter;

    public void ShowPerformance(HittingPerformance performance)
    {
        // Building the perfect text also raises the count, so call this once per tap. A miss has
        // no arm here and goes through ShowMissed.
        var (text, color) = performance switch
        {
            HittingPerformance.Perfect => ($"{Localize("Terms/Perfect!")}! x{++_comboCounter}", LegendaryColor),
            HittingPerformance.Great => (Localize("Terms/Great") + "!", EpicColor),
            HittingPerformance.Good => (Localize("Terms/Good") + "!", RareColor),
            _ => throw new ArgumentOutOfRangeException(nameof(performance), performance, null),
        };
        Flash(_comboText, text, color);
        Sparkle(performance, color);
    }

    public void ShowReward(int amount) => Flash(_comboText, $"Combo! x{++_comboCounter}", _comboText.Color);

    public void ShowMissed()
    {
        Flash(_comboText, Localize("Terms/Missed"), Color.Red);
        _comboText.PunchPosition(new Vector3(18, 0, 0), 0.3f, 24);
    }

    public void ShowHitsLeft(int amount) => Flash(_extraText, LocalizeWith("Terms/HitsLeft", amount), UiTextColor);

    public void StartMixingModeCounter(int seconds)
    {
        Write(_extraText, Localize("Terms/MixingModeIn"), UiTextColor);
        // A fade left over from an earlier message would otherwise go on hiding the countdown.
        Tween.KillAll(_group, TweenChannel.Color);
        _group.Alpha = 1;
        StartCounter(seconds);
    }

    public void StartCounter(int seconds)
    {
        seconds = Math.Max(0, seconds);
        Tween.KillAll(_amountText);
        // A pulse out and back takes 0.082 seconds and the pause 0.918, so each round lasts one
        // second. The half-second delay matches the rounding of the number: counting from 3, the
        // text turns to 2 at 0.5 seconds.
        new Sequence(_amountText).Then(Pulse(_amountText, 2)).Pause(1 - (2 * PulseSeconds)).Delayed(0.5f).Looped(seconds + 1);
        Tween.Counter(_amountText, seconds, 0, seconds, left => _amountText.Text = left.ToString("N0", CultureInfo.InvariantCulture))
            .Eased(Ease.Linear)
            .OnComplete(() => _extraText.Text = _amountText.Text = "");
    }

    public void PlayFadeOut()
    {
        // An older fade must not cut the new message short. With this easing the words are still
        // about 94% opaque halfway through the second.
        Tween.KillAll(_group);
        Pulse(_group, 1.2f);
        _group.Faded(1).FadeTo(0, 1).Eased(Ease.InQuart);
    }

    /// <summary>Has nothing to do: the count of perfect hits runs through the whole gig.</summary>
    public void ResetReward()
    {
    }

    /// <summary>
    /// Starts from scale 1, so a pulse that was interrupted does not leave the element enlarged.
    /// </summary>
    private static Tween Pulse(Element element, float scale) =>
        element.Scaled(1).ScaleTo(scale, PulseSeconds).Eased(Ease.OutQuart).BackAndForth(2);

    private void Flash(Label label, string text, Color color)
    {
        Write(label, text, color);
        PlayFadeOut();
    }

    private void Write(Label label, string text, Color color)
    {
        // A running countdown would write over the new message, so it ends here.
        Tween.KillAll(_amountText);
        _comboText.Text = _extraText.Text = _amountText.Text = "";
        label.Colored(color).Text = text;
    }
}
