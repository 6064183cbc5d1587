namespace Quorvel.Game.Menus;

/// <summary>Jolts the upgrade arrow as a copy arrives.</summary>
public sealed class RecordAmountArrow : ElementEffect
{
    protected override void OnStart() => new Sequence(this)
        .Then(Target.ScaleTo(new Vector3(1.1f, 1.2f, 1), 0.5f).Eased(Ease.OutCirc))
        .With(Target.PunchPosition(Up(10), 0.5f, 10, 0))
        .Then(Target.ScaleTo(1, 0.4f).Eased(Ease.OutCirc));
}
