namespace Quorvel.Game.Menus;

/// <summary>Sweeps a band of light over its box or image, again and again.</summary>
public sealed class ShineAnimator : Component
{
    private Tween? _sweep;

    private Graphic Surface => (Graphic)Owner;

    public void StartAnimating()
    {
        StopAnimating();
        _sweep = Tween.Of(this, () => -1, offset => Surface.ShineOffset = offset, 1, 1).Delayed(0.1f).Looped();
    }

    public void StopAnimating()
    {
        _sweep?.Kill();
        Surface.ShineOffset = -1;
    }

    protected override void OnDisable() => StopAnimating();
}
