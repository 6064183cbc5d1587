/*
 * Fades a text out while it moves along animMovementVector, then calls Destroy. Nothing happens
 * until Initialize sets the string and starts the routine.
 */
namespace Quorvel.Game.Menus;

/// <summary>A text that drifts away and fades, once.</summary>
public sealed class RewardTextScript(Label rewardText, float animDuration, Vector2 animMovementVector) : ElementEffect
{
    public void Initialize(string rewardString)
    {
        Target.Alpha = 0;
        rewardText.Text = rewardString;
        StartRoutine(Drift());
    }

    private IEnumerator<Wait> Drift()
    {
        for (var elapsed = 0f; elapsed < animDuration; elapsed += Time.Delta)
        {
            // Halfway through, alpha is 0.5 and half the vector is covered. A duration of zero
            // never enters the loop, so it is never divided by.
            var progress = elapsed / animDuration;
            Target.Alpha = 1 - progress;
            Target.LocalPosition = new Vector3(progress * animMovementVector, 0);
            yield return Wait.NextFrame;
        }

        Target.Alpha = 0;
        yield return Wait.NextFrame;
        Destroy();
    }
}
