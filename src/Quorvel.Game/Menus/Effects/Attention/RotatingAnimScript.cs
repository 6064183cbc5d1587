namespace Quorvel.Game.Menus;

/// <summary>Shows the rays behind something precious and turns its element slowly.</summary>
public sealed class RotatingAnimScript(Element shineImage) : ElementEffect
{
    private Tween? _turn;

    public void Animate()
    {
        shineImage.Active = true;
        _turn ??= Target.SpinTo(Clockwise(360), 20).Eased(Ease.Linear).Looped();
    }

    protected override void OnDestroy() => _turn?.Kill();
}
