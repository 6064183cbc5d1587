namespace Quorvel.Game.Menus;

/// <summary>Jolts the bar of owned copies as a copy arrives.</summary>
public sealed class RecordAmountBar : ElementEffect
{
    protected override void OnStart() => new Sequence(this)
        .Then(Target.ScaleTo(new Vector3(1.1f, 1, 1), 0.5f).Eased(Ease.OutCirc))
        .With(Target.PunchPosition(new Vector3(15, 0, 0), 0.5f, 10, 0.1f))
        .Then(Target.ScaleTo(1, 0.4f).Eased(Ease.OutCirc));
}
