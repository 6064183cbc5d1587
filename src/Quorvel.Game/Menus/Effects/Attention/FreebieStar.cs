namespace Quorvel.Game.Menus;

/// <summary>The star on a free offer: it springs up after a second, then rocks.</summary>
public sealed class FreebieStar : ElementEffect
{
    protected override void OnStart() =>
        new Sequence(this).Pause(1).Then(Target.Scaled(0).ScaleTo(1, 0.8f).Eased(Ease.OutElastic)).OnComplete(Rock);

    // The full size is restored, or a star that was hidden while it grew would stay small for good.
    protected override void OnDisable()
    {
        Tween.KillAll(this);
        Target.LocalScale = Vector3.One;
    }

    private void Rock() => new Sequence(this)
        .Then(Target.SpinTo(Clockwise(20), 1.1f).Eased(Ease.OutElastic))
        .Then(Target.SpinTo(Vector3.Zero, 0.9f).Eased(Ease.OutElastic))
        .Looped();
}
