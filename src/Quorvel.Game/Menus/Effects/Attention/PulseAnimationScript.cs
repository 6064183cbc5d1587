/*
 * Scales the element up and back from OnEnable until OnDisable, which kills the tween and restores
 * the scale found on enabling.
 */
namespace Quorvel.Game.Menus;

/// <summary>Pulses its element quickly while it is enabled.</summary>
public sealed class PulseAnimationScript : ElementEffect
{
    private Tween? _pulse;
    private Vector3 _restingScale;

    public float PulsePercentage { get; init; } = 1.2f;

    protected override void OnEnable()
    {
        _restingScale = Target.LocalScale;
        _pulse = Target.ScaleTo(PulsePercentage, 0.25f).Eased(Ease.InCubic).BackAndForth();
    }

    protected override void OnDisable()
    {
        _pulse?.Kill();
        // Killing the tween leaves the scale in mid-pulse, and the next OnEnable would take that
        // for the resting scale.
        Target.LocalScale = _restingScale;
    }
}
