namespace Quorvel.Game.Menus;

/// <summary>Lets a player hurry an animation along.</summary>
public static class Skipping
{
    /// <summary>Waits for a tween, and takes it to its end as soon as the player has asked to skip.</summary>
    public static Wait FinishedOrSkipped(this Tween tween, Func<bool> isSkipped, Action? onSkip = null) => Wait.Until(() =>
    {
        if (tween.IsPlaying && isSkipped())
        {
            onSkip?.Invoke();
            tween.Complete();
        }

        return !tween.IsPlaying;
    });
}
