namespace Quorvel.Game.Menus;

/// <summary>Makes a loot bag hop and land with a squash.</summary>
public sealed class LootBackbag_Hop : ElementEffect
{
    protected override void OnEnable() => new Sequence(this)
        .Then(Target.ScaleTo(new Vector3(0.9f, 1.1f, 1), 0.2f).Eased(Ease.OutCubic))
        .With(Target.PunchPosition(Up(300), 0.3f, 5, 5).Eased(Ease.OutCubic))
        .Then(Target.PunchPosition(Up(-50), 0.2f, 5, 5))
        .With(Target.ScaleTo(new Vector3(1, 0.8f, 1), 0.1f))
        .Then(Target.ScaleTo(1, 0.1f));
}
