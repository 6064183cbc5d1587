namespace Quorvel.Game.Gig;

/// <summary>Plays several particle effects as one, for a miss.</summary>
public sealed class MissingEffectScript(params WorldParticles[] particleSystems) : Component
{
    public void PlayMissingEffect() => Array.ForEach(particleSystems, particles => particles.Play());

    public void ReturnToPool() => Owner.LocalPosition = Vector3.Zero;
}
