namespace Quorvel.Game.Menus;

/// <summary>Brings a won sleeve out to be seen, then tucks it away.</summary>
public sealed class RecordSleeveMovement(Element recordMoveTarget1, Element recordMoveTarget2) : ElementEffect
{
    protected override void OnStart() => new Sequence(this)
        .Then(Target.Scaled(0).ScaleTo(1, 0.3f))
        .With(Target.MoveTo(recordMoveTarget1.Position, 0.4f))
        .Pause(0.9f)
        .Then(Target.MoveTo(recordMoveTarget2.Position, 0.1f))
        .With(Target.ScaleTo(new Vector3(0.5f, 0.5f, 1), 0.1f));
}
