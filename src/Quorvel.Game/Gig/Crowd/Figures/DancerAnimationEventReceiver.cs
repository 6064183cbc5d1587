namespace Quorvel.Game.Gig;

/// <summary>Passes the end of a figure's angry animation on to its dancer.</summary>
public sealed class DancerAnimationEventReceiver : Component
{
    private Dancer? _dancerScript;

    public void AngryEnded() => (_dancerScript ??= Owner.FindInParents<Dancer>())?.AngryAnimationEnded();
}
