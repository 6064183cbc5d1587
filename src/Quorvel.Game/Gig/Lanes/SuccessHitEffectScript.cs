namespace Quorvel.Game.Gig;

/// <summary>The burst in which a marker leaves its lane at the beat-match. It goes back to its pool when it has played.</summary>
public sealed class SuccessHitEffectScript : Component
{
    private readonly HitBurst _burst = new(LaneLook.Disc, strength: 1);

    public void PlayEffect() => _burst.Play();

    public void ReturnToPool()
    {
        Owner.LocalPosition = Vector3.Zero;
        MixingModeController.Instance.ReturnSuccessHitToPool(this);
    }

    protected override void OnCreate() => Owner.Add(_burst).Finished += ReturnToPool;
}
