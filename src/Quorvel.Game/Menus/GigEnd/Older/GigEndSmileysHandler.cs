/*
 * Shows a row of slots, each a smiley stacked with a lock, and animates the gig's result on it.
 * ShowAnimateSmileys pops the slots in empty, fills the earned ones and may then open a lock.
 * ShowSmileys turns the difficulty and earlier result into limits, which SetupSmileys applies slot
 * by slot. Build must run first, because a slot is shown or hidden through the smiley's container.
 */
namespace Quorvel.Game.Menus;

/// <summary>The older results screen's row of smileys, with locks on those that a harder difficulty has to give.</summary>
public sealed class GigEndSmileysHandler : Component
{
    private const float LockRise = 160;
    private const string FullSmiley = "icons/smiley";
    private const string EmptySmiley = "icons/smiley-empty";

    private readonly Image[] _smileys = [.. Enumerable.Range(0, SmileyLimits.MostOfAll).Select(_ => new Image(EmptySmiley))];
    private readonly Image[] _locks = [.. Enumerable.Range(0, SmileyLimits.MostOfAll).Select(_ => Kit.Icon("lock", 100))];

    /// <summary>Set, every tween is completed as soon as it starts.</summary>
    public bool SkipToEnd { get; set; }

    /// <summary>The routine that pops the row in. <paramref name="onCompleteAction"/> runs only if a lock comes off.</summary>
    public IEnumerator<Wait> ShowAnimateSmileys(
        DifficultyLevel difficultyLevel, int amount, int earlierAmount, bool challengeMode, Action onCompleteAction)
    {
        // Zero scale hides the smileys until their own pop; without it the row would stand there
        // before the animation.
        Array.ForEach(_smileys, smiley => smiley.Scaled(0));
        ShowSmileys(difficultyLevel, 0, earlierAmount, challengeMode);
        // Taken after ShowSmileys, which decides the active slots, so hidden slots cost no
        // animation time.
        var shown = Array.FindAll(_smileys, smiley => smiley.Container!.Active);
        foreach (var smiley in shown)
        {
            SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Currency_Spinning);
            yield return DoneOrSkipped(new Sequence(smiley).Then(smiley.ScaleTo(1.3f, 0.3f)).Then(smiley.ScaleTo(1, 0.2f)));
        }

        foreach (var smiley in shown.Take(amount))
        {
            smiley.Sprite = FullSmiley;
            SoundEffectsHandler.PlaySound(SoundEffects.RewardAnimation_Your_Reward);
            yield return DoneOrSkipped(smiley.PunchPosition(new Vector3(0, -10, 0), 0.3f, 1, 0.3f));
        }

        // A tap during the row should not skip the lock as well, so the flag is cleared; a later
        // tap can set it again.
        SkipToEnd = false;
        // The lock opens only on a full score for the difficulty, and only the first visible one
        // does. Without a visible lock the callback is not run.
        if (amount == difficultyLevel.MostSmileys() && Array.Find(_locks, padlock => padlock.Active) is { } opened)
        {
            yield return DoneOrSkipped(new Sequence(opened)
                .Then(opened.Shake(0.1f, 10).BackAndForth(6))
                .Call(() => opened.Turned(45))
                .Then(opened.SlideTo(0, -LockRise, 1)).With(opened.FadeTo(0, 1)));
            onCompleteAction();
        }
    }

    public void ShowSmileys(DifficultyLevel difficultyLevel, int amount, int earlierAmount, bool challengeMode)
    {
        var slots = difficultyLevel.MostSmileys();
        // With 4 slots and an earlier result of 3, the whole row shows and locks cover index 4
        // onwards. With an earlier result of 4, or in a challenge, only the 4 slots show and the
        // locks are hidden.
        var showsLocks = !challengeMode && earlierAmount < slots;
        SetupSmileys(amount, showsLocks ? SmileyLimits.MostOfAll : slots, showsLocks ? slots : SmileyLimits.MostOfAll);
    }

    public void SetupSmileys(int amount, int max, int locksTo)
    {
        for (var index = 0; index < SmileyLimits.MostOfAll; index++)
        {
            _smileys[index].Container!.Active = index < max;
            _smileys[index].Sprite = index < amount ? FullSmiley : EmptySmiley;
            // The &= can hide a lock but not bring one back.
            _locks[index].Active &= index >= locksTo;
        }
    }

    public Wait WaitForSecondsOrSkip(int duration)
    {
        // The end time is fixed once at the call, while SkipToEnd is read at each check, so a flag
        // set during the wait ends it early.
        var end = Time.Elapsed + duration;
        return Wait.Until(() => SkipToEnd || Time.Elapsed >= end);
    }

    internal Row Build() =>
        new Row([.. _smileys.Zip(_locks, (smiley, padlock) => new Element(smiley, padlock).Size(170))])
            .Gap(16).Justify(Justify.Center).With(this);

    /// <summary>
    /// The lambda reads the flag while the tween runs, so a tap midway also counts.
    /// </summary>
    private Wait DoneOrSkipped(Tween tween) => tween.FinishedOrSkipped(() => SkipToEnd);
}
