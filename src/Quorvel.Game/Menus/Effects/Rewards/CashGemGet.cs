namespace Quorvel.Game.Menus;

/// <summary>Flies a coin to its counter, swelling and then shrinking on the way.</summary>
public sealed class CashGemGet(Element cashTarget) : ElementEffect
{
    protected override void OnStart() => new Sequence(this)
        .Then(Target.MoveTo(cashTarget.Position, 0.3f).Eased(Ease.OutQuint))
        .With(Target.ScaleTo(1.3f, 0.15f))
        .At(0.15f, Target.ScaleTo(0.3f, 0.15f));
}
