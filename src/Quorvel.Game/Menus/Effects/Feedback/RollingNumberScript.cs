/*
 * Counts a label from one number to another over Duration, by routines that start other routines.
 * RollTheNumber shows the first number, then waits for SequenceRollTheNumber, which starts
 * SetNumberToText whenever the rounded value changes and once more for the total. SetNumberToText
 * writes first, then punches and ticks only if Animate is set and no punch is playing. Setting
 * SkipToEnd cuts the count short at the total.
 */
namespace Quorvel.Game.Menus;

/// <summary>Counts the number on its label up to a total, with a punch and a tick as it goes. The caller starts the routines.</summary>
public sealed class RollingNumberScript : ElementEffect
{
    private Tween? _punch;

    public bool Animate { get; set; } = true;

    public float Duration { get; set; } = 1;

    public bool ShowSign { get; set; }

    public bool SkipToEnd { get; set; }

    public IEnumerator<Wait> RollTheNumber(int to) => RollTheNumber(0, to);

    public IEnumerator<Wait> RollTheNumber(int from, int to)
    {
        // A total of zero or less is written straight away, with no count, punch or sound.
        if (to <= 0)
        {
            Write(to);
            yield break;
        }

        StartRoutine(SetNumberToText(from));
        yield return Wait.For(StartRoutine(SequenceRollTheNumber(from, to)));
    }

    public IEnumerator<Wait> SequenceRollTheNumber(int from, int to)
    {
        var (timer, lastShown) = (0f, 0);
        while (timer < Duration && !SkipToEnd)
        {
            timer += Time.Delta;
            // Min stops a long last frame from overshooting the total. Going from 0 to 10 in 1
            // second, a timer of 0.26 gives 2.6, shown as 3.
            var number = (int)MathF.Round(float.Lerp(from, to, Math.Min(1, timer / Duration)));
            if (number != lastShown)
            {
                StartRoutine(SetNumberToText(number));
                lastShown = number;
                yield return Wait.NextFrame;
            }

            yield return Wait.NextFrame;
        }

        StartRoutine(SetNumberToText(to));
    }

    public IEnumerator<Wait> SetNumberToText(int number)
    {
        Write(number);
        if (Animate && _punch is not { IsPlaying: true })
        {
            _punch = Target.PunchScale(new Vector3(0.3f), 0.1f, 0, 0.2f);
            SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Reward_counter);
            yield return _punch.Finished();
        }
    }

    /// <summary>
    /// With ShowSign, 5 is written as +5, -5 as -5, and 0 without a sign.
    /// </summary>
    private void Write(int number) => ((Label)Owner).Text = number.ToString(ShowSign ? "+#;-#;0" : "D", CultureInfo.InvariantCulture);
}
