namespace Quorvel.Game.Menus;

/// <summary>Runs an action whenever the particles that carry it have died out.</summary>
public sealed class ParticleSystemCallback(Action particleCallbackMethod) : Component
{
    protected override void OnCreate() => ((Particles)Owner).Stopped += particleCallbackMethod;

    protected override void OnDestroy() => ((Particles)Owner).Stopped -= particleCallbackMethod;
}
