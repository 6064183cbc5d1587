namespace Quorvel.Game.Gig;

/// <summary>Moves a prop by a formula of the beat.</summary>
public sealed class BeatMover(Action<SceneObject, float> move) : Component
{
    protected override void OnUpdate() => move(Owner, Groove.Instance.Beat);
}
