namespace Quorvel.Engine.World;

/// <summary>A box, in its object's own space, that reports each <see cref="TriggerBody"/> passing through it, however fast.</summary>
public sealed class TriggerZone(Vector3 size, Vector3 center = default) : Component
{
    public event Action<TriggerBody>? Entered;

    /// <summary>A body moved out. One that is disabled or teleported inside the zone is not reported.</summary>
    public event Action<TriggerBody>? Left;

    public Vector3 Size { get; set; } = size;

    public Vector3 Center { get; set; } = center;

    internal void Report(TriggerBody body, bool entered) => Log.Guard(entered ? Entered : Left, body);

    protected override void OnEnable() => Stage.Current.World.Triggers.Zones.Add(this);

    protected override void OnDisable() => Stage.Current.World.Triggers.Remove(this);
}
