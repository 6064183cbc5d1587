/*
 * Shows a reward above its parent at once, holds it for half a second, then lifts and fades it
 * together over one second. Animate starts both tweens with the same delay and length, and the
 * fade's completion hides the text, 1.5 seconds after the call.
 */
namespace Quorvel.Game.Gig;

/// <summary>The points that float up from a dancer who has become permanent.</summary>
public sealed class DancerRewardTextScript : Component
{
    private const float DelayDuration = 0.5f;
    private const float AnimDuration = 1f;
    private const float YEndPosition = 1.3f;

    private readonly WorldText _myText = new("", size: 0.48f, order: 9) { Enabled = false };

    public static DancerRewardTextScript Create()
    {
        var reward = new DancerRewardTextScript();
        new SceneObject("Reward") { LocalPosition = new(0, 0.25f, 0) }.With(reward._myText, reward);
        return reward;
    }

    public void Animate(int reward)
    {
        (_myText.Text, _myText.Enabled) = (reward.ToString("+#", CultureInfo.InvariantCulture), true);
        // Sets full opacity now, because the delayed fade does not set the colours for the wait. A
        // reward of 25 reads "+25".
        Fade(0);
        Owner.MoveLocalTo(Owner.LocalPosition with { Y = YEndPosition }, AnimDuration).Delayed(DelayDuration);
        Tween.Progress(this, AnimDuration, Fade).Delayed(DelayDuration).OnComplete(() => _myText.Enabled = false);
    }

    private void Fade(float amount) =>
        (_myText.Color, _myText.OutlineColor) = (CrowdColors.Gold.WithAlpha(1 - amount), CrowdColors.Ink.WithAlpha(1 - amount));
}
