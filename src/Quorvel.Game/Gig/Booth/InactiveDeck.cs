namespace Quorvel.Game.Gig;

/// <summary>Keeps the ring on an empty deck turning, as an invitation.</summary>
public sealed class InactiveDeck : Component
{
    protected override void OnStart() => Owner.SpinTo(new Vector3(0f, 360f, 0f), 0.8f).Eased(Ease.OutCubic).Looped();
}
